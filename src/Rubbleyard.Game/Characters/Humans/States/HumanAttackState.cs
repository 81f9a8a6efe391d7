/*
 * Act takes one step per update: without a target it hands over to HumanChaseState, otherwise it
 * cycles through walking to a point near the target, attacking from there, and waiting while it
 * turns towards the target. targetReached and deltaAttackWaiting hold the place in that cycle.
 * ExitState ends the attack and resets the aim point.
 */
using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Humans.States;

/// <summary>Takes turns at running to a spot near its enemy, and attacking from there.</summary>
public sealed class HumanAttackState(HumanAiController humanController) : HumanState(humanController)
{
    private const float ArrivalDistance = 1;

    /// <summary>
    /// Starts true so that the first update with a target picks a spot and walks there, rather than
    /// measuring a route that this state never set.
    /// </summary>
    private bool targetReached = true;
    private float deltaAttackWaiting;

    private TPSWeaponeController Holder => Human.tpsWpControler;

    public override void EnterState(CharacterAiController controller) => Human.agent.AngularSpeed = 1_000_000;

    public override void ExitState(CharacterAiController controller)
    {
        Holder.SetUnAttack();
        Human.ragdollFilter.ResetAirmPoint();
    }

    protected override bool CanPickUp(Vector3 toWeapon, bool isLooking) => toWeapon.Length() < 1;

    protected override void Act()
    {
        if (Human.FindTarget() is not { } target)
        {
            Human.ChangeState(new HumanChaseState(Human));
        }
        else if (deltaAttackWaiting > 0)
        {
            // The attack goes on during this wait, since SetUnAttack is called only on the first
            // update after the count has reached zero or less.
            deltaAttackWaiting -= Clock.Delta;
            Human.SetRotation(target.Transform.Position);
            Holder.armTransform.Position = target.AimPoint;
        }
        else if (targetReached)
        {
            Holder.SetUnAttack();
            targetReached = false;
            Human.WalkTo(CharacterAiController.GetNearTargetPoint(target.Transform.Position, Human.attackDistance));
        }
        else if (Human.agent.RemainingDistance < ArrivalDistance)
        {
            Human.agent.IsStopped = targetReached = true;
            deltaAttackWaiting = Human.attackWaiting;
            Holder.SetAttack();
        }
    }
}
