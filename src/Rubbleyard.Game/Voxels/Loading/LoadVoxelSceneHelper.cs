namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>Builds a map's large models one after another, behind the progress screen.</summary>
public sealed class LoadVoxelSceneHelper : Component
{
    private const float StartDelay = 1;

    /// <summary>In the order of building. None of them may build itself when it starts.</summary>
    public List<VoxelObject> voxelObjects = [];

    /// <summary>The last model stands.</summary>
    public event Action? Completed;

    /// <summary>How many models are built, or were given up.</summary>
    public int count { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Lists a model, and keeps it asleep and unbuilt until its turn.</summary>
    public VoxelObject Enlist(VoxelObject model)
    {
        model.notBuildOnStart = true;
        model.Object.SetActive(false);
        voxelObjects.Add(model);
        return model;
    }

    public void BuildVoxel() => Run(BuildAll());

    public void GetAllVoxel()
    {
        voxelObjects = Object.GetAllInChildren<VoxelObject>();
        voxelObjects.ForEach(model => model.notBuildOnStart = false);
    }

    public void EnableAll() => voxelObjects.ForEach(model => model.Object.SetActive(true));

    public void DisableAll() => voxelObjects.ForEach(model => model.Object.SetActive(false));

    protected override void OnStart() => BuildVoxel();

    private IEnumerator<Wait> BuildAll()
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var model in voxelObjects.ToArray())
        {
            yield return Wait.For(BuildOne(model));
            count++;
            BuildEnvironmenScreen.Instance?.ChangeInfor(count, voxelObjects.Count);
        }

        ReturnLoadingGarbage();
        BuildEnvironmenScreen.Instance?.Close();
        IsDone = true;
        Completed?.Invoke();
    }

    /// <summary>
    /// Building a map leaves the map before it and this one's scaffolding behind, largely in big arrays that the collector lets
    /// pile up over several loads before it looks at them. One full collection hands them back at once. It runs in the
    /// background, since a blocking one stopped the last frame of the load for as long as it took to walk the whole heap.
    /// </summary>
    private static void ReturnLoadingGarbage() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    private IEnumerator<Wait> BuildOne(VoxelObject model)
    {
        var reported = false;
        Begin(model, () => reported = true);

        // Even a model that was ready takes a step, which spreads the map's colliders over frames.
        do
        {
            yield return Wait.PhysicsStep;
        }
        while (!reported && model.IsMeshing);

        if (!reported)
        {
            Log.Warning($"The map goes on without {model.Object.Path}, which could not be built.");
        }
    }

    private static void Begin(VoxelObject model, Action success)
    {
        if (model.IsGone())
        {
            return;
        }

        try
        {
            // It is drawn here, and starting must not draw it again.
            model.notBuildOnStart = true;
            model.Object.SetActive(true);
            model.StartDrawVoxel(success);
        }
        catch (Exception error)
        {
            Log.Error($"Building {model.Object.Path} failed", error);
        }
    }
}
