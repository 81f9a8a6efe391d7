using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Content.Screens.Overlays;

/// <summary>The controls that overlays share, each in the place and on the key that it has in all of them.</summary>
/// <remarks>They keep to the right edge, clear of the held weapon.</remarks>
public static class OverlayParts
{
    /// <summary>Makes a template's root an overlay, with the movement stick.</summary>
    public static T AsOverlay<T>(this SceneObject root)
        where T : UserControllerInterface, new()
    {
        Widget screen = root.AsWidget();
        return root.Add(new T { moveJoystick = screen.AddJoystick("Move").At(Anchor.BottomLeft, 32, 36, 140) });
    }

    /// <summary>The large button under the right thumb. A finger that holds it can turn the view as well.</summary>
    public static Button AddAttackButton(this Component parent, Sprite? icon = null, Color? color = null)
    {
        Button button = parent.AddRoundButton("Attack", icon ?? Icons.Attack, color ?? Theme.Red)
            .At(Anchor.BottomRight, -112, 28, 100);
        button.Object.Tag = Tags.AttackButton;
        return button.Keys(Key.MouseLeft);
    }

    /// <summary>The button in the corner, on Space.</summary>
    public static Button AddJumpButton(this Component parent, string name = "Jump", Sprite? icon = null) =>
        parent.AddRoundButton(name, icon ?? Icons.Jump).At(Anchor.BottomRight, -20, 28, 78).Keys(Key.Space);

    /// <summary>The button above the attack button, on the right mouse button: a scope or a skill.</summary>
    public static Button AddSecondaryButton(this Component parent, string name, Sprite icon, params Key[] alsoOn) =>
        parent.AddRoundButton(name, icon).At(Anchor.BottomRight, -94, 146, 60).Keys([.. alsoOn, Key.MouseRight]);

    /// <summary>Leaves the character, vehicle or titan.</summary>
    public static Button AddExitButton(this Component parent) =>
        parent.AddRoundButton("Exit", Icons.Exit, Theme.Orange).At(Anchor.BottomRight, -20, 146, 60).Keys(Key.X);

    /// <summary>A square button in the column on the left.</summary>
    public static Button AddMenuButton(this Widget menu, int row, string word, Sprite icon, Color color, Key key)
    {
        Button button = menu.AddButton(word, Skins.Block(color)).At(Anchor.TopLeft, 20, -76 - row * 92, 84, 82);
        button.AddIcon(icon).At(Anchor.Top, 0, -10, 40);
        button.AddCaption(word, 17).Across(Anchor.Bottom, 10, 22, 6);
        button.Bind(key).AddKeyHint(Anchor.Right, key);
        return button;
    }

    public static Picture AddCrosshair(this Component parent, Sprite? sprite = null) =>
        parent.AddIcon(sprite).Named("Crosshair").Sized(64, 64);

    /// <summary>Adds the crosshair, attack, throw and the ammunition frame, in a group that building mode hides.</summary>
    public static Widget AddWeaponControls(this ArmedControllerInterface overlay, Action reload)
    {
        Widget group = overlay.AddGroup("Weapon");
        overlay.functionElements = [group.Object];
        overlay.crosshair = group.AddCrosshair().Hidden();
        overlay.attackButton = group.AddAttackButton().OnHold(overlay.AttackPress, overlay.AttackRelease).Hidden();
        overlay.throwWeaponeButton = group.AddRoundButton("Throw", Icons.Throw).At(Anchor.BottomRight, -168, 146, 60)
            .Keys(Key.G).OnClick(overlay.Throw).Hidden();

        Button frame = group.AddButton("Reload", Skins.GlassBox).At(Anchor.BottomRight, -22, 228, 204, 58).Keys(Key.R)
            .OnClick(reload).Hidden();
        overlay.armorFrameObject = frame.Object;
        overlay.wpImage = frame.AddIcon(null).At(Anchor.Left, 10, 0, 80, 50);
        overlay.armor = frame.AddCaption("", 28).Inset(92, 0, 44, 2);
        frame.AddIcon(Icons.Reload).At(Anchor.Right, -14, 0, 28);
        return group;
    }
}
