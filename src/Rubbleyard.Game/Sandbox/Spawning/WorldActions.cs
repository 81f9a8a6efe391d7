/*
 * Funnels three dispatcher events, with two payload types, into the one callback given to the
 * constructor. The subscriptions start there, so the owner must call Dispose to end them.
 */
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>Listens, until disposed, for the player turning from spawning to a drag, an attack or a selection.</summary>
internal sealed class WorldActions : IDisposable
{
    private readonly Action<object> listener;

    public WorldActions(Action<object> listener)
    {
        this.listener = listener;
        EventDispatcher<object>.AddListener(ConstanceKeyword.START_DRAG_OBJECT, Hear);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.ATTACK_CLICK, Hear);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.OBJECT_TOUCH, Hear);
    }

    public void Dispose()
    {
        // Each removal repeats the type, key and method of its registration, so an event added
        // above needs its pair here.
        EventDispatcher<object>.RemoveListener(ConstanceKeyword.START_DRAG_OBJECT, Hear);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.ATTACK_CLICK, Hear);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.OBJECT_TOUCH, Hear);
    }

    private void Hear(object payload) => listener(payload);
}
