namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// A quad while it is being meshed, in one word: the corner with the lowest coordinates in whole cells (the corners of cell
/// (x, y, z) lie at x - 0.5 to x + 0.5), ten bits each for x, y and z from bit 0; then its width less one and its height less
/// one, ten bits each from bit 30; then the way it faces, as twice the axis plus one when it looks down the axis, from bit 50.
/// </summary>
internal static class QuadWord
{
    /// <summary>The longest side of a grid that the fields hold.</summary>
    public const int MaxSide = 1023;

    public static ulong Of(int x, int y, int z, int width, int height, int facing) =>
        (uint)x | (ulong)(uint)y << 10 | (ulong)(uint)z << 20 | (ulong)(uint)(width - 1) << 30 | (ulong)(uint)(height - 1) << 40
        | (ulong)(uint)facing << 50;

    public static int Corner(ulong word, int axis) => (int)(word >> (10 * axis)) & 1023;

    public static int Width(ulong word) => ((int)(word >> 30) & 1023) + 1;

    public static int Height(ulong word) => ((int)(word >> 40) & 1023) + 1;

    public static int Facing(ulong word) => (int)(word >> 50) & 7;
}
