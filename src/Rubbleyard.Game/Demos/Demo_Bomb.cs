using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Demos;

/// <summary>A timed bomb that breaks the voxel models round it and pushes the bodies.</summary>
public sealed class Demo_Bomb : Component
{
    private const float ParticleSeconds = 2;

    /// <summary>The push grows as the distance shrinks, down to this one.</summary>
    private const float ShortestDistance = 0.1f;

    public float radius;
    public float force;

    /// <summary>The range within which fragments come loose.</summary>
    public float overrideMax;
    public float triggerDelay;
    public required ParticleEmitter particle;

    protected override void OnStart() => CallAfter(triggerDelay, Explode);

    private void Explode()
    {
        particle.Play();
        particle.Transform.SetParent(null);
        particle.Object.Destroy(ParticleSeconds);

        List<Collider> reached = [];
        Probe.OverlapSphere(Transform.Position, radius, reached);
        reached.ForEach(Strike);
        Object.Destroy();
    }

    private void Strike(Collider target)
    {
        Vector3 offset = target.Transform.Position - Transform.Position;
        target.Object.GetInParents<VoxelObject>()?.AddDestruction(force, Transform.Position, offset.Unit, overrideMax);
        if (target.Transform.Root != Transform)
        {
            target.Body?.Push(offset.Unit * force / MathF.Max(offset.Length(), ShortestDistance), PushMode.Impulse);
        }
    }
}
