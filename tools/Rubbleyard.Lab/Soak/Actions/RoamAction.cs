/*
 * Holds the stick in one random direction for the whole of Play, while the view turns and then a
 * key is held; the using lets go at the end.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Moves whatever the player steers, looking around and jumping on the way.</summary>
public sealed class RoamAction : SoakAction
{
    public override float Weight => 3;

    public override bool IsPossible => true;

    public override void Play(Driver player, SeededRandom random)
    {
        using Held stick = player.PushStick(random.InCircle().Unit);
        // The present pitch goes into the turn, so that successive actions don't add up their
        // tilt.
        player.Turn(random.Range(-120f, 120f), Scalar.Turn(0, player.View.Angles.X) - random.Range(-10f, 30f),
            random.Range(0.2f, 1f));
        player.Hold(random.Value() < 0.6f ? Key.Space : Key.C, random.Range(0f, 0.6f));
    }
}
