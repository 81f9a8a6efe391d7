using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Grabs a human by any limb and throws it about.</summary>
public sealed class ManhandleAction : SoakAction
{
    public override void Play(Driver player, SeededRandom random)
    {
        var human = NewestSpawned<RagdollDrag>() ?? player.Spawn("Builder").Require<RagdollDrag>();
        player.Wait(0.6f);
        var limb = Pick(human.toDrag.Limbs.ToArray(), random).Body;
        player.LookAt(limb.WorldCenterOfMass);
        var from = Driver.OnScreen(limb.WorldCenterOfMass);
        using var finger = player.Hold(from);
        player.Wait(0.15f);
        for (int swing = random.Range(1, 4); swing > 0; swing--)
        {
            var to = AnywhereOnScreen(random);
            player.Slide(finger, from, to, random.Range(0.05f, 0.6f));
            from = to;
        }
    }
}
