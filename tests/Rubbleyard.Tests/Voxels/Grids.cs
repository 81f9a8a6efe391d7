/*
 * Makes voxel data for tests, either drawn by hand, solid or random. All of it goes through Of,
 * which asks a paint function for each cell in index order. Random feeds Noise with generated
 * sizes, and a long axis of 3 or 4 there matches no side, so all three stay short.
 */
using CsCheck;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Voxels;

/// <summary>Grids for tests.</summary>
internal static class Grids
{
    public static readonly Voxel Red = Voxel.FromHex(0xFF0000);

    /// <summary>From sparse to nearly solid, with one side now and then longer than a 64-bit word.</summary>
    public static Gen<VoxelData> Random { get; } =
        from sides in Gen.Int[1, 7].Array[3]
        from longAxis in Gen.Int[0, 4]
        from longSide in Gen.OneOf(Gen.Int[15, 34], Gen.Int[62, 66], Gen.Int[127, 131])
        from share in Gen.OneOf(Gen.Double[0, 1], Gen.Double[0.95, 1.05])
        from colors in Gen.Int[1, 3]
        from seed in Gen.Int
        let size = sides.Select((side, axis) => axis == longAxis ? longSide : side).ToArray()
        select Noise(new Int3(size[0], size[1], size[2]), share, colors, seed);

    /// <summary>
    /// The seed fixes the result, so a failing grid can be built again. A share of 1 or more fills
    /// all cells, because NextDouble stays below 1. Three colors give first bytes of 0, 80 and 160.
    /// </summary>
    public static VoxelData Noise(Int3 size, double share, int colors, int seed)
    {
        var random = new Random(seed);
        return Of(size, _ => random.NextDouble() < share ? new Voxel((byte)(80 * random.Next(colors)), 9, 200) : Voxel.Empty);
    }

    public static VoxelData Solid(int x, int y, int z) => Of(new Int3(x, y, z), _ => Red);

    public static VoxelData Of(Int3 size, Func<Int3, Voxel> paint) =>
        new(size, [.. Enumerable.Range(0, size.Volume).Select(index => paint(size.CellAt(index)))]);

    /// <summary>One layer, a string to a row, with # for a solid cell.</summary>
    public static VoxelData Drawn(params string[] rows) =>
        Of(new Int3(rows[0].Length, rows.Length, 1), cell => rows[cell.Y][cell.X] == '#' ? Red : Voxel.Empty);

    /// <summary>
    /// Indices come out in ascending order, ready to compare with a sorted list.
    /// </summary>
    public static IEnumerable<int> SolidIndices(VoxelData data) =>
        Enumerable.Range(0, data.Blocks.Length).Where(index => data.Blocks[index].active);
}
