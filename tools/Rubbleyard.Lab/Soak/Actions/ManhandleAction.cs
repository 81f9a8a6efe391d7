/*
 * Centres the newest spawned creature with draggable limbs, drags it by a random path end, then
 * aims again and holds the left mouse button.
 */
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Swings the newest monster or animal about, living or dead, and then shoots at it.</summary>
public sealed class ManhandleAction : SoakAction
{
    public override bool IsPossible => base.IsPossible && NewestSpawned<DraggableLimbs>() is not null;

    public override void Play(Driver player, SeededRandom random)
    {
        Transform hips = NewestSpawned<DraggableLimbs>()!.Object.Require<Ragdoll>().Hips.Bone;
        player.LookAt(hips.Position);
        player.Drag(Display.Centre, AnywhereOnScreen(random), random.Range(0.4f, 1.2f));
        // The drag has moved the body, so the aim is taken again from the hips bone, which moves
        // with it.
        player.LookAt(hips.Position);
        player.Hold(Key.MouseLeft, random.Range(0.3f, 2f));
    }
}
