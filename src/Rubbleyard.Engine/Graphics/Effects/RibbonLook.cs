namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>How a line or a trail is drawn.</summary>
public enum RibbonLook
{
    Paint,

    /// <summary>A halo in the ribbon's colour round a white core.</summary>
    Light,

    /// <summary>Paint that lies level instead of turning to the camera, as a tyre mark does.</summary>
    Mark,
}
