using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Content.Models;

/// <summary>The noise of a model coming apart, by how much of it does.</summary>
internal static class Rubble
{
    // In cubic metres. Less than a crumble is covered by the sound of the hit itself.
    private const float CrumbleVolume = 0.3f;
    private const float CollapseVolume = 12;

    public static void Announce(VoxelObject model, Vector3 point, int voxelCount)
    {
        var volume = voxelCount * MathF.Pow(model.objectScale, 3);
        if (volume >= CrumbleVolume)
        {
            var clip = volume >= CollapseVolume ? ImpactSounds.Collapse : ImpactSounds.CrumbleByMaterial[(int)model.objectLevel];
            Mixer.Play(clip, point, Scalar.Mix(0.4f, 1, volume / 3), Dice.Range(0.9f, 1.1f));
        }
    }
}
