/*
 * Shows the beam at once, but holds back its end and the loop sound for _delayOnPosEnd seconds of
 * real time. Check moves the end even while it is hidden, so it appears where the beam points.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>A beam that charges before it lands. The harm is done by whatever its end carries.</summary>
public sealed class Kame : BeamGun
{
    public SceneObject _effect = null!;
    public SceneObject _posEnd = null!;
    public float _delayOnPosEnd = 1.25f;

    private Routine? reveal;

    protected override void Begin()
    {
        HideEnd();
        reveal = Tween.After(this, _delayOnPosEnd, ShowEnd, realTime: true);
        _effect.SetActive(true);
        SoundManager.Instance.PlayFXSound(shootSoundClip);
    }

    protected override void Check(Hit? target) => _posEnd.Transform.Position = target?.Point ?? Barrel.At(maxDistance);

    protected override void End()
    {
        HideEnd();
        _effect.SetActive(false);
    }

    private void ShowEnd()
    {
        _posEnd.SetActive(true);
        loop?.Play();
    }

    private void HideEnd()
    {
        // Letting go within the delay must cancel the reveal, or the end and loop would come on
        // after End.
        reveal?.Stop();
        _posEnd.SetActive(false);
    }
}
