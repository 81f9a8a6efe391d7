/*
 * Explodes through the base class on any touch, then frees the trail so that its last particles
 * can fade for a few seconds.
 */
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>A shell that explodes at its first contact and leaves its trail behind.</summary>
public sealed class ExploisionBullet : ExploisionObject
{
    private const float TrailSeconds = 3;

    public Transform? trailEffect;

    public override void DoExploision()
    {
        base.DoExploision();
        if (trailEffect.IsGone())
        {
            return;
        }

        trailEffect.SetParent(null);
        trailEffect.Object.GetInChildren<ParticleEmitter>()?.Stop();
        trailEffect.Object.Destroy(TrailSeconds);
        // A further touch still gets past the base call, which merely returns, and must find no
        // trail here.
        trailEffect = null;
    }

    protected override void OnCreate() => OnAnyTouch(DoExploision);
}
