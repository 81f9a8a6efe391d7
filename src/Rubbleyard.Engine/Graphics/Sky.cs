namespace Rubbleyard.Engine.Graphics;

/// <summary>A scene's light, fog and backdrop. The defaults are a clear day.</summary>
public sealed record Sky
{
    /// <summary>The direction in which the sun stands.</summary>
    public Vector3 ToSun { get; init; } = new(-0.52f, 0.74f, -0.42f);

    public Color Sunlight { get; init; } = new(0.60f, 0.50f, 0.33f);

    /// <summary>What falls from all round on faces that look up.</summary>
    public Color SkyLight { get; init; } = new(0.61f, 0.67f, 0.79f);

    /// <summary>What is thrown back on faces that look down.</summary>
    public Color GroundLight { get; init; } = new(0.88f, 0.82f, 0.78f);

    public Color Zenith { get; init; } = new(0.16f, 0.52f, 0.95f);

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; } = new(0.78f, 0.91f, 1f);

    public Color Nadir { get; init; } = new(0.30f, 0.64f, 0.96f);

    /// <summary>The distance in metres at which fog, when it is on, hides half of what is there.</summary>
    public float FogDistance { get; init; } = 90;

    /// <summary>The number of clouds above the horizon.</summary>
    public int Clouds { get; init; } = 30;

    /// <summary>The number of clouds below it, for a map that floats.</summary>
    public int CloudsBelow { get; init; } = 70;

    public int Stars { get; init; }

    public Planet[] Planets { get; init; } = [];
}
