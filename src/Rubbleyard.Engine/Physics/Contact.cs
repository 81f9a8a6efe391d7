namespace Rubbleyard.Engine.Physics;

/// <summary>Two colliders touching, as one of them sees it.</summary>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Point">Where they touch, in the world.</param>
/// <param name="Normal">Points out of the other collider toward the listener's.</param>
/// <param name="RelativeVelocity">
/// The other's velocity less the listener's; when a contact begins, from before the impact.
/// </param>
/// <param name="Impulse">Newton seconds that kept the two apart in the last step.</param>
public readonly record struct Contact(
    Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity, float Impulse)
{
    public Body? OtherBody => Other.Body;
}
