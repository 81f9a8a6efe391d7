using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// Orders a mesh's triangles into <see cref="FaceGroup"/>s. Nearly all faces here lie along the axes, so about half of
/// every mesh is dropped before a vertex is shaded, which is what a software rasteriser spends most of its time on.
/// </summary>
public sealed class FaceSorter
{
    /// <summary>Larger sections are cut into regions of about this many triangles, which are culled one by one.</summary>
    private const int RegionTriangles = 3000;

    private readonly List<FaceGroup> groups = [];
    private int[] bucketOfTriangle = [];
    private Bucket[] buckets = [];

    /// <summary>Writes the reordered indices to <paramref name="sorted"/>, into which the groups point.</summary>
    public FaceGroup[] Sort(Mesh mesh, Span<int> sorted)
    {
        groups.Clear();
        int start = 0;
        for (int section = 0; section < mesh.SectionEnds.Length; section++)
        {
            var indices = mesh.Section(section);
            var filled = Classify(mesh, indices);
            foreach (ref var bucket in filled)
            {
                bucket.Next = start;
                start += bucket.IndexCount;
            }

            AddGroups(section, filled);
            for (int i = 0; i < indices.Length; i += 3)
            {
                ref int next = ref filled[bucketOfTriangle[i / 3]].Next;
                (sorted[next], sorted[next + 1], sorted[next + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
                next += 3;
            }
        }

        return [.. groups];
    }

    private static int FacingOf(Vector3 normal) => (normal.X != 0, normal.Y != 0, normal.Z != 0) switch
    {
        (true, false, false) => normal.X > 0 ? 0 : 1,
        (false, true, false) => normal.Y > 0 ? 2 : 3,
        (false, false, true) => normal.Z > 0 ? 4 : 5,
        _ => FaceGroup.Mixed,
    };

    /// <summary>Halves the longest side of the regions until there are enough of them.</summary>
    private static Vector3 RegionsPerAxis(Vector3 size, int triangles)
    {
        var counts = Vector3.One;
        for (; triangles > RegionTriangles * 2; triangles /= 2)
        {
            var side = size / counts;
            counts[side.X >= side.Y && side.X >= side.Z ? 0 : side.Y >= side.Z ? 1 : 2] *= 2;
        }

        return counts;
    }

    private Span<Bucket> Classify(Mesh mesh, ReadOnlySpan<int> indices)
    {
        var regions = RegionsPerAxis(mesh.Bounds.Size, indices.Length / 3);
        var toRegion = regions * 0.999f / Vector3.Max(mesh.Bounds.Size, new(1e-6f));
        var origin = mesh.Bounds.Min;
        var filled = Scratch.Take(ref buckets, (int)(regions.X * regions.Y * regions.Z) * FaceGroup.Facings);
        filled.Fill(new() { Min = new(float.MaxValue), Max = new(float.MinValue) });
        Scratch.Take(ref bucketOfTriangle, indices.Length / 3);
        for (int i = 0; i < indices.Length; i += 3)
        {
            Vector3 a = mesh.Positions[indices[i]], b = mesh.Positions[indices[i + 1]], c = mesh.Positions[indices[i + 2]];
            Vector3 min = Vector3.MinNative(a, Vector3.MinNative(b, c)), max = Vector3.MaxNative(a, Vector3.MaxNative(b, c));
            var cell = ((min + max) / 2 - origin) * toRegion;
            int region = (int)cell.X + (int)regions.X * ((int)cell.Y + (int)regions.Y * (int)cell.Z);
            int index = bucketOfTriangle[i / 3] = region * FaceGroup.Facings + FacingOf(Vector3.Cross(b - a, c - a));
            ref var bucket = ref filled[index];
            bucket.IndexCount += 3;
            bucket.Min = Vector3.MinNative(bucket.Min, min);
            bucket.Max = Vector3.MaxNative(bucket.Max, max);
        }

        return filled;
    }

    private void AddGroups(int section, Span<Bucket> filled)
    {
        for (int i = 0; i < filled.Length; i++)
        {
            if (filled[i] is { IndexCount: > 0 } bucket)
            {
                groups.Add(new(section, i % FaceGroup.Facings, bucket.Next, bucket.IndexCount, bucket.Min, bucket.Max));
            }
        }
    }

    private struct Bucket
    {
        public int IndexCount;
        public int Next;
        public Vector3 Min;
        public Vector3 Max;
    }
}
