namespace Rubbleyard.Game.Weapons.Markers;

/// <summary>Marks a weapon that can be steered. It has no behaviour.</summary>
public sealed class ControllableWeaponeController : Component;
