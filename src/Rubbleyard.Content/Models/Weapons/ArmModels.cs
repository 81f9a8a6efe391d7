/*
 * Paints one right forearm with its fist and derives the left from it by mirroring the canvas, so
 * a change to Forearm shows on both arms.
 */
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>The player's arms, in gloves and a site jacket. Each has its origin in its fist and its elbow behind.</summary>
public static class ArmModels
{
    private const int Skin = 0xF0B98D;

    public static VoxelModel Right { get; } = Arm("RightArm", Forearm);

    public static VoxelModel Left { get; } = Arm("LeftArm", () => Forearm().FlippedX);

    /// <summary>
    /// The pivot lies inside the fist, which spans z 77 to 86. Its x of 5 is the middle of the
    /// ten-cell width, so it fits the mirrored canvas too.
    /// </summary>
    private static VoxelModel Arm(string name, Func<VoxelCanvas> paint) => new(name, 0.012f, paint) { Pivot = new(5, 5, 82) };

    private static VoxelCanvas Forearm() => new VoxelCanvas(10, 10, 87)
        .RoundBox(0, 0, 0, 9, 9, 69, Palette.Blue, 2)
        .Box(0, 0, 60, 9, 9, 61, Paint.Over(Palette.Silver))
        .Box(0, 0, 67, 9, 9, 69, Paint.Over(Palette.Navy))
        .RoundBox(2, 2, 70, 7, 7, 75, Skin)
        .RoundBox(1, 1, 75, 8, 8, 76, Palette.DarkWood)
        .RoundBox(1, 1, 77, 8, 8, 83, Palette.Wood)
        .RoundBox(1, 1, 83, 8, 8, 86, Pattern.Stripes(Axis.Y, 2, Palette.Pine, Palette.Wood))
        .RoundBox(0, 6, 79, 2, 8, 85, Palette.Pine);
}
