namespace Rubbleyard.Engine.Timing;

/// <summary>The run's time, in seconds. "Real" values ignore <see cref="Scale"/>; they too advance only with frames.</summary>
public static class Clock
{
    public const float StepLength = 0.02f;

    private static double simulated;
    private static float frameDelta;

    /// <summary>The length of the current frame or, inside a physics step, of the step.</summary>
    public static float Delta => InPhysicsStep ? StepLength : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Now => (float)Elapsed;

    public static float RealNow => (float)RealElapsed;

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static int PhysicsSteps { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0..1.</summary>
    public static float StepFraction => Scalar.Clamp01((float)((Elapsed - simulated) / StepLength));

    public static DateTime LocalTime => Runtime.Options.WallClock?.Invoke() ?? Runtime.Options.StartTime.AddSeconds(RealElapsed);

    public static DateOnly Today => DateOnly.FromDateTime(LocalTime);

    internal static double Elapsed { get; private set; }

    internal static double RealElapsed { get; private set; }

    internal static void Reset()
    {
        Elapsed = RealElapsed = simulated = 0;
        frameDelta = RealDelta = FrameLoop.FrameLength;
        Frame = PhysicsSteps = 0;
        InPhysicsStep = false;
        Scale = 1;
    }

    internal static void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        frameDelta = seconds * Scale;
        RealElapsed += seconds;
        Elapsed += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = simulated + StepLength <= Elapsed;
        if (InPhysicsStep)
        {
            simulated += StepLength;
            PhysicsSteps++;
        }

        return InPhysicsStep;
    }
}
