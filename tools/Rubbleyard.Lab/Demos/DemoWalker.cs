/*
 * Turns mouse movement into yaw and pitch, and keys into a velocity, which it writes to the
 * Movement's body on each frame.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Demos;

namespace Rubbleyard.Lab.Demos;

/// <summary>Steers a <see cref="Movement"/> with the keys and a captured mouse.</summary>
internal sealed class DemoWalker(Movement mover) : Component
{
    private const float Speed = 5;
    private const float JumpSpeed = 5;
    /// <summary>
    /// A mouse movement of 90 pixels turns the view by 15 degrees.
    /// </summary>
    private const float DegreesPerPixel = 1 / 6f;

    private float pitch;
    private float yaw;

    protected override void OnStart() => UserInput.PointerCaptured = true;

    protected override void OnFrame()
    {
        if (UserInput.WasPressed(Key.Tab) || UserInput.WasPressed(Key.Escape))
        {
            // Tab toggles the capture, while Escape can only release it.
            UserInput.PointerCaptured = !UserInput.PointerCaptured && UserInput.WasPressed(Key.Tab);
        }

        yaw += UserInput.Look.X * DegreesPerPixel;
        // The limit stops short of straight up and down, so the view can't tip over.
        pitch = Math.Clamp(pitch - UserInput.Look.Y * DegreesPerPixel, -85, 85);
        mover.look.LocalAngles = new Vector3(pitch, yaw, 0);

        // Unit keeps a diagonal walk at the same speed as a straight one, and only yaw is applied,
        // so looking up doesn't lift the walker.
        Vector3 walk = Quaternion.FromAngles(0, yaw, 0) * new Vector3(Axis(Key.D, Key.A), 0, Axis(Key.W, Key.S)).Unit * Speed;
        bool jumps = UserInput.WasPressed(Key.Space) && MathF.Abs(mover.GetFallSpeed()) < 0.1f;
        mover.rb.Velocity = walk with { Y = jumps ? JumpSpeed : mover.GetFallSpeed() };
    }

    private static float Axis(Key more, Key less) => (UserInput.IsHeld(more) ? 1 : 0) - (UserInput.IsHeld(less) ? 1 : 0);
}
