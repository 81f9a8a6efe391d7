using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Monsters.States;

/// <summary>Walks up to the nearest enemy, and strikes once in every attack period for as long as that is in reach.</summary>
public class AttackMonster(MosterAiController monster) : AIState
{
    /// <summary>A route is too dear to plan in every frame, so the target must have moved this far.</summary>
    private const float ReplanDistance = 0.25f;

    /// <summary>Degrees a second at which it rounds on its enemy while it cannot walk yet.</summary>
    private const float RisingTurnSpeed = 200;

    private readonly float attackDistance = monster.m_attackDistance;
    private readonly float monsterAttackDuration = monster.monsterAttackDuration;
    private Vector3 routeEnd = new(float.PositiveInfinity);
    private float deltaAttackWaiting;

    public override void EnterState(CharacterAiController controller)
    {
        if (monster.FindTarget() is { } target)
        {
            monster.WalkTo(CharacterAiController.GetNearTargetPoint(target.Transform.Position, attackDistance));
        }
    }

    public override void UpdateState(CharacterAiController controller)
    {
        if (monster.FindTarget()?.Transform.Position is not { } target)
        {
            monster.ChangeState(monster.NewIdleState());
        }
        else if (target.DistanceTo(monster.Transform.Position) < attackDistance)
        {
            Fight(target);
        }
        else
        {
            Pursue(target);
        }
    }

    private void Fight(Vector3 target)
    {
        monster.agent.IsStopped = true;
        monster.SetRotation(target);
        if ((deltaAttackWaiting += Clock.Delta) > monsterAttackDuration)
        {
            deltaAttackWaiting = 0;
            monster.Attack();
        }
    }

    private void Pursue(Vector3 target)
    {
        monster.agent.IsStopped = false;
        if (monster.agent.IsHeld)
        {
            TurnOnTheSpot(target);
        }

        bool needsRoute = target.DistanceTo(routeEnd) > ReplanDistance || monster.agent.RemainingDistance == 0;
        if (needsRoute && monster.IsValidDestinatin(target))
        {
            monster.agent.SetDestination(routeEnd = target);
        }
    }

    private void TurnOnTheSpot(Vector3 target)
    {
        var body = monster.Transform;
        body.Rotation = body.Rotation.Approach(Quaternion.Facing((target - body.Position).Flat), RisingTurnSpeed * Clock.Delta);
    }
}
