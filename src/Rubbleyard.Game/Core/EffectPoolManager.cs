using Rubbleyard.Game.Core.Pooling;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Core;

/// <summary>Shows the impact effect of each material from a pool, and holds the blood of wounded bodies.</summary>
public class EffectPoolManager : Singleton<EffectPoolManager>
{
    private const float LoanSeconds = 2;

    /// <summary>One pool for each <see cref="MaterialLevel"/>, by its value.</summary>
    public List<ComponentPoolFactory> gunImpacts = [];
    public Template bodyBloodDriping = null!;

    /// <summary>All loans are equally long, so the oldest always falls due first.</summary>
    private readonly Queue<(ComponentPoolFactory Pool, Component Effect, float Due)> loans = [];

    public virtual void CreatImpactVfx(MaterialLevel mat, Vector3 spawnPos, Vector3 normal)
    {
        int index = (int)(mat == MaterialLevel.none ? MaterialLevel.brick : mat);
        if (normal.LengthSquared() < 1e-10f || index >= gunImpacts.Count)
        {
            return;
        }

        if (gunImpacts[index].Get<GameObjectParticleSystemEmiter>() is { } effect)
        {
            effect.Transform.SetPose(spawnPos, Quaternion.Facing(normal));
            loans.Enqueue((gunImpacts[index], effect, Clock.RealNow + LoanSeconds));
        }
    }

    protected override void OnFrame()
    {
        while (loans.TryPeek(out var loan) && loan.Due <= Clock.RealNow)
        {
            loans.Dequeue().Pool.Release(loan.Effect);
        }
    }
}
