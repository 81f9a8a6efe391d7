using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Vehicles;

/// <summary>What floats over a vehicle that can be driven.</summary>
internal static class MarkerModels
{
    /// <summary>A steering wheel over an arrow that points down.</summary>
    public static VoxelModel Drive { get; } = new("Drive marker", 0.045f, () => new VoxelCanvas(13, 19, 3)
        .Tube(Axis.Z, 0, 6, 0, 12, 18, 2, Orange, 2).Box(1, 12, 1, 11, 13, 1, White).Box(6, 7, 1, 6, 12, 1, White)
        .Box(5, 11, 0, 7, 13, 2, White).Where(2, 0, 0, 10, 4, 2, Yellow, (x, y, _) => Math.Abs(x - 6) <= y));

    public static VoxelModel Padlock { get; } = new("Padlock", 0.045f, () => new VoxelCanvas(9, 12, 3)
        .Tube(Axis.Z, 1, 4, 1, 7, 11, 1, Silver).Box(0, 0, 0, 8, 6, 2, Gold).Box(4, 2, 0, 4, 4, 2, Black));
}
