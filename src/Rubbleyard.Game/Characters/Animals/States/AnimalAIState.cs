namespace Rubbleyard.Game.Characters.Animals.States;

/// <summary>
/// What an animal is doing at the moment. Every transition makes a new one, and one that was left never acts again.
/// </summary>
public abstract class AnimalAIState(AnimalAIController animal)
{
    private Routine? _tweenWait;

    protected AnimalAIController context => animal;

    protected bool IsWaiting => _tweenWait is not null;

    public abstract void OnEnter();

    /// <summary>Returns the state to go on to, if any.</summary>
    public abstract AnimalAIState? OnUpdate();

    public void OnExit() => _tweenWait?.Stop();

    protected void StandStill(TypeStateAnimal kind)
    {
        context.TypeStateAnimal = kind;
        context.SetSpeedAgent(0);
        context.PlayAnimation(AnimalCtrl.IDLE);
    }

    /// <summary>The wait runs on while the animal is held.</summary>
    protected void ChangeAfter(float seconds, AnimalAIState next) =>
        _tweenWait = Tween.After(context, seconds, () => context.ChangeState(next), realTime: true);
}
