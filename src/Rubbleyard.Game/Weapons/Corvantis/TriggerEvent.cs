using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>A blade entered, stays in or left a collider.</summary>
public delegate void TriggerEvent(Collider other);
