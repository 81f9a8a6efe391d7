/*
 * In first-person mode it spawns a human, taps its chest and chooses Control; in third-person mode
 * it goes on with the human already controlled. Either way it then tries to take the newest
 * weapon, runs in a random direction, attacks and presses one more key.
 */
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Takes a human over, has it pick up the newest weapon, and runs about attacking.</summary>
public sealed class PossessAction : SoakAction
{
    public override bool IsPossible => GameManager.Instance.controlMode is ControlMode.FPS or ControlMode.TPS;

    public override void Play(Driver player, SeededRandom random)
    {
        if (GameManager.Instance.controlMode == ControlMode.FPS)
        {
            var human = player.Spawn(random.Value() < 0.5f ? "Granny" : "Astronaut").Require<RagdollDrag>();
            player.Wait(0.6f);
            player.Tap(human.MiddleOf(HumanBones.Chest));
            player.Tap("Control");
            player.Wait(0.6f);
        }

        // A weapon that someone holds is passed over, and the human attacks with what it has.
        if (NewestSpawned<WeaponController>() is { holder: null } weapon)
        {
            player.LookAt(weapon.Transform.Position);
            player.Tap(weapon.Transform.Position);
            player.Press(Key.E);
        }

        using var stick = player.PushStick(random.InCircle());
        player.Hold(Key.MouseLeft, random.Range(0.1f, 1.5f));
        // The stick is still pushed here, and is let go as the method returns.
        player.Press(Pick([Key.Space, Key.R, Key.G, Key.T, Key.X], random));
    }
}
