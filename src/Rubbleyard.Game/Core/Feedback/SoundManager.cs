using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Game.Core.Feedback;

/// <summary>
/// The one channel for short effect sounds: it keeps a gap between two of them and is silent while a scene loads.
/// </summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public SoundSource[] sounds = [];
    public float fxDuration = 0.15f;
    public SoundClip? reloadSound;

    private int i;
    private float deltaDelaySoundDuration;

    /// <summary>A request that comes inside the gap is dropped, not queued.</summary>
    public void PlayFXSound(SoundClip? clip)
    {
        if ((Loading.Exists && Loading.Instance.isLoadingScreen) || deltaDelaySoundDuration <= fxDuration)
        {
            return;
        }

        i = 1 - i;
        sounds[i].PlayOnce(clip);
        deltaDelaySoundDuration = 0;
    }

    public void Reload() => PlayFXSound(reloadSound);

    protected override void OnFrame() => deltaDelaySoundDuration += Clock.Delta;
}
