namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>Fires one bullet at a time until its magazine is empty.</summary>
public class RifleController : BulletGun
{
    protected override bool CanFire => IsArmorReady;

    public override void Shot()
    {
        base.Shot();
        FireBullet(Aim());
        ShowShot();
    }
}
