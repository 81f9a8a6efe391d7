namespace Rubbleyard.Engine.Navigation;

/// <summary>Keeps agents from walking through one another. Every pair is compared, which is cheap for dozens.</summary>
internal sealed class Crowd
{
    private const float LookAhead = 1.2f;
    private const float PartingSpeed = 3;

    private readonly List<NavAgent> agents = [];
    private readonly List<NavObstacle> obstacles = [];

    public static bool IsEmpty => PerRun<Crowd>.Value.agents.Count == 0;

    public static void Join(NavAgent agent) => PerRun<Crowd>.Value.agents.Add(agent);

    public static void Leave(NavAgent agent) => PerRun<Crowd>.Value.agents.Remove(agent);

    public static void Join(NavObstacle obstacle) => PerRun<Crowd>.Value.obstacles.Add(obstacle);

    public static void Leave(NavObstacle obstacle) => PerRun<Crowd>.Value.obstacles.Remove(obstacle);

    /// <summary>The wanted velocity, bent around those ahead and pushed away from those too close.</summary>
    public static Vector3 Steer(NavAgent agent, Vector3 position, Vector3 wanted)
    {
        var crowd = PerRun<Crowd>.Value;
        var steered = wanted;
        bool isEarlier = true;
        foreach (var other in crowd.agents)
        {
            isEarlier &= other != agent;
            if (other != agent && other.Foothold is { } theirs)
            {
                steered += Around(position, wanted, theirs, agent.Radius + other.Radius, isEarlier);
            }
        }

        for (int i = 0; agent.GivesWay && i < crowd.obstacles.Count; i++)
        {
            var obstacle = crowd.obstacles[i];
            steered += Around(position, wanted, obstacle.Transform.Position, agent.Radius + obstacle.Radius, isEarlier: true);
        }

        return steered.Limited(MathF.Max(wanted.Length(), PartingSpeed / 2));
    }

    /// <summary>What keeps clear of one that stands at a place, with the room that the two of them take.</summary>
    private static Vector3 Around(Vector3 position, Vector3 wanted, Vector3 theirs, float room, bool isEarlier)
    {
        if (position.DistanceTo(theirs) > room + LookAhead)
        {
            return Vector3.Zero;
        }

        // Two that stand on the very same spot need some direction to part in.
        var toOther = (theirs - position).Flat;
        var direction = toOther.Unit == Vector3.Zero ? Vector3.Right * (isEarlier ? 1 : -1) : toOther.Unit;
        float gap = toOther.Length() - room;
        float closing = MathF.Max(0, Vector3.Dot(wanted, direction)) * Scalar.Fraction(LookAhead, 0, gap);
        var aside = Vector3.Cross(Vector3.Up, direction);
        return ((Vector3.Dot(wanted, aside) < -0.1f ? -aside : aside) * closing) - (direction * closing * 0.5f)
            - (direction * PartingSpeed * Scalar.Fraction(0, -room, gap));
    }
}
