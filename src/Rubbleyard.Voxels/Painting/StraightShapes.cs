namespace Rubbleyard.Voxels.Painting;

/// <summary>Shapes with flat faces, each filling the box between two corner cells.</summary>
public static class StraightShapes
{
    private const float Tolerance = 1e-4f;

    extension(VoxelCanvas canvas)
    {
        /// <summary>A shape of your own: the test gets each cell's centre, with the box running from −1 to 1.</summary>
        public VoxelCanvas Form(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, Func<Vector3, bool> inside)
        {
            var centre = new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2;
            var half = new Vector3(Math.Abs(x1 - x0) + 1, Math.Abs(y1 - y0) + 1, Math.Abs(z1 - z0) + 1) / 2;
            return canvas.Where(x0, y0, z0, x1, y1, z1, paint, (x, y, z) => inside((new Vector3(x, y, z) - centre) / half));
        }

        /// <summary>All six faces of a box; what lies inside is left as it is.</summary>
        public VoxelCanvas Shell(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, int wall = 1) =>
            canvas.Where(x0, y0, z0, x1, y1, z1, paint,
                (x, y, z) => Rim(x, x0, x1, wall) + Rim(y, y0, y1, wall) + Rim(z, z0, z1, wall) > 0);

        /// <summary>The four upright faces of a box.</summary>
        public VoxelCanvas Walls(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, int wall = 1) =>
            canvas.Where(x0, y0, z0, x1, y1, z1, paint, (x, _, z) => Rim(x, x0, x1, wall) + Rim(z, z0, z1, wall) > 0);

        /// <summary>The twelve edges of a box; of a flat box, its outline.</summary>
        public VoxelCanvas Frame(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, int bar = 1) =>
            canvas.Where(x0, y0, z0, x1, y1, z1, paint,
                (x, y, z) => Rim(x, x0, x1, bar) + Rim(y, y0, y1, bar) + Rim(z, z0, z1, bar) > 1);

        /// <summary>A ramp that rises toward one of the four upright sides. With <see cref="Paint.Air"/> it undercuts.</summary>
        public VoxelCanvas Wedge(Side high, int x0, int y0, int z0, int x1, int y1, int z1, Paint paint) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint, at => Side.Top.Progress(at) <= high.Progress(at) + Tolerance);

        /// <summary>A solid pitched roof whose ridge runs along X or Z.</summary>
        public VoxelCanvas Gable(Axis ridge, int x0, int y0, int z0, int x1, int y1, int z1, Paint paint) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint,
                at => Side.Top.Progress(at) <= 1 - MathF.Abs(ridge == Axis.X ? at.Z : at.X) + Tolerance);

        /// <summary>Narrows toward one side, down to <paramref name="tipScale"/> of its base's width.</summary>
        public VoxelCanvas Pyramid(Side tip, int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, float tipScale = 0) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint, at =>
            {
                var off = Vector3.Abs(at.WithElement((int)tip.Axis, 0));
                return MathF.Max(off.X, MathF.Max(off.Y, off.Z)) <= float.Lerp(1, tipScale, tip.Progress(at)) + Tolerance;
            });

        /// <summary>A bar between two cells. Its cells join by faces, so it holds together when loose parts fall.</summary>
        public VoxelCanvas Line(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, int thickness = 1)
        {
            int steps = Math.Max(1, Math.Max(Math.Abs(x1 - x0), Math.Max(Math.Abs(y1 - y0), Math.Abs(z1 - z0))));
            int below = (thickness - 1) / 2;
            int above = thickness / 2;
            var (x, y, z) = (x0, y0, z0);
            for (int step = 1; step <= steps; step++)
            {
                Dab();
                x = Between(x0, x1, step, steps);
                Dab();
                y = Between(y0, y1, step, steps);
                Dab();
                z = Between(z0, z1, step, steps);
            }

            return Dab();

            VoxelCanvas Dab() => canvas.Box(x - below, y - below, z - below, x + above, y + above, z + above, paint);
        }
    }

    private static int Between(int from, int to, int step, int steps) =>
        from + (int)MathF.Round((to - from) * step / (float)steps);

    private static int Rim(int at, int a, int b, int wall) => Math.Min(Math.Abs(at - a), Math.Abs(at - b)) < wall ? 1 : 0;
}
