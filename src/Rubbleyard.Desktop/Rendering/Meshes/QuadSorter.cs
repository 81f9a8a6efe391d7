using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// Orders a voxel mesh's quads into <see cref="FaceGroup"/>s as <see cref="FaceSorter"/> does triangles, whose ranges then
/// count quads. Every quad lies along an axis, so none is mixed.
/// </summary>
public sealed class QuadSorter
{
    /// <summary>Larger meshes are cut into regions of about this many quads, which are culled one by one.</summary>
    private const int RegionQuads = 1500;

    private readonly List<FaceGroup> groups = [];
    private int[] bucketOfQuad = [];
    private Bucket[] buckets = [];

    /// <summary>Writes the reordered quads to <paramref name="sorted"/>, into which the groups point.</summary>
    public FaceGroup[] Sort(Mesh mesh, Span<ulong> sorted)
    {
        groups.Clear();
        var quads = mesh.Quads!;
        var filled = Classify(mesh.Bounds, quads);
        int start = 0;
        for (int i = 0; i < filled.Length; i++)
        {
            ref var bucket = ref filled[i];
            bucket.Next = start;
            start += bucket.Count;
            if (bucket.Count > 0)
            {
                groups.Add(new(0, i % FaceGroup.Facings, bucket.Next, bucket.Count, bucket.Min, bucket.Max));
            }
        }

        for (int i = 0; i < quads.Length; i++)
        {
            sorted[filled[bucketOfQuad[i]].Next++] = quads[i];
        }

        return [.. groups];
    }

    /// <summary>Halves the longest side of the regions until there are enough of them.</summary>
    private static Vector3 RegionsPerAxis(Vector3 size, int quads)
    {
        var counts = Vector3.One;
        for (; quads > RegionQuads * 2; quads /= 2)
        {
            var side = size / counts;
            counts[side.X >= side.Y && side.X >= side.Z ? 0 : side.Y >= side.Z ? 1 : 2] *= 2;
        }

        return counts;
    }

    private Span<Bucket> Classify(Bounds bounds, ulong[] quads)
    {
        var regions = RegionsPerAxis(bounds.Size, quads.Length);
        var toRegion = regions * 0.999f / Vector3.Max(bounds.Size, new(1e-6f));
        var filled = Scratch.Take(ref buckets, (int)(regions.X * regions.Y * regions.Z) * FaceGroup.Facings);
        filled.Fill(new() { Min = new(float.MaxValue), Max = new(float.MinValue) });
        Scratch.Take(ref bucketOfQuad, quads.Length);
        for (int i = 0; i < quads.Length; i++)
        {
            var quad = new PackedQuad(quads[i]);
            Vector3 min = quad.BottomLeft, max = quad.TopRight;
            var cell = ((min + max) / 2 - bounds.Min) * toRegion;
            int region = (int)cell.X + (int)regions.X * ((int)cell.Y + (int)regions.Y * (int)cell.Z);
            int index = bucketOfQuad[i] = region * FaceGroup.Facings + quad.Facing;
            ref var bucket = ref filled[index];
            bucket.Count++;
            bucket.Min = Vector3.MinNative(bucket.Min, min);
            bucket.Max = Vector3.MaxNative(bucket.Max, max);
        }

        return filled;
    }

    private struct Bucket
    {
        public int Count;
        public int Next;
        public Vector3 Min;
        public Vector3 Max;
    }
}
