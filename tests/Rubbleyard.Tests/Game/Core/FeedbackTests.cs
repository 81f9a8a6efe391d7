/*
 * Tests the small signals the game gives: effect sounds, toasts, footsteps, trigger relays and
 * spinning objects. The constructor creates the persistent and scene services that the sound and
 * toast tests reach through their singletons, and records each clip the mixer starts. Sound tests
 * compare that record, while the others build their own small scene and read positions, rotations
 * or reported names.
 */
using Rubbleyard.Content.Screens;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Tests.Game.Core;

public sealed class FeedbackTests : EngineTest
{
    /// <summary>
    /// Filled by the mixer's Started event in starting order, so tests can check both the number of
    /// sounds and their sequence.
    /// </summary>
    private readonly List<SoundClip> played = [];

    public FeedbackTests()
    {
        AppTemplates.CreatePersistent();
        AppTemplates.SceneServices.Create();
        Mixer.Current.Started += played.Add;
    }

    [Fact]
    public void EffectSoundsKeepTheirGapAndALoadingScreenDropsThemWithoutRestartingIt()
    {
        // Waits, asks for the reload sound and returns how many sounds have started so far,
        // whether or not this request was granted.
        int PlayAfter(float seconds)
        {
            Host.Play(seconds);
            SoundManager.Instance.Reload();
            return played.Count;
        }

        // Requests come at 0.1, 0.2, 0.3 and 0.4 seconds and only the second and fourth are heard,
        // so the gap is longer than 0.1 and also applies from the start. The request during
        // loading is dropped but does not restart the gap: once loading ends, a request with no
        // further wait is heard.
        Assert.Equal([0, 1, 1, 2], [PlayAfter(0.1f), PlayAfter(0.1f), PlayAfter(0.1f), PlayAfter(0.1f)]);
        Loading.Instance.isLoadingScreen = true;
        Assert.Equal(2, PlayAfter(0.2f));
        Loading.Instance.isLoadingScreen = false;
        Assert.Equal(3, PlayAfter(0));
    }

    [Fact]
    public void EachToastRisesFadesAndGoesOnItsOwnTime()
    {
        ToastMessageLogger.Instance.LogMessage("First");
        var first = ToastMessageLogger.Instance.ToastParent.Children[0].Object.Require<Label>();
        Assert.Equal(-300, first.Widget.Position.Y);
        Host.Play(1);
        ToastMessageLogger.Instance.LogMessage("Second");
        Host.Play(1.1f);

        // After 2.1 seconds the first toast has risen by 100, faded out and gone. The second, 1.1
        // seconds old, must still show, so the toasts cannot share a timer.
        Assert.Equal((-200, Color.Clear, true), (first.Widget.Position.Y, first.Color, first.IsGone()));
        Assert.True(UiSystem.ShowsText("Second"));
    }

    [Fact]
    public void ALandingIsHeardOnlyOnceTheCharacterWalks()
    {
        new SceneObject("Floor").Add(new BoxCollider { Size = new Vector3(50, 1, 50) });
        var walker = new SceneObject("Walker");
        walker.Transform.Position = new Vector3(0, 3, 0);
        var mover = walker.Add<CharacterMover>();
        walker.Add(new FootStepPlayer
        {
            footstepSounds = [FootstepSounds.Stomp],
            jumpSound = FootstepSounds.Jump,
            landSound = FootstepSounds.Land,
        });

        void Move(Vector3 step, int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                mover.Move(step);
                Host.Step();
            }
        }

        // The walker starts in the air, which is heard as a jump. The drop of 5 then puts him on
        // the floor, and 40 frames of standing must stay silent. Only the sideways steps bring the
        // landing sound, followed by a footstep.
        Move(new Vector3(0, -0.1f, 0), 1);
        mover.Move(new Vector3(0, -5, 0));
        Move(new Vector3(0, -0.1f, 0), 40);
        Assert.Equal([FootstepSounds.Jump], played);
        Move(new Vector3(0.05f, -0.1f, 0), 40);
        Assert.Equal([FootstepSounds.Jump, FootstepSounds.Land, FootstepSounds.Stomp], played);
    }

    [Fact]
    public void ATriggerRelayPassesOnNeitherOtherLayersNorItsOwnBody()
    {
        List<string> heard = [];
        var mine = new SceneObject("Mine") { Layer = Layers.Prop };
        // The casing lies inside the sensor but belongs to the same object tree, so it must not be
        // reported.
        mine.AddChild("Casing").Add(new SphereCollider());
        var sensor = mine.AddChild("Sensor");
        sensor.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        sensor.Add(new TriggerDetector
        {
            triggerMaskDetect = LayerSet.Of(Layers.Prop),
            OnTriggerEnterEvnt = other => heard.Add($"{other.Object.Name} in"),
            OnTriggerExitEvnt = other => heard.Add($"{other.Object.Name} out"),
        });
        // Both fall from a height of 3 through the sensor's sphere, one on each side. The crate is
        // on the watched layer and is heard once going in and once coming out; the car is not.
        foreach (var (name, layer, x) in new[] { ("Crate", Layers.Prop, 1.5f), ("Car", Layers.Vehicle, -1.5f) })
        {
            var passer = new SceneObject(name) { Layer = layer };
            passer.Transform.Position = new Vector3(x, 3, 0);
            passer.Add(new Body());
            passer.Add(new SphereCollider { Radius = 0.3f });
        }

        Host.Play(2);
        Assert.Equal(["Crate in", "Crate out"], heard);
    }

    [Fact]
    public void ASpinnerTurnsAboutItsOwnAxisByTheFrameAndNotByTheSecond()
    {
        var wheel = new SceneObject("Wheel").Transform;
        wheel.Rotation = Quaternion.FromAngles(0, 90, 0);
        wheel.Object.Add<RotateAsynce>();
        Clock.Scale = 0.25f;
        Host.Step(9);

        // The wheel's own Z axis still points along world X, so it spun about that axis. Its X
        // axis now points up, a quarter turn in nine frames, or 10 degrees a frame, although the
        // clock ran at a quarter of its speed.
        Near.Equal(Vector3.UnitX, wheel.Rotation * Vector3.UnitZ);
        Near.Equal(Vector3.UnitY, wheel.Rotation * Vector3.UnitX);
    }
}
