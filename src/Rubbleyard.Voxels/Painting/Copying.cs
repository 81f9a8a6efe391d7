namespace Rubbleyard.Voxels.Painting;

/// <summary>Strokes that repeat what is painted: mirrors, stamps and cut-outs.</summary>
public static class Copying
{
    extension(VoxelCanvas canvas)
    {
        /// <summary>Makes the right half (high X) a mirror image of the left half.</summary>
        public VoxelCanvas MirrorX() => canvas.Box((canvas.Width + 1) / 2, 0, 0, canvas.Width, canvas.Height, canvas.Depth,
            Paint.Of((x, y, z) => canvas[canvas.Width - 1 - x, y, z]));

        /// <summary>Makes the front half (high Z) a mirror image of the back half.</summary>
        public VoxelCanvas MirrorZ() => canvas.Box(0, 0, (canvas.Depth + 1) / 2, canvas.Width, canvas.Height, canvas.Depth,
            Paint.Of((x, y, z) => canvas[x, y, canvas.Depth - 1 - z]));

        /// <summary>Paints the strokes as given and once more mirrored in X, leaving everything else alone.</summary>
        public VoxelCanvas BothSides(Action<VoxelCanvas> strokes)
        {
            strokes(canvas);
            strokes(canvas.FlippedX);
            return canvas;
        }

        /// <summary>Paints the strokes on each of the four upright sides, as seen from outside.</summary>
        public VoxelCanvas AllRound(Action<VoxelCanvas> strokes)
        {
            foreach (var side in (ReadOnlySpan<Side>)[Side.Front, Side.Right, Side.Back, Side.Left])
            {
                strokes(canvas.From(side));
            }

            return canvas;
        }

        /// <summary>Copies another canvas's solid cells with its lowest corner here. Stamp a view of it to turn it.</summary>
        public VoxelCanvas Stamp(int x, int y, int z, VoxelCanvas stamp) =>
            canvas.Box(x, y, z, x + stamp.Width - 1, y + stamp.Height - 1, z + stamp.Depth - 1,
                Paint.Of((i, j, k) => stamp.IsSolid(i - x, j - y, k - z) ? stamp[i - x, j - y, k - z] : Paint.Keep));

        /// <summary>A new canvas that holds a copy of the box.</summary>
        public VoxelCanvas Cut(int x0, int y0, int z0, int x1, int y1, int z1) =>
            new VoxelCanvas(Math.Abs(x1 - x0) + 1, Math.Abs(y1 - y0) + 1, Math.Abs(z1 - z0) + 1)
                .Stamp(-Math.Min(x0, x1), -Math.Min(y0, y1), -Math.Min(z0, z1), canvas);

        /// <summary>Recolours the cells that nothing covers: another paint for the skin than for the insides.</summary>
        public VoxelCanvas Skin(Paint paint) =>
            canvas.Where(0, 0, 0, canvas.Width, canvas.Height, canvas.Depth, Paint.Over(paint), (x, y, z) =>
                !(canvas.IsSolid(x - 1, y, z) && canvas.IsSolid(x + 1, y, z) && canvas.IsSolid(x, y - 1, z)
                && canvas.IsSolid(x, y + 1, z) && canvas.IsSolid(x, y, z - 1) && canvas.IsSolid(x, y, z + 1)));
    }
}
