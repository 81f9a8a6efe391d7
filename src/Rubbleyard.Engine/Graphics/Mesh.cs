namespace Rubbleyard.Engine.Graphics;

/// <summary>
/// Triangles with clockwise front faces. A mesh keeps the arrays that it is given and never changes, so any thread may
/// build one and any number of objects may share it. Each optional array is empty or has one entry per position.
/// </summary>
public sealed class Mesh(Vector3[] positions, int[] indices)
{
    /// <summary>The number of vertices that 16-bit indices can address.</summary>
    public const int ShortIndexLimit = ushort.MaxValue + 1;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; } = positions;

    /// <summary>Three to a triangle.</summary>
    public int[] Indices { get; } = indices;

    public Vector3[] Normals { get; init; } = [];

    /// <summary>Packed as by <see cref="Color.Pack"/>. With an opaque, lit material, less alpha is more glow.</summary>
    public uint[] Colors { get; init; } = [];

    public Vector2[] Uvs { get; init; } = [];

    public Vector4[] Tangents { get; init; } = [];

    /// <summary>Where in <see cref="Indices"/> each section ends. A section is drawn with a material of its own.</summary>
    public int[] SectionEnds { get; init; } = [indices.Length];

    public Bounds Bounds { get; } = Enclose(positions);

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public bool IsEmpty => Indices.Length == 0;

    public bool Needs32BitIndices { get; private set; } = positions.Length > ShortIndexLimit;

    /// <summary>The same mesh, drawn with 32-bit indices however few vertices it has.</summary>
    public Mesh With32BitIndices()
    {
        var wide = (Mesh)MemberwiseClone();
        wide.Needs32BitIndices = true;
        return wide;
    }

    public ReadOnlySpan<int> Section(int section) =>
        Indices.AsSpan((section == 0 ? 0 : SectionEnds[section - 1])..SectionEnds[section]);

    private static Bounds Enclose(Vector3[] points)
    {
        Vector3 min = points.Length > 0 ? points[0] : Vector3.Zero, max = min;
        foreach (var point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }

        return new(min, max);
    }
}
