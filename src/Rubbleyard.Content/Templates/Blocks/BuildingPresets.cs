/*
 * Draws the guided designs on voxel canvases and turns them into preset data. Each solid cell
 * holds an index into BlockTypes.All, not a colour. Preset splits a plan into one model per block
 * type used, stores those models as bytes beside the matching block templates, and leaves the
 * preview to be drawn on demand from the same plan.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Templates.Blocks;

/// <summary>The designs that a ghost can guide. They are painted with places in the palette instead of colours.</summary>
public static class BuildingPresets
{
    /// <summary>
    /// These numbers must match the order of BlockTypes.All, which Preset and Preview index with
    /// them.
    /// </summary>
    private const int Brick = 0;
    private const int Stone = 1;
    private const int Timber = 2;
    private const int Plaster = 3;
    private const int Tiles = 4;
    private const int Window = 5;
    private const int Hedge = 6;
    private const int Lantern = 7;

    public static BuildingPresetData Well { get; } = Preset("Well", new VoxelCanvas(7, 10, 5)
        .Walls(1, 0, 0, 5, 1, 4, Stone)
        .Box(1, 2, 2, 1, 6, 2, Timber).Box(1, 7, 2, 3, 7, 2, Timber).Box(3, 5, 2, 3, 6, 2, Lantern)
        .Box(0, 0, 1, 0, 0, 3, Hedge).Dot(0, 1, 2, Hedge)
        .Box(0, 7, 1, 0, 7, 3, Tiles).Box(1, 8, 1, 2, 8, 3, Tiles).Box(3, 9, 1, 3, 9, 3, Tiles).Dot(3, 8, 2, Timber)
        .MirrorX());

    /// <summary>
    /// Later strokes overwrite earlier ones, so the doorway is carved after the walls. The roof
    /// keeps only cells where y is 6 + x, a slope from (0, 6) up to (4, 10), which MirrorX repeats
    /// on the other side. The brick stack at x = 6 comes after MirrorX so that it stands on one
    /// side only.
    /// </summary>
    public static BuildingPresetData Cottage { get; } = Preset("Cottage", new VoxelCanvas(9, 12, 7)
        .Walls(1, 0, 0, 7, 1, 5, Brick).Walls(1, 2, 0, 7, 6, 5, Plaster)
        .Box(1, 2, 0, 1, 6, 0, Timber).Box(1, 2, 5, 1, 6, 5, Timber)
        .Box(1, 3, 2, 1, 4, 3, Window).Box(3, 3, 0, 4, 4, 0, Window)
        .Box(2, 7, 0, 4, 7, 0, Timber).Box(3, 8, 0, 4, 8, 0, Timber).Dot(4, 9, 0, Timber)
        .Box(2, 7, 5, 4, 7, 5, Timber).Box(3, 8, 5, 4, 8, 5, Timber).Dot(4, 9, 5, Timber)
        .Dot(2, 5, 6, Lantern).Dot(4, 8, 5, Window)
        .Carve(3, 0, 5, 4, 5, 5).Box(1, 0, 6, 2, 0, 6, Hedge).Dot(1, 1, 6, Hedge)
        .Where(0, 6, 0, 4, 10, 5, Tiles, (x, y, _) => y == 6 + x)
        .MirrorX()
        .Box(6, 9, 2, 6, 11, 2, Brick));

    /// <summary>
    /// The tower is banded in pairs of rows by integer division: y = 0 and 1 give 0, plaster; y = 2
    /// and 3 give 1, brick; y = 4 and 5 give 2 % 2 = 0, plaster again.
    /// </summary>
    public static BuildingPresetData Lighthouse { get; } = Preset("Lighthouse", new VoxelCanvas(5, 15, 5)
        .Walls(0, 0, 0, 4, 0, 4, Stone)
        .Walls(1, 0, 1, 3, 9, 3, Paint.Of((_, y, _) => y / 2 % 2 == 0 ? Plaster : Brick))
        .Box(2, 1, 3, 2, 2, 3, Timber).Dot(2, 5, 3, Window).Dot(2, 8, 3, Window)
        .Walls(0, 10, 0, 4, 10, 4, Timber, wall: 2)
        .Walls(1, 11, 1, 3, 12, 3, Paint.Of((x, _, z) => x == 2 || z == 2 ? Lantern : Window))
        .Box(1, 13, 1, 3, 13, 3, Tiles).Dot(2, 14, 2, Tiles));

    public static BuildingPresetData[] All { get; } = [Well, Cottage, Lighthouse];

    private static BuildingPresetData Preset(string name, VoxelCanvas plan)
    {
        // Sorted once and used for both lists below, so that prefab n belongs to model n. The well
        // is painted with 1, 2, 4, 6 and 7, so hedge, type 6, becomes model 3.
        int[] used = [.. CellsOf(plan).Select(cell => plan[cell.X, cell.Y, cell.Z]).Distinct().Order()];
        return new BuildingPresetData
        {
            Name = name,
            prefabs = [.. used.Select(type => BlockTypes.All[type].block)],
            storedBytes = VoxWriter.Write([.. used.Select(type => Only(plan, type))]),
            previewSprt = new TextureSprite(() => Preview(plan)),
        };
    }

    /// <summary>
    /// Empty cells are dropped here, so their values never reach the type list or index the
    /// materials.
    /// </summary>
    private static IEnumerable<Int3> CellsOf(VoxelCanvas plan)
    {
        var size = new Int3(plan.Width, plan.Height, plan.Depth);
        return Enumerable.Range(0, size.Volume).Select(size.CellAt).Where(cell => plan.IsSolid(cell.X, cell.Y, cell.Z));
    }

    /// <summary>
    /// The canvas keeps the plan's full size, so a block has the same coordinates in its own model
    /// as in the whole design.
    /// </summary>
    private static VoxelData Only(VoxelCanvas plan, int type) => new VoxelCanvas(plan.Width, plan.Height, plan.Depth)
        .Where(0, 0, 0, plan.Width, plan.Height, plan.Depth, type, (x, y, z) => plan[x, y, z] == type)
        .ToGrid();

    private static Texture Preview(VoxelCanvas plan)
    {
        // Indexed by block type like BlockTypes.All, so unused types must keep their places.
        Material[] materials = Array.ConvertAll(BlockTypes.All, type => Block.MaterialOf(type.block));
        return ModelIcon.Render([
            .. from cell in CellsOf(plan)
               select new IconPart(Shapes.Cube, Matrix4x4.CreateTranslation(cell), materials[plan[cell.X, cell.Y, cell.Z]]),
        ]);
    }
}
