using System.Runtime.InteropServices;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Navigation.Baking;

/// <summary>The outlines of the scenery, copied on the main thread so that any thread can bake them.</summary>
internal sealed class Survey(Bounds area) : IShapeTracer
{
    /// <summary>What moves faster than this, in metres a second, will be somewhere else by the time the bake is done.</summary>
    private const float PassingSpeed = 1.5f;

    private readonly List<Box[]> boxes = [];
    private readonly List<Box> taken = [];
    private readonly List<Vector3> corners = [];
    private readonly List<int> cornerCounts = [];

    public void Take(Collider collider)
    {
        if (!collider.IsLive || collider.Body?.Velocity.Length() > PassingSpeed)
        {
            return;
        }

        Simulation.Current.Sync();
        foreach (var piece in collider.Pieces)
        {
            piece.Trace(this);
        }

        boxes.Add([.. taken]);
        taken.Clear();
    }

    public void AddBox(Bounds local, in Matrix4x4 toWorld) => taken.Add(new(local, toWorld));

    public void AddFace(ReadOnlySpan<Vector3> face)
    {
        corners.AddRange(face);
        cornerCounts.Add(face.Length);
    }

    public PathFinder Bake()
    {
        var extent = Extent();
        var field = new SolidField(CellLayout.Over(new Bounds(area.NearestTo(extent.Min), area.NearestTo(extent.Max))));
        foreach (var group in boxes)
        {
            foreach (var box in group)
            {
                field.AddBox(box.Local, box.ToWorld);
            }
        }

        ReadOnlySpan<Vector3> rest = CollectionsMarshal.AsSpan(corners);
        foreach (int count in cornerCounts)
        {
            field.AddFace(rest[..count]);
            rest = rest[count..];
        }

        return new PathFinder(GridBaker.Bake(field));
    }

    /// <summary>What all the outlines cover, in plain loops: this runs once as a map opens, where every generic costs.</summary>
    private Bounds Extent()
    {
        var extent = Bounds.Empty;
        foreach (var corner in corners)
        {
            extent = extent.Including(corner);
        }

        foreach (var group in boxes)
        {
            foreach (var box in group)
            {
                extent = extent.Including(box.Local.Transformed(box.ToWorld));
            }
        }

        return extent;
    }

    private readonly record struct Box(Bounds Local, Matrix4x4 ToWorld);
}
