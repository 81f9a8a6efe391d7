using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>The wind of an explosion. It harms nothing, but scatters what the hit has just broken loose.</summary>
public sealed class AirBlast : Component
{
    // A model lets go of its fragments a frame after the hit.
    private const float Delay = 2 * FrameLoop.FrameLength;
    private const float HeaviestThrown = 80;
    private const float Spin = 1.5f;

    // A gust over a fallen street reaches thousands of chips, and finding each one's body climbs its object.
    private const int BodiesWorthThreads = 512;

    public LayerSet layers = LayerSet.Of(Layers.Fragment);
    public float radius = 1;

    /// <summary>Metres a second, at the centre.</summary>
    public float speed = 3;

    /// <summary>The time from one gust to the next; zero for a single gust.</summary>
    public float period;

    private readonly List<Collider> reached = [];
    private Body?[] bodies = [];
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
        FindBodies();
        for (var at = 0; at < reached.Count; at++)
        {
            if (bodies[at] is { IsKinematic: false } body)
            {
                Blow(body);
            }
        }

        reached.Clear();
        Array.Clear(bodies);
    }

    // Only reads the scene, so it may go side by side; the gusts themselves go in order, for the dice.
    private void FindBodies()
    {
        if (bodies.Length < reached.Count)
        {
            bodies = new Body?[Math.Max(reached.Count, 2 * bodies.Length)];
        }

        if (reached.Count >= BodiesWorthThreads && !Runtime.Options.Lockstep)
        {
            Parallel.For(0, reached.Count, at => bodies[at] = reached[at].Body);
        }
        else
        {
            for (var at = 0; at < reached.Count; at++)
            {
                bodies[at] = reached[at].Body;
            }
        }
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
