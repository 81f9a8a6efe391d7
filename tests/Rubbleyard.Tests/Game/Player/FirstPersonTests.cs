/*
 * Checks the first-person player: walking, jumping, flying, the damage display and the tracking of
 * picked-up weapons. Input goes through the Player driver, and a Held value keeps a key or stick
 * down until it is disposed at the end of the test. Results are read from the controller's body,
 * its overlay and the main canvas. One test swaps the analytics service for a recorder.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Services;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Player;

public sealed class FirstPersonTests : SandboxTest
{
    private static FpsControllerInterface Overlay => CameraFreelookController.Instance.controllerInterface!;

    /// <summary>
    /// A push of 0.15 still gives the full 6 metres per second, so the stick's direction counts and
    /// not its strength.
    /// </summary>
    [Fact]
    public void ASlightPushOfTheStickWalksAtFullSpeed()
    {
        Player.UsesTouch = true;
        using Held stick = Player.PushStick(new Vector2(0.15f, 0));
        Player.Wait(1);
        Near.Equal(new Vector3(6, 0, 0), CameraFreelookController.Instance.m_characterController.Velocity.Flat, 0.02f);
    }

    /// <summary>
    /// After landing with the key still down, the player stays on the ground for at least 0.08
    /// seconds and is then back above 0.2 metres within another 0.15.
    /// </summary>
    [Fact]
    public void AHeldJumpButtonJumpsAgainOnlyAfterAMomentOnTheGround()
    {
        using Held jump = Player.Hold(Key.Space);
        Player.Until(() => Player.Position.Y > 1, 1);
        Player.Until(() => CameraFreelookController.Instance.m_characterController.IsGrounded, 1);
        Player.Wait(0.08f);
        Assert.InRange(Player.Position.Y, -0.05f, 0.05f);
        Player.Until(() => Player.Position.Y > 0.2f, 0.15f);
    }

    [Fact]
    public void TakingOffLeavesTheScopeAndLetsGoOfTheHiddenJumpButton()
    {
        Player.Tap("Sight");
        Assert.True(Overlay.isSight);
        using Held jump = Player.Hold(Key.Space);
        // F takes off. Space is still held at this point, yet m_Jump must drop, as the button it
        // belongs to is hidden in flight.
        Player.Press(Key.F);
        Assert.False(Overlay.isSight || Overlay.m_Jump);

        float height = Player.Position.Y;
        using Held up = Player.Hold("Up"), down = Player.Hold(Key.C);
        Player.Wait(0.5f);
        // Half a second at 8 to 9.4 metres per second. Holding C together with Up does not cancel
        // the climb.
        Assert.InRange(Player.Position.Y - height, 4, 4.7f);
    }

    /// <summary>
    /// One more point of damage, from 249 to 250, switches the bar to another colour. Both the bar
    /// and the flash change during the call itself, with no step between.
    /// </summary>
    [Theory]
    [InlineData(249, 0, 1, 1)]
    [InlineData(250, 1, 235 / 255f, 4 / 255f)]
    [InlineData(500, 1, 0, 0)]
    public void DamageFlashesAndColoursTheHealthBar(int damage, float red, float green, float blue)
    {
        CameraFreelookController.Instance.HealthManager.TakeDamage(damage, default, default);
        Assert.Equal(new Color(red, green, blue), Overlay.healthFilled.Color);
        Assert.Equal(0.5f, MainCanvas.Instance.bloodFlash.Color.A);
        Player.Wait(0.25f);
        Assert.Equal(0, MainCanvas.Instance.bloodFlash.Color.A);
    }

    [Fact]
    public void OnlyAWeaponThatThePlayerPicksUpIsTrackedAndNotTheOneOfAFreshStart()
    {
        var sent = new SentEvents();
        // Replaced before the respawn, so that a report about the weapons handed out there would
        // show up in the list.
        ServiceHub.Current.Analytics = sent;
        GameManager.Instance.RespawnPlayer();
        Player.PickUp(Player.Spawn("Pistol"));
        Assert.Equal(["item_pickup=Pistol"], sent.Parameters("TrackingPickupItem"));
    }

    /// <summary>
    /// Records events in the order sent. Parameters become text such as "item_pickup=Pistol" right
    /// away, because a span cannot be stored for later.
    /// </summary>
    private sealed class SentEvents : IAnalytics
    {
        private readonly List<(string Name, string Parameters)> events = [];

        public TimeSpan SessionTimeout { get; set; }

        public void CheckDependencies(Action<DependencyStatus> answer) => answer(DependencyStatus.Available);

        public void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
        {
            List<string> pairs = [];
            foreach (var (parameter, value) in parameters)
            {
                pairs.Add($"{parameter}={value}");
            }

            events.Add((name, string.Join(' ', pairs)));
        }

        public List<string> Parameters(string name) => [.. events.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];
    }
}
