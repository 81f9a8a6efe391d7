using Rubbleyard.Game.Characters.Ai;

namespace Rubbleyard.Game.Characters.Humans.States;

/// <summary>Stands about, or is steered by the player. A member of the crowd goes roaming instead.</summary>
public sealed class HumanFreeState(HumanAiController humanController) : AIState
{
    public override void EnterState(CharacterAiController controller)
    {
        controller.agent.Enabled = false;
        humanController.ragdollFilter.BattleOff();
        if (controller.isAutoSpawn)
        {
            controller.ChangeState(new HumanAutoState(humanController));
        }
    }

    public override void ExitState(CharacterAiController controller) => controller.agent.Enabled = true;
}
