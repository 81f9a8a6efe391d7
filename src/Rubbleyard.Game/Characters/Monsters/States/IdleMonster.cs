using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Monsters.States;

/// <summary>Roams far and wide until an enemy comes near.</summary>
public class IdleMonster(MosterAiController monster) : AIState
{
    private const float RoamRadius = 50;
    private const float TurnSpeed = 3600;

    private readonly Dawdle dawdle = new() { chaseChangePositionTime = 3 };

    public override void EnterState(CharacterAiController controller)
    {
        monster.agent.AngularSpeed = TurnSpeed;

        // Stopped short of a victim, it would wait for ever to reach the end of its route.
        monster.agent.IsStopped = false;
    }

    public override void UpdateState(CharacterAiController controller)
    {
        if (!monster.agent.IsOnSurface)
        {
            return;
        }

        if (monster.FindTarget() is not null)
        {
            monster.ChangeState(monster.NewAttackState());
        }
        else if (dawdle.IsOver(monster.agent))
        {
            monster.WalkTo(monster.RandomNavmeshLocation(RoamRadius));
            dawdle.chaseChangePositionTime = Dice.Range(1, 10);
        }
    }
}
