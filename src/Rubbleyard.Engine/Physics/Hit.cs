namespace Rubbleyard.Engine.Physics;

/// <summary>Where a ray or a swept shape met a collider. The normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Body? Body => Collider.Body;
}
