/*
 * Loosens the tyres' sideways grip while the handbrake is held, restores it afterwards, and shows
 * the slide in smoke and skid marks. Handbrake raises driftingAxis and RecoverTraction lowers it,
 * and both turn it into a factor for Loosen. NoteDrift refreshes isDrifting from the sideways
 * speed that OnFrame stored and then updates the effects, so the pedals and the coasting call it
 * too.
 */
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Vehicles.Driving;

public abstract partial class WheeledController
{
    private const float DriftSpeed = 2.5f;
    private const float SkidSpeed = 5;

    /// <summary>In kilometres an hour: slower tyres neither screech nor mark the road.</summary>
    private const float ScreechSpeed = 12;
    private const float RecoverySeconds = 1.5f;

    public bool useEffects;
    public ParticleEmitter? RLWParticleSystem;
    public ParticleEmitter? RRWParticleSystem;
    public TrailView? RLWTireSkid;
    public TrailView? RRWTireSkid;

    public bool isDrifting { get; private set; }

    public bool isTractionLocked { get; private set; }

    /// <summary>How far the handbrake has loosened the tyres, from 0 to 1.</summary>
    public float driftingAxis { get; private set; }

    protected override bool? ShouldScreech => isDrifting || (isTractionLocked && Math.Abs(carSpeed) > ScreechSpeed)
        ? true
        : isTractionLocked && Math.Abs(carSpeed) == ScreechSpeed ? null : false;

    public void Handbrake()
    {
        // A pending recovery would take the axis down again and clear isTractionLocked.
        CancelCall(recoverTraction);
        // Starting at 1/5 makes the first factor 5 × 0.2 = 1, so the handbrake never tightens the
        // grip; 0.8 s later the axis is full.
        driftingAxis = Math.Min(Math.Max(driftingAxis + Clock.Delta, 1f / handbrakeDriftMultiplier), 1);
        if (driftingAxis < 1)
        {
            Loosen(handbrakeDriftMultiplier * driftingAxis);
        }

        isTractionLocked = true;
        NoteDrift();
    }

    public void RecoverTraction()
    {
        isTractionLocked = false;
        driftingAxis = Math.Max(driftingAxis - Clock.Delta / RecoverySeconds, 0);
        // The front left wheel stands for all four, as Loosen gives them one factor. Once that
        // falls below 1, say 5 × 0.19 = 0.95, the next call finds the slip under its authored
        // value and restores it exactly.
        if (FLwheelFriction.ExtremumSlip > FLWextremumSlip)
        {
            Loosen(handbrakeDriftMultiplier * driftingAxis);
            CallAfter(Clock.Delta, recoverTraction);
        }
        else if (FLwheelFriction.ExtremumSlip < FLWextremumSlip)
        {
            Loosen(1);
            driftingAxis = 0;
        }
    }

    public void DriftCarPS()
    {
        bool marks = (isTractionLocked || Math.Abs(localVelocityX) > SkidSpeed) && Math.Abs(carSpeed) > ScreechSpeed;
        ShowSkid(RLWParticleSystem, RLWTireSkid, marks && rearLeftCollider.IsGrounded);
        ShowSkid(RRWParticleSystem, RRWTireSkid, marks && rearRightCollider.IsGrounded);
    }

    private void ShowSkid(ParticleEmitter? smoke, TrailView? trail, bool marks)
    {
        trail?.IsEmitting = useEffects && marks;
        // Smoke needs only a drift: a sideways speed of 3 without the handbrake gives smoke but no
        // mark.
        if (useEffects && isDrifting)
        {
            smoke?.Play();
        }
        else
        {
            smoke?.Stop();
        }
    }

    private void NoteDrift()
    {
        isDrifting = Math.Abs(localVelocityX) > DriftSpeed;
        DriftCarPS();
    }
}
