using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Engine;

/// <summary>The life of one run of the game. A host starts it, calls <see cref="FrameLoop.Run"/> and stops it.</summary>
public static class Runtime
{
    private static readonly List<Action> Resets = [];
    private static SynchronizationContext? hostContext;

    public static RunOptions Options { get; private set; } = new();

    public static bool IsRunning { get; private set; }

    /// <summary>True while the last objects are destroyed: nothing new should be created then.</summary>
    public static bool IsStopping { get; private set; }

    /// <summary>Set by the game to ask its host to close.</summary>
    public static bool QuitRequested { get; set; }

    public static void Start(RunOptions options)
    {
        Stop();
        ResetStatics();
        Options = options;
        QuitRequested = false;
        Clock.Reset();
        Dice.Seed(options.Seed);
        hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
        IsRunning = true;
    }

    /// <summary>Tells every component that the game went to the background or came back.</summary>
    public static void SetPaused(bool paused)
    {
        foreach (Component component in Stage.FindAll<Component>())
        {
            component.Call(paused ? Callback.Pause : Callback.Resume);
        }
    }

    public static void Stop()
    {
        if (!IsRunning)
        {
            return;
        }

        IsStopping = true;
        foreach (Component component in Stage.FindAll<Component>())
        {
            component.Call(Callback.Quit);
        }

        Stage.Clear(includingKept: true);
        Preferences.WriteOwed();
        ResetStatics();
        SynchronizationContext.SetSynchronizationContext(hostContext);
        IsRunning = IsStopping = false;
    }

    /// <summary>Registers, for the life of the process, how to clear some static state. Call it from a static constructor.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    private static void ResetStatics()
    {
        for (int i = Resets.Count - 1; i >= 0; i--)
        {
            Resets[i]();
        }
    }
}
