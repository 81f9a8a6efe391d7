/*
 * Follows control of the game as it passes between first person, characters, titans and vehicles,
 * along with the camera, overlay and end callback that go with each change. TakeOver imitates a
 * vehicle with a bare object and notes in a shared list when its control ends. The tests then
 * destroy bodies, switch back or open building mode, and check the control mode and which buttons
 * respond. Most steps need simulation time afterwards, because hand-overs and returns are
 * completed over later frames.
 */
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Templates.Player;
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Core;

public sealed class GameManagerTests : SandboxTest
{
    /// <summary>
    /// Serves as the overlay of the imitated vehicle in TakeOver, and as an overlay of the wrong
    /// kind in the last theory.
    /// </summary>
    private static readonly Template Overlay = new("Other overlay", root => root.AsOverlay<FreeMovementController>());

    /// <summary>
    /// Holds the names of take-overs whose end callback has run, in order; a name listed twice
    /// would mean that one was ended twice.
    /// </summary>
    private readonly List<string> ended = [];

    private static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// Looked up again on each use, because a return to first person can bring a new overlay, and a
    /// kept reference would point at the old one.
    /// </summary>
    private static FpsControllerInterface FirstPerson => Manager.freelookController.controllerInterface!;

    [Fact]
    public void AfterAnySeriesOfHandOversOnlyTheNewestCameraIsLeft()
    {
        VirtualCamera first = Manager.currentCamera!;
        VirtualCamera second = Manager.SetActiveCamera(PlayerTemplates.FirstPersonCamera);
        Host.Play(0.3f);
        // In the middle of a hand-over both cameras exist: the old one is still current and the
        // new one is the target with the higher priority.
        Assert.Equal((0, 1, first, second), (first.Priority, second.Priority, Manager.currentCamera, Manager.targetCamera));

        // Two more requests arrive in the same frame while the first hand-over is unfinished.
        // After 0.4 seconds the last camera must still be the target, so the older hand-over may
        // not finish on its behalf. By 0.6 seconds it is current and the only one left.
        Manager.SetActiveCamera(PlayerTemplates.FirstPersonCamera);
        VirtualCamera last = Manager.SetActiveCamera(PlayerTemplates.FirstPersonCamera);
        Host.Play(0.4f);
        Assert.Same(last, Manager.targetCamera);
        Host.Play(0.2f);
        Assert.Same(last, Assert.Single(Stage.FindAll<VirtualCamera>()));
        Assert.Equal((last, null), (Manager.currentCamera, Manager.targetCamera));
    }

    [Fact]
    public void ATakeOverEndsTheOneBeforeAndADestroyedBodyReturnsToFirstPersonOnTheGroundBesideIt()
    {
        SceneObject cart = TakeOver("cart", new Vector3(5, 1, 0));
        SceneObject wagon = TakeOver("wagon", new Vector3(-20, 30, 8));
        Assert.Equal(["cart"], ended);
        Assert.False(Driver.CanPress("Spawn") || Manager.freelookController.IsLive);

        // Control of the cart ended when the wagon was taken over, so its destruction must change
        // nothing: the mode stays, and its callback is not run again.
        cart.Destroy();
        Host.Step(2);
        Assert.Equal(ControlMode.Car, Manager.controlMode);

        wagon.Destroy();
        Host.Step(2);
        Assert.Equal(["cart", "wagon"], ended);
        Assert.Equal(ControlMode.FPS, Manager.controlMode);
        Player.Wait(0.2f);
        Assert.Equal(0, Player.Position.Y, 0.05f);
        // The wagon was lost at a height of 30, but the player must stand on the ground, between 1
        // and 2 units to the side of it.
        Assert.InRange(Player.Position.Flat.DistanceTo(new Vector3(-20, 0, 8)), 1, 2);
        Assert.True(Driver.CanPress("Spawn") && Driver.CanPress("Jump"));
    }

    [Fact]
    public void ANewOverlayShowsPresentHealthAndAmmunitionAndHoldsNoButton()
    {
        var gun = (GunController)FreeLookWeaponController.Instance.currentWeapone!;
        Manager.freelookController.HealthManager.TakeDamage(400, default, default);
        using Held trigger = Player.Hold("Attack");
        Player.Wait(0.5f);
        TakeOver("cart", Vector3.Up);
        int left = gun.currentArmor;
        // Some shots must have been fired and some rounds must remain; with a full or empty
        // magazine the later comparison would prove little.
        Assert.InRange(left, 1, gun.maxArmor - 1);

        Manager.ActiveFps();
        // The attack button is held throughout. If the new overlay took over that press, the gun
        // would go on firing and the count would fall.
        Host.Play(0.5f);
        Assert.Equal(left, gun.currentArmor);
        Assert.Equal($"{left}", FirstPerson.armor.Text);
        // Damage of 400 leaves the bar at 0.6, which corresponds to a full health of 1000.
        Assert.Equal(0.6f, FirstPerson.healthFilled.Fill, 3);
    }

    [Fact]
    public void BuildingFromAVehicleReturnsToFirstPersonWithTheWeaponControlsHidden()
    {
        TakeOver("cart", Vector3.Up);
        // One click has to do two things: end control of the vehicle, exactly once, and open
        // building mode with the attack button hidden. The second click leaves building and brings
        // the button back.
        MainCanvas.Instance.BuildingClick();
        Host.Step(3);
        Assert.Equal((ControlMode.FPS, "cart"), (Manager.controlMode, ended.Single()));
        Assert.False(FirstPerson.attackButton!.IsLive);

        MainCanvas.Instance.BuildingClick();
        Assert.True(FirstPerson.attackButton.IsLive);
    }

    [Fact]
    public void TheThirdPersonControllerRunsOnlyWhileACharacterIsSteered()
    {
        SceneObject third = Manager.characterThirdController.Object;
        var human = People.Place(new Vector3(0, 0, 3));
        var titan = TitanTemplates.KilnKnight.Create(new Vector3(0, 0, 20), Quaternion.Identity).Require<TitanControllerManager>();
        Host.Play(0.8f);
        bool atStart = third.IsActive;
        // The steps run one by one while the array is filled, each followed by a frame and a
        // reading. Steering the titan is the last step and must switch the character controller
        // off again.
        bool[] active = [.. new Action[] { () => Manager.ActiveTPS(human), Manager.ActiveFps, () => Manager.ActiveTPS(human), titan.OnTapped }
            .Select(step =>
            {
                step();
                Host.Step();
                return third.IsActive;
            })];
        Assert.Equal([false, true, false, true, false], [.. active.Prepend(atStart)]);
    }

    [Theory]
    [InlineData("character")]
    [InlineData("titan")]
    [InlineData("car")]
    public void ATakeOverWhoseOverlayIsOfTheWrongKindLeavesThePlayerInFirstPerson(string kind)
    {
        var human = People.Place(new Vector3(0, 0, 3));
        var titan = TitanTemplates.KilnKnight.Create(new Vector3(0, 0, 20), Quaternion.Identity).Require<TitanControllerManager>();
        var car = Player.Spawn("Car", new Vector3(4, 0, 4)).Require<VehicleInteraction>();
        Host.Play(0.8f);
        (Manager.characterThirdController.overlayTemplate, titan.userControllerPrefab, car.UiControllerPrefab) =
            (Overlay, Overlay, Overlay);
        Action takeOver = kind switch
        {
            "character" => () => Manager.ActiveTPS(human),
            "titan" => titan.OnTapped,
            _ => () => InteractionManager.Instance.SetInteractionObject(car),
        };

        takeOver();
        Host.Step(2);
        // Only the beginning of the message is matched, which all three kinds of take-over share.
        Host.Log.ExpectError("The overlay Other overlay is not a");
        Assert.Equal(ControlMode.FPS, Manager.controlMode);
        Assert.True(Manager.freelookController.IsLive && Driver.CanPress("Jump") && Driver.CanPress("Spawn"));
    }

    /// <summary>
    /// Takes the steps of a vehicle take-over in turn: control with its end callback, overlay,
    /// following camera, then the mode. The final 0.6 seconds let the camera hand-over finish. The
    /// body is returned so that a test can destroy it.
    /// </summary>
    private SceneObject TakeOver(string name, Vector3 position)
    {
        var body = new SceneObject(name);
        body.Transform.Position = position;
        Manager.CarControllerActive(body, () => ended.Add(name));
        MainCanvas.Instance.ChangeShowController(Overlay);
        Manager.SetActiveCamera(PlayerTemplates.FirstPersonCamera).Follow = body.Transform;
        Manager.controlMode = ControlMode.Car;
        Host.Play(0.6f);
        return body;
    }
}
