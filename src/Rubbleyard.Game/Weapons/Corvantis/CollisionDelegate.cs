using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>What a blade's trigger touched.</summary>
public delegate void CollisionDelegate(Collider other);
