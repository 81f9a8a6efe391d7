/*
 * Puts the walking and flying controls, the health bar and the weapon controls on a template's
 * root, all tied to one FpsControllerInterface. The interface comes first, as the buttons are
 * added through it and call its methods.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Content.Screens.Overlays;

/// <summary>The controls of the player's own body.</summary>
public static class FirstPersonOverlay
{
    public static Template Template { get; } = new("First-person overlay", root =>
    {
        var overlay = root.AsOverlay<FpsControllerInterface>();
        Sprite switchedOn = Skins.Round(Theme.Orange);

        Widget health = overlay.AddGroup("Health").At(Anchor.TopLeft, 44, -26, 240, 26);
        overlay.healthFilled = health.AsBar(Color.White);
        health.AddPicture("Badge", Skins.Round(Theme.Red)).At(Anchor.Left, -26, 0, 44).AddIcon(Icons.Heart).Inset(10);

        // AddWeaponControls returns the weapon group, so the sight button becomes its child and is
        // hidden with it in building mode.
        overlay.sightButton = overlay.AddWeaponControls(overlay.ReloadClick).AddSecondaryButton("Sight", Icons.Scope).Hidden()
            .AsSelectable<UISelectedButtton>(switchedOn);
        overlay.modeChangeButton = overlay.AddRoundButton("Fly", Icons.Fly).At(Anchor.BottomRight, -20, 146, 60).Keys(Key.F)
            .AsSelectable<UISelectedButtton>(switchedOn);

        overlay.walkModeControlButtons = [overlay.AddJumpButton().OnHold(overlay.JumpPress, overlay.JumpRealse).Object];
        // Up comes from the same helper as Jump, so both have the same place and the Space key.
        // The two sets must therefore not be active together.
        overlay.flyModeControlButtons =
        [
            overlay.AddJumpButton("Up", Icons.Up).OnHold(overlay.UpPress, overlay.UpRelease).Object,
            overlay.AddRoundButton("Down", Icons.Down).At(Anchor.BottomRight, -226, 28, 66).Keys(Key.C)
                .OnHold(overlay.DownPress, overlay.DownRelease).Object,
        ];
    });
}
