using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Content.Maps;

/// <summary>The materials that the pieces of the maps share.</summary>
internal static class MapMaterials
{
    public static Material Lamplit { get; } = Material.Voxel with { Name = "Lamplit", HasLamps = true };

    public static Material Pane { get; } =
        Material.Voxel with { Name = "Pane", Blending = Blending.Translucent, Color = Color.White.WithAlpha(0.3f) };

    /// <summary>Mostly lit from within, so that a cloud has soft sides.</summary>
    public static Material Vapour { get; } =
        Material.Plain with { Name = "Vapour", Glow = 0.6f, Color = new(0.86f, 0.89f, 0.95f) };
}
