/*
 * Sets up a map's crowd under one root, with a walkable surface and a spawner that starts
 * disabled. The loader's completion then updates the surface and switches the spawner on, so this
 * must be called before the loader can complete.
 */
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Game.Voxels.Loading;

namespace Rubbleyard.Content.Maps;

/// <summary>Peoples a map.</summary>
public static class CrowdSetup
{
    private const int CrowdSize = 8;

    /// <summary>Adds the navigation surface and the roaming crowd. Both wait until the loader has put up the buildings.</summary>
    public static void Create(IReadOnlyList<Spot> stops, LoadVoxelSceneHelper loader)
    {
        var root = new SceneObject("Crowd");
        var surface = root.Add(new NavMeshSurfaceUpdater { meshSurface = root.Add<NavSurface>() });
        var crowd = root.Add(new CharacterAutoSpawner
        {
            Enabled = false,
            maxSpawn = CrowdSize,
            avaiableCharacterToSpawn = HumanTemplates.All,
            transforms = [.. stops.Select(stop => root.AddChild("Stop", stop.Position).Transform)],
        });
        // Set afterwards because an object initializer can't read the spawner's own interval.
        crowd.deltaUpdateTime = crowd.updateTime;
        loader.Completed += surface.UpdateSurfaceMesh;
        // Subscribed after the surface update, since handlers run in the order they were added.
        loader.Completed += () => crowd.Enabled = true;
    }
}
