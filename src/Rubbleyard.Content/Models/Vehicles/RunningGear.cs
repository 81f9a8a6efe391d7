/*
 * Paints the parts that roll. Wheel puts the pivot in the middle of the canvas on all three axes,
 * so a turn about X spins a wheel in place, and the sectors from Spokes let that be seen. A belt
 * cannot show its travel by turning, so each call of Track makes a set of models with the links
 * one cell further on in each, to be shown in turn.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Vehicles;

/// <summary>Wheels and tracks. Each turns about its middle, with its axle along X.</summary>
internal static class RunningGear
{
    private const int Rubber = 0x2B2D36;
    /// <summary>
    /// Cells from one link to the next, two of each colour, and so also the number of belts in a
    /// set: after phase 3 the pattern is back at phase 0.
    /// </summary>
    private const int LinkPitch = 4;

    public static VoxelModel CarWheel { get; } = Wheel("Car wheel", 0.05f, () => Tyre(6, 15, Silver));

    public static VoxelModel BikeWheel { get; } = Wheel("Motorbike wheel", 0.05f, () => Tyre(4, 14, Gold));

    public static VoxelModel RollerWheel { get; } = Wheel("Roller wheel", 0.07f, () => Tyre(7, 18, Orange));

    /// <summary>
    /// Spokes measures angles from the middle of a square of the given size, so that size has to
    /// match the canvas's height and depth, here 18. It paints twice the count in sectors: 12 of 30
    /// degrees on the drum, 8 of 45 on its end faces.
    /// </summary>
    public static VoxelModel Drum { get; } = Wheel("Drum", 0.07f, () => new VoxelCanvas(26, 18, 18)
        .Cylinder(Axis.X, 0, 0, 0, 25, 17, 17, Spokes(18, 6, Steel, 0x87919F))
        .BothSides(side => side.Cylinder(Axis.X, 0, 2, 2, 0, 15, 15, Spokes(18, 4, Red, Maroon))));

    public static VoxelModel CartWheel { get; } = Wheel("Cart wheel", 0.05f, () => SpokedWheel(26));

    public static VoxelModel SmallCartWheel { get; } = Wheel("Small cart wheel", 0.05f, () => SpokedWheel(16));

    public static VoxelModel RoadWheel { get; } = Wheel("Road wheel", 0.05f, () => new VoxelCanvas(11, 12, 12)
        .Cylinder(Axis.X, 1, 0, 0, 9, 11, 11, Charcoal).Cylinder(Axis.X, 0, 2, 2, 10, 9, 9, Spokes(12, 3, Steel, Slate))
        .Box(0, 5, 5, 10, 6, 6, Silver));

    /// <summary>A belt 0.8 m high, once for each position of its links.</summary>
    public static VoxelModel[] Track(int length) =>
        [.. Enumerable.Range(0, LinkPitch).Select(phase => Wheel("Track", 0.1f, () => Belt(length, phase)))];

    private static VoxelModel Wheel(string name, float voxelSize, Func<VoxelCanvas> paint) =>
        new(name, voxelSize, paint) { Anchor = new Vector3(0.5f) };

    private static VoxelCanvas Tyre(int width, int size, int rim)
    {
        int last = size - 1;
        // A fifth of the size, rounded down: 3 cells for 15 or 18, 2 for 14.
        int wall = size / 5;
        // The rim disc is painted Behind, so it fills the hole and leaves the tread alone. The
        // hub's radius is 0.2 more than the distance to the outermost cells, 2.7 against 2.5 for
        // width 6, so it just shows on both faces.
        return new VoxelCanvas(width, size, size)
            .Tube(Axis.X, 0, 0, 0, width - 1, last, last, Spokes(size, 8, Rubber, Black), wall)
            .Cylinder(Axis.X, 1, 1, 1, width - 2, last - 1, last - 1, Paint.Behind(Spokes(size, 5, rim, Charcoal)))
            .Tube(Axis.X, 0, wall, wall, width - 1, last - wall, last - wall, rim)
            .Ball((width - 1) / 2f, last / 2f, last / 2f, width / 2f - 0.3f, rim);
    }

    private static VoxelCanvas SpokedWheel(int size)
    {
        int last = size - 1;
        // The hub is four cells across and centred only if the size is even: 11 to 14 of 0 to 25
        // for size 26.
        int hub = size / 2 - 2;
        return new VoxelCanvas(4, size, size).Tube(Axis.X, 0, 0, 0, 3, last, last, Wood, 3)
            .Tube(Axis.X, 0, 0, 0, 3, last, last, Charcoal)
            .Where(1, 2, 2, 2, last - 2, last - 2, Paint.Behind(Pine),
                (_, y, z) => IsOnSpoke(y - last / 2f, z - last / 2f, size / 2f - 2))
            .Box(0, hub, hub, 3, hub + 3, hub + 3, Gold);

        // With an even size the offsets end in .5, so "below 1" picks two rows for each straight
        // spoke, and "below 1.1" admits differences of 0 and 1 for the diagonals, eight spokes in
        // all. Their ends run into the rim, which Paint.Behind preserves.
        static bool IsOnSpoke(float y, float z, float reach) =>
            y * y + z * z < reach * reach && (Math.Abs(y) < 1 || Math.Abs(z) < 1 || Math.Abs(Math.Abs(y) - Math.Abs(z)) < 1.1f);
    }

    private static VoxelCanvas Belt(int length, int phase)
    {
        // A higher phase moves the links forward on the upper half and back on the lower. Adding
        // LinkPitch keeps the remainder from going negative: at z 0 and phase 1 on top, -1 would
        // give Rubber where 3 gives Slate.
        var links = Paint.Of((_, y, z) => ((y > 3 ? z - phase : z + phase) + LinkPitch) % LinkPitch < 2 ? Rubber : Slate);
        // Two round ends and a straight run make a solid belt, which the air then hollows to a
        // shell one cell thick. The black plate comes last, or the carving would remove it.
        return new VoxelCanvas(5, 8, length).Cylinder(Axis.X, 0, 0, 0, 4, 7, 7, links)
            .Cylinder(Axis.X, 0, 0, length - 8, 4, 7, length - 1, links).Box(0, 0, 4, 4, 7, length - 5, links)
            .Cylinder(Axis.X, 0, 1, 1, 4, 6, 6, Paint.Air).Cylinder(Axis.X, 0, 1, length - 7, 4, 6, length - 2, Paint.Air)
            .Carve(0, 1, 4, 4, 6, length - 5).Box(2, 2, 3, 2, 5, length - 4, Black);
    }

    /// <summary>Alternating sectors round the axle, which make the turning visible.</summary>
    private static Paint Spokes(int size, int count, int first, int second) => Paint.Of((_, y, z) =>
        (int)((MathF.Atan2(y - (size - 1) / 2f, z - (size - 1) / 2f) / MathF.Tau + 1) * count * 2) % 2 == 0 ? first : second);
}
