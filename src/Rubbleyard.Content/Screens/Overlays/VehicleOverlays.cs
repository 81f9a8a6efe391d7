/*
 * Builds each vehicle's template by passing the root and a new controller through layers of
 * helpers. Frame attaches the controller and adds the exit button and an optional hint; Wheeled
 * and Flying add steering on top of it, and Armed adds a gun to Wheeled. The generic helpers
 * return the controller in its own type, so a caller can go on filling its fields. Each controller
 * is created inside the template's lambda, so every built overlay has its own.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Vehicles;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Content.Screens.Overlays;

/// <summary>The on-screen controls of the vehicles: steering under the left thumb, pedals under the right.</summary>
public static class VehicleOverlays
{
    public static Template Car { get; } = new("Car controls", root => Wheeled(root, new CarControllerInterface()));

    public static Template Excavator { get; } = new("Excavator controls",
        root => Wheeled(root, new CarControllerInterface(), "Look around to swing the arm and dig"));

    public static Template Tank { get; } = new("Tank controls", root => Armed(root, "Look around to aim"));

    public static Template Cannon { get; } = new("Cannon controls", root => Armed(root, "Steer to aim"));

    public static Template Aircraft { get; } = new("Aircraft controls",
        root => Flying(root, new AirCraftControllerInterface(), "Push forward to fly, and look where you want to go"));

    public static Template Helicopter { get; } = new("Helicopter controls", root =>
    {
        var overlay = Flying(root, new HelicopterControllerInterface());
        // Climb and Sink fill the same two fields, in the same places, as the throttle and reverse
        // pedals of a wheeled vehicle.
        overlay.ThrottleButton = Pedal(overlay, "Climb", Icons.Up, Anchor.BottomRight, -44, 176, Key.Space);
        overlay.ReverseButton = Pedal(overlay, "Sink", Icons.Down, Anchor.BottomRight, -44, 44, Key.C);
    });

    private static T Frame<T>(SceneObject root, T overlay, string? hint)
        where T : VehicleControllerInterface
    {
        root.AsWidget();
        // The controller has to be on the root before anything is added through it, since its
        // widgets hang from the object it belongs to.
        root.Add(overlay);
        // The second placement moves and enlarges the shared exit button, which would otherwise
        // sit among the pedals.
        overlay.exitControlButton = overlay.AddExitButton().At(Anchor.BottomRight, -62, 316, 76).WithSound();
        if (hint is not null)
        {
            overlay.AddCaption(hint, 20).At(Anchor.Top, 0, -104, 620, 30);
        }

        return overlay;
    }

    private static T Wheeled<T>(SceneObject root, T overlay, string? hint = null)
        where T : CarControllerInterface
    {
        Frame(root, overlay, hint);
        // Pedals are 112 wide, so offsets of 44 and 176 leave a gap of 20 between neighbours: 176
        // - (44 + 112).
        overlay.TurnLeftButton = Pedal(overlay, "Turn left", Icons.Left, Anchor.BottomLeft, 44, 44, Key.A, Key.Left);
        overlay.TurnRightButton = Pedal(overlay, "Turn right", Icons.Right, Anchor.BottomLeft, 176, 44, Key.D, Key.Right);
        overlay.ThrottleButton = Pedal(overlay, "Throttle", Icons.Up, Anchor.BottomRight, -44, 176, Key.W, Key.Up);
        overlay.ReverseButton = Pedal(overlay, "Reverse", Icons.Down, Anchor.BottomRight, -44, 44, Key.S, Key.Down);
        overlay.HandbrakeButton = Pedal(overlay, "Handbrake", Icons.Handbrake, Anchor.BottomRight, -176, 44, Key.Space);

        // The two turn pedals span 44 to 288, with their middle at 166. The dial is 150 wide and
        // starts at 91, so it is centred above them.
        var dial = overlay.AddPicture("Speed", Skins.GlassBox).At(Anchor.BottomLeft, 91, 176, 150, 56);
        overlay.speedText = dial.AddCaption("0", 34, Anchor.Right).Inset(8, 0, 74, 2);
        dial.AddCaption("km/h", 18, Anchor.Left).Inset(84, 8, 4, 0);
        return overlay;
    }

    private static void Armed(SceneObject root, string hint)
    {
        var overlay = Wheeled(root, new TankControllerInterface(), hint);
        overlay.crosshair = overlay.AddCrosshair(Crosshairs.Wheel);
        overlay.sight = overlay.crosshair.Object.Add(new GunSight { aimMask = WeaponMasks.Aim });
        // Its middle is 182 + 50 = 232 from the right edge, the same as the handbrake's 176 + 56,
        // so it stands straight above that pedal.
        overlay.shootButton = overlay.AddRoundButton("Shoot", Icons.Attack, Theme.Orange).At(Anchor.BottomRight, -182, 182, 100)
            .Keys(Key.F, Key.MouseLeft);
        // The negative inset lets the ring stand out by 11 on each side of the button, 122 across
        // in all.
        overlay.countDownImg = overlay.shootButton.AddPicture("Cool-down", Skins.Ring, Theme.Yellow).Inset(-11);
        overlay.countDownImg.FillStyle = FillStyle.Radial;
        // The ring is added after the button's icon, so it is moved to be the first child and
        // drawn beneath it.
        overlay.countDownImg.Transform.SetSiblingIndex(0);
    }

    private static T Flying<T>(SceneObject root, T overlay, string? hint = null)
        where T : VehicleControllerInterface
    {
        // The left side of an assignment is evaluated first, so Frame has attached the overlay by
        // the time the joystick is added through it.
        Frame(root, overlay, hint).moveJoystick = overlay.AddJoystick("Move").At(Anchor.BottomLeft, 44, 44, 170);
        return overlay;
    }

    /// <summary>
    /// The input object receives the button's press and release and is also attached to the button.
    /// The caller stores it in the controller's field, which is how the vehicle's code gets at the
    /// pedal.
    /// </summary>
    private static KestranoTouchInput Pedal(
        Component overlay, string name, Sprite icon, Anchor corner, float x, float y, params Key[] keys)
    {
        var input = new KestranoTouchInput();
        overlay.AddRoundButton(name, icon).At(corner, x, y, 112).Keys(keys).OnHold(input.ButtonDown, input.ButtonUp).With(input);
        return input;
    }
}
