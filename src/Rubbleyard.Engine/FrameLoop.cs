/*
 * Advances the whole game by one frame, in an order where later stages read what earlier ones
 * left. Input is gathered before any callback runs, and physics catches up before its poses are
 * shown and the frame callbacks run. Cameras move only after animation and late callbacks.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Engine;

/// <summary>The order of one frame.</summary>
public static class FrameLoop
{
    /// <summary>The length that the window gives every frame, because much of the tuning is per frame.</summary>
    public const float FrameLength = 1f / 60;

    public static void Run(float seconds = FrameLength)
    {
        Clock.BeginFrame(seconds);
        MainThread.RunPosted();

        UserInput.BeginFrame();
        UiSystem.DeliverInput();

        Callbacks.RunStarts();
        // May run no step or several in one frame, as the clock decides.
        while (Clock.BeginPhysicsStep())
        {
            RunPhysicsStep();
        }

        Simulation.Current.ShowPoses(Clock.StepFraction);
        Callbacks.RunFrame();
        Scheduler.Resume(Moment.Frame);

        AnimationSystem.Advance(Clock.Delta);

        Callbacks.RunLateFrame();

        CameraDirector.DirectAll();
        // Follows the cameras because the listener usually rides on one, and its position and
        // right axis set each sound's gain.
        Mixer.Current.Advance(seconds);
        Scheduler.Resume(Moment.EndOfFrame);
        Stage.EndFrame();
        UiSystem.Arrange();
        Preferences.WriteChanges();
    }

    private static void RunPhysicsStep()
    {
        Callbacks.RunPhysicsStep();
        Simulation.Current.Step();
        Scheduler.Resume(Moment.PhysicsStep);
    }
}
