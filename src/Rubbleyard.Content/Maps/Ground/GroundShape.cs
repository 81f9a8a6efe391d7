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
    private readonly VoxelGrid grid;
    private readonly Vector3 cell;
    private readonly Vector3 firstCell;

    /// <param name="canvas">The painting.</param>
    /// <param name="cell">The size of one of its cells.</param>
    /// <param name="corner">Where its lowest corner lies.</param>
    public GroundShape(VoxelCanvas canvas, Vector3 cell, Vector3 corner)
    {
        this.cell = cell;
        grid = new VoxelGrid(canvas.ToGrid());
        mesh = StillMeshes.Of(grid);
        chunks = [.. Enumerable.Range(0, ChunkedBoxes.ChunkCounts(grid.Size).Volume).Select(BoxesOf)];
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
        collider.IsFilled = (x, y, z) => grid.IsSolid(new Int3(x, y, z));
        foreach (var (key, boxes) in chunks.Index().Where(chunk => chunk.Item.Length > 0))
        {
            collider.SetChunk(key, boxes);
        }
    }

    private GridBox[] BoxesOf(int chunk)
    {
        List<CellBox> boxes = [];
        ChunkedBoxes.Cover(grid, chunk, boxes);
        return [.. boxes.Select(box => new GridBox(box.Min.X, box.Min.Y, box.Min.Z, box.Size.X, box.Size.Y, box.Size.Z))];
    }
}
