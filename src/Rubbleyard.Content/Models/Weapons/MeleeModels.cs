/*
 * Builds the voxel models of hand-to-hand weapons from strokes on a canvas, where y runs up the
 * weapon and z towards its front. Held things set a Pivot, counted in cells, at the point where
 * the hand grips; the thrown wave and the chainsaw's bar and teeth set an Anchor instead, a
 * fraction of their size. The chainsaw is three models, so that its parts can be placed
 * separately. The sword's blade takes its colours from RippledBlade, and both gloves come from one
 * painting in Glove.
 */
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>
/// Hammers, blades and gloves. Each has its origin in the grip; what is swung stands upright and strikes forward.
/// </summary>
public static class MeleeModels
{
    private const float Cell = 0.025f;

    /// <summary>
    /// Only the low end of the head gets its steel and silver face; MirrorZ, which must come last,
    /// repeats them at the other end, so z 0 to 2 also becomes 15 to 13.
    /// </summary>
    public static VoxelModel Sledgehammer { get; } = new("Sledgehammer", Cell, () => new VoxelCanvas(6, 33, 16)
        .Box(2, 0, 7, 3, 32, 8, Pattern.Speckle(Palette.Pine, Palette.Wood, 0.2f))
        .Box(2, 1, 7, 3, 11, 8, Pattern.Stripes(Axis.Y, 2, Palette.Charcoal, Palette.Black))
        .RoundBox(1, 0, 6, 4, 1, 9, Palette.Yellow)
        .Box(1, 22, 6, 4, 25, 9, Pattern.Diagonals(2, Palette.Yellow, Palette.Black))
        .RoundBox(0, 26, 0, 5, 31, 15, Palette.Red)
        .Box(0, 26, 6, 5, 31, 9, Palette.Maroon)
        .Box(0, 26, 0, 5, 31, 2, Paint.Over(Palette.Steel))
        .Box(0, 26, 0, 5, 31, 0, Paint.Over(Palette.Silver))
        .BothSides(side => side.Box(0, 28, 7, 0, 29, 7, Palette.Silver))
        .MirrorZ())
    {
        // Halfway across the 6 by 16 canvas, and at a height inside the striped grip of rows 1 to
        // 11.
        Pivot = new(3, 6, 8),
    };

    /// <summary>
    /// The bolt is not symmetric, so it is painted after MirrorZ. Its depth of 0 to 9 goes through
    /// the whole head and stands one cell proud of the drum, which spans 1 to 8, on both sides.
    /// </summary>
    public static VoxelModel ThunderHammer { get; } = new("ThunderHammer", Cell, () => new VoxelCanvas(10, 36, 20)
        .Box(4, 0, 9, 5, 35, 10, Palette.Gold)
        .Box(4, 3, 9, 5, 13, 10, Pattern.Stripes(Axis.Y, 2, Palette.Navy, Palette.Purple))
        .RoundBox(3, 0, 8, 6, 2, 11, Palette.Cyan)
        .Box(3, 16, 8, 6, 22, 11, Pattern.Stripes(Axis.Y, 1, Palette.Orange, Paint.Keep))
        .Cylinder(Axis.Z, 1, 24, 4, 8, 31, 15, Palette.Navy)
        .Cylinder(Axis.Z, 0, 23, 1, 9, 32, 4, Palette.Purple)
        .Cylinder(Axis.Z, 0, 23, 3, 9, 32, 3, Palette.Cyan)
        .Cylinder(Axis.Z, 1, 24, 0, 8, 31, 0, Palette.Silver)
        .Cylinder(Axis.Z, 3, 26, 0, 6, 29, 0, Palette.Cyan)
        .MirrorZ()
        .From(Side.Right).Art(7, 24, 0, 9, """
            ...yyy
            ..yyy.
            .yyy..
            yyyyyy
            ..yyy.
            .yyy..
            .yy...
            .y....
            """, ('y', Palette.Yellow)).From(Side.Left))
    {
        Pivot = new(5, 7, 10),
    };

    /// <summary>
    /// The blade's box is wider than the blade, and RippledBlade decides which cells are filled.
    /// Its arguments are the rows above 12 and the distance from the middle of the 14 cells, -6.5
    /// to 6.5. The gold guard follows, to cover the blade's root.
    /// </summary>
    public static VoxelModel WaveSword { get; } = new("WaveSword", Cell, () => new VoxelCanvas(4, 48, 14)
        .Box(1, 12, 0, 2, 47, 13, Paint.Of((_, y, z) => RippledBlade(y - 12, z - 6.5f)))
        .Box(1, 2, 6, 2, 9, 7, Pattern.Stripes(Axis.Y, 1, Palette.Navy, Palette.Blue))
        .RoundBox(0, 0, 5, 3, 2, 8, Palette.Gold)
        .Box(1, 10, 1, 2, 11, 12, Palette.Gold)
        .Box(1, 11, 0, 2, 14, 1, Palette.Gold)
        .Box(1, 7, 12, 2, 10, 13, Palette.Gold)
        .RoundBox(0, 9, 4, 3, 13, 9, Palette.Gold)
        .Box(0, 10, 6, 3, 12, 7, Palette.Pink))
    {
        Pivot = new(2, 6, 7),
    };

    /// <summary>The crescent that the sword throws, horns to the rear.</summary>
    public static VoxelModel Wave { get; } = new("Wave", 0.07f, () => new VoxelCanvas(32, 5, 18)
        .Round(0, 0, -12, 31, 4, 17, Palette.White)
        .Cylinder(Axis.Y, 0, 0, -15, 31, 4, 14, Paint.Over(Palette.Cyan))
        .Cylinder(Axis.Y, 0, 0, -18, 31, 4, 11, Paint.Over(Palette.Teal))
        .Cylinder(Axis.Y, -1, 0, -21, 32, 4, 9, Paint.Air))
    {
        // The middle of the canvas, not of the ellipses, whose rear parts lie at negative z
        // outside it.
        Anchor = new(0.5f),
    };

    public static VoxelModel SaberHilt { get; } = new("SaberHilt", 0.02f, () => new VoxelCanvas(6, 17, 11)
        .Cylinder(Axis.Y, 1, 1, 2, 4, 12, 5, Pattern.Stripes(Axis.Y, 2, Palette.Navy, Palette.Charcoal))
        .Cylinder(Axis.Y, 0, 0, 1, 5, 1, 6, Palette.White)
        .RoundBox(0, 12, 0, 5, 15, 8, Palette.White)
        .Box(0, 13, 2, 5, 14, 5, Palette.Pink)
        .Box(1, 16, 1, 4, 16, 6, Palette.Charcoal)
        .Box(2, 0, 6, 3, 1, 9, Palette.Orange)
        .Box(2, 1, 9, 3, 13, 10, Palette.Orange))
    {
        // The middle of the round grip, at z 2 to 5, rather than of the canvas, which is deeper
        // because of the guard in front.
        Pivot = new(3, 7, 4),
    };

    /// <summary>
    /// The hole in the rear handle is cut before the housing is painted; cut later, it could also
    /// remove cells of whatever had been painted there.
    /// </summary>
    public static VoxelModel ChainsawMotor { get; } = new("Chainsaw", 0.02f, () => new VoxelCanvas(12, 16, 24)
        .Box(5, 2, 0, 6, 9, 9, Palette.Charcoal)
        .Box(5, 4, 2, 6, 7, 7, Paint.Air)
        .RoundBox(2, 0, 8, 9, 9, 22, Palette.Orange, 2)
        .Box(2, 0, 8, 9, 1, 22, Paint.Over(Palette.Charcoal))
        .RoundBox(3, 8, 9, 8, 11, 16, Palette.White)
        .Box(4, 11, 10, 7, 11, 15, Pattern.Stripes(Axis.Z, 1, Palette.Slate, Palette.White))
        .Cylinder(Axis.X, 1, 2, 10, 10, 8, 16, Palette.Cream)
        .Cylinder(Axis.X, 1, 4, 12, 10, 6, 14, Palette.Red)
        .Frame(0, 2, 18, 11, 14, 18, Palette.Black)
        .Box(1, 14, 18, 10, 15, 19, Palette.Black)
        .Box(3, 9, 22, 8, 13, 22, Palette.Yellow)
        .Box(4, 1, 23, 7, 8, 23, Palette.Steel))
    {
        // In the rear handle, at the lower edge of its upper bar.
        Pivot = new(6, 8, 3),
    };

    /// <summary>
    /// The silver shapes sit one cell inside the slate ones, which leaves a slate rim. Each
    /// cylinder rounds off the front end of its box.
    /// </summary>
    public static VoxelModel ChainsawBar { get; } = new("Bar", 0.02f, () => new VoxelCanvas(2, 8, 30)
        .Box(0, 0, 0, 1, 7, 25, Palette.Slate).Cylinder(Axis.X, 0, 0, 22, 1, 7, 29, Palette.Slate)
        .Box(0, 1, 0, 1, 6, 25, Palette.Silver).Cylinder(Axis.X, 0, 1, 23, 1, 6, 28, Palette.Silver)
        .Box(0, 3, 4, 1, 4, 20, Pattern.Stripes(Axis.Z, 3, Palette.Orange, Palette.Orange, Palette.Charcoal))
        .Box(0, 3, 25, 1, 4, 26, Palette.Charcoal))
    {
        // The middle of the rear end, so the bar reaches forward from its origin.
        Anchor = new(0.5f, 0.5f, 0),
    };

    /// <summary>One tooth in every three cells, above and below the bar.</summary>
    public static VoxelModel ChainsawTeeth { get; } = new("Teeth", 0.02f, () => new VoxelCanvas(2, 10, 24)
        .Where(0, 0, 0, 1, 9, 23, Palette.White, (_, y, z) => y is 0 or 9 && z % 3 == 0))
    {
        // Matches the bar's anchor. At the same position, the rows at 0 and 9 of this 10-cell
        // height fall just outside the bar's 8.
        Anchor = new(0.5f, 0.5f, 0),
    };

    public static VoxelModel RightGlove { get; } = new("RightGlove", 0.02f, () => Glove(Palette.Red)) { Pivot = new(7, 6, 10) };

    /// <summary>
    /// Flipping moves the thumb to the other side, and the pivot with it: 13 cells less 7 gives 6.
    /// </summary>
    public static VoxelModel LeftGlove { get; } =
        new("LeftGlove", 0.02f, () => Glove(Palette.Blue).FlippedX) { Pivot = new(6, 6, 10) };

    private static Paint RippledBlade(int up, float across)
    {
        // The ridge sways up to 1.3 cells to either side and repeats about every 12.6 rows.
        var fromRidge = MathF.Abs(across - 1.3f * MathF.Sin(up * 0.5f));
        // The blade keeps its full half-width up to row 29 and then tapers: row 30 gives 3.15 and
        // row 35 gives 0.9.
        var halfWidth = MathF.Min(3.4f, (37 - up) * 0.45f);
        // The order matters, as each test assumes the ones before it failed. In row 0, a distance
        // of 3.5 is outside, 2.5 white, 1.5 cyan and 0.5 teal. Near the tip the white edge takes
        // up the whole width.
        return fromRidge > halfWidth ? Paint.Keep
            : fromRidge > halfWidth - 1.1f ? Palette.White
            : fromRidge > 0.9f ? Palette.Cyan
            : Palette.Teal;
    }

    /// <summary>
    /// Paints the right glove, with its thumb at low x. The white and yellow strokes must follow
    /// the leather, which would cover them.
    /// </summary>
    private static VoxelCanvas Glove(int leather) => new VoxelCanvas(13, 12, 19)
        .RoundBox(3, 1, 0, 10, 7, 6, Shade.Darker(leather))
        .Box(3, 1, 2, 10, 7, 4, Paint.Over(Palette.White))
        .Box(6, 7, 2, 7, 7, 4, Palette.Gold)
        .RoundBox(2, 1, 6, 12, 11, 18, leather, 3)
        .RoundBox(3, 0, 12, 11, 5, 17, leather, 2)
        .RoundBox(0, 2, 7, 3, 6, 14, Shade.Darker(leather))
        .Box(6, 10, 9, 8, 11, 15, Paint.Over(Palette.White))
        .Box(4, 10, 11, 10, 11, 13, Paint.Over(Palette.White))
        .Box(6, 11, 11, 8, 11, 13, Palette.Yellow);
}
