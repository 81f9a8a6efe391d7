namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A sword that launches a flying wave with each first-person swing.</summary>
public sealed class AngleSword : SwungWeapon
{
    public Template _prefabSplash = null!;

    /// <summary>The wave that was launched last.</summary>
    public AngleSplash? _splash { get; private set; }

    public override void Attack()
    {
        _splash = SharedPools.Take(_prefabSplash, Transform.Position, Transform.Rotation).Require<AngleSplash>();
        base.Attack();
    }
}
