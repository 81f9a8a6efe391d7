namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>The plain throwable: it bounces until its fuse is out.</summary>
public sealed class GrenadeController : FusedThrowable;
