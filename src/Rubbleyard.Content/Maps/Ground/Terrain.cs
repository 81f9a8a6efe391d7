using Rubbleyard.Engine.Graphics;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>A piece of a map that can't be broken. It is painted once, on whichever thread first needs it.</summary>
public sealed class Terrain : IMapPiece
{
    private readonly Lazy<(GroundShape[] Shapes, Mesh? Plants)> parts;

    private Terrain(string name, Func<(GroundShape[], Mesh?)> build)
    {
        Name = name;
        parts = new(build);
    }

    public string Name { get; }

    public void Prepare() => _ = parts.Value;

    public void Build(SceneObject root)
    {
        Array.ForEach(parts.Value.Shapes, shape => shape.AddTo(root));
        if (parts.Value.Plants is { } plants)
        {
            var cell = new Vector3(Undergrowth.Cell);
            StillMeshes.Show(root, "Undergrowth", plants, Vector3.Up * cell / 2, cell, castsShadow: false);
        }
    }

    internal static Terrain Island(string name, Func<Landscape> layOut, Action<Undergrowth> plant) => new(name, () =>
    {
        var land = layOut();

        // An island is the slowest of a map's preparations, and these three only read the land that is laid out by now.
        GroundShape? slab = null, roots = null;
        Mesh? plants = null;
        Parallel.Invoke(() => slab = land.BuildSlab(), () => roots = land.BuildRoots(), () => plants = Plant(land, plant));
        return ([slab!, roots!], plants);
    });

    /// <summary>A bridge or a rock, with so many of its layers under the level at which it is placed.</summary>
    internal static Terrain Solid(string name, float cell, int layersBelow, Func<VoxelCanvas> draw) =>
        new(name, () => ([GroundShape.Centred(draw(), cell, layersBelow)], null));

    /// <summary>Plants the land's undergrowth, which only reads the land, and gathers it into one mesh.</summary>
    private static Mesh Plant(Landscape land, Action<Undergrowth> plant)
    {
        var undergrowth = new Undergrowth(land);
        plant(undergrowth);
        return undergrowth.ToMesh();
    }
}
