using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>Starts a tall thing falling. Its hull bridges the holes in its walls, so left alone it would often stand.</summary>
internal static class Toppling
{
    /// <summary>How much faster it starts than would just carry it over its edge.</summary>
    private const float Margin = 1.4f;
    private const float GreatestStrayDegrees = 50;

    // From the centre to the edge of the base, as shares of the centre's height. What is squatter than that just drops.
    private const float LeastReach = 0.25f;
    private const float GreatestReach = 0.9f;

    /// <summary>Turns the body about the edge of its base, roughly on the side of <paramref name="weakSpot"/>.</summary>
    public static void TipOver(Body body, Collider hull, Vector3 weakSpot)
    {
        var bounds = hull.Bounds;
        var stray = Quaternion.Around(Vector3.Up, Dice.Range(-GreatestStrayDegrees, GreatestStrayDegrees));
        var toward = (weakSpot - bounds.Center).Flat.Unit;
        var way = stray * (toward == Vector3.Zero ? Vector3.Forward : toward);
        var height = bounds.HalfSize.Y;

        // Seen from far below, the nearest point is on the base, however far sails or branches stick out above it.
        var edge = hull.ClosestPoint(bounds.Center + (way + Vector3.Down * 10) * height);
        var reach = MathF.Max(Vector3.Dot(edge - bounds.Center, way), height * LeastReach);
        if (reach >= height * GreatestReach)
        {
            return;
        }

        // The spin whose energy lifts a block's centre to stand over its edge; its inertia about that edge is 4/3 m r^2.
        var fromEdge = Vector3.Up * height - way * reach;
        var radius = fromEdge.Length();
        var spin = Margin * MathF.Sqrt(1.5f * Simulation.Gravity.Length() * (radius - height)) / radius;
        body.AngularVelocity = Vector3.Cross(Vector3.Up, way) * spin;
        body.Velocity = Vector3.Cross(body.AngularVelocity, fromEdge);
    }
}
