using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Voxels.Settings;

/// <summary>Everything that a template can set on a <see cref="VoxelObject"/>.</summary>
public abstract class VoxelSettings : Component
{
    /// <summary>The first source of the model's bytes and, after <see cref="customFragment"/>, its fragments.</summary>
    public ByteStored? voxelData;

    /// <summary>The model's place among the packaged files, and its key in the <see cref="ByteController"/>.</summary>
    public string? path;

    /// <summary>A fragment string that goes before every other.</summary>
    public string? customFragment;

    /// <summary>Builds every model of the document, the later ones on siblings, and not just <see cref="buildModel"/>.</summary>
    public bool buildEntire = true;
    public int buildModel;
    public bool notBuildOnStart;

    /// <summary>The side of one voxel in metres. It becomes the object's scale.</summary>
    public float objectScale = 1;
    public PivotType pivotType;

    /// <summary>In mesh coordinates, where the centre of cell (x, y, z) is at (x, y, z).</summary>
    public Vector3 customPivot;
    public Material material = Material.Voxel;

    public GenerationType generationType = GenerationType.Safe;
    public bool scheduleParallel;

    /// <summary>Asks for 32-bit mesh indices. A mesh that is too large for 16 bits gets them anyway.</summary>
    public bool use32BitInt;

    /// <summary>How many frames a mesher may take before the main thread waits for it.</summary>
    public int loadingTime = 1;

    /// <summary>Spreads a hit over frames, so that the main thread needn't wait for the workers.</summary>
    public bool delayRecalculation = true;

    public bool meshOnly;
    public bool createCollider = true;
    public bool useConvexCollider;

    /// <summary>Rays, overlaps and triggers find the collider, but nothing bumps into it.</summary>
    public bool queryOnlyCollider;
    public bool addVoxelCollider;
    public float collisionScale = 1;

    public bool startWithPhysics;

    /// <summary>The mass of the model, and of its whole grid if that were solid: pieces weigh their share of the cells.</summary>
    public float totalMass = 10;
    public float drag;
    public float angularDrag = 0.05f;
    public Freeze constraints;
    public bool interpolation = true;
    public CollisionMode collisionMode;

    public MaterialLevel objectLevel = MaterialLevel.human;
    public bool destructible;
    public DestructionType destructionType = DestructionType.PreCalculatedFragments;
    public DestructionGeneralSettings destructionGS = new();
    public DestructionPreFragmentSettings destructionPFS = new();

    /// <summary>The layer of fragments that come from a fragment string, and of small debris.</summary>
    public int fragmentLayer = Layers.Default;

    public bool isResetable;
    public bool destroyWhenFullyDestroyed = true;

    /// <summary>Reports hits through <see cref="VoxelObject.onDestructionPercentage"/> and not the plain event.</summary>
    public bool destroyDestructionPercentage;

    /// <summary>Stands frozen until a reported hit leaves less than <see cref="realseThreshold"/> of it.</summary>
    public bool isBuilding;
    public float realseThreshold = 0.3f;

    /// <summary>The shove that a released building gets, in newtons for each of its kilograms, for one physics step.</summary>
    public float releasePush = 1000;

    /// <summary>Starts a tall model falling towards its last hit when damage hands it over to physics.</summary>
    public bool tipsOverWhenFreed;

    /// <summary>Drops loose islands after hits.</summary>
    public bool collapse;

    /// <summary>Gives the model a body when an island of more than <see cref="collapsePhysicsLimit"/> voxels drops.</summary>
    public bool physicsOnCollapse;
    public int collapsePhysicsLimit;

    /// <summary>Logs each step, and gives every fragment a colour of its own.</summary>
    public bool debug;

    /// <summary>What a later model of the same document takes over. The rest keeps its defaults.</summary>
    internal void CopyTo(VoxelSettings submodel)
    {
        (submodel.voxelData, submodel.path, submodel.notBuildOnStart, submodel.debug) = (voxelData, path, true, debug);
        (submodel.objectScale, submodel.pivotType, submodel.customPivot) = (objectScale, pivotType, customPivot);
        (submodel.material, submodel.generationType, submodel.loadingTime) = (material, generationType, loadingTime);
        (submodel.delayRecalculation, submodel.useConvexCollider) = (delayRecalculation, useConvexCollider);
        (submodel.addVoxelCollider, submodel.collisionScale) = (addVoxelCollider, collisionScale);
        (submodel.startWithPhysics, submodel.totalMass, submodel.constraints) = (startWithPhysics, totalMass, constraints);
        (submodel.drag, submodel.angularDrag) = (drag, angularDrag);
        (submodel.interpolation, submodel.collisionMode) = (interpolation, collisionMode);
        (submodel.objectLevel, submodel.destructible, submodel.destructionType) = (objectLevel, destructible, destructionType);
        (submodel.destructionGS, submodel.destructionPFS) = (destructionGS, destructionPFS);
        (submodel.fragmentLayer, submodel.use32BitInt) = (fragmentLayer, use32BitInt);
        (submodel.isResetable, submodel.isBuilding) = (isResetable, isBuilding);
        submodel.destroyWhenFullyDestroyed = destroyWhenFullyDestroyed;
        submodel.destroyDestructionPercentage = destroyDestructionPercentage;
        (submodel.collapse, submodel.physicsOnCollapse) = (collapse, physicsOnCollapse);
        submodel.collapsePhysicsLimit = collapsePhysicsLimit;
    }
}
