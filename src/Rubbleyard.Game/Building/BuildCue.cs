using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Game.Building;

/// <summary>The sound and the puff that answer something the builder did.</summary>
/// <param name="Effect">Removes itself.</param>
public sealed record BuildCue(SoundClip Sound, Template Effect)
{
    public void PlayAt(Vector3 point)
    {
        // Straight to the mixer: the shared effect channel would drop every other block of a quick run.
        Mixer.Play(Sound, point, 1, Dice.Range(0.92f, 1.08f));
        Effect.Create(point, Quaternion.Identity);
    }
}
