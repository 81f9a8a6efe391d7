using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>One step of a <see cref="HitOrder"/>: it takes the strike if the collider is of its kind.</summary>
/// <param name="strike">The hit.</param>
/// <param name="impact">The material whose impact effect fits, or null for no effect.</param>
public delegate bool Receiver(in Strike strike, out MaterialLevel? impact);
