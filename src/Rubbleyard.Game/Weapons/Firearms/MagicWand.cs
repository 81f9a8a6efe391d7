using Rubbleyard.Game.Weapons.Projectiles;

namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>Draws a drifting ribbon of light for as long as the attack is held.</summary>
public sealed class MagicWand : GunController, IBotPickup
{
    public const string AttackFlag = "Attack";

    public Template _projectilePrefab = null!;
    public SceneObject _effectLight = null!;

    /// <summary>The ribbon drifts from the second of these toward the first.</summary>
    public Transform _direction1 = null!;
    public Transform _direction2 = null!;

    private MagicWandProjectile? _projectile;

    public override void SetAttack()
    {
        // A dragging finger asks anew in every frame, and that is still one stroke.
        if (isAttackHolding)
        {
            return;
        }

        base.SetAttack();
        ShowCasting(true);
        _projectile = SharedPools.Take(_projectilePrefab, m_shotPoint.Position, Quaternion.Identity)
            .Require<MagicWandProjectile>();
        _projectile.Init();
        _projectile.AddForce(attackForce * (_direction1.Position - _direction2.Position));
    }

    public override void SetUnAttack()
    {
        base.SetUnAttack();
        ShowCasting(false);
        _projectile = null;
    }

    public override void Shot()
    {
        if (_projectile is { IsLive: true })
        {
            _projectile.AddPoint(m_shotPoint.Position);
        }
    }

    private void ShowCasting(bool casting)
    {
        _effectLight.SetActive(casting);
        m_animator?.SetFlag(AttackFlag, casting);
    }
}
