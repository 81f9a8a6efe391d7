using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Core.Feedback;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>Pours fire. Each burst is an object of its own, so that its flames burn out after the trigger is let go.</summary>
public sealed class Flamethrowner : SustainedGun
{
    public Template fireObjectPrefab = null!;

    public ParticleEmitter? currentFireObject { get; private set; }

    protected override void OnFrame()
    {
        currentFireObject?.Transform.SetPose(m_shotPoint.Position, m_shotPoint.Rotation);
        Switch(isAttackHolding);
    }

    protected override void Begin()
    {
        currentFireObject = fireObjectPrefab.Create(m_shotPoint.Position, m_shotPoint.Rotation).Require<ParticleEmitter>();
        currentFireObject.PassesThrough = Transform.Root;
        SoundManager.Instance.PlayFXSound(shootSoundClip);
        loop?.Play();
    }

    protected override void End()
    {
        currentFireObject?.Stop();
        currentFireObject = null;
    }
}
