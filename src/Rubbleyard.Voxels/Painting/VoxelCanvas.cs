namespace Rubbleyard.Voxels.Painting;

/// <summary>
/// A grid to paint a model on, as the game shows it: X right, Y up, Z forward. Shapes are given by two opposite corner cells,
/// both included, and are clipped at the edges. Every stroke returns the canvas, so strokes chain.
/// </summary>
public sealed class VoxelCanvas
{
    /// <summary>About where copying the layers on several threads starts to pay.</summary>
    private const int CellsCopiedSideBySide = 1 << 17;

    private readonly int[] cells;
    private readonly int origin;
    private readonly Run alongX;
    private readonly Run alongY;
    private readonly Run alongZ;

    public VoxelCanvas(int width, int height, int depth)
        : this(new int[width * height * depth], 0, new(width, 1), new(height, width * depth), new(depth, width))
    {
        Array.Fill(cells, Paint.Air);
    }

    private VoxelCanvas(int[] cells, int origin, Run alongX, Run alongY, Run alongZ)
    {
        this.cells = cells;
        this.origin = origin;
        this.alongX = alongX;
        this.alongY = alongY;
        this.alongZ = alongZ;
    }

    public int Width => alongX.Length;

    public int Height => alongY.Length;

    public int Depth => alongZ.Length;

    /// <summary>A view of the same cells with left and right exchanged: what is painted on it lands mirrored.</summary>
    public VoxelCanvas FlippedX => View(alongX.Reversed, alongY, alongZ);

    /// <summary>A view of the same cells with front and back exchanged.</summary>
    public VoxelCanvas FlippedZ => View(alongX, alongY, alongZ.Reversed);

    /// <summary>The cell's 0xRRGGBB colour, or <see cref="Paint.Air"/> when it is empty or outside.</summary>
    public int this[int x, int y, int z] => Contains(x, y, z) ? cells[IndexOf(x, y, z)] : Paint.Air;

    public bool IsSolid(int x, int y, int z) => this[x, y, z] != Paint.Air;

    /// <summary>
    /// A view of the same cells for someone who looks at that side: x runs to their right, y up and z away from them. From the
    /// top or the bottom, up is the model's front.
    /// </summary>
    public VoxelCanvas From(Side side) => side switch
    {
        Side.Front => View(alongX.Reversed, alongY, alongZ.Reversed),
        Side.Right => View(alongZ, alongY, alongX.Reversed),
        Side.Left => View(alongZ.Reversed, alongY, alongX),
        Side.Top => View(alongX, alongZ, alongY.Reversed),
        Side.Bottom => View(alongX.Reversed, alongZ, alongY),
        _ => this,
    };

    public VoxelCanvas Dot(int x, int y, int z, Paint paint)
    {
        if (Contains(x, y, z))
        {
            ref int cell = ref cells[IndexOf(x, y, z)];
            int colour = paint.At(x, y, z, cell);
            cell = colour == Paint.Keep ? cell : colour;
        }

        return this;
    }

    public VoxelCanvas Box(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint) =>
        Where(x0, y0, z0, x1, y1, z1, paint, null);

    public VoxelCanvas Carve(int x0, int y0, int z0, int x1, int y1, int z1) => Box(x0, y0, z0, x1, y1, z1, Paint.Air);

    /// <summary>Paints the whole canvas; with <see cref="Paint.Over"/> or <see cref="Paint.Instead"/> it recolours.</summary>
    public VoxelCanvas Fill(Paint paint) => Box(0, 0, 0, Width - 1, Height - 1, Depth - 1, paint);

    /// <summary>Paints the cells of the box that pass the test.</summary>
    public VoxelCanvas Where(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, Func<int, int, int, bool>? test)
    {
        var (left, right) = alongX.Clip(x0, x1);
        var (bottom, top) = alongY.Clip(y0, y1);
        var (back, front) = alongZ.Clip(z0, z1);
        for (int y = bottom; y <= top; y++)
        {
            for (int z = back; z <= front; z++)
            {
                for (int x = left; x <= right; x++)
                {
                    if (test is null || test(x, y, z))
                    {
                        Dot(x, y, z, paint);
                    }
                }
            }
        }

        return this;
    }

    /// <summary>
    /// The painting in a .vox model's axes, which the quarter turn of a model's child brings upright again. The layers of a
    /// canvas as large as a piece of ground are copied side by side.
    /// </summary>
    public VoxelData ToGrid()
    {
        var grid = new VoxelData(new Int3(Width, Depth, Height));
        if (Width * Depth * Height >= CellsCopiedSideBySide)
        {
            Parallel.For(0, Height, y => CopyLayer(grid, y));
        }
        else
        {
            for (int y = 0; y < Height; y++)
            {
                CopyLayer(grid, y);
            }
        }

        return grid;
    }

    private void CopyLayer(VoxelData grid, int y)
    {
        int index = y * Depth * Width;
        for (int z = Depth - 1; z >= 0; z--)
        {
            for (int x = 0; x < Width; x++)
            {
                int colour = cells[IndexOf(x, y, z)];
                grid.Blocks[index++] = colour == Paint.Air ? Voxel.Empty : Voxel.FromHex((uint)colour);
            }
        }
    }

    private bool Contains(int x, int y, int z) => (uint)x < (uint)Width && (uint)y < (uint)Height && (uint)z < (uint)Depth;

    private int IndexOf(int x, int y, int z) => origin + x * alongX.Stride + y * alongY.Stride + z * alongZ.Stride;

    private VoxelCanvas View(Run x, Run y, Run z) => new(cells, x.Start + y.Start + z.Start, x, y, z);

    /// <summary>How one axis of a view walks through the shared cells.</summary>
    private readonly record struct Run(int Length, int Stride)
    {
        public Run Reversed => new(Length, -Stride);

        public int Start => Stride < 0 ? -Stride * (Length - 1) : 0;

        public (int First, int Last) Clip(int a, int b) => (Math.Max(Math.Min(a, b), 0), Math.Min(Math.Max(a, b), Length - 1));
    }
}
