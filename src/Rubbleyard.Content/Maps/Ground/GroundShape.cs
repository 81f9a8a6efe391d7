using System.Collections;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;
using Rubbleyard.Voxels.Shapes;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>
/// A painting as ground: a mesh and collision boxes that nothing ever breaks. Unlike a model's, its cells need not be cubes,
/// which lets wide terrain have steps low enough to walk up.
/// </summary>
internal sealed class GroundShape
{
    private readonly Mesh mesh;
    private readonly GridBox[][] chunks;

    // The collider only asks which cells are filled, so a bit a cell outlives the painting, whose colours take 32 times as much.
    private readonly Int3 size;
    private readonly BitArray filled;
    private readonly Vector3 cell;
    private readonly Vector3 firstCell;

    /// <param name="canvas">The painting.</param>
    /// <param name="cell">The size of one of its cells.</param>
    /// <param name="corner">Where its lowest corner lies.</param>
    public GroundShape(VoxelCanvas canvas, Vector3 cell, Vector3 corner)
    {
        this.cell = cell;
        var grid = new VoxelGrid(canvas.ToGrid());
        mesh = StillMeshes.Of(grid);
        chunks = [.. Enumerable.Range(0, ChunkedBoxes.ChunkCounts(grid.Size).Volume).Select(chunk => BoxesOf(grid, chunk))];
        size = grid.Size;
        filled = new BitArray(size.Volume);
        for (var index = grid.NextSolid(0); index >= 0; index = grid.NextSolid(index + 1))
        {
            filled[index] = true;
        }

        firstCell = corner + cell * new Vector3(0.5f, 0.5f, canvas.Depth - 0.5f);
    }

    /// <summary>A shape of cubes with the middle of one of its layers' top face at the origin.</summary>
    public static GroundShape Centred(VoxelCanvas canvas, float cell, int layersBelow) =>
        new(canvas, new Vector3(cell), new Vector3(canvas.Width / 2f, layersBelow, canvas.Depth / 2f) * -cell);

    public void AddTo(SceneObject parent)
    {
        var ground = StillMeshes.Show(parent, "Ground", mesh, firstCell, cell);
        ground.Tag = Tags.Ground;
        ground.Layer = Layers.Ground;
        var collider = ground.Add<GridCollider>();
        collider.IsFilled = IsFilled;
        foreach (var (key, boxes) in chunks.Index().Where(chunk => chunk.Item.Length > 0))
        {
            collider.SetChunk(key, boxes);
        }
    }

    private bool IsFilled(int x, int y, int z) => size.Contains(new Int3(x, y, z)) && filled[size.IndexOf(new Int3(x, y, z))];

    private static GridBox[] BoxesOf(VoxelGrid grid, int chunk)
    {
        List<CellBox> boxes = [];
        ChunkedBoxes.Cover(grid, chunk, boxes);
        return [.. boxes.Select(box => new GridBox(box.Min.X, box.Min.Y, box.Min.Z, box.Size.X, box.Size.Y, box.Size.Z))];
    }
}
