namespace Rubbleyard.Content.Effects;

/// <summary>The light that an <see cref="Effect"/> throws.</summary>
/// <param name="Seconds">The length of a flash; with 0 it shines for as long as the effect emits.</param>
public sealed record EffectLight(Color Color, float Range, float Seconds = 0, float Intensity = 1.6f);
