namespace Rubbleyard.Game.Player.Look;

/// <summary>The yaw and pitch of a camera that circles a character, titan or vehicle, in degrees.</summary>
public sealed class OrbitAngles
{
    public float Yaw { get; set; }

    public float Pitch { get; set; }

    public Quaternion Rotation => Quaternion.FromAngles(Pitch, Yaw, 0);

    /// <summary>Brings an angle back by one whole turn if it is beyond one, and then within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max) =>
        Math.Clamp(angle < -360 ? angle + 360 : angle > 360 ? angle - 360 : angle, min, max);

    /// <summary>Turns by this frame's look input, unless that is shorter than <paramref name="deadZone"/> pixels.</summary>
    public void FollowDrag(float minPitch, float maxPitch, float deadZone = 0.01f, float speed = 10)
    {
        ScreenDragListener look = ScreenDragListener.Instance;
        if (look.deltaDrag.Length() >= deadZone)
        {
            Yaw += Clock.Delta * speed * look.deltaDrag.X * look.invertX;
            Pitch += Clock.Delta * speed * look.deltaDrag.Y * look.invertY;
        }

        Yaw = ClampAngle(Yaw, float.MinValue, float.MaxValue);
        Pitch = ClampAngle(Pitch, minPitch, maxPitch);
    }
}
