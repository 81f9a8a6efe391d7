using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Engine.Cameras;

/// <summary>Holds a camera behind a pivot, and draws it in rather than let a wall come between them.</summary>
public sealed class CameraBoom
{
    private const float ExtendSeconds = 0.25f;

    private readonly List<Hit> hits = [];
    private Vector3? anchor;
    private Vector3 anchorSpeed;
    private float reach = 1;
    private float reachSpeed;

    /// <summary>Metres behind the pivot.</summary>
    public float Distance { get; set; } = 4;

    /// <summary>Metres to the right of and above the pivot, so that the body doesn't cover the middle of the view.</summary>
    public Vector2 Shoulder { get; set; }

    /// <summary>Roughly the seconds by which the camera trails a moving pivot. It never trails a turn.</summary>
    public float Lag { get; set; } = 0.05f;

    /// <summary>The room kept between the camera and a wall.</summary>
    public float Radius { get; set; } = 0.25f;

    public LayerSet Obstacles { get; set; } = LayerSet.Of(Layers.Default, Layers.Ground, Layers.Building, Layers.Block);

    internal Vector3 Place(Transform pivot)
    {
        Vector3 start = pivot.Position;
        anchor = Lag > 0 && anchor is { } trailing ? trailing.Damp(start, ref anchorSpeed, Lag, Clock.Delta) : start;
        Vector3 arm = anchor.Value + pivot.Rotation * new Vector3(Shoulder, -Distance) - start;
        float free = FreeShare(start, arm, pivot.Root);

        // It snaps in, because a wall must never show from behind, and eases out again.
        reach = MathF.Min(free, Scalar.Damp(reach, free, ref reachSpeed, ExtendSeconds, Clock.Delta));
        return start + arm * reach;
    }

    private float FreeShare(Vector3 start, Vector3 arm, Transform body)
    {
        float length = arm.Length();
        Probe.SphereAll(new Ray(start, arm), Radius, length, hits, Obstacles);
        foreach (Hit hit in hits)
        {
            if (hit.Distance > 0 && !hit.Collider.Transform.IsWithin(body))
            {
                return hit.Distance / length;
            }
        }

        return 1;
    }
}
