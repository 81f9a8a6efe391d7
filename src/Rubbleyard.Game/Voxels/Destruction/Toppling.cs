using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>Starts a tall thing falling. Its hull bridges the holes in its walls, so left alone it would often stand.</summary>
internal static class Toppling
{
    /// <summary>How much faster it starts than would just carry it over its edge.</summary>
    private const float Margin = 1.2f;
    private const float GreatestStrayDegrees = 50;

    /// <summary>Turns the body about the edge of its base, roughly on the side of <paramref name="weakSpot"/>.</summary>
    public static void TipOver(Body body, Bounds bounds, Vector3 weakSpot)
    {
        var stray = Quaternion.Around(Vector3.Up, Dice.Range(-GreatestStrayDegrees, GreatestStrayDegrees));
        var toward = (weakSpot - bounds.Center).Flat.Unit;
        var way = stray * (toward == Vector3.Zero ? Vector3.Forward : toward);
        var (height, reach) = (bounds.HalfSize.Y, (bounds.HalfSize * way).Length());
        if (reach >= height)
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
