namespace Rubbleyard.Game.Core.Pooling;

/// <summary>Marks a pooled impact effect, for the pool to hand out.</summary>
public sealed class GameObjectParticleSystemEmiter : Component;
