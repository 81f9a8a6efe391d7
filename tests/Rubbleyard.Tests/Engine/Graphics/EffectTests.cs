/*
 * Runs particle emitters, a laser and a trail for set times and checks what they emit, strike and
 * draw. The helpers build an emitter, a thin wall across the Z axis, and a canvas painted through
 * a new camera with a given layer mask. Expected counts follow from burst, rate, delay and life.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Graphics;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void AStoppedStreamLetsItsParticlesFinishAndThenRemovesItself()
    {
        var emitter = Emitter(new() { Burst = 5, Rate = 20, Life = 1 });
        emitter.DestroysWhenDone = true;
        emitter.Play();
        Assert.Equal(5, emitter.ParticleCount);

        // A vehicle asks for its smoke in every frame; that must not repeat the burst.
        Host.Play(0.52f);
        emitter.Play();
        emitter.Stop();
        Host.Play(0.4f);
        // The burst of 5 and 0.52 seconds at 20 a second make 15. At 0.92 seconds none has reached
        // its life of 1.
        Assert.Equal(15, emitter.ParticleCount);
        Assert.True(emitter.IsAlive());

        // By 1.62 seconds even the last particle, emitted before the stop at 0.52, has outlived
        // its second.
        Host.Play(0.7f);
        Assert.True(emitter.IsGone());
    }

    [Fact]
    public void BurstsRepeatAndWaitForTheirDelay()
    {
        var emitter = Emitter(new() { Burst = 2 }, new ParticleStyle { Burst = 10, Delay = 0.2f });
        emitter.Play();
        Host.Play(0.1f);
        Assert.Equal(2, emitter.ParticleCount);

        Host.Play(0.2f);
        emitter.Play();
        // The first round has given 2 + 10, and the second Play adds its 2 at once while its 10
        // wait for the delay again.
        Assert.Equal(14, emitter.ParticleCount);
    }

    [Fact]
    public void FastParticlesReportTheThinWallButNotTheirOwner()
    {
        // At 200 units a second a particle crosses the 0.1 thick wall in 0.0005 seconds, far less
        // than a frame, so testing positions alone would miss it.
        var emitter = Emitter(new() { Burst = 4, Speed = 200, Hits = LayerSet.All });
        var wall = Wall(at: 10);
        emitter.PassesThrough = Wall(at: 1).Transform;
        List<Hit> hits = [];
        emitter.Struck += hits.Add;
        emitter.Play();
        Host.Play(0.2f);

        Assert.Equal([wall, wall, wall, wall], hits.Select(hit => hit.Collider));
        // The near face lies half the thickness before the centre: 10 - 0.05.
        Near.Equal(new(0, 0, 9.95f), hits[0].Point, 0.02f);
        Assert.Equal(0, emitter.ParticleCount);
    }

    [Fact]
    public void ALaserEndsAtWhatItStrikes()
    {
        var sparks = Emitter(new() { Rate = 60 });
        var laser = new SceneObject("Laser").Add(new LaserLine { MaxLength = 30, StopsAt = LayerSet.All, Impact = sparks });
        var wall = Wall(at: 10);
        Host.Step(2);
        Assert.Equal(9.95f, laser.Length, 0.02f);
        Assert.True(sparks.IsEmitting);

        wall.Object.Destroy();
        Host.Step(2);
        Assert.Equal(30, laser.Length);
        // The sparks must stop once the beam reaches its full length without striking anything.
        Assert.False(sparks.IsEmitting);
    }

    [Fact]
    public void ATrailLeavesAGapWhileItIsOffAndFadesAway()
    {
        var trail = new SceneObject("Trail").Add(new TrailView { Lifetime = 1 });
        foreach (var (x, emits) in new[] { (0, true), (1, true), (2, false), (3, true), (4, true) })
        {
            (trail.Transform.Position, trail.IsEmitting) = (new(x, 0, 5), emits);
            Host.Step();
        }

        // A and C are opposite corners, so their mean is the middle of a quad. Being off at x = 2
        // leaves the pieces 0 to 1 and 3 to 4, and the order in the expected list is part of the
        // check.
        var middles = Paint(LayerSet.All).Blended.ToArray().Select(quad => (quad.A.Position.X + quad.C.Position.X) / 2);
        Assert.Equal([3.5f, 0.5f], middles);
        Assert.True(Paint(LayerSet.Of(Layers.HeldWeapon)).Blended.IsEmpty);

        Host.Play(1.1f);
        Assert.True(Paint(LayerSet.All).Blended.IsEmpty);
    }

    private static ParticleEmitter Emitter(ParticleStyle style, params ParticleStyle[] more) =>
        new SceneObject("Emitter").Add(new ParticleEmitter { Styles = [style, .. more] });

    /// <summary>
    /// The object stays at the origin and its collider is moved by its centre instead.
    /// </summary>
    private static BoxCollider Wall(float at) =>
        new SceneObject("Wall").Add(new BoxCollider { Center = new(0, 0, at), Size = new(9, 9, 0.1f) });

    private static EffectCanvas Paint(LayerSet layers)
    {
        var canvas = new EffectCanvas();
        canvas.Paint(new SceneObject("Camera").Add(new Camera { LayerMask = layers }), new Sky());
        return canvas;
    }
}
