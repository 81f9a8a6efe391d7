namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>A screen, popup or sheet that opens and closes with a transition, during which it ignores input.</summary>
public class Window : WidgetPart
{
    private const float RiseDistance = 40;

    private float progress;
    private Vector2? restingPlace;

    public Transition Transition { get; set; }

    /// <summary>The part that the transition moves. The rest, such as a backdrop, only fades.</summary>
    public Widget? Body { get; set; }

    public float TransitionSeconds { get; set; } = 0.2f;

    /// <summary>Whether it is open or on its way there.</summary>
    public bool IsOpen { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>Whether closing ends its life instead of only hiding it.</summary>
    internal bool IsDisposable { get; set; }

    public void Open(bool animated = true)
    {
        progress = Object.IsActiveSelf && IsMoving ? progress : 0;
        Object.SetActive(true);
        Begin(opens: true, animated);
    }

    public void Hide(bool animated = true) => Begin(opens: false, animated && Object.IsActive);

    protected override void OnLateFrame()
    {
        if (IsMoving)
        {
            Show(progress + (IsOpen ? 1 : -1) * Clock.RealDelta / TransitionSeconds);
        }
    }

    private void Begin(bool opens, bool animated)
    {
        IsOpen = opens;
        Show(animated ? progress : opens ? 1 : 0);
    }

    private void Show(float shown)
    {
        progress = Math.Clamp(shown, 0, 1);
        IsMoving = progress != (IsOpen ? 1 : 0);
        Widget.IsInteractive = IsOpen && !IsMoving;
        Widget.Opacity = progress;
        PoseBody(1 - progress);
        if (!IsOpen && !IsMoving)
        {
            Object.SetActive(false);
            if (IsDisposable)
            {
                Object.Destroy();
            }
        }
    }

    private void PoseBody(float away)
    {
        if (Body is not null && Transition == Transition.Pop)
        {
            // Overshoots a little just before it settles.
            Body.Transform.LocalScale = new Vector3(1 + away * (0.25f - 0.55f * away));
        }
        else if (Body is not null && Transition == Transition.Rise)
        {
            restingPlace ??= Body.Position;
            Body.Position = restingPlace.Value - new Vector2(0, RiseDistance * away * away);
        }
    }
}
