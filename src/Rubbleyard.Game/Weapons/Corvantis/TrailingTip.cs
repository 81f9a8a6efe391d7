/*
 * Moves a remembered point part of the way to the blade's end on each Follow, and turns the bone
 * along the line between them. LaserSword reads Lag to detect a swing. Once the point has stayed
 * close for a while, the bone snaps straight.
 */
namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>A point that lags behind a blade's end, and bends a bone after it.</summary>
internal sealed class TrailingTip(Transform bone, Transform origin)
{
    private const float RestingLag = 0.1f;

    private static readonly Quaternion Straight = Quaternion.FromAngles(0, 0, 269.7f);

    private Vector3 position;
    private float lerpTime;
    private float currentTime;
    private bool reset;

    public float Lag => position.DistanceTo(origin.Position);

    public void CatchUp() => position = origin.Position;

    public void Follow(float speed)
    {
        // Uses the share computed by an earlier call, so the first call moves nothing.
        position = Vector3.Mix(position, origin.Position, lerpTime);
        if (Lag > RestingLag)
        {
            (reset, currentTime) = (false, 0);
        }

        if (reset)
        {
            bone.LocalRotation = Straight;
        }
        else
        {
            bone.Rotation = Quaternion.Between(Vector3.Right, bone.Position - position);
            lerpTime = Clock.Delta * speed;
        }

        currentTime += Clock.Delta;
        // At speed 18 and 60 frames a second lerpTime is 0.3, so the bone straightens after some
        // 0.2 seconds of rest.
        reset |= currentTime > lerpTime - 0.1f;
    }
}
