namespace Rubbleyard.Game.Characters.Turrets.Attacks;

/// <summary>A turret's weapon.</summary>
public abstract class TurretAttackCtrl : Component
{
    /// <summary>Guns fire along their own muzzles, and only what is thrown needs the point.</summary>
    public abstract void Attack(Vector3 target);

    public virtual void Init() { }
}
