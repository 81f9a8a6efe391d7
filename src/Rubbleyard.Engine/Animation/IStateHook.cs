namespace Rubbleyard.Engine.Animation;

/// <summary>Code that runs when an animator enters a state. Graphs are shared, so a hook keeps no state of its own.</summary>
public interface IStateHook
{
    void OnStateEntered(Animator animator);
}
