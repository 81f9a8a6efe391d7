namespace Rubbleyard.Engine.Maths;

/// <summary>A half-line. Its direction always has length one, or zero when it was given none.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction == Vector3.Zero ? direction : Vector3.Normalize(direction);

    public Vector3 At(float distance) => Origin + Direction * distance;
}
