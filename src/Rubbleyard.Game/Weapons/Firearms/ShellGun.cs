namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>A gun that launches a physical shell, without casing, recoil or spread.</summary>
public abstract class ShellGun : GunController, IBotPickup
{
    public Template bulletPrefab = null!;

    /// <summary>The shell's speed, in metres a second.</summary>
    public float shootForce = 200;

    public override void Shot()
    {
        if (IsArmorReady)
        {
            SpendRound();
            ShowShot();
            Launch(m_shotPoint.Forward * shootForce);
        }
    }

    protected abstract void Launch(Vector3 velocity);
}
