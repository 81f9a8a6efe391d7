using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Buildings.Village;

/// <summary>A round mill with four lattice sails.</summary>
internal static class Windmill
{
    private const int Hub = 52;

    /// <summary>Their pivot is the back of their hub.</summary>
    public static VoxelModel Sails { get; } = new("Sails", 0.2f, DrawSails) { Anchor = new Vector3(0.5f, 0.5f, 0) };

    /// <summary>The end of the axle, in metres from the foot of the mill.</summary>
    public static Vector3 Axle => new(0, Hub * 0.2f, 3.8f);

    public static VoxelCanvas Draw()
    {
        var canvas = new VoxelCanvas(68, 70, 44);
        canvas.Drums(0, 12, Pattern.Stripes(Axis.Y, 12, White, Cream), 17, 16, 15, 14)
            .Drum(17, 0, 3, Pattern.Bricks(Stone, 0x9C978D))
            .Drum(17, 23, 24, Blue)
            .Drum(15, 46, 47, DarkWood)
            .Drums(48, 3, Pattern.Stripes(Axis.Y, 3, Red, 0xC73A34), 16, 15, 14, 12, 9, 6, 3)
            .Drums(1, 12, Pine, 15, 14, 13, 12)
            .Drums(1, 12, Paint.Air, 14, 13, 12, 11)
            .Drums(49, 3, Paint.Air, 11, 10, 8, 6)
            .Drum(15, 0, 0, Wood)
            .Drum(5, 1, 3, Stone)
            .Drum(1, 4, 62, DarkWood)
            .Box(29, 1, 4, 38, 13, 8, Blue)
            .Carve(30, 1, 4, 37, 12, 9)
            .Box(29, 0, 3, 38, 0, 8, Stone)
            .Crate(22, 1, 22, 4, Cream, Sand)
            .Crate(41, 1, 26, 4, Cream, Sand);
        canvas.From(Side.Left).Window(19, 14, 18, 5, 6, Blue)
            .Window(20, 37, 20, 3, 5, Blue);
        canvas.From(Side.Right).Window(19, 14, 18, 5, 6, Blue)
            .Window(20, 37, 20, 3, 5, Blue);
        canvas.From(Side.Front).Window(31, 14, 6, 5, 6, Blue)
            .Window(32, 37, 8, 3, 5, Blue);
        return canvas.Box(32, Hub - 2, 3, 35, Hub + 1, 10, DarkWood);
    }

    private static VoxelCanvas DrawSails()
    {
        var sails = new VoxelCanvas(68, 68, 2);
        sails.From(Side.Top).AllRound(arm => arm.Box(0, 0, 0, 67, 0, 67, Paint.Of((x, _, z) => Cloth(67 - x - z, x - z)))
            .Line(33, 1, 33, 7, 1, 7, DarkWood, 2));
        return new VoxelCanvas(68, 68, 3).Stamp(0, 0, 1, sails).Box(32, 32, 0, 35, 35, 2, DarkWood).From(Side.Front);
    }

    /// <summary>A sail by its diagonal coordinates: how far out along its arm a cell lies, and how far to the side.</summary>
    private static int Cloth(int along, int aside) =>
        along is < 12 or > 52 || aside is < 0 or > 14 ? Paint.Keep : (along - 12) / 8 % 2 == 0 ? Red : White;
}
