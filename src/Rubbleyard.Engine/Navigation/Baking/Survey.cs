using System.Runtime.InteropServices;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Navigation.Baking;

/// <summary>The outlines of the scenery, copied on the main thread so that any thread can bake them.</summary>
internal sealed class Survey(Bounds area) : IShapeTracer
{
    /// <summary>What moves faster than this, in metres a second, will be somewhere else by the time the bake is done.</summary>
    private const float PassingSpeed = 1.5f;

    /// <summary>Enough rows for a band of the field to be worth a thread of its own.</summary>
    private const int RowsPerBand = 32;

    private readonly List<Box[]> boxes = [];
    private readonly List<Box> taken = [];
    private readonly List<Vector3> corners = [];
    private readonly List<int> cornerCounts = [];
    private readonly List<(float Near, float Far)> depths = [];

    public void Take(Collider collider)
    {
        if (!collider.IsLive || collider.Body?.Velocity.Length() > PassingSpeed)
        {
            return;
        }

        Simulation.Current.Sync();

        // Working out the world's matrix once for the collider took a good part of a map's survey, which has thousands of boxes.
        var toWorld = collider.Pieces.Count > 0 ? collider.Pieces[0].ToWorld : Matrix4x4.Identity;
        foreach (var piece in collider.Pieces)
        {
            piece.Trace(this, toWorld);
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
        var layout = CellLayout.Over(new Bounds(area.NearestTo(extent.Min), area.NearestTo(extent.Max)));
        int bands = Math.Clamp(layout.Depth / RowsPerBand, 1, Environment.ProcessorCount);
        return new PathFinder(GridBaker.Bake(SolidField.InBands(layout, bands, Fill)));
    }

    /// <summary>Adds every outline in order, passing over those that lie clear of the field's rows.</summary>
    private void Fill(SolidField field)
    {
        int shape = 0;
        foreach (var group in boxes)
        {
            foreach (var box in group)
            {
                if (Reaches(field, shape++))
                {
                    field.AddBox(box.Local, box.ToWorld);
                }
            }
        }

        ReadOnlySpan<Vector3> rest = CollectionsMarshal.AsSpan(corners);
        foreach (int count in cornerCounts)
        {
            if (Reaches(field, shape++))
            {
                field.AddFace(rest[..count]);
            }

            rest = rest[count..];
        }
    }

    /// <summary>Whether an outline may touch the field's rows; a row to spare on each side covers rounding.</summary>
    private bool Reaches(SolidField field, int shape)
    {
        var (near, far) = depths[shape];
        float origin = field.Layout.Origin.Y;
        return (far - origin) / CellLayout.CellSize + 1 >= field.Rows.First
            && (near - origin) / CellLayout.CellSize - 1 < field.Rows.End;
    }

    /// <summary>
    /// What all the outlines cover, in plain loops: this runs once as a map opens, where every generic costs. It notes how far
    /// along Z each outline reaches, boxes first and then faces, for <see cref="Reaches"/>.
    /// </summary>
    private Bounds Extent()
    {
        var extent = Bounds.Empty;
        depths.Clear();
        foreach (var group in boxes)
        {
            foreach (var box in group)
            {
                var bounds = box.Local.Transformed(box.ToWorld);
                depths.Add((bounds.Min.Z, bounds.Max.Z));
                extent = extent.Including(bounds);
            }
        }

        int corner = 0;
        foreach (int count in cornerCounts)
        {
            var bounds = Bounds.Empty;
            for (int end = corner + count; corner < end; corner++)
            {
                bounds = bounds.Including(corners[corner]);
            }

            depths.Add((bounds.Min.Z, bounds.Max.Z));
            extent = extent.Including(bounds);
        }

        return extent;
    }

    private readonly record struct Box(Bounds Local, Matrix4x4 ToWorld);
}
