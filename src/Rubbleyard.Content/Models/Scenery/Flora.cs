/*
 * Makes the tiny plants, stones and marker lights of the ground from a few boxes each. Most take
 * their colour from the caller, so one shape serves several kinds.
 */
using Rubbleyard.Content.Models.Buildings;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Models.Palette;

namespace Rubbleyard.Content.Models.Scenery;

/// <summary>Ankle-high things that are strewn about by the hundred, so each is a handful of boxes.</summary>
internal static class Flora
{
    /// <summary>
    /// The centre replaces the middle petal cell, so it comes after the slab. Petals of exactly
    /// Palette.Yellow get an orange centre, as a yellow one would vanish.
    /// </summary>
    public static VoxelCanvas Flower(int petals) =>
        new VoxelCanvas(3, 4, 3)
            .Box(1, 0, 1, 1, 2, 1, Forest)
            .Slab(0, 3, 3, petals)
            .Dot(1, 3, 1, petals == Yellow ? Orange : Yellow);

    public static VoxelCanvas Tuft() =>
        new VoxelCanvas(3, 3, 3)
            .Box(0, 0, 0, 0, 1, 0, 0x58A83C)
            .Box(2, 0, 1, 2, 2, 1, 0x8FD24F)
            .Dot(0, 0, 2, 0x58A83C);

    /// <summary>
    /// The stem is one cell thick in a corner of the 2 by 2 canvas, while the bloom fills layers 4
    /// and 5 entirely.
    /// </summary>
    public static VoxelCanvas Tulip(int petals) => new VoxelCanvas(2, 6, 2).Box(0, 0, 0, 0, 3, 0, Green).Slab(0, 4, 5, petals);

    public static VoxelCanvas Wheat() =>
        new VoxelCanvas(4, 9, 4)
            .Box(0, 0, 0, 1, 6, 1, Gold)
            .Box(2, 0, 2, 3, 8, 3, Yellow);

    public static VoxelCanvas MarkerLight(int colour) => new VoxelCanvas(2, 4, 2).Slab(0, 0, 1, Slate).Slab(0, 2, 3, colour);

    /// <summary>
    /// The lone dot in the far corner stands clear of the larger stone, which ends at x = 2 and z =
    /// 2.
    /// </summary>
    public static VoxelCanvas Pebbles(int colour) => new VoxelCanvas(5, 2, 4).Box(0, 0, 0, 2, 1, 2, colour).Dot(4, 0, 3, colour);

    public static VoxelCanvas Shard(int colour) =>
        new VoxelCanvas(3, 4, 2)
            .Box(0, 0, 0, 0, 3, 0, colour)
            .Box(2, 0, 1, 2, 1, 1, colour);
}
