/*
 * Puts the shared weapon controls, a jump button and an exit button on a
 * ThirdPersonControllerInterface, then marks its reload frame with a video badge.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Content.Screens.Overlays;

/// <summary>The controls of a human that the player has taken over.</summary>
public static class ThirdPersonOverlay
{
    public static Template Template { get; } = new("Third-person overlay", root =>
    {
        var overlay = root.AsOverlay<ThirdPersonControllerInterface>();
        overlay.AddWeaponControls(overlay.ForceReload);
        overlay.AddJumpButton().OnHold(overlay.JumpPress, overlay.JumpRealse);
        overlay.exitButton = overlay.AddExitButton();
        // AddWeaponControls sets armorFrameObject, so it has to run first. The badge is a child of
        // that frame and is hidden with it.
        overlay._iconAdsReload = overlay.armorFrameObject.Require<Button>()
            .AddPicture("Ad", Skins.Round(Theme.Orange)).At(Anchor.TopLeft, -12, 12, 34);
        overlay._iconAdsReload.AddIcon(Icons.Video).Inset(7);
    });
}
