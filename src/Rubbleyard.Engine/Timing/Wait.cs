namespace Rubbleyard.Engine.Timing;

/// <summary>What a routine yields, or an async method awaits through <see cref="Within"/>. It counts from when it is made.</summary>
public readonly struct Wait
{
    // A sum of frames should meet a whole number of them despite rounding.
    private const double Slack = 1e-5;

    public static Wait Frame => new() { FirstTick = Clock.Frame + 1 };

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new() { Moment = Moment.PhysicsStep, FirstTick = Clock.PhysicsSteps + 1 };

    public static Wait EndOfFrame => new() { Moment = Moment.EndOfFrame };

    internal Moment Moment { get; private init; }

    internal IEnumerator<Wait>? Inner { get; private init; }

    internal bool IsOver => (Moment == Moment.PhysicsStep ? Clock.PhysicsSteps : Clock.Frame) >= FirstTick
        && (IsReal ? Clock.RealElapsed : Clock.Elapsed) >= Deadline
        && (Condition?.Invoke() ?? true);

    private int FirstTick { get; init; }

    private double Deadline { get; init; }

    private bool IsReal { get; init; }

    private Func<bool>? Condition { get; init; }

    public static Wait Frames(int count) => new() { FirstTick = Clock.Frame + count };

    /// <summary>A time of play, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => Frame with { Deadline = Clock.Elapsed + seconds - Slack };

    /// <summary>A time that ignores the time scale, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => Frame with { Deadline = Clock.RealElapsed + seconds - Slack, IsReal = true };

    /// <summary>Asks once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Until another routine or a tween has ended or was stopped.</summary>
    public static Wait For(Routine other) => Until(() => !other.IsRunning);

    /// <summary>Runs other steps at once as part of this routine, which goes on when they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Inner = steps };

    /// <summary>Makes the wait awaitable. If the owner is destroyed meanwhile, the awaiting method is cancelled.</summary>
    public WaitAwaiter Within(IDestructible owner) => new(this, owner);
}
