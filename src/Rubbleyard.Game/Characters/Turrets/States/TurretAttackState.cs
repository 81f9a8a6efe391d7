/*
 * Decides on entry whether the turret may fire. It needs a living, level turret whose head has
 * finished turning, and a target in sight; then it fires and waits out the cooldown before going
 * back to idle.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Monsters;

namespace Rubbleyard.Game.Characters.Turrets.States;

/// <summary>Fires once and cools down; without a clear shot it gives way to the idle state at once.</summary>
public sealed class TurretAttackState(TurretAICtrl turret) : TurretAIState(turret)
{
    private const float SightLength = 1000;

    private float cooldownTimer;

    public override void OnEnter()
    {
        if (turretCtrl is { IsAlive: true, FinishLookAtTarget: true, Target: { } target }
            && !turretCtrl.OutRotation() && Sees(target))
        {
            cooldownTimer = turretCtrl.AttackCooldown;
            turretCtrl.Fire(target.Transform.Position);
        }
        else
        {
            // ChangeState stores the new state before it calls OnEnter, so this nested change
            // holds and the refused attack never reaches its own OnUpdate.
            turretCtrl.ChangeState(new TurretIdleState(turretCtrl));
        }
    }

    public override TurretAIState? OnUpdate() => (cooldownTimer -= Clock.Delta) <= 0 ? new TurretIdleState(turretCtrl) : null;

    /// <summary>
    /// A hit on a collider without a MonsterCenter, such as cover, counts as no clear shot.
    /// </summary>
    private bool Sees(IMonster target)
    {
        var muzzle = turretCtrl.PosShot.Position;
        return Probe.Ray(new Ray(muzzle, target.Center.Position - muzzle), SightLength, out var hit, turretCtrl.LayerTarget)
            && hit.Collider.Object.Get<MonsterCenter>() is not null;
    }
}
