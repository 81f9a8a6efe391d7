using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>A gun that stays on for as long as its attack is held.</summary>
public abstract class SustainedGun : GunController, IBotPickup
{
    public LayerSet attackMask;
    public float maxDistance = 50;
    public SoundSource? loop;

    public bool isAcive { get; private set; }

    protected Ray Barrel => new(m_shotPoint.Position, m_shotPoint.Forward);

    /// <summary>What hangs on the muzzle reaches out into the world, so the world's camera draws it and not the hands'.</summary>
    public override void ApplyFps()
    {
        base.ApplyFps();
        SetLayer(Layers.Default, m_shotPoint.Object);
    }

    protected override void OnDisable() => Switch(false);

    protected void Switch(bool on)
    {
        if (on == isAcive)
        {
            return;
        }

        isAcive = on;
        if (on)
        {
            Begin();
        }
        else
        {
            loop?.Stop();
            End();
        }
    }

    protected abstract void Begin();

    protected abstract void End();
}
