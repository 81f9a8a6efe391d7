/*
 * Asks for an attack while a target lives, and searches for a new one only when there is none.
 */
namespace Rubbleyard.Game.Characters.Turrets.States;

/// <summary>Watches for a monster.</summary>
public sealed class TurretIdleState(TurretAICtrl turret) : TurretAIState(turret)
{
    public override TurretAIState? OnUpdate() =>
        turretCtrl.Target is { IsAlive: true } || turretCtrl.FindTarget() is not null ? new TurretAttackState(turretCtrl) : null;
}
