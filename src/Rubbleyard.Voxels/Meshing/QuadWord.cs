namespace Rubbleyard.Voxels.Meshing;

/// <summary>
/// How a quad is kept in one word while it is being meshed: the corner with the lowest coordinates in whole cells (the
/// corners of cell (x, y, z) lie at x - 0.5 to x + 0.5), a field each for x, y and z from bit 0; then its width less one and
/// its height less one, a field each; then the way it faces, as twice the axis plus one when it looks down the axis. Grids
/// whose quads fit into <see cref="PackedQuads"/> take its narrow fields, so that packing them only adds the colours.
/// </summary>
internal readonly struct QuadWord
{
    /// <summary>Ten bits a field, so the facing starts at bit 50.</summary>
    public static readonly QuadWord Wide = new(10);

    /// <summary>Eight bits a field, as <see cref="PackedQuads"/> lays out a word below its colour.</summary>
    public static readonly QuadWord Narrow = new(8);

    private QuadWord(int fieldBits) => FieldBits = fieldBits;

    /// <summary>The longest side of a grid that the wide fields hold.</summary>
    public static int MaxSide => 1023;

    public int FieldBits { get; }

    /// <summary>The longest side of a grid that the fields hold.</summary>
    public int Side => (1 << FieldBits) - 1;

    public int WidthShift => 3 * FieldBits;

    public int HeightShift => 4 * FieldBits;

    public int FacingShift => 5 * FieldBits;

    /// <summary>The layout that holds a grid of this size in the fewest bits.</summary>
    public static QuadWord For(Int3 size) => Math.Max(size.X, Math.Max(size.Y, size.Z)) <= Narrow.Side ? Narrow : Wide;

    public ulong Of(int x, int y, int z, int width, int height, int facing) =>
        (uint)x | (ulong)(uint)y << FieldBits | (ulong)(uint)z << (2 * FieldBits) | (ulong)(uint)(width - 1) << WidthShift
        | (ulong)(uint)(height - 1) << HeightShift | (ulong)(uint)facing << FacingShift;

    public int Corner(ulong word, int axis) => (int)(word >> (FieldBits * axis)) & Side;

    public int Width(ulong word) => ((int)(word >> WidthShift) & Side) + 1;

    public int Height(ulong word) => ((int)(word >> HeightShift) & Side) + 1;

    public int Facing(ulong word) => (int)(word >> FacingShift) & 7;
}
