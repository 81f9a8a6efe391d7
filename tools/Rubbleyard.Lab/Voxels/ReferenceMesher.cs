/*
 * Turns a voxel grid into merged quads entirely within the constructor, so the lists are complete
 * once it returns. For each axis, MeshAxis fills a mask for each plane between voxel layers, with
 * FaceBetween marking where solid meets empty. Merge grows marked cells into rectangles and
 * AddToMesh appends them. The lists grow in step: each quad adds six entries to Triangles and four
 * to each of the others.
 */
using Rubbleyard.Voxels;

namespace Rubbleyard.Lab.Voxels;

/// <summary>Greedy meshing done the plain way, with a mask of float colours per slice: the standard for the real ones.</summary>
public sealed class ReferenceMesher
{
    private readonly TempBlock[] blocks;
    private readonly Int3 size;

    public ReferenceMesher(VoxelData data)
    {
        size = data.Size;
        blocks = Array.ConvertAll(data.Blocks, voxel => voxel.active ? new TempBlock(voxel.color, 1, 0) : default);
        for (var axis = 0; axis < 3; axis++)
        {
            MeshAxis(axis);
        }
    }

    public List<Vector3> Vertices { get; } = [];

    public List<Vector3> Normals { get; } = [];

    public List<Vector2> Uvs { get; } = [];

    public List<Vector4> Colors { get; } = [];

    public List<int> Triangles { get; } = [];

    private void MeshAxis(int d)
    {
        var (u, v) = ((d + 1) % 3, (d + 2) % 3);
        var (columns, rows) = (size[u], size[v]);
        // X runs fastest, then Y, then Z: a 4 by 5 by 6 grid has strides 1, 4 and 20.
        var strides = new Int3(1, size.X, size.X * size.Y);
        var (ahead, across, up) = (strides[d], strides[u], strides[v]);
        var mask = new TempBlock[columns * rows];
        // Starting at -1 adds the plane before the first layer; outside the grid counts as empty,
        // so border voxels get outer faces.
        for (var slice = -1; slice < size[d]; slice++)
        {
            var isLast = slice == size[d] - 1;
            for (var j = 0; j < rows; j++)
            {
                for (var i = 0; i < columns; i++)
                {
                    var index = slice * ahead + i * across + j * up;
                    var current = slice >= 0 ? blocks[index] : default;
                    mask[i + j * columns] = FaceBetween(current, isLast ? default : blocks[index + ahead]);
                }
            }

            // Voxel k is centred on k, so slice -1 lies at -0.5 and slice 0 at 0.5.
            Merge(mask, columns, Unit(d) * (slice + 1) - new Vector3(0.5f), Unit(u), Unit(v));
        }
    }

    /// <summary>
    /// The sign runs against the axis: -1 faces up the axis, 1 faces down it, and 0 means no face.
    /// </summary>
    private static TempBlock FaceBetween(TempBlock current, TempBlock next) =>
        current.active == next.active ? default : current.active == 1 ? new(current.color, 0, -1) : new(next.color, 0, 1);

    private void Merge(TempBlock[] mask, int columns, Vector3 corner, Vector3 alongU, Vector3 alongV)
    {
        for (var m = 0; m < mask.Length; m++)
        {
            var face = mask[m];
            if (face.normal == 0)
            {
                continue;
            }

            var (j, i) = Math.DivRem(m, columns);
            var (width, height) = (1, 1);
            while (i + width < columns && mask[m + width].Equals(face))
            {
                width++;
            }

            // A row joins only if its full width matches the first cell, which keeps the shape a
            // rectangle.
            while (m + height * columns < mask.Length && !mask.AsSpan(m + height * columns, width).ContainsAnyExcept(face))
            {
                height++;
            }

            AddToMesh(corner + alongU * i + alongV * j, alongU * width, alongV * height, face);
            // Emptied cells have normal 0, so the scan, which goes on from m + 1, skips them.
            for (var row = 0; row < height; row++)
            {
                mask.AsSpan(m + row * columns, width).Clear();
            }
        }
    }

    private void AddToMesh(Vector3 bottomLeft, Vector3 du, Vector3 dv, TempBlock face)
    {
        var (b, n) = (Vertices.Count, face.normal);
        // For n = 1 this gives b, b+1, b+3 and b+3, b+2, b; for n = -1 it gives b, b+3, b+1 and
        // b+3, b, b+2, turning the quad over.
        Triangles.AddRange(b, b - n + 2, b + n + 2, b + 3, b + n + 1, b - n + 1);
        Vertices.AddRange(bottomLeft, bottomLeft + dv, bottomLeft + du, bottomLeft + du + dv);
        Colors.AddRange(face.color, face.color, face.color, face.color);
        Uvs.AddRange(Vector2.Zero, Vector2.UnitY, Vector2.UnitX, Vector2.One);

        // Taken from the winding, so that a test of normals against these also tests which way the triangles face.
        var normal = Vector3.Normalize(Vector3.Cross(Vertices[b - n + 2] - bottomLeft, Vertices[b + n + 2] - bottomLeft));
        Normals.AddRange(normal, normal, normal, normal);
    }

    private static Vector3 Unit(int axis) => Vector3.Zero.WithElement(axis, 1);
}
