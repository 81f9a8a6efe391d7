/*
 * Paints a wall and a house by laying shapes on a canvas, where later calls overwrite earlier
 * ones. PaintHouse makes the roof, then each storey, passing the canvas to Glaze and Furnish,
 * which change it in place.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Lab.Voxels;

/// <summary>Models of the Lab's own, so that its figures stay comparable when the game's buildings are repainted.</summary>
internal static class YardModels
{
    /// <summary>
    /// Walls and roof follow this size, but windows, door and furniture have fixed coordinates.
    /// </summary>
    public const int HouseSide = 62;

    private const int StoreyHeight = 15;

    public static VoxelModel Wall { get; } = new("Wall", 0.2f, () => new VoxelCanvas(30, 17, 2)
        .Fill(Pattern.Bricks(Brick, Maroon)).Box(0, 16, 0, 29, 16, 1, Stone).Box(0, 0, 0, 29, 1, 1, Stone));

    public static VoxelModel House { get; } = new("House", 0.2f, PaintHouse);

    /// <summary>Three furnished storeys with windows under a gable roof, in six colours.</summary>
    public static VoxelCanvas PaintHouse()
    {
        const int Last = HouseSide - 1;
        // The second gable hollows out the first, so it must come after it.
        var house = new VoxelCanvas(HouseSide, HouseSide, HouseSide)
            .Gable(Axis.X, 0, 3 * StoreyHeight, 0, Last, Last, Last, Red)
            .Gable(Axis.X, 2, 3 * StoreyHeight, 4, Last - 2, Last - 2, Last - 4, Paint.Air);
        for (var floor = 0; floor < 3 * StoreyHeight; floor += StoreyHeight)
        {
            // Walls follow the floor and cover its rim; brick follows cream, which stays visible
            // inside.
            house.Box(3, floor, 3, Last - 3, floor, Last - 3, Wood)
                .Walls(2, floor, 2, Last - 2, floor + StoreyHeight - 1, Last - 2, Cream, wall: 2)
                .Walls(2, floor, 2, Last - 2, floor + StoreyHeight - 1, Last - 2, Brick);
            Glaze(house, floor);
            Furnish(house, floor + 1);
        }

        // Cut last, as the door takes the place of a ground-floor middle window, glass included;
        // starting at height 1 keeps the floor.
        return house.Carve(27, 1, 2, 34, 11, 3);
    }

    private static void Glaze(VoxelCanvas house, int floor)
    {
        foreach (var side in (Side[])[Side.Back, Side.Front, Side.Left, Side.Right])
        {
            foreach (var x in (int[])[9, 27, 45])
            {
                // Opens the outer wall layer and glazes the one behind it.
                house.From(side).Carve(x, floor + 5, 2, x + 7, floor + 11, 2).Box(x, floor + 5, 3, x + 7, floor + 11, 3, Glass);
            }
        }
    }

    /// <summary>
    /// The last box ends just under the next floor: for y = 16 it reaches 29, and that floor is at
    /// 30.
    /// </summary>
    private static void Furnish(VoxelCanvas house, int y) => house
        .Frame(12, y, 12, 21, y + 3, 18, Wood).Box(12, y + 3, 12, 21, y + 3, 18, Green)
        .Box(44, y, 40, 50, y + 2, 51, Green).Box(44, y + 3, 49, 50, y + 3, 51, Cream)
        .Box(8, y, 54, 20, y + 9, 56, Wood).Box(30, y, 24, 31, y + StoreyHeight - 2, 57, Cream);
}
