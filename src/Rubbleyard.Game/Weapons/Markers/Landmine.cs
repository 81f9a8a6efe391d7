namespace Rubbleyard.Game.Weapons.Markers;

/// <summary>Marks a mine. It has no behaviour: that is in <see cref="Explosives.LandMine"/>.</summary>
public sealed class Landmine : Component;
