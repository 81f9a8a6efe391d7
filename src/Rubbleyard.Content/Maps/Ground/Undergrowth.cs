using Rubbleyard.Engine.Graphics;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>Flowers, crops and pebbles on a landscape, gathered into one mesh that everything passes through.</summary>
internal sealed class Undergrowth(Landscape land)
{
    public const float Cell = 0.1f;

    private readonly List<(Mesh Mesh, Vector3 Offset)> plants = [];

    /// <summary>Tries so many random places in the area, and plants those where the ground has one of the colours.</summary>
    public Undergrowth Strew(Area area, int tries, int[] soils, params VoxelCanvas[] kinds)
    {
        var meshes = MeshesOf(kinds);
        int seed = plants.Count;
        for (int i = 0; i < tries; i++)
        {
            var across = new Vector2(Noise.At(i, 0, 0, seed), Noise.At(i, 1, 0, seed));
            var point = area.Centre + area.Reach * (2 * across - Vector2.One);
            if (area.DepthAt(point) > 0 && soils.Contains(land.ColourAt(point, out _)))
            {
                Plant(meshes[i % meshes.Length], point);
            }
        }

        return this;
    }

    /// <summary>Fills the area's rectangle with rows that run north, each of one kind.</summary>
    public Undergrowth Rows(Area area, float between, float along, params VoxelCanvas[] kinds)
    {
        var meshes = MeshesOf(kinds);
        for (int row = 0; (row + 0.5f) * between < 2 * area.Reach.X; row++)
        {
            for (float z = along / 2; z < 2 * area.Reach.Y; z += along)
            {
                Plant(meshes[row % meshes.Length], area.Centre - area.Reach + new Vector2((row + 0.5f) * between, z));
            }
        }

        return this;
    }

    public Mesh ToMesh() => StillMeshes.Merge(plants);

    private static Mesh[] MeshesOf(VoxelCanvas[] kinds) =>
        [.. kinds.Select(kind => StillMeshes.Of(new VoxelGrid(kind.ToGrid())))];

    private void Plant(Mesh mesh, Vector2 point)
    {
        land.ColourAt(point, out float height);

        // In the mesh's own axes, and in whole cells so that the shading of single voxels lines up.
        var place = new Vector3(point.X, -point.Y, height) / Cell - (mesh.Bounds.Center with { Z = 0 });
        plants.Add((mesh, Vector3.Round(place)));
    }
}
