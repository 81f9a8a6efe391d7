using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Tests.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Tests.Game.Voxels;

/// <summary>Builds small destructible models in a fresh run.</summary>
public abstract class VoxelTest(RunOptions? options = null) : EngineTest(options)
{
    protected static List<VoxelFragment> Fragments => Stage.FindAll<VoxelFragment>();

    protected static List<VoxelStruct> Debris => Stage.FindAll<VoxelStruct>();

    /// <summary>An asset in which every voxel is a fragment, unless a string says otherwise.</summary>
    protected static ByteStored Asset(VoxelData grid, string? fragments = null) =>
        new(VoxWriter.Write(grid), fragments ?? FragmentString.Format(Grids.SolidIndices(grid).Select(index => new[] { index })));

    /// <summary>An object that has not started yet.</summary>
    protected static VoxelObject Unbuilt(ByteStored? asset, Action<VoxelObject>? setUp = null) =>
        new SceneObject("Wall").Add<VoxelObject>(model =>
        {
            model.voxelData = asset;
            model.destructible = model.addVoxelCollider = true;
            setUp?.Invoke(model);
        });

    protected static VoxelObject Built(VoxelData grid, Action<VoxelObject>? setUp = null, string? fragments = null)
    {
        var model = Unbuilt(Asset(grid, fragments), setUp);
        model.StartDrawVoxel(null);
        return model;
    }

    protected static Vector3 CellPoint(VoxelObject model, float x, float y = 0, float z = 0) =>
        model.meshFiler!.Transform.PointToWorld(new Vector3(x, y, z));

    /// <summary>Starts a hit that takes the fragments parked within some cells of a cell.</summary>
    protected static void Strike(VoxelObject model, float x, float y = 0, float z = 0, float reach = 0.1f) =>
        model.AddDestruction(1000, CellPoint(model, x, y, z), Vector3.Up, reach * model.objectScale);

    /// <summary>Plays until the hit, the island search and the remesh are all over.</summary>
    protected void Settle(VoxelObject model) =>
        Assert.True(Host.PlayUntil(() => !model.isCreatingDestruction && !model.activeCollapsing && !model.IsMeshing, 1));
}
