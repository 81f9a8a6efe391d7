/*
 * Drives the game's interface from a fresh launch through the guided first spawn, then the
 * catalogue tabs, then the cap of ten live objects. The steps build on one another: the object
 * that the tutorial spawns is the oldest in the spawn queue, and SpawnTenMore uses it as the one
 * to be pushed out. The last step launches again to see that the tutorial stays away.
 */
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>A first visit: the tutorial, every tab of the catalogue, and the limit on spawned objects.</summary>
public sealed class SpawnTour : Tour
{
    private static SpawnObjectManager Spawner => SpawnObjectManager.Instance;

    protected override void Play()
    {
        Step("the first map opens with the tutorial", () =>
        {
            EnterMapFromHome();
            Player.Find("GuideOpen");
            Player.Wait(0.1f);
        });
        Step("it opens the catalogue", () =>
        {
            Player.Tap("GuideOpen");
            Player.Wait(0.1f);
            Expect(Spawner.panel.IsLive);
        });
        Step("it picks an entry", () =>
        {
            Player.Tap("GuidePick");
            ExpectEqual("Alian_01", Spawner.currentSelectedObject?.Name);
        });
        Step("it spawns the entry and tells how to drag", () =>
        {
            Player.Tap("GuidePlace");
            Player.Wait(0.25f);
            // This single object stays in the queue and becomes the first of the eleven later on.
            ExpectEqual(1, Spawner.spawnObjectQueue.Count);
            Expect(!Spawner.panel.IsLive && Driver.CanPress("Got it"));
        });
        Step("the lesson ends", () =>
        {
            Player.Tap("Got it");
            Expect(!UiSystem.WantsPointer && !Driver.CanPress("Got it"));
        });
        foreach (Categories tab in Enum.GetValues<Categories>())
        {
            Step($"the tab {tab}", () => OpenTab(tab));
        }

        Step("the eleventh spawn removes the first", SpawnTenMore);
        Step("the tutorial doesn't come back after a restart", () =>
        {
            EnterMapFromHome();
            Expect(Driver.CanPress("Spawn") && !Driver.CanPress("GuideOpen"));
        });
    }

    private void EnterMapFromHome()
    {
        Launch();
        Player.Tap("Play Sky Garden");
        // The pattern is false while no loader exists yet, so polling can begin right after the
        // tap. Both the loader and the loading screen must be finished, within 30 seconds.
        Player.Until(() => Stage.Find<LoadVoxelSceneHelper>() is { IsDone: true } && !Loading.Instance.isLoadingScreen, 30);
        Player.Wait(0.5f);
    }

    private void OpenTab(Categories tab)
    {
        Player.OpenSpawnPanel();
        Player.Tap($"{tab}Tab");
        Player.Wait(0.1f);
        foreach (SpawnObject entry in Catalogue.Entries)
        {
            // Comparing the two truths checks both directions: an entry of this tab must be
            // pressable, and an entry of another tab must not.
            Expect(Driver.CanPress(entry.Name) == (entry.categories == tab),
                $"{entry} to show on the tab {entry.categories} alone");
        }
    }

    private void SpawnTenMore()
    {
        // Peek reads the oldest entry without removing it, and has to run before the loop changes
        // the queue.
        SceneObject first = Spawner.spawnObjectQueue.Peek();
        List<SpawnObject> props = [.. Catalogue.Entries.Where(entry => entry.categories == Categories.Props)];

        // Each goes into the air above the crowd, where a tap finds nothing to select.
        Player.Turn(right: 10, up: 18);
        for (int count = 0; count < 10; count++)
        {
            // Checked before each spawn, so in the last round ten objects are alive, the first
            // among them, and only the tenth new one may push it out.
            Expect(first.IsAlive());
            // The remainder starts the list over if there are fewer than ten props.
            Player.Choose(props[count % props.Count].Name);
            Player.SpawnChosen(Display.Centre);
            // Sweeps out and back so that no two spawns share a direction: from the starting
            // heading they go at 10, 23, 36, 49, 62 and 75 degrees, then at 60, 45, 30 and 15.
            Player.Turn(right: count < 5 ? 13 : -15);
        }

        Player.Turn(right: 42, up: -26, seconds: 1);
        Expect(first.IsGone());
        ExpectEqual(10, Spawner.spawnObjectQueue.Count(spawned => spawned.IsAlive()));
    }
}
