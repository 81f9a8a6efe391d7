namespace Rubbleyard.Engine.Graphics;

/// <summary>Collects coloured faces into a <see cref="Mesh"/>.</summary>
public sealed class MeshDraft
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<uint> colors = [];
    private readonly List<int> indices = [];

    /// <summary>The colour of what is added next.</summary>
    public Color Color { get; set; } = Color.White;

    public int VertexCount => positions.Count;

    /// <summary>Returns the new vertex's index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        colors.Add(Color.Pack());
        return positions.Count - 1;
    }

    /// <summary>The corners go clockwise, seen from the front.</summary>
    public void AddTriangle(int a, int b, int c) => indices.AddRange([a, b, c]);

    /// <summary>A rectangle that faces whoever sees <paramref name="right"/> and <paramref name="up"/> as named.</summary>
    public MeshDraft AddQuad(Vector3 bottomLeft, Vector3 right, Vector3 up)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right));
        int first = AddVertex(bottomLeft, normal, new(0, 0));
        AddVertex(bottomLeft + up, normal, new(0, 1));
        AddVertex(bottomLeft + up + right, normal, new(1, 1));
        AddVertex(bottomLeft + right, normal, new(1, 0));
        indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        return this;
    }

    public MeshDraft AddBox(Vector3 centre, Vector3 size)
    {
        Vector3 x = new(size.X, 0, 0), y = new(0, size.Y, 0), z = new(0, 0, size.Z), min = centre - size / 2;
        return AddQuad(min, x, y).AddQuad(min + x, z, y).AddQuad(min + x + z, -x, y).AddQuad(min + z, -z, y)
            .AddQuad(min + y, x, z).AddQuad(min + z, x, -z);
    }

    /// <summary>Spins a profile of (radius, height) points, given from the bottom up, round the Y axis.</summary>
    /// <param name="smooth">Shades the profile as one curve instead of as a band per segment.</param>
    public MeshDraft AddLathe(ReadOnlySpan<Vector2> profile, int sides, bool smooth = false)
    {
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            var along = profile[i + 1] - profile[i];
            var lowAlong = smooth ? profile[i + 1] - profile[Math.Max(i - 1, 0)] : along;
            var highAlong = smooth ? profile[Math.Min(i + 2, profile.Length - 1)] - profile[i] : along;
            int low = AddRing(profile[i], lowAlong, sides), high = AddRing(profile[i + 1], highAlong, sides);
            for (int side = 0; side < sides; side++)
            {
                // A ring of no radius is a point, and half of its band's triangles would have no area.
                if (profile[i + 1].X > 0)
                {
                    AddTriangle(low + side, high + side, high + side + 1);
                }

                if (profile[i].X > 0)
                {
                    AddTriangle(low + side, high + side + 1, low + side + 1);
                }
            }
        }

        return this;
    }

    public Mesh ToMesh(string name = "") =>
        new([.. positions], [.. indices]) { Name = name, Normals = [.. normals], Uvs = [.. uvs], Colors = [.. colors] };

    private int AddRing(Vector2 point, Vector2 along, int sides)
    {
        int first = positions.Count;
        var outward = Vector2.Normalize(new(along.Y, -along.X));
        for (int side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
            AddVertex(
                new(cos * point.X, point.Y, sin * point.X),
                new(cos * outward.X, outward.Y, sin * outward.X),
                new((float)side / sides, point.Y + 0.5f));
        }

        return first;
    }
}
