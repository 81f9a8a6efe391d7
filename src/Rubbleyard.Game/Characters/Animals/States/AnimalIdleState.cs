namespace Rubbleyard.Game.Characters.Animals.States;

/// <summary>Rests between two outings.</summary>
public sealed class AnimalIdleState(AnimalAIController animal) : AnimalAIState(animal)
{
    private float _time;

    public override void OnEnter()
    {
        StandStill(TypeStateAnimal.Idle);
        ChangeAfter(context.TimeDelayWait, new AnimalChaseState(context));
    }

    public override AnimalAIState? OnUpdate() =>
        (_time += Clock.Delta) >= 2 * context.TimeDelayWait ? new AnimalChaseState(context) : null;
}
