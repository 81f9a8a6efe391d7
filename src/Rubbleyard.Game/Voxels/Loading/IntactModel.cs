using System.Collections.Concurrent;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels.Meshing;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Fragments;
using Rubbleyard.Voxels.Meshing;
using Rubbleyard.Voxels.Shapes;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>One undamaged model and all that follows from it, worked out once for all its copies, on any thread.</summary>
public sealed class IntactModel
{
    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Hull> hull;
    private readonly ConcurrentDictionary<string, FragmentLayout> layouts = new(ReferenceEqualityComparer.Instance);

    public IntactModel(VoxShape shape)
        : this(VoxToVoxelData.GenerateVoxelData(shape))
    {
    }

    internal IntactModel(VoxelData data)
    {
        Grid = new VoxelGrid(data);
        mesh = new(() => MeshWorker.Build(new VoxelRenderJobSafe(Grid)));
        hull = new(() => Hull.FromPoints(HullPoints.Of(Grid)));
    }

    public Mesh Mesh => mesh.Value;

    /// <summary>Never changed: an object works on a copy.</summary>
    public VoxelGrid Grid { get; }

    internal Hull Hull => hull.Value;

    /// <exception cref="FormatException">The string is malformed, or names a cell that the grid lacks.</exception>
    public FragmentLayout LayoutOf(string fragmentString) => layouts.GetOrAdd(
        fragmentString, static (text, size) => new FragmentLayout(size, FragmentString.Parse(text, size.Volume)), Grid.Size);
}
