/*
 * Checks how a touch drag turns the view. A swipe of 60 by 30 pixels on open screen serves as the
 * yardstick, and ExpectTurned compares the resulting angles with the expected degrees. At the
 * default settings that swipe gives 10 degrees right and 5 up, one degree for six pixels.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Player.Look;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Game.Player;

public sealed class LookTests : SandboxTest
{
    private static readonly Vector2 Sky = new(900, 560);
    private static readonly Vector2 Swipe = new(60, 30);

    public LookTests() => Player.UsesTouch = true;

    /// <summary>
    /// Yaw to the right and pitch upwards count as positive. The camera's own pitch grows
    /// downwards, hence the minus.
    /// </summary>
    private Vector2 Turned => new(Scalar.Turn(0, Player.View.Angles.Y), -Scalar.Turn(0, Player.View.Angles.X));

    /// <summary>
    /// The middle of the screen, 640, still belongs to the left half. Where a control is named, x
    /// is not used and the drag starts on that control.
    /// </summary>
    [Theory]
    [InlineData(641, null, true)]
    [InlineData(640, null, false)]
    [InlineData(0, "Attack", true)]
    [InlineData(0, "Reload", false)]
    public void ALookBeginsOnTheRightHalfAndOnNoControlButTheAttackButton(float x, string? control, bool turns)
    {
        Vector2 start = control is null ? Sky with { X = x } : Player.Find(control);
        Player.Drag(start, start + Swipe);
        ExpectTurned(turns ? new Vector2(10, 5) : Vector2.Zero);
    }

    [Theory]
    [InlineData(10, false, false, 20, 10)]
    [InlineData(5, true, false, -10, 5)]
    [InlineData(5, false, true, 10, -5)]
    public void TheSettingsScaleAndReverseIt(float sensitivity, bool invertX, bool invertY, float right, float up)
    {
        SettingData settings = Setting.Instance.currentSetting;
        (settings.mousSensivity, settings.invertX, settings.invertY) = (sensitivity, invertX, invertY);
        Player.Drag(Sky, Sky + Swipe);
        ExpectTurned(new Vector2(right, up));
    }

    /// <summary>
    /// Once finger 50 is cancelled, the second finger takes over without being lifted. Its earlier
    /// slide is not made up for: that would cancel the return slide and leave zero.
    /// </summary>
    [Fact]
    public void TheOldestFingerTurnsTheViewUntilItIsLiftedOrCancelled()
    {
        Player.Send(InputEvent.FingerDown(50, Sky));
        using Held second = Player.Hold(Sky);
        Player.Slide(second, Sky, Sky - Swipe, 0.2f);
        ExpectTurned(Vector2.Zero);

        Player.Send(InputEvent.FingerCancel(50));
        Player.Slide(second, Sky - Swipe, Sky, 0.2f);
        ExpectTurned(new Vector2(10, 5));
    }

    [Fact]
    public void AStandAloneLookTurnsItsOwnObjectAndPitchesTheCameraDownForAnUpwardDrag()
    {
        Stage.LoadNow(new SceneDefinition("Bare",
            () => new SceneObject("Camera", new SceneObject("Rig").Add<CameraLook>().Transform).Add<Camera>()));
        // Ten times the swipe gives the same 10 degrees, so this component turns one degree for 60
        // pixels.
        Player.Drag(Sky, Sky + Swipe * 10);
        ExpectTurned(new Vector2(10, -5));
    }

    private void ExpectTurned(Vector2 degrees) => Near.Equal(new Vector3(degrees, 0), new Vector3(Turned, 0), 0.05f);
}
