using Rubbleyard.Engine.Audio;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The figures of one explosion.</summary>
/// <param name="Radius">Metres.</param>
/// <param name="Strength">A model loses about 8.6 fragments for each unit.</param>
/// <param name="Damage">The player has 1000.</param>
/// <param name="Effect">What is seen, and the wind that scatters the pieces.</param>
/// <param name="Sound">What is heard.</param>
public sealed record Blast(float Radius, float Strength, int Damage, Template Effect, SoundClip Sound)
{
    public MaterialLevel Level { get; init; } = MaterialLevel.metal;
}
