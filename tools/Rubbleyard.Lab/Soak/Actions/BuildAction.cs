/*
 * Enters building mode if it is off, aims at the ground ahead, sometimes places blocks along a
 * preset, and then taps around the middle of the screen to stack or erase. Mode and eraser state
 * live in Placement, so they carry over from one play to the next.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Building;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Stacks and erases blocks, sometimes along a preset. Now and then it leaves building mode on for the others.</summary>
public sealed class BuildAction : SoakAction
{
    public override bool IsPossible => Placement.Instance.IsActive || Driver.CanPress("Build");

    public override void Play(Driver player, SeededRandom random)
    {
        if (!Placement.Instance.IsActive)
        {
            player.Tap("Build");
        }

        try
        {
            // Flattening the view direction makes the aim the same whatever the pitch was: 4 ahead
            // and 1.6 down is about 22 degrees below level.
            player.LookAt(player.View.Position + player.View.Forward.Flat.Unit * 4 + Vector3.Down * 1.6f);
            if (random.Value() < 0.4f)
            {
                FollowPreset(player, random);
            }

            Stack(player, random);
        }
        finally
        {
            // Runs also when a step above throws. One time in ten the mode stays on.
            if (Placement.Instance.IsActive && random.Value() < 0.9f)
            {
                player.Press(Key.B);
            }
        }
    }

    private static void FollowPreset(Driver player, SeededRandom random)
    {
        player.Press(Key.Q);
        player.Press(Key.Digit1 + random.Range(0, 3));
        for (int turns = random.Range(0, 4); turns > 0; turns--)
        {
            player.Press(Key.R);
        }

        player.Press(Key.Enter);
        // There may be no preset, or a destroyed one, and then nothing is held.
        if (Placement.Instance.totalPresets.LastOrDefault().IfAlive()?.GetInChildren<MeshView>() is { } ghost)
        {
            player.LookAt(ghost.WorldBounds.Center);
            player.Hold("Place block", random.Range(0.5f, 4));
        }
    }

    private static void Stack(Driver player, SeededRandom random)
    {
        for (int blocks = random.Range(1, 25); blocks > 0; blocks--)
        {
            // While erasing, G is pressed half the time instead of one time in ten, so erasing
            // tends to come in short spells.
            if (random.Value() < (Placement.Instance.isEarase ? 0.5f : 0.1f))
            {
                player.Press(Key.G);
            }
            else if (random.Value() < 0.15f)
            {
                player.Press(Key.Digit1 + random.Range(0, 8));
            }

            player.Tap(Display.Centre + random.InCircle() * 90);
        }
    }
}
