/*
 * Raises the tower from the ground up on one canvas. Shaft lays the walls as far as the belfry,
 * Crown adds belfry and spire, and Face dresses the four sides alike. Draw then adds lamps, the
 * door and the stairs, which come last because they cut their way through the belfry's floor.
 */
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>The village's landmark: winding stairs up to a belfry, above four clock faces.</summary>
internal static class ClockTower
{
    private const int Inset = 3;
    /// <summary>
    /// Has to match the flights in Draw: six steps and a landing climb 7 cells, so 8 flights reach
    /// 56.
    /// </summary>
    private const int Belfry = 56;
    private const int Eaves = Belfry + 17;
    private const int Sandstone = 0xEBCB94;

    public static VoxelCanvas Draw()
    {
        var canvas = Crown(Shaft(new VoxelCanvas(34, 116, 34))).AllRound(Face);
        // Seen from the opposite side, depth 29 is the inner face of the door's wall, so these
        // lamps hang inside the shaft.
        canvas.From(Side.Front).WallLamp(16, 20, 29).WallLamp(16, 46, 29);
        return canvas.Doorway(13, 1, Inset, Brick)
            .WallLamp(10, 9, Inset)
            .WallLamp(23, 9, Inset)
            .WindingStairs(Inset + 2, 0, 8, Pattern.Stripes(Axis.Y, 1, Pine, Wood));
    }

    /// <summary>
    /// The white bands follow the corner posts at the same inset, so they run across them.
    /// </summary>
    private static VoxelCanvas Shaft(VoxelCanvas canvas) =>
        canvas.Storey(Inset, 0, Belfry, Pattern.Bricks(Sandstone, 0xDDB578, 7, 3), 0xFBD9A8, Pattern.Checks(4, Stone, White))
            .Band(Inset, 0, 4, Brick)
            .Posts(Inset - 1, 0, Belfry, 3, Pattern.Stripes(Axis.Y, 4, Brick, 0xD47757))
            .Band(Inset - 1, 17, 18, White)
            .Band(Inset - 1, 35, 36, White);

    /// <summary>The open belfry with its bell, and the spire above it.</summary>
    private static VoxelCanvas Crown(VoxelCanvas canvas) =>
        canvas.Slab(Inset - 2, Belfry, Belfry, White)
            .Slab(Inset + 2, Belfry, Belfry, Wood)
            .Posts(Inset - 1, Belfry + 1, Eaves, 3, White)
            .Slab(Inset - 1, Eaves - 1, Eaves, Brick)
            .Slab(0, Eaves, Eaves, White)
            .Spire(1, Eaves + 1, 2, Pattern.Stripes(Axis.Y, 4, Teal, 0x239A90))
            .Drum(2, Eaves + 31, Eaves + 33, Gold)
            .Pennant(17, Eaves + 33, 17, 8, Red)
            .Drums(Eaves - 7, 2, Gold, 4, 3, 2)
            .Drum(1, Eaves - 8, Eaves - 8, Charcoal);

    /// <summary>
    /// The dial is two discs at one depth, navy and then a smaller white one, which leaves a navy
    /// rim. The hands stand one cell in front and show three o'clock. The last boxes are stepped
    /// brackets under the eaves.
    /// </summary>
    private static void Face(VoxelCanvas side) =>
        side.Cylinder(Axis.Z, 9, 38, Inset - 1, 24, 53, Inset - 1, Navy)
            .Cylinder(Axis.Z, 10, 39, Inset - 1, 23, 52, Inset - 1, White)
            .Box(16, 45, Inset - 2, 17, 51, Inset - 2, Navy)
            .Box(16, 45, Inset - 2, 21, 46, Inset - 2, Navy)
            .Box(16, 45, Inset - 2, 17, 46, Inset - 2, Gold)
            .Box(11, 45, Inset - 1, 11, 46, Inset - 1, Red)
            .Box(16, 40, Inset - 1, 17, 40, Inset - 1, Red)
            .Window(14, 23, Inset, 5, 8, White)
            .Railing(4, 29, Belfry + 1, Inset - 1, Brick, 5)
            .BothSides(half => half.Box(5, Eaves - 3, Inset, 7, Eaves - 2, Inset, White)
                .Box(5, Eaves - 5, Inset, 5, Eaves - 4, Inset, White));
}
