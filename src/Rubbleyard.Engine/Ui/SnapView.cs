namespace Rubbleyard.Engine.Ui;

/// <summary>A horizontal row of its children that always comes to rest with one of them in the middle.</summary>
public sealed class SnapView : Scroller
{
    private const float FlingSeconds = 0.15f;

    private int target;
    private bool wasMoving;

    /// <summary>Another item is now nearest the middle. Also raised for the first item shown.</summary>
    public event Action<int>? CurrentChanged;

    public event Action? MovementStarted;

    public event Action<int>? Snapped;

    /// <summary>The distance between the middles of two neighbours.</summary>
    public float Pitch { get; set; } = 300;

    /// <summary>Stops the row where its ends meet the view's, so the first and last items rest off the middle.</summary>
    public bool StaysFull { get; set; }

    /// <summary>The item nearest the middle, or -1 before the view has shown.</summary>
    public int Current { get; private set; } = -1;

    protected override float Reach => Last * Pitch;

    private int Last => Math.Max(0, Transform.Children.Count - 1);

    /// <summary>The item that the row is moving to, or resting on.</summary>
    public int Target => target;

    /// <summary>Whether the row has items past its target on the given side: -1 for before, 1 for after.</summary>
    public bool HasMore(int side) => side < 0 ? target > 0 : target < Last;

    public void GoToPanel(int index) => target = Math.Clamp(index, 0, Last);

    /// <summary>Moves by the given number of items, stopping at either end.</summary>
    public void GoBy(int steps) => GoToPanel(target + steps);

    /// <summary>Moves on by one, and from the last item back to the first.</summary>
    public void GoToNext() => target = target < Last ? target + 1 : 0;

    public void GoToPrevious() => target = target > 0 ? target - 1 : Last;

    internal override void Wheel(float notches) => GoBy(MathF.Sign(notches));

    protected override void OnPressed(Finger finger) => Speed = 0;

    protected override void OnReleased() => GoToPanel(Nearest(Offset + Speed * FlingSeconds));

    protected override void Coast(float seconds) => EaseTowards(target * Pitch, seconds);

    protected override void ShowOffset()
    {
        var place = -ShownOffset();
        foreach (var item in new ShownChildren(Widget))
        {
            item.Place(Anchor.Centre, new Vector2(place, 0), item.Size);
            place += Pitch;
        }

        if (Nearest(Offset) != Current)
        {
            Current = Nearest(Offset);
            CurrentChanged?.Invoke(Current);
        }

        AnnounceMovement(Offset != target * Pitch);
    }

    private float ShownOffset()
    {
        // A little more than half a pitch is left at each end, for an item that grows while it is the current one.
        var margin = Math.Clamp(Widget.Area.Size.X / 2 - Pitch * 0.56f, 0, Reach / 2);
        return StaysFull ? Math.Clamp(Offset, margin, Reach - margin) : Offset;
    }

    private int Nearest(float offset) => Math.Clamp((int)MathF.Round(offset / Pitch), 0, Last);

    private void AnnounceMovement(bool isMoving)
    {
        if (isMoving == wasMoving)
        {
            return;
        }

        wasMoving = isMoving;
        if (isMoving)
        {
            MovementStarted?.Invoke();
        }
        else
        {
            Snapped?.Invoke(Current);
        }
    }
}
