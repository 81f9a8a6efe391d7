namespace Rubbleyard.Engine.Graphics;

/// <summary>The player's graphics choices. The renderer reads them afresh for every picture.</summary>
public sealed class GraphicsOptions
{
    public const int QualityLevels = 3;

    public static GraphicsOptions Current => PerRun<GraphicsOptions>.Value;

    /// <summary>0 has no shadows, 1 sun shadows near the camera, 2 far ones and point lights.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, QualityLevels - 1);
    } = 1;

    /// <summary>Samples per pixel, limited to what the device has; 0 for no multisampling.</summary>
    public int Samples { get; set; }

    /// <summary>The size of the 3D view as a share of the window's width and height. The interface stays sharp.</summary>
    public Vector2 ResolutionScale { get; set; } = Vector2.One;

    /// <summary>Shrinks the 3D view further while pictures take too long.</summary>
    public bool DynamicResolution { get; set; }

    /// <summary>Keeps light that is brighter than white, and rolls it off softly.</summary>
    public bool Hdr { get; set; }

    public bool Bloom { get; set; }

    /// <summary>Colour grading and a vignette.</summary>
    public bool PostEffects { get; set; }

    public bool Fog { get; set; }

    public bool VerticalSync { get; set; }
}
