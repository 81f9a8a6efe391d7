namespace Rubbleyard.Voxels.Painting;

/// <summary>
/// Pictures typed as rows of letters, placed by their bottom left cell in the XY plane; choose the side with
/// <see cref="VoxelCanvas.From"/>. The legend gives each letter's paint, and dots and spaces paint nothing.
/// </summary>
public static class TextArt
{
    extension(VoxelCanvas canvas)
    {
        /// <summary>The picture as solid cells from depth z0 to z1: a face, a sign, or a whole profile.</summary>
        public VoxelCanvas Art(int x, int y, int z0, int z1, string picture, params (char Letter, Paint Paint)[] legend)
        {
            foreach (var (column, row, paint) in Read(picture, legend))
            {
                canvas.Box(x + column, y + row, z0, x + column, y + row, z1, paint);
            }

            return canvas;
        }

        /// <summary>The picture sprayed on the first solid cell behind each letter, so that it follows curves.</summary>
        public VoxelCanvas Decal(int x, int y, string picture, params (char Letter, Paint Paint)[] legend)
        {
            foreach (var (column, row, paint) in Read(picture, legend))
            {
                int z = 0;
                while (z < canvas.Depth && !canvas.IsSolid(x + column, y + row, z))
                {
                    z++;
                }

                canvas.Dot(x + column, y + row, z, paint);
            }

            return canvas;
        }
    }

    private static IEnumerable<(int Column, int Row, Paint Paint)> Read(string picture, (char Letter, Paint Paint)[] legend)
    {
        string[] rows = picture.ReplaceLineEndings("\n").Split('\n');
        for (int row = 0; row < rows.Length; row++)
        {
            foreach (var (column, letter) in rows[row].Index().Where(cell => cell.Item is not ('.' or ' ')))
            {
                int entry = Array.FindIndex(legend, candidate => candidate.Letter == letter);
                yield return entry >= 0
                    ? (column, rows.Length - 1 - row, legend[entry].Paint)
                    : throw new ArgumentException($"The legend has no paint for '{letter}'.", nameof(legend));
            }
        }
    }
}
