/*
 * Holds W in about 80% of plays and S otherwise, and meanwhile presses one other key, turns the
 * view and sometimes presses X.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Core;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Drives or flies wildly, shooting, and now and then jumps out with the pedal down.</summary>
public sealed class JoyrideAction : SoakAction
{
    private static readonly Key[] Others = [Key.A, Key.D, Key.Space, Key.C, Key.F];

    public override float Weight => 8;

    public override bool IsPossible => GameManager.Instance.controlMode == ControlMode.Car;

    public override void Play(Driver player, SeededRandom random)
    {
        using Held pedal = player.Hold(random.Value() < 0.8f ? Key.W : Key.S);
        player.Hold(Pick(Others, random), random.Range(0.2f, 1.5f));
        player.Turn(random.Range(-60f, 60f), random.Range(-20f, 20f), seconds: 0.6f);
        if (random.Value() < 0.2f)
        {
            // The pedal is released only when the method returns, so X arrives with it still down.
            player.Press(Key.X);
        }
    }
}
