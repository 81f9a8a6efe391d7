/*
 * Spawns one random catalogue entry through the driver, then taps up to twice near the middle of
 * the screen to place more.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Spawns a few of any catalogue entry.</summary>
public sealed class SpawnAction : SoakAction
{
    public override float Weight => 3;

    public override bool IsPossible => Driver.CanPress("Spawn") || SpawnObjectManager.Instance.panel.IsLive;

    public override void Play(Driver player, SeededRandom random)
    {
        player.Spawn(Pick(SpawnObjectManager.Instance.panel.totalObjects, random).Name);
        // The upper bound is exclusive, as Pick relies on too, so this gives zero, one or two
        // further taps.
        for (int more = random.Range(0, 3); more > 0; more--)
        {
            player.Wait(random.Range(0f, 0.3f));
            player.Tap(Display.Centre + random.InCircle() * Display.Height / 4);
        }
    }
}
