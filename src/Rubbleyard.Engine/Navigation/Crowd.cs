namespace Rubbleyard.Engine.Navigation;

/// <summary>Keeps agents from walking through one another. Every pair is compared, which is cheap for dozens.</summary>
internal sealed class Crowd
{
    private const float LookAhead = 1.2f;
    private const float PartingSpeed = 3;

    private readonly List<NavAgent> agents = [];

    public static bool IsEmpty => PerRun<Crowd>.Value.agents.Count == 0;

    public static void Join(NavAgent agent) => PerRun<Crowd>.Value.agents.Add(agent);

    public static void Leave(NavAgent agent) => PerRun<Crowd>.Value.agents.Remove(agent);

    /// <summary>The wanted velocity, bent around those ahead and pushed away from those too close.</summary>
    public static Vector3 Steer(NavAgent agent, Vector3 position, Vector3 wanted)
    {
        var steered = wanted;
        bool isEarlier = true;
        foreach (var other in PerRun<Crowd>.Value.agents)
        {
            isEarlier &= other != agent;
            float room = agent.Radius + other.Radius;
            if (other == agent || other.Foothold is not { } theirs || position.DistanceTo(theirs) > room + LookAhead)
            {
                continue;
            }

            // Two that stand on the very same spot need some direction to part in.
            var toOther = (theirs - position).Flat;
            var direction = toOther.Unit == Vector3.Zero ? Vector3.Right * (isEarlier ? 1 : -1) : toOther.Unit;
            float gap = toOther.Length() - room;
            float closing = MathF.Max(0, Vector3.Dot(wanted, direction)) * Scalar.Fraction(LookAhead, 0, gap);
            var aside = Vector3.Cross(Vector3.Up, direction);
            steered += (Vector3.Dot(wanted, aside) < -0.1f ? -aside : aside) * closing - direction * closing * 0.5f;
            steered -= direction * PartingSpeed * Scalar.Fraction(0, -room, gap);
        }

        return steered.Limited(MathF.Max(wanted.Length(), PartingSpeed / 2));
    }
}
