using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Voxels;

/// <summary>A destructible voxel model. It scales its object to the voxel size and shows its grid on a child.</summary>
public sealed class VoxelObject : VoxelSettings
{
    private BuiltModel? built;

    /// <summary>After a hit, with its point and strength, unless the model reports percentages.</summary>
    public Action<Vector3, float>? onDestruction { get => Events.Destruction; set => Events.Destruction = value; }

    /// <summary>After a hit on a model that reports percentages: its point and strength, and the share of voxels left.</summary>
    public Action<Vector3, float, float>? onDestructionPercentage
    {
        get => Events.DestructionPercentage;
        set => Events.DestructionPercentage = value;
    }

    public Action? onFullyDestructed { get => Events.FullyDestructed; set => Events.FullyDestructed = value; }

    /// <summary>Where a hit's fragments or an island came loose, and with how many voxels: the cue for dust and noise.</summary>
    public Action<Vector3, int>? onVoxelsLost { get => Events.VoxelsLost; set => Events.VoxelsLost = value; }

    /// <summary>Where a model that tipped over has crashed down.</summary>
    public Action<Vector3>? onLanded { get; set; }

    /// <summary>After every mesh that is put in place.</summary>
    public Action? OnDrawVoxelCompleted { get; set; }

    /// <summary>The view on the model child. Null until the model is built, like its collider and its own body.</summary>
    public MeshView? meshFiler => built?.View;

    public Collider? ObjectCollider => built?.Solid.Collider;

    public Body? ObjectRigidbody => built?.Solid.Body;

    public bool activeRb => ObjectRigidbody is not null;

    /// <summary>A copy of the grid as it stands.</summary>
    public VoxelData data => built?.Grid.ToData() ?? new VoxelData(length);

    public Int3 length => built?.Grid.Size ?? default;

    public int initialVoxelCount => built?.Intact.Grid.Count ?? 0;

    /// <summary>The share of voxels left that was last reported.</summary>
    public float destructionPercentage { get; internal set; }

    public bool isCreatingDestruction => built?.Hits.IsRunning ?? false;

    public bool activeCollapsing => built?.Collapse.IsRunning ?? false;

    public bool IsMeshing => built?.Remesher.IsRunning ?? false;

    public float last_strength { get; private set; }

    public Vector3 last_Point { get; private set; }

    public Vector3 last_normal { get; private set; }

    public float last_destructionRange { get; private set; }

    internal VoxelEvents Events { get; set; } = new();

    public int GetVoxelCount() => built?.Grid.Count ?? 0;

    /// <summary>Builds from the asset, else the cache, else the packaged file at <see cref="VoxelSettings.path"/>.</summary>
    public void StartDrawVoxel(Action? success)
    {
        OnDrawVoxelCompleted = success;
        if (ModelSources.Find(this) is { } models)
        {
            ModelDrawing.Draw(this, models.Count, index => models[index]);
        }
    }

    public void DrawVoxelFile(VoxDocument document) =>
        ModelDrawing.Draw(this, document.Models.Count, index => ModelSources.Fill(document.Models[index]));

    public void BuildModel(VoxShape shape, int modelIndex) => ModelDrawing.Build(this, ModelSources.Fill(shape), modelIndex);

    public Routine LoadAsset(string assetPath, Action<VoxDocument?> callback) => Run(ModelSources.LoadAsset(assetPath, callback));

    /// <summary>Hits the model at a point in the world. Fragments come loose within the range, in metres.</summary>
    public void AddDestruction(float strength, Vector3 point, Vector3 normal, float _destructionRange) =>
        Record(new VoxelHit(strength, point, normal), _destructionRange);

    public void AddDestruction(float strength, Vector3 point, Vector3 normal, float overrideMax, float _destructionRange) =>
        Record(new VoxelHit(strength, point, normal, overrideMax), _destructionRange);

    /// <summary>Hits the model, and after each fragment that comes loose calls back with all of them so far.</summary>
    public void AddDestructionWithFragment(
        float strength, Vector3 point, Vector3 normal, float _destructionRange,
        Action<List<Transform>> OnDesctructionCompletetd) =>
        Record(new VoxelHit(strength, point, normal, Callback: OnDesctructionCompletetd), _destructionRange);

    public void OnVoxelCollision(in Contact collision, float _collisionScale, float _collisionRange) => ComputeCollision(
        new VoxelHit(collision.RelativeVelocity.Length() * _collisionScale, collision.Point, collision.Normal), _collisionRange);

    public void OnVoxelCollision(float velocity, Vector3 point, float Power, float _collisionScale) =>
        ComputeCollision(new VoxelHit(velocity * _collisionScale, point, point.Unit, Power), range: null);

    /// <summary>Hands a frozen building over to physics, and shoves it a moment later.</summary>
    public void RealseFreezee() => built?.Solid.Release();

    /// <summary>Brings back every voxel. With <paramref name="removeFragments"/>, the pieces that lie about go too.</summary>
    public void ResetModel(bool removeFragments)
    {
        if (!isResetable)
        {
            Log.Warning("You can not reset a Voxel Object that is not set to be resetable. "
                + "Make sure to check the resetable bool!");
            return;
        }

        ForceJobDispose();
        destructionPercentage = 0;
        destructible = true;
        built?.Reset(removeFragments);
    }

    /// <summary>
    /// Drops the mesher and the searches that are under way. Each belongs to a routine, which disposes it when it is stopped,
    /// so deactivating or destroying the object does the same.
    /// </summary>
    public void ForceJobDispose() => StopRoutines();

    internal void Adopt(BuiltModel model)
    {
        VoxelLedger.Current.NoteTakenAway(GetVoxelCount());
        VoxelLedger.Current.NoteBuilt(model.Grid.Count);
        built = model;
        if (isBuilding)
        {
            onDestructionPercentage += OnDesctructionPercentange;
        }

        model.Remesher.Restart();
    }

    internal void Trace(string message)
    {
        if (debug)
        {
            Log.Info(message);
        }
    }

    protected override void OnEnable() => built?.Resume();

    protected override void OnDestroy() => built?.Abandon();

    protected override void OnStart()
    {
        if (voxelData is not null && !notBuildOnStart && built is null)
        {
            StartDrawVoxel(OnDrawVoxelCompleted);
        }
    }

    private void Record(VoxelHit hit, float range)
    {
        (last_strength, last_Point, last_normal, last_destructionRange) = (hit.Strength, hit.Point, hit.Normal, range);
        ComputeCollision(hit, range);
    }

    private void ComputeCollision(VoxelHit hit, float? range)
    {
        if (destructible && this.IsAlive())
        {
            destructionGS.maxVoxelDistance = range ?? destructionGS.maxVoxelDistance;
            built?.Hits.Take(hit);
        }
    }

    private void OnDesctructionPercentange(Vector3 position, float strength, float percentage)
    {
        if (percentage < realseThreshold)
        {
            RealseFreezee();
        }
    }
}
