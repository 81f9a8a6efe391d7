namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>What a particle looks like.</summary>
public enum ParticleShape
{
    /// <summary>Solid and tumbling. It ignores alpha, so let it shrink away.</summary>
    Cube,

    /// <summary>A translucent ball of smoke or dust.</summary>
    Puff,

    /// <summary>A soft ball of light.</summary>
    Glow,

    /// <summary>A streak of light along its way.</summary>
    Spark,

    /// <summary>A hoop of light across the direction of emission.</summary>
    Ring,
}
