using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>
/// Sets a turret down behind the player and a monster ahead, which is within the turret's range, and lets them fight.
/// </summary>
public sealed class SiegeAction : SoakAction
{
    public override void Play(Driver player, SeededRandom random)
    {
        var ahead = player.View.Forward.Flat.Unit * 4.4f;
        player.Spawn(Any(Categories.Machenic, random), player.Position - ahead);
        player.Spawn(Any(Categories.Monster, random), player.Position + ahead);
        player.Wait(random.Range(1f, 5f));
    }

    private static string Any(Categories tab, SeededRandom random) =>
        Pick(SpawnObjectManager.Instance.panel.totalObjects.FindAll(entry => entry.categories == tab), random).Name;
}
