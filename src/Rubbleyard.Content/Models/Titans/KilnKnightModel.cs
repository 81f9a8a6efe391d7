/*
 * Paints a titan on a canvas from TitanRig and defines its sword as a model of its own. Draw runs
 * the part painters in turn on one shared canvas. They finish only the half with low x, where
 * details stop at column 21, and MirrorX then makes the other half from it. The shield is painted
 * after that, so it appears on one arm only.
 */
using Rubbleyard.Content.Rigs.Titans;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Titans;

/// <summary>A furnace in plate armour, with chimneys on its back and a sword that is still hot from the forge.</summary>
internal static class KilnKnightModel
{
    public const int Ember = 0xFF7A1E;

    private const int WhiteHeat = 0xFFD85A;
    private const int Iron = 0x4A5162;

    private static readonly Paint Firebrick = Pattern.Bricks(Brick, Maroon, 3, 1, 0.3f);
    private static readonly Paint Mail = Pattern.Checks(1, Black, Charcoal);
    private static readonly Paint Fire = Pattern.Speckle(Ember, WhiteHeat, 0.4f);

    /// <summary>Point upwards, with its pivot in the grip and its edges to the front and the back.</summary>
    public static VoxelModel Sword { get; } = new("Forge sword", 0.2f, () => new VoxelCanvas(3, 48, 13)
        .Ball(1, 1, 6, 1.8f, Gold).Box(0, 3, 5, 2, 11, 7, Pattern.Stripes(Axis.Y, 1, Maroon, DarkWood))
        .Box(0, 12, 0, 2, 13, 12, Gold).Box(0, 14, 0, 2, 15, 1, Gold).Box(0, 14, 11, 2, 15, 12, Gold)
        .Box(1, 14, 3, 1, 39, 9, Ember).Gable(Axis.X, 1, 40, 3, 1, 47, 9, WhiteHeat)
        .Box(1, 22, 3, 1, 39, 3, WhiteHeat).Box(1, 22, 9, 1, 39, 9, WhiteHeat)
        .Box(0, 14, 5, 2, 38, 7, Charcoal).Box(0, 39, 6, 2, 40, 6, Charcoal)
        .Box(0, 16, 6, 2, 36, 6, Pattern.Stripes(Axis.Y, 1, Ember, Ember, Charcoal, Charcoal))
        .Box(0, 12, 5, 2, 14, 7, Beacon))
    {
        // The grip fills rows 3 to 11, so a height of 7 falls inside it, while 1.5 and 6.5 are
        // half of the canvas's 3 by 13 cells.
        Pivot = new(1.5f, 7, 6.5f),
    };

    public static VoxelCanvas Draw()
    {
        var canvas = TitanRig.NewCanvas();
        Leg(canvas);
        Furnace(canvas);
        Chimney(canvas);
        Arm(canvas);
        Helm(canvas);
        canvas.MirrorX();
        Shield(canvas);
        return canvas;
    }

    /// <summary>
    /// The foot starts at row -1, so its rounded lower edge lies below the black sole at row 0.
    /// Nothing here reaches past column 20, which leaves columns 21 and 22 open between the legs
    /// once they are mirrored.
    /// </summary>
    private static void Leg(VoxelCanvas canvas) => canvas
        .RoundBox(12, -1, 8, 20, 3, 18, Iron).Wedge(Side.Back, 13, 0, 18, 19, 3, 23, Steel)
        .Box(12, 0, 8, 20, 0, 23, Paint.Over(Black))
        .RoundBox(13, 4, 9, 20, 12, 17, Iron).Box(12, 4, 8, 20, 5, 18, Gold)
        .Box(16, 6, 17, 17, 9, 17, Ember).Box(16, 7, 9, 17, 10, 9, Ember)
        .Pyramid(Side.Front, 14, 10, 17, 19, 12, 20, Steel, 0.4f)
        .RoundBox(14, 13, 9, 20, 19, 16, Mail)
        .Box(13, 15, 9, 19, 18, 17, Pattern.Stripes(Axis.Y, 1, Iron, Iron, Steel, Gold));

    /// <summary>
    /// Bodies that cross the middle have x bounds that add up to 43, such as 14 and 29, so they are
    /// symmetric even before mirroring. The art is half a picture: the furnace door covers columns
    /// 16 to 21, and its mirror image closes the arch.
    /// </summary>
    private static void Furnace(VoxelCanvas canvas) => canvas
        .RoundBox(14, 19, 8, 29, 23, 17, Mail)
        .RoundBox(13, 21, 7, 30, 23, 18, Maroon).Box(20, 20, 18, 21, 23, 19, Gold)
        .RoundBox(14, 24, 6, 29, 33, 20, Firebrick, 2)
        .RoundBox(12, 32, 5, 31, 37, 21, Iron, 2).Box(12, 32, 5, 21, 32, 21, Paint.Over(Gold))
        .Box(21, 33, 21, 21, 36, 22, Steel).Dot(15, 35, 22, Gold).Dot(18, 35, 22, Gold)
        .Art(16, 24, 19, 21, "...kkk\n..kfkf\n.kffkf\n.kffkf\n.kffkf\n.kffkf\n.kffkf\nkkkkkk", ('k', Black), ('f', Fire))
        .Art(19, 25, 4, 6, "kkk\nkff\nkkk\nkff\nkkk\nkff\nkkk", ('k', Black), ('f', Fire));

    /// <summary>
    /// The fire is painted after the charcoal rim, because both fill row 40 and the later one
    /// shows.
    /// </summary>
    private static void Chimney(VoxelCanvas canvas) => canvas
        .Cylinder(Axis.Y, 12, 27, 0, 17, 40, 5, Firebrick).Box(14, 25, 3, 17, 28, 7, Iron)
        .Cylinder(Axis.Y, 11, 39, -1, 18, 40, 5, Charcoal).Box(13, 40, 1, 16, 40, 4, Fire)
        .Box(12, 33, 0, 17, 33, 4, Paint.Over(Gold));

    /// <summary>
    /// Paint.Instead changes only cells of its first colour, so the gold band at row 34 depends on
    /// the dome being Iron. The band ends at column 11 because the chest begins at column 12 and is
    /// Iron in that row too, so a wider box would gild it.
    /// </summary>
    private static void Arm(VoxelCanvas canvas) => canvas
        .Cylinder(Axis.Y, 4, 26, 10, 10, 33, 15, Mail)
        .Dome(0, 31, 7, 11, 35, 18, Paint.Behind(Steel))
        .Dome(2, 34, 6, 14, 40, 19, Paint.Behind(Iron)).Box(1, 34, 6, 11, 34, 19, Paint.Instead(Iron, Gold))
        .Pyramid(Side.Top, 5, 40, 11, 8, 44, 14, Silver, 0.3f).Line(3, 37, 12, 0, 39, 12, Silver, 2)
        .Cone(Side.Bottom, 2, 18, 8, 11, 26, 17, Iron, 0.75f)
        .Box(1, 25, 7, 11, 26, 18, Paint.Over(Gold)).Box(1, 21, 7, 11, 21, 18, Paint.Over(Ember))
        .RoundBox(3, 11, 9, 10, 17, 16, Steel).Box(3, 11, 9, 10, 13, 16, Paint.Over(Pattern.Stripes(Axis.Z, 2, Iron, Slate)));

    /// <summary>
    /// The face is drawn up to column 21 and doubled by the mirroring, which also makes the crest
    /// two cells thick.
    /// </summary>
    private static void Helm(VoxelCanvas canvas) => canvas
        .RoundBox(17, 37, 9, 26, 46, 19, Steel).Box(17, 45, 9, 21, 45, 19, Paint.Over(Gold))
        .Art(17, 38, 19, 20, "ssssg\nkkssg\nkffkg\nskffg\nssssg\n.sesg\n.sesg",
            ('s', Silver), ('g', Gold), ('k', Black), ('f', WhiteHeat), ('e', Ember))
        .Art(11, 43, 13, 15, "w.....\nw.....\nww....\nww....\n.www..\n.wwwwg\n...wwg", ('w', Cream), ('g', Gold))
        .Box(21, 47, 8, 21, 49, 17, Red).Box(21, 50, 9, 21, 50, 15, Red).Box(21, 42, 7, 21, 47, 8, Red);

    private static void Shield(VoxelCanvas canvas) => canvas.From(Side.Left).Art(8, 18, 0, 1, """
        gggggggggggg
        grrrrrerrrrg
        grrrreerrrrg
        grrreeeerrrg
        grreeffeerrg
        .greeffeerg.
        .grreeeerrg.
        ..ggrrrrgg..
        ....gggg....
        """, ('g', Gold), ('r', Maroon), ('e', Ember), ('f', WhiteHeat));
}
