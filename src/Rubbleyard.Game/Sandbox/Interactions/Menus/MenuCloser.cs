/*
 * Runs the given action on either of two dispatcher events, from Listen until Dispose; the
 * payloads are ignored.
 */
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Closes an action menu when the player attacks or starts to drag something.</summary>
internal sealed class MenuCloser(Action close) : IDisposable
{
    public void Listen()
    {
        EventDispatcher<object>.AddListener(ConstanceKeyword.START_DRAG_OBJECT, OnDragObject);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.ATTACK_CLICK, AttackClicked);
    }

    public void Dispose()
    {
        // Must mirror Listen in type, keyword and method, or the action would still be called
        // after disposal.
        EventDispatcher<object>.RemoveListener(ConstanceKeyword.START_DRAG_OBJECT, OnDragObject);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.ATTACK_CLICK, AttackClicked);
    }

    private void OnDragObject(object ob) => close();

    private void AttackClicked(EventData dat) => close();
}
