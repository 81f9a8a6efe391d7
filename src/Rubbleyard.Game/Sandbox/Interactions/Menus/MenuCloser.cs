using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>Closes an action menu when the player attacks or starts to drag something.</summary>
internal sealed class MenuCloser(Action close) : IDisposable
{
    public void Listen()
    {
        EventDispatcher<object>.AddListener(ConstanceKeyword.START_DRAG_OBJECT, Close);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.ATTACK_CLICK, Close);
    }

    public void Dispose()
    {
        EventDispatcher<object>.RemoveListener(ConstanceKeyword.START_DRAG_OBJECT, Close);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.ATTACK_CLICK, Close);
    }

    private void Close(object payload) => close();
}
