namespace Rubbleyard.Game.Characters.Animals.States;

/// <summary>Drops until there is ground underfoot, and then takes a moment to recover.</summary>
public sealed class AnimalFallingState(AnimalAIController animal) : AnimalAIState(animal)
{
    public override void OnEnter()
    {
        StandStill(TypeStateAnimal.Falling);
        context.StopMove();
        OnUpdate();
    }

    public override AnimalAIState? OnUpdate()
    {
        if (!IsWaiting && context.OnGround())
        {
            ChangeAfter(context.TimeDelayFalling, new AnimalIdleState(context));
        }

        return null;
    }
}
