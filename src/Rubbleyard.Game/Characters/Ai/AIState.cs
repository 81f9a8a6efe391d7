namespace Rubbleyard.Game.Characters.Ai;

/// <summary>What a walking AI is doing at the moment. Every transition makes a new one.</summary>
public abstract class AIState
{
    public virtual void EnterState(CharacterAiController controller) { }

    public virtual void UpdateState(CharacterAiController controller) { }

    public virtual void ExitState(CharacterAiController controller) { }
}
