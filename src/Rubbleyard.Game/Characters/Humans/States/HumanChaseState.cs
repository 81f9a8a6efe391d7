/*
 * Wanders to random points within a radius of 5, with a new random pause time after each, and
 * checks for a target first on each update. Finding one replaces this state with HumanAttackState,
 * which returns here when the target is lost.
 */
using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Humans.States;

/// <summary>Prowls about in battle until an enemy is in range.</summary>
public sealed class HumanChaseState(HumanAiController humanController) : HumanState(humanController)
{
    private readonly Dawdle pause = new();

    public override void EnterState(CharacterAiController controller)
    {
        pause.chaseChangePositionTime = Dice.Range(1, 10);
        Human.agent.AngularSpeed = 3600;
    }

    protected override void Act()
    {
        if (Human.FindTarget() is not null)
        {
            Human.ChangeState(new HumanAttackState(Human));
        }
        else if (pause.IsOver(Human.agent))
        {
            Human.WalkTo(Human.RandomNavmeshLocation(5));
            pause.chaseChangePositionTime = Dice.Range(1, 10);
        }
    }
}
