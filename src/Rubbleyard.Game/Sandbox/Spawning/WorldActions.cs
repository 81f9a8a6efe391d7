using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>The three events that mean the player has turned from spawning to something else: a drag, an attack, a selection.</summary>
internal static class WorldActions
{
    public static void AddListener(Action<object> listener)
    {
        EventDispatcher<object>.AddListener(ConstanceKeyword.START_DRAG_OBJECT, listener);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.ATTACK_CLICK, listener.Invoke);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.OBJECT_TOUCH, listener.Invoke);
    }

    /// <summary>Takes the very delegate that was added.</summary>
    public static void RemoveListener(Action<object> listener)
    {
        EventDispatcher<object>.RemoveListener(ConstanceKeyword.START_DRAG_OBJECT, listener);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.ATTACK_CLICK, listener.Invoke);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.OBJECT_TOUCH, listener.Invoke);
    }
}
