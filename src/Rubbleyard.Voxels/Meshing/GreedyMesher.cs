namespace Rubbleyard.Voxels.Meshing;

/// <summary>The core of every mesher: it finds a grid's open faces 64 cells at a time, and merges them slice by slice.</summary>
public sealed class GreedyMesher : IDisposable
{
    private readonly Int3 size;

    /// <summary>Two for each axis: the faces that look up the axis, then those that look down it.</summary>
    private readonly FaceMask[] masks = new FaceMask[6];

    private QuadBuffer? buffer;

    /// <param name="grid">Read here and not again.</param>
    /// <param name="parallel">Whether different slices will be meshed on several threads at once.</param>
    public GreedyMesher(VoxelGrid grid, bool parallel = false)
    {
        size = grid.Size;
        for (var i = 0; i < masks.Length; i++)
        {
            masks[i] = new FaceMask(grid.Painted, i / 2, i % 2 == 0 ? -1 : 1);
        }

        for (var z = 0; z < size.Z; z++)
        {
            for (var y = 0; y < size.Y; y++)
            {
                for (var x = 0; x < size.X; x += 64)
                {
                    FindFaces(grid.Solid, new Int3(x, y, z));
                }
            }
        }

        // A quad covers at least one face, so no grid can overflow this.
        buffer = new QuadBuffer(masks.Sum(mask => mask.Count), parallel);
    }

    /// <summary>The quads of the slices meshed so far.</summary>
    public ReadOnlySpan<MeshQuad> Quads => Buffer.Quads;

    private QuadBuffer Buffer => buffer ?? throw new ObjectDisposedException(nameof(GreedyMesher));

    /// <summary>Meshes the plane between layer <paramref name="slice"/>, which may be -1, and the next.</summary>
    public void MeshSlice(int axis, int slice)
    {
        if (slice >= 0)
        {
            masks[2 * axis].Merge(slice, Buffer);
        }

        if (slice + 1 < size[axis])
        {
            masks[2 * axis + 1].Merge(slice + 1, Buffer);
        }
    }

    public void MeshAxis(int axis)
    {
        for (var slice = -1; slice < size[axis]; slice++)
        {
            MeshSlice(axis, slice);
        }
    }

    public void Dispose()
    {
        if (buffer is null)
        {
            return;
        }

        buffer.Dispose();
        buffer = null;
        foreach (var mask in masks)
        {
            mask.Release();
        }
    }

    private void FindFaces(BitField solid, Int3 first)
    {
        var (index, count, plane) = (size.IndexOf(first), Math.Min(64, size.X - first.X), size.X * size.Y);
        var here = solid.Read(index, count);
        if (here == 0)
        {
            return;
        }

        var after = first.X + count < size.X && solid[index + count] ? 1UL << 63 : 0;
        var before = first.X > 0 && solid[index - 1] ? 1UL : 0;
        masks[0].Add(first, here & ~(here >> 1 | after));
        masks[1].Add(first, here & ~(here << 1 | before));
        masks[2].Add(first, first.Y + 1 < size.Y ? here & ~solid.Read(index + size.X, count) : here);
        masks[3].Add(first, first.Y > 0 ? here & ~solid.Read(index - size.X, count) : here);
        masks[4].Add(first, first.Z + 1 < size.Z ? here & ~solid.Read(index + plane, count) : here);
        masks[5].Add(first, first.Z > 0 ? here & ~solid.Read(index - plane, count) : here);
    }
}
