using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Models;

/// <summary>The dust and noise of a model coming apart, by how much of it does.</summary>
internal static class Rubble
{
    // In cubic metres. Less than a crumble is covered by the impact effect of the hit itself.
    private const float CrumbleVolume = 0.6f;
    private const float CollapseVolume = 14;

    private static readonly Template Dust = new Effect(
        "Rubble dust",
        Particles.Dust with
        {
            Burst = 12,
            AimsUp = true,
            Spread = (20, 110),
            Radius = 0.5f,
            Speed = (0.6f, 2.2f),
            Life = (0.8f, 1.7f),
            Size = (0.7f, 1.3f),
            Fade = new((0, 0.45f), (1, 0)),
        }).Template;

    public static void Announce(VoxelObject model, Vector3 point, int voxelCount)
    {
        var volume = voxelCount * MathF.Pow(model.objectScale, 3);
        if (volume < CrumbleVolume)
        {
            return;
        }

        var clip = volume >= CollapseVolume ? ImpactSounds.Collapse : ImpactSounds.CrumbleByMaterial[(int)model.objectLevel];
        Mixer.Play(clip, point, Scalar.Mix(0.4f, 1, volume / 3), Dice.Range(0.9f, 1.1f));
        if (model.objectLevel >= MaterialLevel.tree)
        {
            var dust = Dust.CreateInactive();
            dust.Transform.LocalPosition = point;
            dust.Transform.LocalScale = new Vector3(MathF.Min(MathF.Cbrt(volume), 4));
            dust.SetActive(true);
        }
    }
}
