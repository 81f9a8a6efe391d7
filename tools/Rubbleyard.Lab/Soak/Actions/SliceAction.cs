using Rubbleyard.Engine.Input;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Takes a saber to a melon or a cheese, and hacks at it from changing angles.</summary>
public sealed class SliceAction : SoakAction
{
    public override void Play(Driver player, SeededRandom random)
    {
        var ahead = player.View.Forward.Flat.Unit;
        player.PickUp(player.Spawn("Laser saber", player.Position + ahead * 2.5f));
        var prop = player.Spawn(Pick(["Melon", "Cheese"], random), player.Position + ahead * 1.3f);
        var place = prop.Transform.Position + Vector3.Down * 0.6f;
        using (player.Hold(Key.MouseLeft))
        {
            for (var swing = 0; swing < 4; swing++)
            {
                player.LookAt(place + random.InSphere() * 0.3f);
                player.Wait(0.4f);
            }
        }
    }
}
