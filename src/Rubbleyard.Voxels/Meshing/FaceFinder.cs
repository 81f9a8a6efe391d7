using System.Runtime.CompilerServices;

namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// Fills the masks of a mesher from the solid cells, 64 at a time. The cells lie in rows along x; for the faces across x
/// and y, blocks of 64 rows are turned about their diagonal first, so that their bits run along the masks' rows.
/// </summary>
internal readonly ref struct FaceFinder(BitField solid, Int3 size, ulong[] faces, FaceMask[] masks)
{
    private const int Tile = 64;

    /// <summary>Faces across x: rows along z, bits along y. Returns how many there are.</summary>
    public int FindAlongX()
    {
        var mask = masks[0];
        Span<ulong> cells = stackalloc ulong[Tile];
        var count = 0;
        for (var z = 0; z < size.Z; z++)
        {
            for (var y0 = 0; y0 < size.Y; y0 += Tile)
            {
                var rows = Math.Min(Tile, size.Y - y0);
                for (var x0 = 0; x0 < size.X; x0 += Tile)
                {
                    var width = Math.Min(Tile, size.X - x0);
                    var first = size.IndexOf(new(x0, y0, z));
                    cells.Clear();
                    for (var y = 0; y < rows; y++)
                    {
                        cells[y] = solid.Read(first + y * size.X, width);
                    }

                    // Now word x holds the cells of column x0 + x, a bit for each row.
                    BitBlock.Transpose(cells);
                    var before = x0 > 0 ? Column(first - 1, rows, size.X) : 0;
                    var after = x0 + width < size.X ? Column(first + width, rows, size.X) : 0;
                    var word = y0 >> 6;
                    for (var x = 0; x < width; x++)
                    {
                        var (here, next) = (cells[x], x + 1 < width ? cells[x + 1] : after);
                        count += Write(mask.RowStart(false, x0 + x, z) + word, here & ~next);
                        count += Write(mask.RowStart(true, x0 + x, z) + word, here & ~before);
                        before = here;
                    }
                }
            }
        }

        return count;
    }

    /// <summary>Faces across y: rows along x, bits along z.</summary>
    public int FindAlongY()
    {
        var mask = masks[1];
        Span<ulong> tiles = stackalloc ulong[3 * Tile];
        var count = 0;
        for (var z0 = 0; z0 < size.Z; z0 += Tile)
        {
            for (var x0 = 0; x0 < size.X; x0 += Tile)
            {
                var width = Math.Min(Tile, size.X - x0);
                tiles.Clear();
                Plane(Rolled(tiles, 0), x0, 0, z0, width);

                // The planes below, at and above the one being done, each turned so that word x has bits along z.
                for (var y = 0; y < size.Y; y++)
                {
                    var below = Rolled(tiles, y - 1);
                    var here = Rolled(tiles, y);
                    var above = Rolled(tiles, y + 1);
                    if (y + 1 < size.Y)
                    {
                        Plane(above, x0, y + 1, z0, width);
                    }
                    else
                    {
                        above.Clear();
                    }

                    var word = z0 >> 6;
                    for (var x = 0; x < width; x++)
                    {
                        count += Write(mask.RowStart(false, y, x0 + x) + word, here[x] & ~above[x]);
                        count += Write(mask.RowStart(true, y, x0 + x) + word, here[x] & ~below[x]);
                    }
                }
            }
        }

        return count;
    }

    /// <summary>Faces across z: rows along y, bits along x, just as the cells lie.</summary>
    public int FindAlongZ()
    {
        var mask = masks[2];
        var (count, plane) = (0, size.X * size.Y);
        for (var y = 0; y < size.Y; y++)
        {
            for (var x0 = 0; x0 < size.X; x0 += Tile)
            {
                var width = Math.Min(Tile, size.X - x0);
                var index = size.IndexOf(new(x0, y, 0));
                var (up, down) = (mask.RowStart(false, 0, y) + (x0 >> 6), mask.RowStart(true, 0, y) + (x0 >> 6));
                var (below, here) = (0UL, solid.Read(index, width));
                for (var z = 0; z < size.Z; z++, index += plane, up += mask.LayerWords, down += mask.LayerWords)
                {
                    var above = z + 1 < size.Z ? solid.Read(index + plane, width) : 0;
                    count += Write(up, here & ~above) + Write(down, here & ~below);
                    (below, here) = (here, above);
                }
            }
        }

        return count;
    }

    private static Span<ulong> Rolled(Span<ulong> tiles, int y) => tiles.Slice((y + 3) % 3 * Tile, Tile);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Write(int at, ulong bits)
    {
        faces[at] = bits;
        return BitOperations.PopCount(bits);
    }

    /// <summary>A column of cells along the rows, a bit for each.</summary>
    private ulong Column(int first, int rows, int step)
    {
        var bits = 0UL;
        for (var row = 0; row < rows; row++)
        {
            bits |= solid[first + row * step] ? 1UL << row : 0;
        }

        return bits;
    }

    /// <summary>Up to 64 rows of a plane across y, turned so that word x has a bit for each z.</summary>
    private void Plane(Span<ulong> into, int x0, int y, int z0, int width)
    {
        into.Clear();
        var (first, rows) = (size.IndexOf(new(x0, y, z0)), Math.Min(Tile, size.Z - z0));
        for (var z = 0; z < rows; z++)
        {
            into[z] = solid.Read(first + z * size.X * size.Y, width);
        }

        BitBlock.Transpose(into);
    }
}
