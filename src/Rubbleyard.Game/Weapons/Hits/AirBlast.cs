using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>The wind of an explosion. It harms nothing, but scatters what the hit has just broken loose.</summary>
public sealed class AirBlast : Component
{
    // A model lets go of its fragments a frame after the hit.
    private const float Delay = 2 * FrameLoop.FrameLength;
    private const float HeaviestThrown = 80;
    private const float Spin = 1.5f;

    public LayerSet layers = LayerSet.Of(Layers.Fragment);
    public float radius = 1;

    /// <summary>Metres a second, at the centre.</summary>
    public float speed = 3;

    /// <summary>The time from one gust to the next; zero for a single gust.</summary>
    public float period;

    private readonly List<Collider> reached = [];
    private float nextGust;

    protected override void OnEnable() => nextGust = Clock.Now + Delay;

    protected override void OnFrame()
    {
        if (Clock.Now < nextGust)
        {
            return;
        }

        nextGust = period > 0 ? nextGust + period : float.PositiveInfinity;
        Probe.OverlapSphere(Transform.Position, radius, reached, layers);
        foreach (var collider in reached)
        {
            if (collider.Body is { IsKinematic: false } body)
            {
                Blow(body);
            }
        }

        reached.Clear();
    }

    private void Blow(Body body)
    {
        var offset = body.WorldCenterOfMass - Transform.Position;
        var way = (offset.Unit + Vector3.Up * 0.6f + Dice.InSphere() * 0.4f).Unit;
        var gust = speed * Scalar.Mix(1, 0.35f, offset.Length() / radius) * MathF.Min(1, HeaviestThrown / body.Mass);

        // What already flies that fast is not sped up, however many gusts or colliders it has.
        var gain = gust - MathF.Max(0, Vector3.Dot(body.Velocity, way));
        if (gain > 0)
        {
            body.Push(way * gain, PushMode.VelocityChange);
            body.AngularVelocity += Dice.InSphere() * gain * Spin;
        }
    }
}
