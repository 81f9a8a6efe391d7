namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>A sniper rifle's bullet.</summary>
public sealed class SniperProjectile : ProjectileBase;
