using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Titans.Anatomy;

/// <summary>
/// Things are spawned within arm's reach, where a titan would stand on the player or in a wall. One that appears that close
/// moves to a clear spot nearby, and faces the player from there.
/// </summary>
public sealed class TitanArrival : Component
{
    private const float DropHeight = 1;

    /// <summary>The look for a footing starts this far above the viewer, and reaches as far below.</summary>
    private const float Headroom = 30;

    /// <summary>A footing that is further above or below the eye than this is a roof or a pit.</summary>
    private const float LargestStep = 3.5f;

    // The best first. Even the furthest is within reach of a tap.
    private static readonly float[] Distances = [9, 7, 5];
    private static readonly float[] Bearings = [0, 18, -18, 36, -36];

    public CharacterMover body = null!;
    public LayerSet footings;

    // Before anything else starts, so that the titan's camera takes up the new heading.
    protected override void OnCreate()
    {
        Vector3 eye = Camera.Main?.Transform.Position ?? Vector3.PositiveInfinity;
        if (eye.DistanceTo(Transform.Position) < Distances[1])
        {
            Vector3 away = (Transform.Position - eye).Flat.Unit;
            Vector3 spot = ClearSpot(eye, away == Vector3.Zero ? Vector3.Forward : away);
            Transform.SetPose(spot, Quaternion.Facing((eye - spot).Flat));
        }
    }

    private Vector3 ClearSpot(Vector3 eye, Vector3 away)
    {
        foreach (float bearing in Bearings)
        {
            foreach (float distance in Distances)
            {
                Vector3 place = eye + Quaternion.Around(Vector3.Up, bearing) * away * distance;
                if (TopOf(place) is { } top && MathF.Abs(top.Y - eye.Y) < LargestStep)
                {
                    return top;
                }
            }
        }

        // Hemmed in, it stands on the roof; in the open air it just falls.
        Vector3 ahead = eye + away * Distances[^1];
        return TopOf(ahead) is { } roof && roof.Y > eye.Y ? roof : ahead with { Y = Transform.Position.Y };
    }

    private Vector3? TopOf(Vector3 place)
    {
        var drop = new Ray(place + Vector3.Up * Headroom, Vector3.Down);
        return Probe.Sphere(drop, body.Radius, 2 * Headroom, out Hit hit, footings)
            ? drop.At(hit.Distance + body.Radius - DropHeight)
            : null;
    }
}
