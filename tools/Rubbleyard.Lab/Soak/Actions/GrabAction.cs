/*
 * Fetches a grab gun, aims it at the thing that was spawned last before it, and turns with the
 * button held so that the thing is swung along.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Swings the newest spawned thing about with the grab gun, and perhaps throws the gun away meanwhile.</summary>
public sealed class GrabAction : SoakAction
{
    public override bool IsPossible => base.IsPossible && NewestSpawned<Collider>() is not null;

    public override void Play(Driver player, SeededRandom random)
    {
        // Looked up before the gun is spawned, or the gun itself could be the newest.
        var target = NewestSpawned<Collider>();
        player.PickUp(player.Spawn("Grab gun", player.Position + player.View.Forward.Flat.Unit * 2.5f));
        // The target may have been destroyed while the gun was being picked up.
        player.LookAt(target.IfAlive()?.Bounds.Center ?? throw new ExpectationException("Nothing is there to grab."));
        using (player.Hold(Key.MouseLeft))
        {
            player.Wait(0.4f);
            player.Turn(random.Range(-120f, 120f), random.Range(-10f, 40f), seconds: 0.5f);
            if (random.Value() < 0.3f)
            {
                // Pressed while the mouse button is still down.
                player.Press(Key.G);
            }
        }
    }
}
