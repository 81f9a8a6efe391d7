/*
 * In first-person mode it spawns a random titan and taps it; in titan mode it carries on with the
 * present one. It then turns, moves, holds Space and attacks, and ends by pressing X, killing a
 * titan or doing neither.
 */
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Titans;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Takes a titan over and lays about with it. Then it is left, killed or kept.</summary>
public sealed class RampageAction : SoakAction
{
    public override float Weight => 0.5f;

    public override bool IsPossible => GameManager.Instance.controlMode is ControlMode.FPS or ControlMode.Titan;

    public override void Play(Driver player, SeededRandom random)
    {
        if (GameManager.Instance.controlMode == ControlMode.FPS)
        {
            Transform titan = player.Spawn(Pick(TitansTab.Entries, random).Name).Transform;
            player.Wait(0.6f);
            // The aim and the tap go to the same point, 3 above the titan's position.
            player.LookAt(titan.Position + Vector3.Up * 3);
            player.Tap(titan.Position + Vector3.Up * 3);
        }

        player.Turn(random.Range(-90f, 90f), random.Range(-15f, 15f));
        using Held stick = player.PushStick(random.InCircle());
        player.Hold(Key.Space, random.Range(0f, 1f));
        using Held weapon = player.Hold(Pick([Key.MouseLeft, Key.MouseRight], random));
        player.Wait(random.Range(0.1f, 2f));
        if (random.Value() < 0.5f)
        {
            // Half the plays end here. Of the rest, half try a kill, so about 25% each kill or
            // keep. Stick and weapon are still held in each case.
            player.Press(Key.X);
        }
        else if (random.Value() < 0.5f && NewestSpawned<TitanControllerManager>() is { isAlive: true } victim)
        {
            // Called directly and not through input, on the newest spawned titan if it is alive.
            victim.Death();
        }
    }
}
