namespace Rubbleyard.Content.Maps;

/// <summary>A place on a map and the way that whatever stands there faces, in degrees from north (+Z) toward east.</summary>
public readonly record struct Spot(float X, float Z, float Heading = Spot.North, float Height = 0)
{
    public const float North = 0;
    public const float East = 90;
    public const float South = 180;
    public const float West = 270;

    public Vector3 Position => new(X, Height, Z);

    public Quaternion Rotation => Quaternion.FromAngles(0, Heading, 0);
}
