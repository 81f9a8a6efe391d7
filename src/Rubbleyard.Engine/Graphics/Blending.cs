namespace Rubbleyard.Engine.Graphics;

/// <summary>How a surface mixes with what lies behind it. Only opaque surfaces cast shadows.</summary>
public enum Blending
{
    Opaque,
    Translucent,
    Additive,
}
