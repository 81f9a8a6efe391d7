using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;

namespace Rubbleyard.Lab.Harness;

// Looking and walking.
public sealed partial class Driver
{
    private const float PixelsPerDegree = 6;

    /// <summary>Where the player's own body stands.</summary>
    public Vector3 Position => Body.Position;

    /// <summary>The main camera.</summary>
    public Transform View => Camera.Main!.Transform;

    private static Transform Body => GameManager.Instance.freelookController.Transform;

    /// <summary>Sets the player's own body down at a place. It is no input: use it to set a scene, not to show walking.</summary>
    public void StandAt(Vector3 position, float heading = 0)
    {
        Body.SetPose(position, Quaternion.FromAngles(0, heading, 0));
        Frames(2);
    }

    /// <summary>
    /// Turns the view of whatever the player steers, by degrees to the right and upwards at the default settings.
    /// </summary>
    public void Turn(float right, float up = 0, float seconds = 0.2f)
    {
        using Held look = HoldLook(out Action<Vector2> turn);
        int frames = Math.Max(1, FramesIn(seconds));
        for (int i = 0; i < frames; i++)
        {
            turn(new Vector2(right, up) / frames);
            playFrame();
        }
    }

    /// <summary>Turns until a point is in the middle of the view, or as near as the view's limits allow.</summary>
    public void LookAt(Vector3 point)
    {
        TryUntil(() => !Camera.Main!.Object.Require<CameraDirector>().IsBlending, 1);
        using Held look = HoldLook(out Action<Vector2> turn);
        for (int frame = 0; frame < 45 && TurnTowards(point) is var error && error.Length() > 0.1f; frame++)
        {
            turn(error * 0.6f);
            playFrame();
        }
    }

    /// <summary>Walks or flies the player's own body in a straight line, and fails if it doesn't get there.</summary>
    public void WalkTo(Vector3 place, float within = 0.3f, float maxSeconds = 15)
    {
        LookAt(place with { Y = View.Position.Y });
        using Held look = HoldLook(out Action<Vector2> turn);
        using Held stick = PushStick(Vector2.UnitY);
        Until(Arrives, maxSeconds, $"the player, who set out from {Position}, to reach {place}");

        bool Arrives()
        {
            bool arrived = (place - Position).Flat.Length() <= within;
            turn(arrived ? Vector2.Zero : TurnTowards(place) * Vector2.UnitX * 0.5f);
            return arrived;
        }
    }

    /// <summary>Pushes the movement stick with a finger, or holds the keys that come nearest.</summary>
    public Held PushStick(Vector2 direction)
    {
        if (UsesTouch)
        {
            return Hold(Find("Move") + direction * UiSystem.FindVisible("Move")!.ScreenArea.Width * 0.4f);
        }

        (Key Key, float Push)[] keys = [(Key.W, direction.Y), (Key.S, -direction.Y), (Key.D, direction.X), (Key.A, -direction.X)];
        List<Held> held = [.. keys.Where(each => each.Push > 0.35f).Select(each => Hold(each.Key))];
        return new Held(() => held.ForEach(key => key.Dispose()));
    }

    private Vector2 TurnTowards(Vector3 point)
    {
        Vector3 wanted = Quaternion.Facing(point - View.Position).Angles;
        return new Vector2(Scalar.Turn(View.Angles.Y, wanted.Y), -Scalar.Turn(View.Angles.X, wanted.X));
    }

    private Held HoldLook(out Action<Vector2> turn)
    {
        if (!UsesTouch)
        {
            turn = degrees => UserInput.Post(InputEvent.MouseMove(default, degrees * PixelsPerDegree));
            return UserInput.PointerCaptured ? new Held(() => { }) : Hold(MouseButton.Right);
        }

        // The top edge shows the sky more often than anything that the finger could grab. It rests first, so as not to tap.
        Vector2 position = Display.Size * new Vector2(0.7f, 0.97f);
        Held finger = Hold(position);
        Wait(0.17f);
        turn = degrees => finger.MoveTo(position += degrees * PixelsPerDegree);
        return finger;
    }
}
