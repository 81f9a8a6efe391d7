using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>What is heard and seen of a chainsaw's engine: it idles in the hand and races in an attack.</summary>
public sealed class ChainsawMotor : Component
{
    private const float RevsPerSecond = 5;

    public Chainsaw saw = null!;
    public SoundSource sound = null!;
    public ParticleEmitter exhaust = null!;
    public float racingPitch = 2;

    /// <summary>Creeps forward and jumps back by one tooth, which looks like running round.</summary>
    public Transform chain = null!;
    public float toothSpacing;

    /// <summary>Metres a second, at idle.</summary>
    public float chainSpeed;

    protected override void OnFrame()
    {
        var races = saw.isAttackHolding || saw.attackDetector is { isActive: true };
        sound.Enabled = races || saw.holder is not null;
        if (!sound.Enabled)
        {
            exhaust.Stop();
            return;
        }

        exhaust.Play();
        sound.Pitch = Scalar.Approach(sound.Pitch, races ? racingPitch : 1, RevsPerSecond * Clock.Delta);
        var travelled = chain.LocalPosition.Z + chainSpeed * sound.Pitch * sound.Pitch * Clock.Delta;
        chain.LocalPosition = Vector3.Forward * Scalar.Wrap(travelled, toothSpacing);
    }
}
