namespace Rubbleyard.Engine.Scenes;

/// <summary>Holds the objects of the current scene and changes from one scene to the next.</summary>
public sealed class Stage
{
    private readonly Roster<SceneObject> roots = new();
    private readonly Queue<IDestructible> condemned = [];
    private IReadOnlyList<SceneDefinition> scenes = [];
    private SceneDefinition? scene;
    private SceneLoad? load;
    private bool building;

    /// <summary>The scenes of the game, by build index.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes
    {
        get => Current.scenes;
        set => Current.scenes = value;
    }

    public static SceneDefinition? Scene => Current.scene;

    /// <summary>The build index of the current scene, or -1 when it isn't listed.</summary>
    public static int SceneIndex => IndexOf(Scene?.Name);

    public static bool IsLoading => Current.load is not null;

    public static Roster<SceneObject> Roots => Current.roots;

    internal static bool IsBuilding => Current.building;

    internal static Stack<List<Component>> SpareLists { get; } = [];

    private static Stage Current => PerRun<Stage>.Value;

    public static int IndexOf(string? sceneName)
    {
        int index = Scenes.Count - 1;
        while (index >= 0 && Scenes[index].Name != sceneName)
        {
            index--;
        }

        return index;
    }

    /// <summary>Begins to load a scene, in place of any load that is under way.</summary>
    public static SceneLoad Load(SceneDefinition definition)
    {
        Current.load?.IsDone = true;
        return Current.load = new SceneLoad(definition);
    }

    public static SceneLoad Load(int index) => Load(Scenes[index]);

    /// <summary>Replaces the scene before it returns. For hosts, between frames.</summary>
    public static void LoadNow(SceneDefinition definition) => Activate(Load(definition));

    /// <summary>The first match on an active object. It walks the whole scene: keep the answer.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (SceneObject root in Roots)
        {
            if (root.IsActiveSelf && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots)
        {
            if (includeInactive || root.IsActiveSelf)
            {
                root.CollectInChildren(found, includeInactive);
            }
        }

        return found;
    }

    internal static void Condemn(IDestructible target) => Current.condemned.Enqueue(target);

    internal static void EndFrame()
    {
        DestroyCondemned();
        if (Current.load is { IsReady: true } ready)
        {
            Activate(ready);
        }
    }

    internal static void Clear(bool includingKept)
    {
        // A second pass removes whatever the dying objects left behind.
        for (int pass = 0; pass < 2; pass++)
        {
            foreach (SceneObject root in Roots)
            {
                if (includingKept || !root.KeepAcrossScenes)
                {
                    root.Destroy();
                }
            }

            DestroyCondemned();
        }
    }

    private static void DestroyCondemned()
    {
        while (Current.condemned.TryDequeue(out IDestructible? target))
        {
            if (target is Component component)
            {
                component.Retire();
                component.Object.Components.Remove(component);
            }
            else
            {
                ((SceneObject)target).DestroyNow();
            }
        }
    }

    private static void Activate(SceneLoad load)
    {
        Current.load = null;
        load.FinishPreparing();
        Clear(includingKept: false);
        Current.scene = load.Scene;
        Build(load.Scene);
        List<SceneObject> woken = Roots.ToList().FindAll(root => root.SpreadActivity());
        woken.ForEach(root => root.RefreshComponents());
        load.IsDone = true;
    }

    private static void Build(SceneDefinition definition)
    {
        Current.building = true;
        try
        {
            definition.Build();
        }
        catch (Exception error)
        {
            Log.Error($"Building the scene {definition.Name} failed", error);
        }
        finally
        {
            Current.building = false;
        }
    }
}
