namespace Rubbleyard.Engine.Graphics;

/// <summary>Shared white meshes, each one unit across and centred on the origin. Scale and tint them as needed.</summary>
public static class Shapes
{
    private const int Sides = 20;

    public static Mesh Cube { get; } = new MeshDraft().AddBox(Vector3.Zero, Vector3.One).ToMesh("Cube");

    /// <summary>Upright, and seen by a viewer who looks along +Z.</summary>
    public static Mesh Quad { get; } = new MeshDraft().AddQuad(new(-0.5f, -0.5f, 0), Vector3.UnitX, Vector3.UnitY).ToMesh("Quad");

    public static Mesh Sphere { get; } = new MeshDraft().AddLathe(HalfCircle(12), Sides, smooth: true).ToMesh("Sphere");

    /// <summary>Stands along Y.</summary>
    public static Mesh Cylinder { get; } =
        new MeshDraft().AddLathe([new(0, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(0, 0.5f)], Sides).ToMesh("Cylinder");

    /// <summary>Points up.</summary>
    public static Mesh Cone { get; } =
        new MeshDraft().AddLathe([new(0, -0.5f), new(0.5f, -0.5f), new(0, 0.5f)], Sides).ToMesh("Cone");

    private static Vector2[] HalfCircle(int segments) =>
        [.. Enumerable.Range(0, segments + 1)
            .Select(i => new Vector2(float.SinPi((float)i / segments), -float.CosPi((float)i / segments)) / 2)];
}
