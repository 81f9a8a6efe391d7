/*
 * Holds components in a queue until they start, then in one roster per recurring hook, which the
 * step, frame and late-frame passes walk. A component comes in through Update whenever its live
 * state flips. Each pass first drains the queue with RunStarts, so a component that starts there
 * is already listed when the walk begins. The queue and rosters belong to the current run, while
 * the table of hooks by type outlasts it.
 */
using System.Reflection;

namespace Rubbleyard.Engine.Scenes;

/// <summary>Calls the recurring hooks. A component is listed only for hooks that it overrides, so the others cost nothing.</summary>
internal sealed class Callbacks
{
    private static readonly Dictionary<Type, (bool Step, bool Frame, bool Late)> HooksByType = [];

    private readonly Queue<Component> unstarted = [];
    private readonly Roster<Component> step = new();
    private readonly Roster<Component> frame = new();
    private readonly Roster<Component> late = new();

    private static Callbacks Current => PerRun<Callbacks>.Value;

    public static void Update(Component component)
    {
        if (!component.HasStarted)
        {
            // A component that flips several times before starting is queued more than once;
            // RunStarts passes over entries that are not live or have already started.
            Current.unstarted.Enqueue(component);
            return;
        }

        var hooks = HooksOf(component.GetType());
        List(Current.step, component, hooks.Step);
        List(Current.frame, component, hooks.Frame);
        List(Current.late, component, hooks.Late);
    }

    public static void RunStarts()
    {
        while (Current.unstarted.TryDequeue(out Component? component))
        {
            if (component.IsLive && !component.HasStarted)
            {
                // Set before Update, which would otherwise queue the component again. Listing
                // comes before OnStart, so a component that disables itself there is taken off the
                // rosters.
                component.HasStarted = true;
                Update(component);
                component.Call(Callback.Start);
            }
        }
    }

    public static void RunPhysicsStep() => Run(Current.step, Callback.PhysicsStep);

    public static void RunFrame() => Run(Current.frame, Callback.Frame);

    public static void RunLateFrame() => Run(Current.late, Callback.LateFrame);

    // Starting first means that what was made earlier in this frame is ready before it is first drawn.
    private static void Run(Roster<Component> components, Callback callback)
    {
        RunStarts();
        foreach (Component component in components)
        {
            component.Call(callback);
        }
    }

    private static void List(Roster<Component> roster, Component component, bool hasHook)
    {
        if (hasHook && component.IsLive)
        {
            roster.Add(component);
        }
        else if (hasHook)
        {
            roster.Remove(component);
        }
    }

    private static (bool Step, bool Frame, bool Late) HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
        {
            hooks = (Overrides(type, "OnPhysicsStep"), Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));
            HooksByType[type] = hooks;
        }

        return hooks;
    }

    /// <summary>
    /// The lookup finds the most derived declaration, so the declaring type is Component only where
    /// no subclass overrides the hook.
    /// </summary>
    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component);
}
