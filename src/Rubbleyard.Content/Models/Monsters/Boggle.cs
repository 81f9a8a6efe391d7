/*
 * Defines a monster as a skeleton and a painting that share one grid of cells. Rig assigns boxes
 * of cells to bones, Painting fills the cells with the help of Eye, and Figure joins the two. A
 * part that moves in the painting must move in the rig too.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;
using static Rubbleyard.Content.Rigs.Bone;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Models.Monsters;

/// <summary>A shaggy purple ball on stripy legs, with three eyes on stalks. Its whole upper half opens like a lid.</summary>
internal static class Boggle
{
    public const string Lid = "Lid";
    public const string Stalk = "Stalk";

    private static readonly Paint Fur = Pattern.Speckle(Purple, 0xA97BE8, 0.25f);

    /// <summary>
    /// Hips end at y 17 and Lid starts at 18, so the split runs through the mouth. The lid's joint
    /// lies at z 3, near the back, so it opens at the front. Left limbs use the same side as the
    /// shapes inside BothSides.
    /// </summary>
    public static Rig Rig { get; } = new(0.07f, new(15, 0, 11),
        new(Hips, null, new(15, 13, 11), Cells(7, 11, 4, 22, 17, 17), 40),
        new(Lid, Hips, new(15, 18, 3), Cells(7, 18, 4, 22, 25, 17), 28, JointRange.Hinge(-45, 0)),
        new(Stalk, Lid, new(15, 26, 12), Cells(12, 28, 10, 17, 36, 15), 5, JointRange.Ball(35, 20)),
        new("Left" + Stalk, Lid, new(9, 25, 12), Cells(4, 27, 10, 9, 33, 15), 5, JointRange.Ball(35, 20)),
        new(LeftArm, Hips, new(4, 16, 11), Cells(0, 9, 9, 3, 16, 12), 6, JointRange.Ball(70, 30, new(0, 0, -60))),
        new(LeftUpLeg, Hips, new(10, 11, 11), Cells(9, 7, 10, 11, 9, 12), 8, JointRange.Ball(70, 25, new(-40, 0, -15))),
        new(LeftLeg, LeftUpLeg, new(10, 7, 11), Cells(9, 3, 10, 11, 6, 12), 7, JointRange.Hinge(0, 125)),
        new(LeftFoot, LeftLeg, new(10, 3, 11), Cells(7, 0, 8, 12, 2, 17), 7, JointRange.Hinge(-40, 50)));

    /// <summary>
    /// Static initialisers run from top to bottom, so Rig must stay above this line, or Figure
    /// would get it unset.
    /// </summary>
    public static Figure Figure { get; } = new("Boggle", Rig, Painting, Pattern.Speckle(Pink, Maroon, 0.3f), shardSize: 4.6f);

    private static VoxelCanvas Painting()
    {
        // The maroon disc at y 17 and 18 gives both jaws a lining. Air then hollows the mouth, and
        // tongue and teeth must follow it or be erased. Upper teeth start at y 18 or higher and
        // lower ones end at 17, so each moves with its own jaw.
        var canvas = new VoxelCanvas(30, 38, 23).Round(4, 9, 1, 25, 26, 20, Fur)
            .Round(7, 14, 10, 22, 20, 24, Paint.Over(Maroon)).Cylinder(Axis.Y, 6, 17, 3, 23, 18, 18, Maroon)
            .Round(8, 16, 14, 21, 19, 25, Paint.Air).Box(12, 15, 12, 17, 16, 21, Pink).Box(13, 13, 21, 16, 15, 21, Pink)
            .Box(14, 25, 11, 15, 31, 12, Teal)
            .BothSides(side => side
                .Box(9, 18, 18, 10, 20, 18, White).Box(12, 19, 19, 13, 20, 20, White).Box(8, 15, 17, 8, 17, 17, White)
                .Line(9, 24, 11, 6, 28, 11, Teal, 2).Line(6, 22, 8, 2, 23, 8, Yellow, 2).Box(1, 24, 8, 2, 25, 9, Yellow)
                .Box(2, 15, 10, 4, 16, 11, Teal).Box(1, 11, 10, 2, 16, 11, Teal).RoundBox(0, 8, 9, 3, 11, 12, Yellow)
                .Box(9, 3, 10, 11, 11, 12, Paint.Behind(Pattern.Stripes(Axis.Y, 1, Teal, White)))
                .RoundBox(7, 0, 8, 12, 2, 17, Yellow).Box(7, 0, 17, 8, 1, 18, Orange).Box(11, 0, 17, 12, 1, 18, Orange));
        // The middle eye spans x 12 to 17, centred in 30 columns, so it is drawn once, outside
        // BothSides.
        Eye(canvas, 12, 31);
        return canvas.BothSides(side => Eye(side, 3, 28));
    }

    /// <summary>
    /// The lid recolours the top row and the two back layers of the ball. Paint.Over leaves the
    /// rounded corners empty, where a plain colour would fill them.
    /// </summary>
    private static void Eye(VoxelCanvas canvas, int x, int y) => canvas
        .RoundBox(x, y, 9, x + 5, y + 5, 14, White).Box(x, y + 5, 9, x + 5, y + 5, 14, Paint.Over(Teal))
        .Box(x, y, 9, x + 5, y + 5, 10, Paint.Over(Teal)).Box(x + 2, y + 2, 14, x + 3, y + 3, 14, Black);
}
