using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Lab.Harness;

// Using the spawn panel.
public sealed partial class Driver
{
    public void OpenSpawnPanel()
    {
        if (SpawnObjectManager.Instance.panel.IsLive)
        {
            return;
        }

        if (UsesTouch)
        {
            Tap("Spawn");
        }
        else
        {
            Press(Key.Q);
        }
    }

    /// <summary>Opens the spawn panel and chooses the entry with that name or title.</summary>
    public void Choose(string entry)
    {
        SpawnObject chosen =
            SpawnObjectManager.Instance.panel.totalObjects.Find(each => each.Name == entry || each.Title == entry)
            ?? throw new ExpectationException($"The catalogue has no \"{entry}\".");
        OpenSpawnPanel();
        Tap($"{chosen.categories}Tab");
        for (int turns = 0; turns < 10 && !CanPress(chosen.Name); turns++)
        {
            Scroll("Entries", -2);
            Wait(0.3f);
        }

        Tap(chosen.Name);
        Until(() => SpawnObjectManager.Instance.currentSelectedObject == chosen, 1);
    }

    /// <summary>
    /// Chooses an entry and taps a place, or else the middle of the view, which puts it 5 m ahead at most. The entry stays
    /// chosen, so further taps on nothing spawn more.
    /// </summary>
    public SceneObject Spawn(string entry, Vector3? at = null)
    {
        Choose(entry);
        if (at is { } place)
        {
            LookAt(place);
        }

        return SpawnChosen(Display.Centre);
    }

    /// <summary>Lets a weapon that was just spawned land, and takes it through its menu.</summary>
    public void PickUp(SceneObject weapon)
    {
        Wait(0.6f);
        Tap(weapon.Transform.Position);
        Tap("Pick up");
    }

    /// <summary>Taps, and returns what that spawned.</summary>
    public SceneObject SpawnChosen(Vector2 position)
    {
        Queue<SceneObject> spawned = SpawnObjectManager.Instance.spawnObjectQueue;
        SceneObject? before = spawned.LastOrDefault();
        SpawnObject? chosen = SpawnObjectManager.Instance.currentSelectedObject;
        Wait(0.1f);
        Tap(position);
        return spawned.LastOrDefault() is { } newest && newest != before
            ? newest
            : throw new ExpectationException($"Tapping to spawn {chosen} did not. Was something in the way?");
    }
}
