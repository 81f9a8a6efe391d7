namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Opens a thrown black hole on contact.</summary>
public sealed class BlackHoleTrigger : ArmedTrigger<BlackHoleCtrl>;
