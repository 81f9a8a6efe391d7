namespace Rubbleyard.Voxels.Painting;

/// <summary>Paints that vary from cell to cell. Every change of colour costs triangles, so prefer broad ones.</summary>
public static class Pattern
{
    /// <summary>Bands of the given width that follow one another along an axis.</summary>
    public static Paint Stripes(Axis along, int width, params Paint[] paints) =>
        Paint.Of((x, y, z) => paints[(along == Axis.X ? x : along == Axis.Y ? y : z) / width % paints.Length]);

    /// <summary>Slanted bands, as on a hazard sign.</summary>
    public static Paint Diagonals(int width, params Paint[] paints) =>
        Paint.Of((x, y, z) => paints[(x + y + z) / width % paints.Length]);

    /// <summary>Wedges around an upright axis, as on a beach ball.</summary>
    public static Paint Gores(float centreX, float centreZ, int count, params Paint[] paints) =>
        Paint.Of((x, _, z) => paints[(int)((float.Atan2Pi(x - centreX, z - centreZ) + 1) / 2 * count) % paints.Length]);

    public static Paint Checks(int size, Paint first, Paint second) =>
        Paint.Of((x, y, z) => (x / size + y / size + z / size) % 2 == 0 ? first : second);

    /// <summary>Staggered courses in which a share of the bricks has the second paint.</summary>
    public static Paint Bricks(Paint usual, Paint odd, int length = 4, int height = 2, float share = 0.25f) =>
        Paint.Of((x, y, z) =>
        {
            int course = y / height;
            int shift = course % 2 * length / 2;
            return Noise.At((x + shift) / length, course, (z + shift) / length) < share ? odd : usual;
        });

    /// <summary>Panels of one paint between one-cell seams of another.</summary>
    public static Paint Grid(int spacing, Paint panel, Paint seam) =>
        Paint.Of((x, y, z) => x % spacing == 0 || y % spacing == 0 || z % spacing == 0 ? seam : panel);

    /// <summary>Scatters cubic flecks of the given size over a share of the ground.</summary>
    public static Paint Speckle(Paint ground, Paint fleck, float share = 0.1f, int size = 1, int seed = 0) =>
        Paint.Of((x, y, z) => Noise.At(x / size, y / size, z / size, seed) < share ? fleck : ground);

    /// <summary>Soft-edged blots about <paramref name="size"/> cells across, for hides, camouflage and meadows.</summary>
    public static Paint Patches(Paint ground, Paint patch, float size = 6, float level = 0.45f, int seed = 0) =>
        Paint.Of((x, y, z) => Noise.Smooth(x / size, y / size, z / size, seed) < level ? patch : ground);
}
