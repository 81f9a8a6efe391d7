using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Player;

// The ammunition frame and the reload.
public sealed partial class FreeLookWeaponController
{
    /// <summary>Shows the held weapon and its ammunition on the overlay, which may be a new one.</summary>
    public void RefreshOverlay()
    {
        Overlay?.UpdateWeapone(currentWeapone);
        Overlay?.HideArmor();
        if (CountedGun is { } gun)
        {
            Overlay?.ShowArmor(gun.thumbSprite, gun.Object.Name, $"{Math.Max(0, gun.currentArmor)}", false);
        }
    }

    public void OnArmorUpdated(int count)
    {
        Overlay?.UpdateArmor(Math.Max(0, count));
        if (count == 0)
        {
            SoundManager.Instance.Reload();
            BeginReload();
        }
    }

    public void ForceReload()
    {
        if (currentWeapone is not GunController gun)
        {
            Overlay?.HideArmor();
        }
        else if (gun.currentArmor < gun.maxArmor)
        {
            BeginReload();
        }
        else
        {
            ToastMessageLogger.Instance.LogMessage("Magazine is full");
        }
    }

    // A delayed call rather than a routine, so that it also ends while the player sits in a vehicle.
    private void BeginReload()
    {
        if (isReload)
        {
            return;
        }

        isReload = true;
        armAnimator.Play(ReloadState);
        CallAfter(ReloadSeconds, () =>
        {
            isReload = false;
            (currentWeapone as GunController)?.ResetArmor();
        });
    }
}
