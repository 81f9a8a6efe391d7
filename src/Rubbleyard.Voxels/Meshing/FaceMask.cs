namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// The open faces that look one way, a bit for each solid cell, laid out layer by layer with rows along the quads' width.
/// Faces that look different ways never merge, so each of the six masks is merged on its own.
/// </summary>
internal sealed class FaceMask
{
    private readonly BitField faces;
    private readonly int axis;
    private readonly int normal;
    private readonly int columns;
    private readonly int rows;
    private readonly int layerStride;

    /// <summary>How far a step along x, y and z moves in <see cref="faces"/>.</summary>
    private readonly Int3 maskStrides;

    private readonly Int3 gridStrides;
    private readonly VoxelData painted;

    public FaceMask(VoxelData painted, int axis, int normal)
    {
        (this.painted, this.axis, this.normal) = (painted, axis, normal);
        var size = painted.Size;
        (columns, rows) = (size[(axis + 1) % 3], size[(axis + 2) % 3]);

        // Layers start on a word, so that two threads merging two layers never write the same one.
        layerStride = (columns * rows + 63) & ~63;
        faces = BitField.Rent(layerStride * size[axis]);
        var byRole = new Int3(layerStride, 1, columns);
        maskStrides = new Int3(byRole[(3 - axis) % 3], byRole[(4 - axis) % 3], byRole[(5 - axis) % 3]);
        gridStrides = new Int3(1, size.X, size.X * size.Y);
    }

    public int Count { get; private set; }

    /// <summary>Gives the flags back for the next mesh: otherwise each remesh of a building leaves hundreds of kilobytes behind.</summary>
    public void Release() => faces.Return();

    /// <summary>Marks the faces of up to 64 cells that follow each other along x.</summary>
    public void Add(Int3 first, ulong open)
    {
        Count += BitOperations.PopCount(open);
        var start = first.X * maskStrides.X + first.Y * maskStrides.Y + first.Z * maskStrides.Z;
        if (maskStrides.X == 1)
        {
            faces.SetMany(start, open);
            return;
        }

        for (; open != 0; open &= open - 1)
        {
            faces.Set(start + BitOperations.TrailingZeroCount(open) * maskStrides.X);
        }
    }

    /// <summary>Merges one layer's faces into quads, each as wide and then as high as it can be, and uses them up.</summary>
    public void Merge(int layer, QuadBuffer quads)
    {
        var (across, up) = (gridStrides[(axis + 1) % 3], gridStrides[(axis + 2) % 3]);
        var (start, firstCell) = (layer * layerStride, layer * gridStrides[axis]);
        var corner = MeshQuad.Along(axis, normal < 0 ? layer + 1 : layer) - new Vector3(0.5f);
        var (columnStep, rowStep) = (MeshQuad.Along(axis + 1, 1), MeshQuad.Along(axis + 2, 1));
        var blocks = painted.Blocks;
        for (var face = faces.NextSet(start, start + layerStride); face >= 0; face = faces.NextSet(face, start + layerStride))
        {
            var (row, column) = Math.DivRem(face - start, columns);
            var cell = firstCell + column * across + row * up;
            var voxel = blocks[cell];
            var width = 1;
            while (column + width < columns && faces[face + width] && blocks[cell + width * across] == voxel)
            {
                width++;
            }

            faces.ClearRange(face, width);
            var height = 1;
            while (row + height < rows && RowMatches(face + height * columns, cell + height * up, across, width, voxel))
            {
                faces.ClearRange(face + height++ * columns, width);
            }

            var bottomLeft = corner + columnStep * column + rowStep * row;
            quads.Add(new MeshQuad(bottomLeft, (short)width, (short)height, (byte)axis, (sbyte)normal, voxel));
        }
    }

    private bool RowMatches(int face, int cell, int across, int width, Voxel voxel)
    {
        if (!faces.AllSet(face, width))
        {
            return false;
        }

        var blocks = painted.Blocks;
        for (var i = 0; i < width; i++, cell += across)
        {
            if (blocks[cell] != voxel)
            {
                return false;
            }
        }

        return true;
    }
}
