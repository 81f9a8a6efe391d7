/*
 * Copies a mesher's quads into arrays that outlive it; the mesher must stay undisposed until the
 * copy ends. Quad k fills vertices 4k to 4k + 3 and indices 6k to 6k + 5, and no quads give empty
 * arrays. The index arithmetic counts on the order in which the corners are stored, so the two
 * must change together.
 */
namespace Rubbleyard.Voxels.Meshing;

/// <summary>Quads as finished vertex arrays: four vertices and two clockwise triangles each, colours as packed RGBA.</summary>
public sealed record MeshArrays(Vector3[] Vertices, Vector3[] Normals, Vector2[] Uvs, uint[] Colors, int[] Triangles)
{
    public static MeshArrays Of(GreedyMesher mesher)
    {
        // Every entry is written below, and clearing a building's megabytes first would cost as much again.
        var quadCount = mesher.QuadCount;
        var count = 4 * quadCount;
        var arrays = new MeshArrays(
            GC.AllocateUninitializedArray<Vector3>(count),
            GC.AllocateUninitializedArray<Vector3>(count),
            GC.AllocateUninitializedArray<Vector2>(count),
            GC.AllocateUninitializedArray<uint>(count),
            GC.AllocateUninitializedArray<int>(6 * quadCount));
        for (var k = 0; k < quadCount; k++)
        {
            var quad = mesher.QuadAt(k);
            arrays.WriteVertices(4 * k, quad);
            arrays.WriteTriangles(k, quad.normal);
        }

        return arrays;
    }

    private void WriteVertices(int first, in MeshQuad quad)
    {
        var vertices = Vertices.AsSpan(first, 4);
        (vertices[0], vertices[1], vertices[2], vertices[3]) = (quad.bottomLeft, quad.bottomRight, quad.topLeft, quad.topRight);
        var uvs = Uvs.AsSpan(first, 4);
        (uvs[0], uvs[1], uvs[2], uvs[3]) = (Vector2.Zero, Vector2.UnitY, Vector2.UnitX, Vector2.One);
        // Neighbouring quads share no vertices, as each vertex carries its own quad's normal and
        // colour.
        var normals = Normals.AsSpan(first, 4);
        normals[0] = normals[1] = normals[2] = normals[3] = quad.Outward;
        var colors = Colors.AsSpan(first, 4);
        colors[0] = colors[1] = colors[2] = colors[3] = quad.Voxel.Rgba;
    }

    private void WriteTriangles(int quad, int normal)
    {
        var first = 4 * quad;
        // For the first quad, a normal of 1 gives 0, 1, 3 and 3, 2, 0; -1 gives 0, 3, 1 and 3, 0,
        // 2, the same halves wound the other way.
        var indices = Triangles.AsSpan(6 * quad, 6);
        (indices[0], indices[1], indices[2]) = (first, first + 2 - normal, first + 2 + normal);
        (indices[3], indices[4], indices[5]) = (first + 3, first + 1 + normal, first + 1 - normal);
    }
}
