namespace Rubbleyard.Engine.Graphics;

/// <summary>
/// Triangles with clockwise front faces, or a voxel mesh's quads packed one to a word (see <see cref="PackedQuad"/>), whose
/// triangles are worked out only when something asks for them. A mesh keeps the arrays that it is given and never changes,
/// so any thread may build one and any number of objects may share it. Each optional array is empty or has one entry per
/// position.
/// </summary>
public sealed class Mesh
{
    /// <summary>The number of vertices that 16-bit indices can address.</summary>
    public const int ShortIndexLimit = ushort.MaxValue + 1;

    private readonly Vector3[]? positions;
    private readonly int[]? indices;
    private readonly Lazy<QuadTriangles>? triangles;
    private readonly Vector3[]? normals;
    private readonly uint[]? colors;
    private readonly Vector2[]? uvs;

    public Mesh(Vector3[] positions, int[] indices)
    {
        (this.positions, this.indices) = (positions, indices);
        SectionEnds = [indices.Length];
        Bounds = Enclose(positions);
        Needs32BitIndices = positions.Length > ShortIndexLimit;
    }

    private Mesh(ulong[] quads, uint[] palette)
    {
        (Quads, Palette) = (quads, palette);
        triangles = new(() => QuadTriangles.Of(quads, palette));
        SectionEnds = [6 * quads.Length];
        Bounds = QuadTriangles.BoundsOf(quads);
        Needs32BitIndices = 4 * quads.Length > ShortIndexLimit;
    }

    public string Name { get; set; } = "";

    /// <summary>A voxel mesh's quads, one to a word; null for a mesh that was made of triangles.</summary>
    public ulong[]? Quads { get; }

    /// <summary>The colours that <see cref="Quads"/> name, packed as by <see cref="Color.Pack"/>.</summary>
    public uint[] Palette { get; } = [];

    public Vector3[] Positions => positions ?? triangles!.Value.Positions;

    /// <summary>Three to a triangle.</summary>
    public int[] Indices => indices ?? triangles!.Value.Indices;

    public Vector3[] Normals { get => normals ?? triangles?.Value.Normals ?? []; init => normals = value; }

    /// <summary>Packed as by <see cref="Color.Pack"/>. With an opaque, lit material, less alpha is more glow.</summary>
    public uint[] Colors { get => colors ?? triangles?.Value.Colors ?? []; init => colors = value; }

    public Vector2[] Uvs { get => uvs ?? triangles?.Value.Uvs ?? []; init => uvs = value; }

    public Vector4[] Tangents { get; init; } = [];

    /// <summary>Where in <see cref="Indices"/> each section ends. A section is drawn with a material of its own.</summary>
    public int[] SectionEnds { get; init; }

    public Bounds Bounds { get; }

    public int VertexCount => Quads is { } quads ? 4 * quads.Length : positions!.Length;

    public int IndexCount => Quads is { } quads ? 6 * quads.Length : indices!.Length;

    public int TriangleCount => IndexCount / 3;

    public bool IsEmpty => IndexCount == 0;

    public bool Needs32BitIndices { get; private set; }

    /// <summary>The position of a vertex, without working out the triangles of a voxel mesh.</summary>
    public Vector3 PositionAt(int vertex)
    {
        if (Quads is null)
        {
            return positions![vertex];
        }

        var quad = new PackedQuad(Quads[vertex / 4]);
        return (vertex % 4) switch
        {
            0 => quad.BottomLeft,
            1 => quad.BottomRight,
            2 => quad.TopLeft,
            _ => quad.TopRight,
        };
    }

    /// <summary>A voxel mesh of packed quads.</summary>
    public static Mesh OfQuads(ulong[] quads, uint[] palette) => new(quads, palette);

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
