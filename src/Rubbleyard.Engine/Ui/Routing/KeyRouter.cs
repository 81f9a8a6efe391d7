/*
 * Runs in two steps: lifted keys release their controls first, then new presses are matched
 * through UiSystem. A control freed by one key can therefore be pressed by another in the same
 * call.
 */
using Rubbleyard.Engine.Input;

namespace Rubbleyard.Engine.Ui.Routing;

/// <summary>Presses and releases controls by the keys that they are bound to.</summary>
internal sealed class KeyRouter
{
    private readonly List<(Key Key, Control Control)> held = [];

    public void Deliver()
    {
        try
        {
            ReleaseLifted();
            PressNew();
        }
        catch (Exception failure)
        {
            Log.Error("A control failed at its key", failure);
        }
    }

    private void ReleaseLifted()
    {
        // Backwards, so that removing an entry doesn't shift those still to be visited.
        for (var index = held.Count - 1; index >= 0; index--)
        {
            var (key, control) = held[index];
            var isReachable = UiSystem.KeysReach(control);
            if (isReachable && UserInput.IsHeld(key))
            {
                continue;
            }

            held.RemoveAt(index);
            // The control may have been released meanwhile, by being disabled for instance, and
            // may now belong to another finger or key.
            if (control.Holder == (0, key))
            {
                control.Release(clicks: isReachable && !UserInput.LostFocus);
            }
        }
    }

    private void PressNew()
    {
        foreach (var key in UserInput.PressedKeys)
        {
            if (UiSystem.ControlFor(key) is { IsPressed: false } control)
            {
                held.Add((key, control));
                control.Press((0, key), new Finger(control.Widget.ScreenArea.Centre));
            }
        }
    }
}
