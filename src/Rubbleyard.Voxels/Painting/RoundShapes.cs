namespace Rubbleyard.Voxels.Painting;

/// <summary>Curved shapes. All but the ball fill the box between two corner cells, so they may be stretched.</summary>
public static class RoundShapes
{
    extension(VoxelCanvas canvas)
    {
        /// <summary>A sphere around a cell, or around a point between cells when a coordinate ends in a half.</summary>
        public VoxelCanvas Ball(float x, float y, float z, float radius, Paint paint)
        {
            var centre = new Vector3(x, y, z);
            int reach = (int)radius + 2;
            return canvas.Where((int)x - reach, (int)y - reach, (int)z - reach, (int)x + reach, (int)y + reach, (int)z + reach,
                paint, (i, j, k) => Vector3.DistanceSquared(new(i, j, k), centre) <= radius * radius);
        }

        /// <summary>An ellipsoid.</summary>
        public VoxelCanvas Round(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint, at => at.LengthSquared() <= 1);

        /// <summary>The upper half of an ellipsoid, standing on the floor of the box.</summary>
        public VoxelCanvas Dome(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint, at => (at with { Y = (at.Y + 1) / 2 }).LengthSquared() <= 1);

        public VoxelCanvas Cylinder(Axis axis, int x0, int y0, int z0, int x1, int y1, int z1, Paint paint) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint, at => OffAxis(at, axis) <= 1);

        /// <summary>A cylinder's wall alone; what lies inside is left as it is.</summary>
        public VoxelCanvas Tube(Axis axis, int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, int wall = 1)
        {
            var half = new Vector3(Math.Abs(x1 - x0) + 1, Math.Abs(y1 - y0) + 1, Math.Abs(z1 - z0) + 1) / 2;
            var toBore = half / Vector3.Max(half - new Vector3(wall + 0.3f), new Vector3(0.01f));
            return canvas.Form(x0, y0, z0, x1, y1, z1, paint, at =>
                OffAxis(at, axis) <= 1 && (OffAxis(at * toBore, axis) > 1 || TouchesOutside(at)));

            // Even by a corner, so that a thin wall's cells join by faces and not only by edges.
            bool TouchesOutside(Vector3 at) => OffAxis(Vector3.Abs(at) + Vector3.One / half, axis) > 1;
        }

        /// <summary>Narrows toward one side, down to <paramref name="tipScale"/> of its base's width.</summary>
        public VoxelCanvas Cone(Side tip, int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, float tipScale = 0.1f) =>
            canvas.Form(x0, y0, z0, x1, y1, z1, paint, at => OffAxis(at, tip.Axis) <= float.Lerp(1, tipScale, tip.Progress(at)));

        /// <summary>A box with its edges and corners taken off.</summary>
        public VoxelCanvas RoundBox(int x0, int y0, int z0, int x1, int y1, int z1, Paint paint, int radius = 1)
        {
            var centre = new Vector3(x0 + x1, y0 + y1, z0 + z1) / 2;
            var half = new Vector3(Math.Abs(x1 - x0), Math.Abs(y1 - y0), Math.Abs(z1 - z0)) / 2;
            var core = Vector3.Max(half - new Vector3(radius), Vector3.Zero);
            return canvas.Where(x0, y0, z0, x1, y1, z1, paint, (x, y, z) =>
                Vector3.Max(Vector3.Abs(new Vector3(x, y, z) - centre) - core, Vector3.Zero).Length() <= radius + 0.3f);
        }
    }

    private static float OffAxis(Vector3 at, Axis axis) => at.WithElement((int)axis, 0).Length();
}
