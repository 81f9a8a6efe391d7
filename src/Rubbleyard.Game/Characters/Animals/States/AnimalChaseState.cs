namespace Rubbleyard.Game.Characters.Animals.States;

/// <summary>Goes to a random goal. After it a walker rests, and a flyer picks the next.</summary>
public sealed class AnimalChaseState(AnimalAIController animal) : AnimalAIState(animal)
{
    private const int GoalTries = 10;

    public override void OnEnter()
    {
        context.TypeStateAnimal = TypeStateAnimal.Chase;
        for (int tries = 0; tries < GoalTries; tries++)
        {
            if (context.GetTarget())
            {
                SetOut(walks: Dice.Chance(context.walkShare));
                return;
            }
        }

        context.ChangeState(new AnimalIdleState(context));
    }

    public override AnimalAIState? OnUpdate()
    {
        if (!context.IsFly && !context.OnGround())
        {
            return new AnimalFallingState(context);
        }

        if (context.CanVisionToTarget() && !context.GoTo(context.Target, null))
        {
            return null;
        }

        return context.IsFly ? new AnimalChaseState(context) : new AnimalIdleState(context);
    }

    private void SetOut(bool walks)
    {
        context.PlayAnimation(walks ? AnimalCtrl.WALK : AnimalCtrl.RUN);
        context.SetSpeedAgent(walks ? context.SpeedWalk : context.SpeedRun);
    }
}
