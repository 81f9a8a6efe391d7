namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>A triangle's corner with all that is known about the surface there.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal, Vector2 Uv, Vector4 Tangent = default)
{
    /// <summary>Points nearer than the root of this count as one.</summary>
    public const float SameSquared = 1e-10f;

    /// <summary>A corner on the edge to another. Its tangent has no handedness.</summary>
    public Corner Toward(Corner other, float share) => new(
        Vector3.Lerp(Position, other.Position, share),
        Vector3.Lerp(Normal, other.Normal, share),
        Vector2.Lerp(Uv, other.Uv, share),
        Vector4.Lerp(Tangent, other.Tangent, share) with { W = 0 });

    public bool IsAt(Corner other) => Vector3.DistanceSquared(Position, other.Position) < SameSquared;

    public bool IsDoubleOf(Corner other) => IsAt(other)
        && Vector3.DistanceSquared(Normal, other.Normal) < SameSquared && Vector2.DistanceSquared(Uv, other.Uv) < SameSquared;
}
