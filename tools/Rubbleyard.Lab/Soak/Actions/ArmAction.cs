using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Spawns any weapon, opens its menu, and picks it up or sets it off.</summary>
public sealed class ArmAction : SoakAction
{
    public override float Weight => 3;

    public override void Play(Driver player, SeededRandom random)
    {
        var weapons = SpawnObjectManager.Instance.panel.totalObjects
            .FindAll(entry => entry.categories is Categories.Ranged or Categories.Stable or Categories.Exposive);
        var weapon = player.Spawn(Pick(weapons, random).Name, player.Position + player.View.Forward.Flat.Unit * 2.5f);
        player.Wait(0.6f);
        player.Tap(weapon.Transform.Position);

        string[] choices = ["Pick up", "Pick up", "Pick up", "Fire", "Set off"];
        player.Tap(Pick(Array.FindAll(choices, Driver.CanPress), random));
    }
}
