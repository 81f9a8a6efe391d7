using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>All that two surfaces must have in common to be drawn by one call. Colour and glow may differ.</summary>
internal readonly record struct SurfaceState(
    SurfaceFeatures Features, Sides Sides, bool Mirrored, uint Texture, float CellsPerTile, bool HasLamps = false)
{
    /// <summary>Brings equal states together in a sorted list.</summary>
    public uint SortKey =>
        (uint)Features << 22 | (uint)Sides << 20 | (Mirrored ? 1u << 19 : 0) | (HasLamps ? 1u << 18 : 0) | Texture & 0x3FFFF;

    /// <param name="lighting">The features that the quality options give to lit surfaces.</param>
    public static SurfaceFeatures FeaturesOf(Material material, SurfaceFeatures lighting)
    {
        var shading = material.Shading switch
        {
            Shading.Voxel => SurfaceFeatures.Lit | SurfaceFeatures.Voxel | lighting,
            Shading.Lit => SurfaceFeatures.Lit | lighting,
            _ => lighting & SurfaceFeatures.Fog,
        };
        var blending = material.Blending switch
        {
            Blending.Translucent => SurfaceFeatures.Blended,
            Blending.Additive => SurfaceFeatures.Blended | SurfaceFeatures.Additive,
            _ => SurfaceFeatures.None,
        };
        return shading | blending | (material.Texture is null ? SurfaceFeatures.None : SurfaceFeatures.Textured);
    }
}
