/*
 * Defines a scene for each map from its plan. The definitions are made when the class is first
 * used, and list the slow work as preparations; the scene's objects appear only when its build
 * callback runs. That callback sets up the sandbox, vehicles, weapons and crowd, then places each
 * piece of the layout and hands the buildings to the loader.
 */
using Rubbleyard.Content.Screens;
using Rubbleyard.Content.Templates;
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;

namespace Rubbleyard.Content.Maps;

/// <summary>Turns a map's plan into a scene.</summary>
public static class MapScene
{
    public static SceneDefinition SkyGarden { get; } = Of(Maps.SkyGarden.SkyGardenPlan.Plan);

    public static SceneDefinition Space { get; } = Of(Maps.Space.SpacePlan.Plan);

    /// <summary>
    /// Distinct makes a piece that stands in several spots prepare once, though it is built at each
    /// spot.
    /// </summary>
    private static SceneDefinition Of(MapPlan plan) => new(plan.Name, () => Build(plan))
    {
        Preparations =
        [
            .. plan.Layout.Select(placed => placed.Piece).Distinct().Select(piece => (Action)piece.Prepare),
            .. SandboxSetup.Preparations,
            .. HumanTemplates.Preparations,
            .. CreatureKit.Preparations,
            .. TitanTemplates.Preparations,
            .. ParkedVehicles.Preparations,
        ],
    };

    private static void Build(MapPlan plan)
    {
        SandboxSetup.Create(plan.Respawns);
        ParkedVehicles.Place(plan.Parking);
        WeaponStands.Place(plan.WeaponStands);
        LoadingScreens.BuildProgress.Create();
        var map = new SceneObject("Map");
        map.Add(new Atmosphere { Sky = plan.Sky });
        map.Add<FallLimit>();
        var loader = map.Add<LoadVoxelSceneHelper>();
        // Comes before any building is enlisted, so the crowd's handlers are in place when the
        // loader completes.
        CrowdSetup.Create(plan.CrowdStops, loader);
        foreach (var (piece, spot) in plan.Layout)
        {
            var root = Place(piece, spot);
            if (piece is Structure { IsBuilding: true })
            {
                // Inactive children count in the search, and a building must hold a voxel object,
                // as the result is taken to be non-null.
                loader.Enlist(root.GetInChildren<VoxelObject>(includeInactive: true)!);
            }
        }
    }

    // Each piece is a root of its own, so that one that falls off the map takes nothing else with it.
    private static SceneObject Place(IMapPiece piece, Spot spot)
    {
        var root = new SceneObject(piece.Name);
        // Posed before it is built, so that what the piece adds is already in its final place.
        root.Transform.SetPose(spot.Position, spot.Rotation);
        piece.Build(root);
        return root;
    }
}
