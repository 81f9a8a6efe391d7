namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>One pellet of a shotgun's load.</summary>
public sealed class ShortgunProjectile : ProjectileBase;
