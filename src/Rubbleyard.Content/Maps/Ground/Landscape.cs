using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>The top of a floating island, laid out in the map's metres: a height and a colour for each column of cells.</summary>
internal sealed class Landscape
{
    public const float CellWidth = 0.4f;
    public const float StepHeight = 0.2f;

    /// <summary>The coast follows blocks of this many cells, which keeps it chunky and cheap.</summary>
    private const int Block = 3;
    private const int SlabCells = 8;
    private const int CrustCells = 3;

    /// <summary>About where visiting an area's rows on several threads starts to pay.</summary>
    private const int ColumnsVisitedSideBySide = 4096;

    private readonly Area coast;
    private readonly Geology geology;
    private readonly Vector2 corner;
    private readonly VoxelCanvas cover;
    private readonly int[,] heights;

    public Landscape(Area coast, Geology geology)
    {
        this.coast = coast;
        this.geology = geology;
        const float pitch = 2 * Block * CellWidth;
        corner = Vector2.Round((coast.Centre - coast.Reach) / pitch, MidpointRounding.ToNegativeInfinity) * pitch;
        var size = Vector2.Round((coast.Centre + coast.Reach - corner) / pitch, MidpointRounding.ToPositiveInfinity) * 2 * Block;
        cover = new VoxelCanvas((int)size.X, 1, (int)size.Y);
        heights = new int[cover.Width, cover.Depth];
        cover.Where(0, 0, 0, cover.Width, 0, cover.Depth, geology.Surface, (x, _, z) => IsLand(x / Block, z / Block));
    }

    /// <summary>Covers the land in an area. A pattern is given the cells' X and Z.</summary>
    public Landscape Lay(Area area, Paint paint)
    {
        var over = Paint.Over(paint);
        return Visit(area, (x, z, _) => cover.Dot(x, 0, z, over));
    }

    /// <summary>Sets the height in an area from how far inside it each column lies, both in metres.</summary>
    public Landscape Shape(Area area, Func<float, float> height) =>
        Visit(area, (x, z, depth) => heights[x, z] = Math.Max(1 - SlabCells, (int)MathF.Round(height(depth) / StepHeight)));

    /// <summary>A plateau, or with a negative height a hollow, whose sides are gentle steps.</summary>
    public Landscape Terrace(Area area, float height) =>
        Shape(area, depth => MathF.CopySign(MathF.Min(MathF.Abs(height), StepHeight / 2 + depth / 4), height));

    /// <summary>The colour of the ground at a point, or <see cref="Paint.Air"/> off the island.</summary>
    public int ColourAt(Vector2 point, out float height)
    {
        var (x, z) = CellAt(point);
        height = cover.IsSolid(x, 0, z) ? heights[x, z] * StepHeight : 0;
        return cover[x, 0, z];
    }

    public GroundShape BuildSlab()
    {
        var slab = new VoxelCanvas(cover.Width, SlabCells + heights.Cast<int>().Max(), cover.Depth);
        // Each column takes plain colours in cells of its own, so the rows are painted side by side.
        Parallel.For(0, cover.Depth, z =>
        {
            for (int x = 0; x < cover.Width; x++)
            {
                int top = cover.IsSolid(x, 0, z) ? SlabCells - 1 + heights[x, z] : -1;
                for (int y = 0; y <= top; y++)
                {
                    bool isCover = y == top || y >= SlabCells;
                    slab.Dot(x, y, z, isCover ? cover[x, 0, z] : y >= SlabCells - CrustCells ? geology.Crust : geology.Subsoil);
                }
            }
        });

        return new GroundShape(slab, new(CellWidth, StepHeight, CellWidth), new(corner.X, -SlabCells * StepHeight, corner.Y));
    }

    /// <summary>The rock that hangs under the slab, deepest where the coast is farthest.</summary>
    public GroundShape BuildRoots()
    {
        const float cell = Block * CellWidth;
        const int layers = 26;
        var roots = new VoxelCanvas(cover.Width / Block, layers, cover.Depth / Block);
        var strata = Paint.Of((_, y, _) => geology.Strata[Math.Min((layers - 1 - y) / 3, geology.Strata.Length - 1)]);
        for (int z = 0; z < roots.Depth; z += 2)
        {
            for (int x = 0; x < roots.Width; x += 2)
            {
                float inland = MathF.Max(0, coast.DepthAt(corner + new Vector2(x + 1, z + 1) * cell));
                int hang = (int)(MathF.Sqrt(inland) * (2.6f + 1.8f * Noise.At(x, 0, z)));
                roots.Where(x, layers - hang, z, x + 1, layers, z + 1, strata, (i, _, k) => IsLand(i, k));
            }
        }

        return new GroundShape(roots, new Vector3(cell), new(corner.X, -SlabCells * StepHeight - layers * cell, corner.Y));
    }

    private bool IsLand(int blockX, int blockZ) =>
        coast.DepthAt(corner + new Vector2(blockX + 0.5f, blockZ + 0.5f) * Block * CellWidth) > 0;

    private (int X, int Z) CellAt(Vector2 point) =>
        ((int)MathF.Floor((point.X - corner.X) / CellWidth), (int)MathF.Floor((point.Y - corner.Y) / CellWidth));

    /// <summary>
    /// Visits the columns inside an area. Each visit touches only its own column, so a large area's rows go side by side.
    /// </summary>
    private Landscape Visit(Area area, Action<int, int, float> visit)
    {
        var (left, near) = CellAt(area.Centre - area.Reach);
        var (right, far) = CellAt(area.Centre + area.Reach);
        (left, right) = (Math.Max(left, 0), Math.Min(right, cover.Width - 1));
        (near, far) = (Math.Max(near, 0), Math.Min(far, cover.Depth - 1));
        if (right >= left && far >= near && (right - left + 1) * (far - near + 1) >= ColumnsVisitedSideBySide)
        {
            Parallel.For(near, far + 1, z => VisitRow(area, z, left, right, visit));
        }
        else
        {
            for (int z = near; z <= far; z++)
            {
                VisitRow(area, z, left, right, visit);
            }
        }

        return this;
    }

    private void VisitRow(Area area, int z, int left, int right, Action<int, int, float> visit)
    {
        for (int x = left; x <= right; x++)
        {
            if (area.DepthAt(corner + new Vector2(x + 0.5f, z + 0.5f) * CellWidth) is > 0 and var depth)
            {
                visit(x, z, depth);
            }
        }
    }
}
