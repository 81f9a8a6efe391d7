namespace Rubbleyard.Engine.Navigation;

/// <summary>
/// Walks its object over the <see cref="NavSurface"/> and around other agents. Moved by anything else, it takes up the walk from
/// the nearest floor, and glides onto it instead of jumping.
/// </summary>
public sealed class NavAgent : Component
{
    private const float FootholdRadius = 1.6f;
    private const float DestinationRadius = 8;
    private const float GlideRate = 12;
    private const float SecondsBeforeReplanning = 0.5f;

    private readonly Route route = new();
    private PathFinder? finder;
    private NavPoint? place;
    private Vector3 placedAt;
    private float blockedSeconds;

    /// <summary>Top speed, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Degrees a second at which it turns to face its way.</summary>
    public float AngularSpeed { get; set; } = 360;

    public float Acceleration { get; set; } = 24;

    /// <summary>How much room it keeps from other agents.</summary>
    public float Radius { get; set; } = 0.4f;

    /// <summary>Keeps its route but brakes and waits.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Leaves the object alone, as while its body lies. Afterwards it goes on from where that is.</summary>
    public bool IsHeld { get; set; }

    public Vector3 Velocity { get; private set; }

    public bool IsOnSurface => Locate() is not null;

    /// <summary>The length of the route that is left; zero without one.</summary>
    public float RemainingDistance => Locate() is { } here ? route.LengthFrom(here.Position) : 0;

    internal bool IsWalking => !IsStopped && !route.IsDone;

    internal Vector3? Foothold => IsHeld ? null : place?.Position;

    /// <summary>Plans a walk to the floor nearest to the point, or as near to it as a walk leads.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (Locate() is not { } here || finder!.Grid.Nearest(point, DestinationRadius) is not { } goal)
        {
            return false;
        }

        route.Plan(finder, here, goal);
        return true;
    }

    /// <summary>Whether a walk leads all the way to the floor at the point.</summary>
    public bool CanReach(Vector3 point) =>
        Locate() is { } here && finder!.Grid.Nearest(point, FootholdRadius + 1) is { } goal
        && finder.Grid.Regions[here.Node] == finder.Grid.Regions[goal.Node];

    protected override void OnEnable() => Crowd.Join(this);

    protected override void OnDisable()
    {
        Crowd.Leave(this);
        route.Clear();
        Velocity = Vector3.Zero;
        finder = null;
    }

    protected override void OnFrame()
    {
        if (IsHeld || Clock.Delta <= 0 || Locate() is not { } here)
        {
            Velocity = Vector3.Zero;
            return;
        }

        route.Pass(finder!.Grid, here);
        var wanted = Crowd.Steer(this, here.Position, WantedVelocity(here.Position));
        Velocity = Velocity.Approach(wanted, Acceleration * Clock.Delta);
        var there = finder.Grid.Slide(here, Velocity * Clock.Delta);
        MoveObject(here, there);
        ReplanWhenBlocked((there.Position - here.Position).Flat.Length() / Clock.Delta);
    }

    private Vector3 WantedVelocity(Vector3 position)
    {
        if (!IsWalking)
        {
            return Vector3.Zero;
        }

        // Slow enough to stop at the end, and to take the next corner without being carried far past it.
        var toCorner = (route.NextCorner - position).Flat;
        float room = MathF.Min(route.LengthFrom(position), toCorner.Length() + 0.5f);
        return toCorner.Unit * MathF.Min(Speed, MathF.Sqrt(Acceleration * room));
    }

    private void MoveObject(NavPoint from, NavPoint to)
    {
        var lag = Transform.Position + (to.Position - from.Position).Flat - to.Position;
        place = to;
        if (Velocity != Vector3.Zero || lag.LengthSquared() > 1e-6f)
        {
            // Left to decay for ever, the lag would become a denormal number and slow down every bone's arithmetic.
            Transform.Position = to.Position + lag * (lag.LengthSquared() > 1e-10f ? MathF.Exp(-GlideRate * Clock.Delta) : 0);
            placedAt = Transform.Position;
        }

        if (IsWalking && Velocity.LengthSquared() > 0.01f)
        {
            Transform.Rotation = Transform.Rotation.Approach(Quaternion.Facing(Velocity), AngularSpeed * Clock.Delta);
        }
    }

    private void ReplanWhenBlocked(float speed)
    {
        blockedSeconds = IsWalking && speed < Velocity.Length() / 2 ? blockedSeconds + Clock.Delta : 0;
        if (blockedSeconds > SecondsBeforeReplanning)
        {
            blockedSeconds = 0;
            SetDestination(route.End);
        }
    }

    private NavPoint? Locate()
    {
        var current = IsLive ? NavSurface.CurrentFinder : null;
        if (current is null)
        {
            return null;
        }

        if (current != finder || (!IsHeld && Transform.Position.DistanceTo(placedAt) > 1e-3f))
        {
            (finder, placedAt) = (current, Transform.Position);
            place = current.Grid.Nearest(placedAt, FootholdRadius);
            if (route.IsDone || !SetDestination(route.End))
            {
                route.Clear();
            }
        }

        return place;
    }
}
