using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Beams;

/// <summary>A gun whose beam looks for its target some ten times a second.</summary>
public abstract class BeamGun : SustainedGun
{
    public float checkDuration = 0.1f;

    private float deltaCheck;

    protected override void OnPhysicsStep()
    {
        Switch(isAttackHolding);
        if (isAcive && (deltaCheck += Clock.Delta) > checkDuration)
        {
            deltaCheck = 0;
            Check(Trace());
        }
    }

    protected abstract void Check(Hit? target);

    private Hit? Trace() => Probe.Ray(Barrel, maxDistance, out var hit, attackMask) ? hit : null;
}
