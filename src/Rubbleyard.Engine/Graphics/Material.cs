namespace Rubbleyard.Engine.Graphics;

/// <summary>
/// How a mesh looks. Objects that share a material are drawn together, so share them: vary one with <c>with</c>, and
/// change a single object's colour through <see cref="MeshView.Tint"/>.
/// </summary>
public sealed record Material
{
    /// <summary>Voxel models in their own colours.</summary>
    public static Material Voxel { get; } = new() { Name = "Voxel", Shading = Shading.Voxel };

    /// <summary>Any other mesh in its own colours.</summary>
    public static Material Plain { get; } = new() { Name = "Plain" };

    public string Name { get; init; } = "";

    public Shading Shading { get; init; }

    public Blending Blending { get; init; }

    /// <summary>Multiplies the mesh's colours and the texture.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>
    /// Laid on by the mesh's UVs. With voxel shading it takes the place of the mesh's colours, and repeats every
    /// <see cref="CellsPerTile"/> cells.
    /// </summary>
    public Texture? Texture { get; init; }

    public float CellsPerTile { get; init; } = 1;

    /// <summary>Light of the surface's own, as a share of its colour.</summary>
    public float Glow { get; init; }

    /// <summary>Makes the colours of an opaque mesh glow that have a channel at its very brightest: lamps and screens.</summary>
    public bool HasLamps { get; init; }

    public bool IsTwoSided { get; init; }

    public static Material Lit(Color color) => new() { Color = color };

    public static Material Textured(Texture texture) => new() { Texture = texture };

    public static Material Unlit(Color color) => new() { Shading = Shading.Unlit, Color = color };

    /// <summary>Unlit, and bright enough to bloom.</summary>
    public static Material Glowing(Color color, float glow = 0.5f) => Unlit(color) with { Glow = glow };

    /// <summary>Lit, and as see-through as the colour's alpha says.</summary>
    public static Material Translucent(Color color) => new() { Blending = Blending.Translucent, Color = color };

    /// <summary>Light, added to what lies behind.</summary>
    public static Material Additive(Color color) => Unlit(color) with { Blending = Blending.Additive };
}
