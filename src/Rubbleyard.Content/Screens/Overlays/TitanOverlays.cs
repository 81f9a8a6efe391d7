/*
 * Makes both titan templates from one recipe that differs only in the attack and jump icons, with
 * every button wired to a TitanUIController.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Titans;

namespace Rubbleyard.Content.Screens.Overlays;

/// <summary>The controls of the titans.</summary>
public static class TitanOverlays
{
    public static Template Flyer { get; } = Overlay(Icons.Attack, Icons.Fly);

    public static Template Swordsman { get; } = Overlay(Icons.Battle, Icons.Jump);

    /// <summary>
    /// Unlike the armed overlays, this adds the crosshair and attack button directly, without the
    /// weapon group, so there is no throw button or ammunition frame.
    /// </summary>
    private static Template Overlay(Sprite attack, Sprite jump) => new("Titan overlay", root =>
    {
        var overlay = root.AsOverlay<TitanUIController>();
        overlay.crosshair = overlay.AddCrosshair(Crosshairs.Wheel);
        overlay.attackButton = overlay.AddAttackButton(attack).OnHold(overlay.AttackPress, overlay.AttackRelease);
        overlay.AddSecondaryButton("Skill", Icons.Skill).OnHold(overlay.SkillPress, overlay.SkilllRealse);
        overlay.AddJumpButton(icon: jump).OnHold(overlay.JumpPress, overlay.JumpRealse);
        overlay.AddExitButton().OnClick(overlay.Out);
    });
}
