/*
 * Makes the block types, each pairing a template with an icon of the same cube and material. Cube
 * does the work for all of them, and All fixes their order. That order is a contract:
 * BuildingPresets paints its designs with indexes into All.
 */
using Rubbleyard.Content.Models.Blocks;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Building.Overlay;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Content.Templates.Blocks;

/// <summary>The palette of building mode.</summary>
public static class BlockTypes
{
    public static BlockData Brick { get; } = Cube("Brick", BlockTextures.Brick);

    public static BlockData Stone { get; } = Cube("Stone", BlockTextures.Stone);

    public static BlockData Timber { get; } = Cube("Timber", BlockTextures.Timber);

    public static BlockData Plaster { get; } = Cube("Plaster", BlockTextures.Plaster);

    public static BlockData Tiles { get; } = Cube("Tiles", BlockTextures.Tiles);

    public static BlockData Window { get; } = Cube("Window", BlockTextures.Window, glow: 0.25f);

    public static BlockData Hedge { get; } = Cube("Hedge", BlockTextures.Hedge);

    public static BlockData Lantern { get; } = Cube("Lantern", BlockTextures.Lantern, glow: 0.6f);

    /// <summary>
    /// Must stay below the blocks, because static initialisers run from top to bottom and a block
    /// declared later would still be null here. Reordering it changes what the presets are built
    /// from: index 3 is plaster there.
    /// </summary>
    public static BlockData[] All { get; } = [Brick, Stone, Timber, Plaster, Tiles, Window, Hedge, Lantern];

    private static BlockData Cube(string name, Texture face, float glow = 0)
    {
        // A copy of the voxel material, used by both the block and its icon so that they match.
        Material material = Material.Voxel with { Name = name, Texture = face, Glow = glow };
        var block = new Template(name, root =>
        {
            (root.Tag, root.Layer) = (Tags.Block, Layers.Block);
            root.Add<Block>();
            root.Add<BoxCollider>();

            // Stood up like a model, so that the texture lies the same way before and after the conversion.
            root.Transform.LocalRotation = ModelAxes.Upright;
            root.Add(new MeshView { Mesh = Shapes.Cube, Material = material });
        });
        // The icon is rendered only when the sprite first needs it.
        return new(block, new TextureSprite(() => ModelIcon.Render(Shapes.Cube, material)));
    }
}
