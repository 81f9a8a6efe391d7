/*
 * Builds the voxel models of bombs, mines and other explosives, each as a chain of strokes on a
 * small canvas. Every property goes through Centred, which puts the origin in the middle whatever
 * the canvas size. A later stroke can cover an earlier one, so bodies come first and bands,
 * pictures and fittings after them. Corners are cells and both are included, so 0 to 12 spans a
 * canvas of 13.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Weapons.WeaponArt;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>Things that go bang. Each has its origin in its middle.</summary>
public static class ExplosiveModels
{
    /// <summary>
    /// Seven rows high, so at height 3 on the 13-cell bomb it leaves three rows free above and
    /// below. The dots have no colour in the legend.
    /// </summary>
    private const string Trefoil = """
        .k...k.
        kkk.kkk
        kk...kk
        ...k...
        .......
        ..kkk..
        ..kkk..
        """;

    private const string Flame = """
        ...r...
        ..rr...
        ..rrr.r
        .rrorrr
        rrooorr
        rroyorr
        .royor.
        """;

    /// <summary>
    /// The darker grooves are rows 0, 3, 6 and 9, from y % 3, and the two middle planes. The yellow
    /// band then recolours row 9, so it must follow the body.
    /// </summary>
    public static VoxelModel Grenade { get; } = Centred("Grenade", 0.016f, () => new VoxelCanvas(11, 15, 9)
        .Round(1, 0, 0, 9, 11, 8, Paint.Of((x, y, z) => y % 3 == 0 || x == 5 || z == 4 ? Palette.Forest : Palette.Green))
        .Box(1, 9, 0, 9, 9, 8, Paint.Over(Palette.Yellow))
        .Box(4, 11, 3, 6, 13, 5, Palette.Steel)
        .Box(4, 14, 4, 8, 14, 4, Palette.Silver)
        .Line(8, 14, 4, 10, 9, 4, Palette.Silver)
        .Box(10, 4, 4, 10, 9, 4, Palette.Silver)
        .Frame(0, 11, 4, 3, 14, 4, Palette.Red));

    /// <summary>
    /// Paint.Over recolours only filled cells, so these full-width boxes become bands that follow
    /// the round body. The fins come later and keep their steel where they enter it, at z 5 to 7.
    /// </summary>
    public static VoxelModel AtomicBomb { get; } = Centred("AtomicBomb", VoxelSize, () => new VoxelCanvas(13, 13, 24)
        .Round(0, 0, 5, 12, 12, 23, Palette.Yellow)
        .Box(0, 0, 20, 12, 12, 23, Paint.Over(Palette.Red))
        .Box(0, 0, 19, 12, 12, 19, Paint.Over(Palette.White))
        .Box(0, 0, 5, 12, 12, 8, Paint.Over(Palette.Charcoal))
        .Box(6, 2, 1, 6, 10, 7, Palette.Steel)
        .Box(2, 6, 1, 10, 6, 7, Palette.Steel)
        .Tube(Axis.Z, 1, 1, 0, 11, 11, 2, Palette.Charcoal)
        .BothSides(side => side.From(Side.Right).Decal(11, 3, Trefoil, ('k', Palette.Black))));

    /// <summary>
    /// Both rings have the same bounds, but the pink one is thinner and painted second, so purple
    /// remains on the inner edge. Swapped, purple would hide the pink.
    /// </summary>
    public static VoxelModel BlackHole { get; } = Centred("BlackHole", 0.016f, () => new VoxelCanvas(17, 15, 17)
        .Ball(8, 7, 8, 5.4f, Pattern.Speckle(Palette.Black, Palette.Purple, 0.15f))
        .Tube(Axis.Y, 0, 7, 0, 16, 7, 16, Palette.Purple, 2)
        .Tube(Axis.Y, 0, 7, 0, 16, 7, 16, Palette.Pink)
        .Cylinder(Axis.Y, 6, 0, 6, 10, 2, 10, Palette.Silver)
        .Cylinder(Axis.Y, 6, 12, 6, 10, 13, 10, Palette.Silver)
        .Box(7, 14, 7, 9, 14, 9, Palette.Cyan));

    /// <summary>
    /// The gold disc repaints the rear layer of the striped tube. The fuse runs back from z = 10 to
    /// 7 and ends in the orange dot at 6.
    /// </summary>
    public static VoxelModel Firework { get; } = Centred("Firework", 0.016f, () => new VoxelCanvas(9, 9, 32)
        .Box(4, 0, 0, 4, 0, 18, Palette.Pine)
        .Cylinder(Axis.Z, 1, 1, 11, 7, 7, 24, Pattern.Diagonals(3, Palette.Red, Palette.White))
        .Cylinder(Axis.Z, 1, 1, 11, 7, 7, 11, Palette.Gold)
        .Cone(Side.Front, 0, 0, 25, 8, 8, 31, Palette.Blue)
        .Dot(4, 4, 31, Palette.Yellow)
        .Line(4, 4, 10, 4, 6, 7, Palette.Charcoal)
        .Dot(4, 6, 6, Palette.Orange));

    /// <summary>Its display is the dark panel on top.</summary>
    public static VoxelModel C4 { get; } = Centred("C4", 0.016f, () => new VoxelCanvas(18, 7, 13)
        .RoundBox(0, 0, 0, 17, 3, 3, Palette.Sand)
        .RoundBox(0, 0, 4, 17, 3, 8, Palette.Cream)
        .RoundBox(0, 0, 9, 17, 3, 12, Palette.Sand)
        .BothSides(side => side.Box(2, 0, 0, 3, 3, 12, Paint.Over(Palette.Charcoal)))
        .Box(2, 4, 1, 15, 5, 10, Palette.Slate)
        .Box(3, 5, 5, 14, 5, 9, Palette.Black)
        .Box(4, 6, 2, 13, 6, 3, Pattern.Stripes(Axis.X, 2, Palette.Green, Paint.Keep, Palette.Red, Paint.Keep))
        .Line(1, 4, 2, 1, 5, 11, Palette.Red)
        .Line(16, 4, 2, 16, 5, 11, Palette.Blue));

    /// <summary>
    /// Paint.Behind fills only empty cells, so the crossed fins, though drawn across the full
    /// width, leave the tail cone its colour.
    /// </summary>
    public static VoxelModel AirBomb { get; } = Centred("AirBomb", 0.045f, () => new VoxelCanvas(13, 13, 30)
        .Cone(Side.Back, 1, 1, 2, 11, 11, 12, Palette.Slate, 0.3f)
        .Cylinder(Axis.Z, 1, 1, 13, 11, 11, 22, Palette.Slate)
        .Round(1, 1, 16, 11, 11, 28, Palette.Slate)
        .Box(0, 0, 24, 12, 12, 28, Paint.Over(Palette.Red))
        .Box(0, 0, 21, 12, 12, 22, Paint.Over(Palette.Yellow))
        .Box(0, 0, 13, 12, 12, 13, Paint.Over(Palette.White))
        .Dot(6, 6, 29, Palette.Silver)
        .Box(6, 0, 0, 6, 12, 5, Paint.Behind(Palette.Red))
        .Box(0, 6, 0, 12, 6, 5, Paint.Behind(Palette.Red))
        .Box(6, 12, 17, 6, 12, 18, Palette.Silver));

    /// <summary>
    /// The feet come first so that the base covers the cells they share. The discs narrow from 17
    /// cells across to 5 as they rise.
    /// </summary>
    public static VoxelModel LandMine { get; } = Centred("LandMine", 0.03f, () => new VoxelCanvas(19, 6, 19)
        .AllRound(side => side.Box(8, 0, 0, 10, 1, 1, Palette.Charcoal))
        .Cylinder(Axis.Y, 1, 0, 1, 17, 2, 17, Palette.Olive)
        .Tube(Axis.Y, 1, 2, 1, 17, 2, 17, Pattern.Diagonals(3, Palette.Yellow, Palette.Black))
        .Cylinder(Axis.Y, 4, 3, 4, 14, 3, 14, Palette.Forest)
        .Cylinder(Axis.Y, 6, 4, 6, 12, 4, 12, Palette.Steel)
        .Cylinder(Axis.Y, 7, 5, 7, 11, 5, 11, Palette.Red));

    /// <summary>
    /// The tube lies one cell outside the body and takes one paint from Hoop for each of its 21
    /// rows, so a new height needs a new range. The flame fills rows 7 to 13, inside the white band
    /// of 6 to 14, and must follow it.
    /// </summary>
    public static VoxelModel Barrel { get; } = Centred("Barrel", 0.05f, () => new VoxelCanvas(15, 21, 15)
        .Cylinder(Axis.Y, 1, 0, 1, 13, 19, 13, Palette.Red)
        .Box(0, 6, 0, 14, 14, 14, Paint.Over(Palette.White))
        .AllRound(side => side.Decal(4, 7, Flame, ('r', Palette.Red), ('o', Palette.Orange), ('y', Palette.Yellow)))
        .Tube(Axis.Y, 0, 0, 0, 14, 20, 14, Pattern.Stripes(Axis.Y, 1, [.. Enumerable.Range(0, 21).Select(Hoop)]))
        .Box(4, 20, 4, 5, 20, 5, Palette.Silver));

    /// <summary>
    /// Paint.Keep makes the tube draw nothing on a row: height 5 gives a maroon hoop, height 6
    /// none.
    /// </summary>
    private static Paint Hoop(int height) => height is 0 or 5 or 15 or 20 ? Palette.Maroon : Paint.Keep;

    private static VoxelModel Centred(string name, float voxelSize, Func<VoxelCanvas> paint) =>
        new(name, voxelSize, paint) { Anchor = new(0.5f) };
}
