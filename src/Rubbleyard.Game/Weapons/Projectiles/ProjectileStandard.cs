namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>An ordinary bullet.</summary>
public sealed class ProjectileStandard : ProjectileBase;
