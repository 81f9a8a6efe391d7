/*
 * Checks the voxel meshers against a plain reference mesher and the packed quad format against the
 * full vertex arrays. A grid is turned into jobs by Jobs or built directly as a
 * VoxelRenderJobSafe, and the result is read as MeshArrays. Quads then sorts both sides into one
 * order, so the meshers may emit quads in different orders and still agree. Grids that exceed what
 * a packed word can hold must yield null from PackedQuads.Of.
 */
using CsCheck;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Lab.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Tests.Voxels;

public sealed class MesherTests
{
    [Fact]
    public void All_three_meshers_give_the_quads_of_the_reference() => Grids.Random.Select(Gen.Bool).Sample((data, parallel) =>
    {
        var expected = ReferenceQuads(data);
        Assert.All(Jobs(data), job => Assert.Equal(expected, Quads(job.BuildArrays(parallel))));
    }, iter: 150);

    [Fact]
    public void Packed_quads_unpack_to_the_same_triangles() => Grids.Random.Sample(data =>
    {
        using var mesher = new VoxelRenderJobSafe(new(data)).Run();
        var arrays = MeshArrays.Of(mesher);
        var packed = PackedQuads.Of(mesher);
        Assert.NotNull(packed);
        // No sorting here: unpacking has to keep the order of vertices and indices, not just the
        // same set of triangles.
        var mesh = Mesh.OfQuads(packed.Words, packed.Palette);
        Assert.Equal(arrays.Triangles, mesh.Indices);
        Assert.Equal(arrays.Vertices, mesh.Positions);
        Assert.Equal(arrays.Normals, mesh.Normals);
        Assert.Equal(arrays.Uvs, mesh.Uvs);
        Assert.Equal(arrays.Colors, mesh.Colors);
        Assert.Equal(new Mesh(arrays.Vertices, arrays.Triangles).Bounds, mesh.Bounds);
        Assert.Equal(arrays.Vertices, Enumerable.Range(0, mesh.VertexCount).Select(mesh.PositionAt));
    }, iter: 100);

    /// <summary>
    /// Each row puts the long side on a different axis, and the shortest one tried is 256.
    /// </summary>
    [Theory]
    [InlineData(256, 3, 2)]
    [InlineData(2, 300, 3)]
    [InlineData(3, 2, 257)]
    public void A_grid_too_long_for_packed_words_meshes_as_the_reference_and_is_not_packed(int x, int y, int z)
    {
        var data = Grids.Noise(new Int3(x, y, z), 0.7, 3, x + y + z);
        using var mesher = new VoxelRenderJobSafe(new(data)).Run();
        Assert.Equal(ReferenceQuads(data), Quads(MeshArrays.Of(mesher)));
        Assert.Null(PackedQuads.Of(mesher));
    }

    [Fact]
    public void Quads_of_more_colours_than_a_word_can_name_are_not_packed()
    {
        // Each cell has its own colour, 64 * 64 * 3 = 12,288 in all, and the two outer layers
        // alone show 8,192 of them.
        var data = Grids.Of(new Int3(64, 64, 3), cell => new Voxel((byte)cell.X, (byte)cell.Y, (byte)cell.Z));
        using var mesher = new VoxelRenderJobSafe(new(data)).Run();
        Assert.Null(PackedQuads.Of(mesher));
    }

    [Fact]
    public void A_single_voxel_has_six_faces_round_its_centre_with_every_mesher() => Assert.All(Jobs(Grids.Solid(1, 1, 1)), job =>
    {
        using var mesher = job.Run();
        Assert.Equal(6, mesher.QuadCount);
        var left = mesher.QuadAt(0);
        Assert.Equal((1, -Vector3.UnitX), (left.normal, left.Outward));
        Assert.Equal<Vector3>(
            [new(-0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, 0.5f), new(-0.5f, -0.5f, 0.5f)],
            [left.bottomLeft, left.topLeft, left.topRight, left.bottomRight]);
    });

    private static MeshJob[] Jobs(VoxelData data) =>
        [new VoxelRenderJob(new(data)), new VoxelRenderJobSafe(new(data)), new VoxelRenderJobParallel(new(data))];

    private static (Vector3, Vector3 Normal, Vector2, uint)[][] ReferenceQuads(VoxelData data)
    {
        var reference = new ReferenceMesher(data);
        // Colours come as fractions of one. Rounding after the scaling keeps float error from
        // moving a channel by one step, since packed colours are compared exactly.
        var colors = reference.Colors.Select(color => new Voxel(Vector4.Round(color * 255), true).Rgba);
        // Quads sorts by first corner, then by the normal's dot product with (1, 2, 3), which
        // gives the six axis directions the distinct keys ±1, ±2 and ±3.
        return Quads(new([.. reference.Vertices], [.. reference.Normals], [.. reference.Uvs], [.. colors], [.. reference.Triangles]));
    }

    /// <summary>Each quad as its six triangle corners in full, in an order that doesn't depend on the mesher's.</summary>
    private static (Vector3, Vector3 Normal, Vector2, uint)[][] Quads(MeshArrays mesh) =>
    [
        .. mesh.Triangles.Select(i => (mesh.Vertices[i], mesh.Normals[i], mesh.Uvs[i], mesh.Colors[i])).Chunk(6)
            .OrderBy(quad => (quad[0].Item1.X, quad[0].Item1.Y, quad[0].Item1.Z, Vector3.Dot(quad[0].Item2, new(1, 2, 3)))),
    ];
}
