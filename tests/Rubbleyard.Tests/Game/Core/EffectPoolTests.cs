/*
 * Covers the pooled impact effects, from the choice of effect by material to its return, and the
 * rules by which the underlying pool lends, takes back and disposes of copies. The first test goes
 * through the shared effect manager and measures time; the second builds a small pool by hand and
 * follows its copies by name.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Pooling;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Core;

public sealed class EffectPoolTests : EngineTest
{
    /// <summary>
    /// A material of none falls back to the brick effect.
    /// </summary>
    [Theory]
    [InlineData(MaterialLevel.plant, "Plant impact")]
    [InlineData(MaterialLevel.human, "Blood splash")]
    [InlineData(MaterialLevel.metal, "Metal impact")]
    [InlineData(MaterialLevel.none, "Brick impact")]
    public void AnImpactPlaysWhereItHitAndIsBackAfterTwoSecondsEvenWhenPaused(MaterialLevel level, string name)
    {
        ImpactEffects.Pools.Create();
        var point = new Vector3(3, 2, 30);
        // This hit has no direction. Only one emitter is found afterwards, facing left, so the
        // call must leave no effect playing.
        EffectPoolManager.Instance.CreatImpactVfx(level, point, Vector3.Zero);
        EffectPoolManager.Instance.CreatImpactVfx(level, point, Vector3.Left);
        Host.Step();

        var effect = Assert.Single(Stage.FindAll<ParticleEmitter>());
        Assert.Equal(name, effect.Object.Name);
        Near.Equal(Vector3.Left, effect.Transform.Forward);
        // Painting the frame checks where the particles are really drawn, beyond the position of
        // their object.
        var canvas = new EffectCanvas();
        canvas.Paint(new SceneObject("Camera").Add<Camera>(), new Sky());
        Near.Equal(point, canvas.Solid[0].A.Position, 0.5f);

        // With the clock stopped the effect must still go back after two seconds, so its lifetime
        // has to be counted in unscaled time: active at about 1.9, parked by 2.1.
        Clock.Scale = 0;
        Host.Play(1.9f);
        Assert.True(effect.Object.IsActive);
        Host.Play(0.2f);
        Assert.False(effect.Object.IsActive);
    }

    [Fact]
    public void ThePoolLendsItsLongestParkedCopyAndGrowsOnlyWhenEmpty()
    {
        int made = 0;
        var root = new SceneObject("Pool");
        var pool = root.Add(new ComponentPoolFactory
        {
            _prefab = new("Copy", copy => copy.Add<GameObjectParticleSystemEmiter>().Object.Name = $"{++made}"),
            _count = 2,
            _content = root.AddChild("Content").Transform,
            _poolStorage = root.AddChild("Storage").Transform,
        });
        Component Lend() => pool.Get<GameObjectParticleSystemEmiter>()!;
        Assert.Equal([false, false], pool._poolStorage!.Children.Select(copy => copy.Object.IsActive));

        Component first = Lend(), second = Lend();
        // Copy 2 is handed back twice, then copy 1. Lending again gives 2, then 1, which have been
        // parked in that order, and then a new copy 3. Had the second release counted, copy 2
        // would have been lent twice.
        pool.Release(second);
        pool.Release(second);
        pool.Release(first);
        Assert.Equal(["2", "1", "3"], new[] { Lend(), Lend(), Lend() }.Select(copy => copy.Object.Name));
        Assert.Equal(["2", "1", "3"], pool.Content!.Children.Select(copy => copy.Object.Name));

        pool.Dispose();
        // A frame has to pass before destroyed objects are gone from the hierarchy.
        Host.Step();
        Assert.Equal(0, pool.CountInstances);
        Assert.Empty(root.GetAllInChildren<GameObjectParticleSystemEmiter>(includeInactive: true));
    }
}
