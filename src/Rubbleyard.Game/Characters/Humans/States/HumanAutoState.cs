/*
 * Sends the human at strolling speed to a point near a randomly picked stop, on entry and again
 * whenever the pause is over. Leaving the state sets the agent to BattleSpeed for whatever state
 * follows.
 */
using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Humans.States;

/// <summary>Strolls between the crowd's stops, and never attacks.</summary>
public sealed class HumanAutoState(HumanAiController humanController) : HumanState(humanController)
{
    private const float StrollSpeed = 2;
    private const float BattleSpeed = 10;

    private readonly Dawdle pause = new() { deltaChangeChaseTime = 5 };

    public override void EnterState(CharacterAiController controller)
    {
        Human.agent.Enabled = true;
        Human.agent.Speed = StrollSpeed;
        PickGoal();
    }

    public override void ExitState(CharacterAiController controller) => Human.agent.Speed = BattleSpeed;

    protected override void Act()
    {
        if (pause.IsOver(Human.agent))
        {
            PickGoal();
        }
    }

    private void PickGoal()
    {
        // Only an agent on the surface is given a route. Otherwise the human is moved to a random
        // nearby location, unless its ragdoll filter is controlling, and the goal waits for a
        // later call.
        if (Human.agent.IsOnSurface)
        {
            var stop = Dice.Pick(CharacterAutoSpawner.Instance.transforms);
            Human.WalkTo(CharacterAiController.GetNearTargetPoint(stop.Position, 5));
            pause.chaseChangePositionTime = Dice.Range(2, 5);
        }
        else if (!Human.ragdollFilter.isControlling)
        {
            Human.Transform.Position = Human.RandomNavmeshLocation(1);
        }
    }
}
