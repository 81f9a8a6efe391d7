namespace Rubbleyard.Game.Core;

/// <summary>Base of the scene managers: one registered instance to a type, initialised at its creation or first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static T? instance;
    private bool initialized;

    static Singleton() => Runtime.OnReset(() => instance = null);

    /// <summary>The manager. Every scene provides those that it uses; a missing one is logged and yields null.</summary>
    public static T Instance
    {
        get
        {
            if (instance.IsGone())
            {
                instance = Stage.Find<T>();
                instance?.Initialize();
            }

            if (instance is null)
            {
                Log.Warning($"[SingletonComponent] Returning null instance for component of type {typeof(T).Name}.");
            }

            return instance!;
        }
    }

    public static bool Exists => instance.IsAlive();

    public bool SetInstance()
    {
        if (Exists && instance != this)
        {
            Log.Warning($"[SingletonComponent] Instance already set for type {typeof(T).Name}");
            return false;
        }

        instance = (T)this;
        Initialize();
        return true;
    }

    public void Initialize()
    {
        if (!initialized)
        {
            initialized = true;
            OnInitialize();
        }
    }

    protected override void OnCreate() => SetInstance();

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    protected virtual void OnInitialize() { }
}
