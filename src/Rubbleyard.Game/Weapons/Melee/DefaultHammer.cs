namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A weapon that does nothing but hit.</summary>
public sealed class DefaultHammer : SwungWeapon;
