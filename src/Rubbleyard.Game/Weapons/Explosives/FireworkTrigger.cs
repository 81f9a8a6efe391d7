namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Bursts a thrown firework on contact.</summary>
public sealed class FireworkTrigger : ArmedTrigger<FireWorkCtrl>;
