/*
 * Makes the melon and the cheese by turning a profile round the vertical axis, and paints their
 * textures texel by texel. Turned builds the lathe mesh and then wraps it anew with texture
 * coordinates and tangents to suit.
 */
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Content.Models.Props;

/// <summary>The props that are plain convex meshes. Their colour is in textures, which survive being sliced.</summary>
internal static class FoodModels
{
    private const int Sides = 16;

    /// <summary>
    /// Eleven points trace half an ellipse, from (0, 0) through (0.42, 0.5) to (0, 1). SinPi gives
    /// exactly zero at both ends, so the poles close.
    /// </summary>
    public static Mesh Melon { get; } = Turned("Melon", smooth: true,
        [.. Enumerable.Range(0, 11).Select(i => new Vector2(0.42f * float.SinPi(i / 10f), 0.5f - 0.5f * float.CosPi(i / 10f)))]);

    /// <summary>
    /// Stripes repeat every 6 texels and 48 is a multiple of 6, so they meet at the seam. Alternate
    /// pairs of rows shift by one texel for a jagged edge.
    /// </summary>
    public static Material MelonRind { get; } = Material.Textured(Texture.Paint(48, 24, (x, y) =>
        Color.Hex((x + y / 2 % 2) % 6 < 3 ? 0x2E7D47u : 0x8CCB55u)));

    /// <summary>
    /// Seeds sit at x = 0, 5, 10, 15 in row 1 and at 3, 8, 13, 18 in row 5.
    /// </summary>
    public static Material MelonFlesh { get; } = Material.Textured(Texture.Paint(20, 20, (x, y) =>
        Color.Hex(y % 4 == 1 && (x + y / 4 * 2) % 5 == 0 ? 0x3A2226u : 0xF2525Cu)));

    public static Mesh Cheese { get; } = Turned("Cheese", smooth: false,
        [new(0, 0), new(0.5f, 0), new(0.58f, 0.08f), new(0.58f, 0.42f), new(0.5f, 0.5f), new(0, 0.5f)]);

    public static Material CheesePaste { get; } = Material.Textured(Texture.Paint(32, 32, (x, y) =>
    {
        // Each band of 8 rows is shifted 3 texels. Hole radii cycle through 1.2, 2.0 and 2.8 from
        // tile to tile.
        var inTile = new Vector2((x + y / 8 * 3) % 8, y % 8) - new Vector2(3.5f);
        return Color.Hex(inTile.Length() < 1.2f + (x + y / 8 * 3) / 8 % 3 * 0.8f ? 0xD9961Eu : 0xFBCF3Bu);
    }));

    private static Mesh Turned(string name, bool smooth, Vector2[] profile)
    {
        var mesh = new MeshDraft().AddLathe(profile, Sides, smooth).ToMesh();
        return new Mesh(mesh.Positions, mesh.Indices)
        {
            Name = name,
            Normals = mesh.Normals,
            Uvs = smooth ? mesh.Uvs : [.. mesh.Positions.Select((position, i) => FlatUv(position, mesh.Normals[i], mesh.Uvs[i]))],
            Tangents = [.. mesh.Uvs.Select(uv => new Vector4(-float.SinPi(2 * uv.X), 0, float.CosPi(2 * uv.X), 1))],
        };
    }

    /// <summary>Lays a texture flat on the top and the bottom, and three times round the side.</summary>
    private static Vector2 FlatUv(Vector3 position, Vector3 normal, Vector2 around) =>
        MathF.Abs(normal.Y) > 0.5f ? new Vector2(position.X, position.Z) : new Vector2(around.X * 3, around.Y);
}
