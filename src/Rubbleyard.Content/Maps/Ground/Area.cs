using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>A region of a map seen from above, in metres, where Y stands for the world's Z.</summary>
/// <param name="Centre">The middle of the rectangle that encloses it.</param>
/// <param name="Reach">Half the size of that rectangle.</param>
/// <param name="DepthAt">How far inside a point lies; negative outside.</param>
internal sealed record Area(Vector2 Centre, Vector2 Reach, Func<Vector2, float> DepthAt)
{
    public static Area Disc(float x, float z, float radius) => Rectangle(x, z, 2 * radius, 2 * radius, radius);

    public static Area Rectangle(float x, float z, float width, float length, float cornerRadius = 0)
    {
        var centre = new Vector2(x, z);
        var reach = new Vector2(width, length) / 2;
        return new(centre, reach, point =>
        {
            var beyond = Vector2.Abs(point - centre) - reach + new Vector2(cornerRadius);
            return cornerRadius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        });
    }

    public Area Grown(float margin) => new(Centre, Reach + new Vector2(margin), point => DepthAt(point) + margin);

    /// <summary>This region and another together.</summary>
    public Area With(Area other)
    {
        var min = Vector2.Min(Centre - Reach, other.Centre - other.Reach);
        var max = Vector2.Max(Centre + Reach, other.Centre + other.Reach);
        return new((min + max) / 2, (max - min) / 2, point => MathF.Max(DepthAt(point), other.DepthAt(point)));
    }

    /// <summary>What is left of the region when another is taken out of it.</summary>
    public Area Without(Area other) => this with { DepthAt = point => MathF.Min(DepthAt(point), -other.DepthAt(point)) };

    /// <summary>A band that is centred on the edge.</summary>
    public Area Outline(float width) =>
        new(Centre, Reach + new Vector2(width / 2), point => width / 2 - MathF.Abs(DepthAt(point)));

    /// <summary>The same region with an edge that wanders in and out.</summary>
    public Area Ragged(float amount) => new(Centre, Reach + new Vector2(amount),
        point => DepthAt(point) + amount * (2 * Noise.Smooth(point.X / 5, 0, point.Y / 5) - 1));

    /// <summary>Every other sector of the region around its centre: dashes along a loop.</summary>
    public Area Dashed(int dashes) => this with
    {
        DepthAt = point => MathF.Sin(dashes * MathF.Atan2(point.Y - Centre.Y, point.X - Centre.X)) > 0 ? DepthAt(point) : -1,
    };
}
