using Rubbleyard.Engine.Input;

namespace Rubbleyard.Engine.Ui;

/// <summary>Makes a widget answer one finger or key at a time. Every press is followed by exactly one release.</summary>
public class Control : WidgetPart
{
    private Key[] boundKeys = [];
    private bool groupResponds;

    public event Action? Pressed;

    /// <summary>The press is over, also when it was cancelled or the control was hidden under the finger.</summary>
    public event Action? Released;

    /// <summary>The finger was lifted inside the control. Comes after <see cref="Released"/>.</summary>
    public event Action? Clicked;

    public event Action<Finger>? Dragged;

    public bool IsInteractive { get; set; } = true;

    public bool IsPressed => Holder is not null;

    public bool IsHovered { get; internal set; }

    /// <summary>The key that the control shows.</summary>
    public Key Key => boundKeys.Length > 0 ? boundKeys[0] : Key.None;

    /// <summary>Whether a press would be answered now.</summary>
    public bool Responds => IsInteractive && groupResponds && IsLive;

    /// <summary>Whether a finger that moves stays with this control, rather than passing to a scrolling view around it.</summary>
    internal virtual bool KeepsDrags => Dragged is not null;

    /// <summary>Tells the fingers and keys apart, so that only the one that pressed can release.</summary>
    internal (int Finger, Key Key)? Holder { get; private set; }

    /// <summary>Lets keys press and release the control exactly as a finger would.</summary>
    public Control Bind(params Key[] keys)
    {
        boundKeys = keys;
        return this;
    }

    /// <summary>Does what a click does, without a press.</summary>
    public void Click()
    {
        OnClicked();
        Clicked?.Invoke();
    }

    internal bool IsBoundTo(Key key) => boundKeys.AsSpan().Contains(key);

    internal void Press((int Finger, Key Key) holder, Finger finger)
    {
        Holder = holder;
        OnPressed(finger);
        Pressed?.Invoke();
    }

    internal void Drag(Finger finger)
    {
        OnDragged(finger);
        Dragged?.Invoke(finger);
    }

    internal void Release(bool clicks)
    {
        if (!IsPressed)
        {
            return;
        }

        Holder = null;
        OnReleased();
        Released?.Invoke();
        if (clicks)
        {
            Click();
        }
    }

    /// <summary>Learns its place in this frame's arrangement, and may alter how it is drawn.</summary>
    internal virtual void Decorate(ref PlacedWidget placed) => groupResponds = placed.IsInteractive;

    protected override void OnDisable()
    {
        IsHovered = false;
        Release(clicks: false);
    }

    protected virtual void OnPressed(Finger finger)
    {
    }

    protected virtual void OnDragged(Finger finger)
    {
    }

    protected virtual void OnReleased()
    {
    }

    protected virtual void OnClicked()
    {
    }
}
