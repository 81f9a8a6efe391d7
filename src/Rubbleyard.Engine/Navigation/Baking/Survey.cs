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
        var extent = boxes.SelectMany(group => group).Aggregate(
            corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner)),
            (bounds, box) => bounds.Including(box.Local.Transformed(box.ToWorld)));
        var field = new SolidField(CellLayout.Over(new Bounds(area.NearestTo(extent.Min), area.NearestTo(extent.Max))));
        foreach (var box in boxes.SelectMany(group => group))
        {
            field.AddBox(box.Local, box.ToWorld);
        }

        ReadOnlySpan<Vector3> rest = CollectionsMarshal.AsSpan(corners);
        foreach (int count in cornerCounts)
        {
            field.AddFace(rest[..count]);
            rest = rest[count..];
        }

        return new PathFinder(GridBaker.Bake(field));
    }

    private readonly record struct Box(Bounds Local, Matrix4x4 ToWorld);
}
