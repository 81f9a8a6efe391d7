using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps;

/// <summary>A destructible piece of a map. Its design is painted as seen from the street: the door is at low Z.</summary>
public sealed class Structure : IMapPiece
{
    private const float BuildingCell = 0.2f;
    private const float FlimsyMass = 40;

    private readonly Func<VoxelModel, SceneObject, VoxelObject> stand;

    private Structure(string name, float cell, Func<VoxelCanvas> draw, Func<VoxelModel, SceneObject, VoxelObject> stand)
    {
        Model = new VoxelModel(name, cell, () => draw().From(Side.Front)) { ShardSize = cell < BuildingCell ? 4.5f : 3 };
        this.stand = stand;
    }

    public VoxelModel Model { get; }

    public string Name => Model.Name;

    /// <summary>Whether it is large enough to be built by the map loader, rather than by itself when the map starts.</summary>
    public bool IsBuilding { get; private init; } = true;

    /// <summary>What turns on its front, and the place of the axle's end.</summary>
    public (VoxelModel Model, Vector3 Axle)? Blades { get; private set; }

    private Material Material { get; init; } = MapMaterials.Lamplit;

    public void Prepare()
    {
        Model.Prepare();
        Blades?.Model.Prepare();
    }

    public void Build(SceneObject root)
    {
        VoxelObject body = stand(Model, root);
        body.material = Material;
        if (Blades is var (model, axle))
        {
            // A root of their own, since they fall apart from the building.
            var joint = new SceneObject(model.Name);
            joint.Transform.SetPose(root.Transform.Position + root.Transform.Rotation * axle, root.Transform.Rotation);
            VoxelObject blades = model.Building(joint, body.objectLevel, topplesBelow: 0.5f);
            joint.Add(new Rotor(blades, body));
        }
    }

    internal Structure Turning(VoxelModel blades, Vector3 axle)
    {
        Blades = (blades, axle);
        return this;
    }

    /// <summary>Stays where it is, and drops whatever is cut loose from it.</summary>
    internal static Structure Collapsing(string name, MaterialLevel level, Func<VoxelCanvas> draw) =>
        new(name, BuildingCell, draw, (model, root) => model.Building(root, level));

    /// <summary>Also falls over as a whole once a sixth of it is gone.</summary>
    internal static Structure Toppling(string name, MaterialLevel level, Func<VoxelCanvas> draw) =>
        new(name, BuildingCell, draw, (model, root) => model.Building(root, level, topplesBelow: 0.84f));

    /// <summary>See-through, and broken by anything.</summary>
    internal static Structure Glazing(string name, Func<VoxelCanvas> draw) =>
        new(name, BuildingCell, draw, (model, root) => model.Building(root, MaterialLevel.plant))
        {
            Material = MapMaterials.Pane,
        };

    /// <summary>Small but firmly planted, like a tree or a rock.</summary>
    internal static Structure Fixture(string name, MaterialLevel level, Func<VoxelCanvas> draw, float cell) =>
        new(name, cell, draw, (model, root) => model.Building(root, level)) { IsBuilding = false };

    /// <summary>Street furniture, which a vehicle or a falling building sweeps aside.</summary>
    internal static Structure Flimsy(string name, MaterialLevel level, Func<VoxelCanvas> draw, float cell = 0.1f) =>
        new(name, cell, draw, (model, root) => StandLoosely(model, root, level)) { IsBuilding = false };

    private static VoxelObject StandLoosely(VoxelModel model, SceneObject root, MaterialLevel level)
    {
        var voxels = model.Building(root, level, topplesBelow: 0.6f);
        voxels.totalMass = FlimsyMass;
        root.Add(new Knockable(voxels));
        return voxels;
    }
}
