using Rubbleyard.Engine.Graphics;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>Voxel meshes that never change, and so need no voxel object.</summary>
internal static class StillMeshes
{
    /// <remarks>Packed into quads, as the voxel models are, when the grid is small enough.</remarks>
    public static Mesh Of(VoxelGrid grid)
    {
        using var mesher = new VoxelRenderJobSafe(grid).Run();
        if (PackedQuads.Of(mesher) is { } packed)
        {
            return Mesh.OfQuads(packed.Words, packed.Palette);
        }

        var arrays = MeshArrays.Of(mesher);
        return new Mesh(arrays.Vertices, arrays.Triangles) { Normals = arrays.Normals, Colors = arrays.Colors };
    }

    /// <summary>One mesh of many, so that they cost one draw.</summary>
    public static Mesh Merge(IReadOnlyList<(Mesh Mesh, Vector3 Offset)> parts)
    {
        List<Vector3> positions = [];
        List<int> indices = [];
        foreach (var (mesh, offset) in parts)
        {
            int first = positions.Count;
            indices.AddRange(mesh.Indices.Select(index => first + index));
            positions.AddRange(mesh.Positions.Select(position => position + offset));
        }

        return new Mesh([.. positions], [.. indices])
        {
            Normals = [.. parts.SelectMany(part => part.Mesh.Normals)],
            Colors = [.. parts.SelectMany(part => part.Mesh.Colors)],
        };
    }

    /// <summary>Adds a child that stands the mesh upright, since a grid has Z up.</summary>
    public static SceneObject Show(
        SceneObject parent, string name, Mesh mesh, Vector3 position, Vector3 cell, bool castsShadow = true)
    {
        var child = parent.AddChild(name, position, new Vector3(-90, 0, 0));
        child.Transform.LocalScale = new Vector3(cell.X, cell.Z, cell.Y);
        child.Add(new MeshView { Mesh = mesh, Material = MapMaterials.Lamplit, CastsShadow = castsShadow });
        return child;
    }
}
