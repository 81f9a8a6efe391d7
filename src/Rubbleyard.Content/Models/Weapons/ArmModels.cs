using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Models.Weapons;

/// <summary>The player's arms, in gloves and a site jacket. Each has its origin in its fist and its elbow behind.</summary>
public static class ArmModels
{
    private const int Skin = 0xF0B98D;

    public static VoxelModel Right { get; } = Arm("RightArm", Forearm);

    public static VoxelModel Left { get; } = Arm("LeftArm", () => Forearm().FlippedX);

    private static VoxelModel Arm(string name, Func<VoxelCanvas> paint) => new(name, 0.014f, paint) { Pivot = new(5, 5, 52) };

    private static VoxelCanvas Forearm() => new VoxelCanvas(10, 10, 57)
        .RoundBox(0, 0, 0, 9, 9, 39, Palette.Blue, 2)
        .Box(0, 0, 30, 9, 9, 31, Paint.Over(Palette.Silver))
        .Box(0, 0, 37, 9, 9, 39, Paint.Over(Palette.Navy))
        .RoundBox(2, 2, 40, 7, 7, 45, Skin)
        .RoundBox(1, 1, 45, 8, 8, 46, Palette.DarkWood)
        .RoundBox(1, 1, 47, 8, 8, 53, Palette.Wood)
        .RoundBox(1, 1, 53, 8, 8, 56, Pattern.Stripes(Axis.Y, 2, Palette.Pine, Palette.Wood))
        .RoundBox(0, 6, 49, 2, 8, 55, Palette.Pine);
}
