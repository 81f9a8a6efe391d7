namespace Rubbleyard.Engine.Graphics;

/// <summary>
/// A voxel mesh's quads as triangles, for what needs them: four vertices each, in the order bottom left, bottom right, top
/// left, top right, and two clockwise triangles.
/// </summary>
internal sealed record QuadTriangles(Vector3[] Positions, int[] Indices, Vector3[] Normals, Vector2[] Uvs, uint[] Colors)
{
    public static QuadTriangles Of(ulong[] words, uint[] palette)
    {
        var count = 4 * words.Length;
        var result = new QuadTriangles(
            new Vector3[count], new int[6 * words.Length], new Vector3[count], new Vector2[count], new uint[count]);
        for (var k = 0; k < words.Length; k++)
        {
            var quad = new PackedQuad(words[k]);
            var first = 4 * k;
            (result.Positions[first], result.Positions[first + 1]) = (quad.BottomLeft, quad.BottomRight);
            (result.Positions[first + 2], result.Positions[first + 3]) = (quad.TopLeft, quad.TopRight);
            result.Normals.AsSpan(first, 4).Fill(quad.Outward);
            result.Colors.AsSpan(first, 4).Fill(palette[quad.Color]);
            (result.Uvs[first], result.Uvs[first + 1]) = (Vector2.Zero, Vector2.UnitY);
            (result.Uvs[first + 2], result.Uvs[first + 3]) = (Vector2.UnitX, Vector2.One);

            // A quad that looks up its axis has its solid cell below, and winds the other way.
            var normal = quad.Facing % 2 == 0 ? -1 : 1;
            var indices = result.Indices.AsSpan(6 * k, 6);
            (indices[0], indices[1], indices[2]) = (first, first + 2 - normal, first + 2 + normal);
            (indices[3], indices[4], indices[5]) = (first + 3, first + 1 + normal, first + 1 - normal);
        }

        return result;
    }

    public static Bounds BoundsOf(ulong[] words)
    {
        if (words.Length == 0)
        {
            return default;
        }

        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var word in words)
        {
            var quad = new PackedQuad(word);
            min = Vector3.Min(min, quad.BottomLeft);
            max = Vector3.Max(max, quad.TopRight);
        }

        return new(min, max);
    }
}
