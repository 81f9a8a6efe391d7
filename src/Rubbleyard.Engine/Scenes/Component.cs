namespace Rubbleyard.Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and play goes on.</summary>
public abstract class Component : IDestructible
{
    private List<Routine>? routines;
    private bool created;
    private bool retiring;

    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    /// <summary>The component's own switch. Routines and delayed calls go on while it is off.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (created)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether it is enabled on an active object: true between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>Takes the component off its object at the end of the frame.</summary>
    public void Remove() => Stage.Condemn(this);

    /// <summary>
    /// Runs a timed routine up to its first wait, and on from there until it ends or the object is deactivated or destroyed.
    /// A routine that is stopped runs its <c>finally</c> blocks.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Object.IsActive && !retiring)
        {
            Track(routine).Begin();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopRoutines() => StopWhere(null, static (routine, _) => routine.Key is null);

    /// <summary>Calls after a time of play, even if the object is inactive by then. The delegate is the key to cancel it by.</summary>
    public void CallAfter(float seconds, Action call) => Track(new Routine(this, Calls(seconds, null, call), call)).Begin();

    public void CallEvery(float firstDelay, float period, Action call) =>
        Track(new Routine(this, Calls(firstDelay, period, call), call)).Begin();

    public bool IsCallPending(Action call) => routines?.Exists(routine => routine.IsRunning && routine.Key == call) ?? false;

    public void CancelCall(Action call) => StopWhere(call, static (routine, key) => routine.Key == key);

    public void CancelCalls() => StopWhere(null, static (routine, _) => routine.Key is not null);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    internal void AttachTo(SceneObject owner) => Object = owner;

    /// <summary>Runs the hooks that bring the component in line with its switches. Any of them may flip a switch again.</summary>
    internal void Refresh()
    {
        if (!Object.IsActive)
        {
            StopRoutines();
        }
        else if (!created && !retiring)
        {
            created = true;
            Call(Callback.Create);
        }

        bool live = Object.IsActive && Enabled && !retiring;
        if (live != IsLive)
        {
            IsLive = live;
            Callbacks.Update(this);
            Call(live ? Callback.Enable : Callback.Disable);
        }
    }

    internal void Retire()
    {
        if (retiring)
        {
            return;
        }

        retiring = true;
        Refresh();
        StopWhere(null, static (_, _) => true);
        Call(Callback.Destroy);
        IsDestroyed = true;
    }

    internal void Call(Callback callback)
    {
        if (!created || IsDestroyed)
        {
            return;
        }

        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Log.Error($"{callback} failed in {this}", error);
        }
    }

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame in which the component is live.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After animation and before the cameras.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object or one of its ancestors has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The game went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    private static IEnumerator<Wait> Calls(float delay, float? period, Action call)
    {
        yield return Wait.Seconds(delay);
        call();
        while (period is { } seconds)
        {
            yield return Wait.Seconds(seconds);
            call();
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.ParentChanged: OnParentChanged(); break;
            case Callback.LayerChanged: OnLayerChanged(); break;
            case Callback.Pause or Callback.Resume: OnPause(callback == Callback.Pause); break;
            case Callback.Quit: OnQuit(); break;
        }
    }

    private Routine Track(Routine routine)
    {
        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        return routine;
    }

    private void StopWhere(Action? key, Func<Routine, Action?, bool> matches)
    {
        // Backwards and with the bound checked again, because a finally block may start or stop other routines.
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (i < routines!.Count && matches(routines[i], key))
            {
                routines[i].Stop();
            }
        }
    }
}
