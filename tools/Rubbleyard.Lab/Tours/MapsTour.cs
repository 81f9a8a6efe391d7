/*
 * Runs the same inspection on two maps, each given by its scene, its plan, its indoor routes and a
 * point on its south coast. It first looks from above at untouched buildings, then checks the
 * respawn points and walks the routes, and only afterwards shoots at the walls. The fall comes
 * near the end because it kills the player, and the revival step that follows depends on that
 * death.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Maps.Space;
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Each map from above, from each respawn point, up every staircase, after a battle and over the edge.</summary>
public sealed class MapsTour : Tour
{
    private static readonly LayerSet Buildings = LayerSet.Of(Layers.Building);

    protected override void Play()
    {
        Visit(MapScene.SkyGarden, SkyGardenPlan.Plan, IndoorRoute.Village, new Vector3(30, 0, -68));
        Visit(MapScene.Space, SpacePlan.Plan, IndoorRoute.Colony, new Vector3(0, 0, -64));
    }

    /// <summary>
    /// Adds up the voxels of models on the building layer only, so that damage to props does not
    /// count as opened walls.
    /// </summary>
    private static int StandingVoxels() => Stage.FindAll<VoxelObject>()
        .Where(model => model.Object.Layer == Layers.Building).Sum(model => model.GetVoxelCount());

    private void Visit(SceneDefinition scene, MapPlan plan, IndoorRoute[] routes, Vector3 southCoast)
    {
        Step($"{plan.Name} from above", () =>
        {
            StartIn(scene);
            LookDown(plan);
        });
        // Ends the flight that LookDown began with the same key; without this second press the
        // player would not walk the routes on foot.
        Player.Press(Key.F);
        foreach (var spot in plan.Respawns)
        {
            Step("a respawn point faces a building", () =>
            {
                Player.StandAt(spot.Position, spot.Heading);
                Player.LookAt(spot.Position + spot.Rotation * new Vector3(0, 3, 20));
                // Looks from eye height towards a point 20 units ahead and 3 up; a building must
                // be hit within 35 units.
                Expect(Probe.Ray(new Ray(Player.View.Position, Player.View.Forward), 35, out _, Buildings),
                    $"a building ahead of {spot.Position}");
            });
        }

        foreach (var route in routes)
        {
            Step($"through the {route.Building}", () => Follow(route, plan));
        }

        Step("after a battle", () => Battle(plan));
        Step("whoever falls off dies, and what else falls is removed", () => FallOff(southCoast));
        Step("a revival stands at a respawn point", () =>
        {
            Player.Tap("Revive");
            Player.Wait(1);
            // Any of the plan's respawn points will do, to within one unit.
            Expect(plan.Respawns.Any(spot => spot.Position.DistanceTo(Player.Position) < 1), "the player at a respawn point");
            Expect(Stage.Find<HealthManager>()!.isAlive);
        });
    }

    private void LookDown(MapPlan plan)
    {
        var buildings = plan.Layout.Select(placed => placed.Piece).OfType<Structure>().Where(piece => piece.IsBuilding).ToList();
        Expect(buildings.Count >= 15 && buildings.DistinctBy(piece => piece.Name).Count() >= 8, "15 buildings of 8 designs");
        Expect(Stage.FindAll<VoxelObject>().TrueForAll(model => model.GetVoxelCount() > 0), "every model to be built");
        Player.Press(Key.F);
        Player.StandAt(new Vector3(34, 52, -76));
        Player.LookAt(new Vector3(0, -6, -4));
        // Still at about 52 units up, so the player is flying and not falling.
        ExpectBetween(50, 54, Player.Position.Y);
    }

    private void Follow(IndoorRoute route, MapPlan plan)
    {
        var waypoints = route.On(plan);
        // Starts slightly above the street so as not to begin inside the ground.
        Player.StandAt(waypoints[0] + Vector3.Up * 0.1f);
        foreach (var waypoint in waypoints.Skip(1))
        {
            Player.WalkTo(waypoint, within: 0.25f, maxSeconds: 6);
        }

        Player.LookAt(route.ViewOn(plan));
        // Only the last waypoint carries the height of its floor; the earlier ones lie at street
        // level even where the stairs have already climbed. This check is therefore what proves
        // that the right storey was reached.
        ExpectBetween(-0.25f, 0.25f, Player.Position.Y - waypoints[^1].Y);
    }

    private void Battle(MapPlan plan)
    {
        // Counted before the first shot, for comparison at the end.
        int before = StandingVoxels();
        var stand = plan.WeaponStands[0].Position;
        Player.StandAt(stand + Vector3.Back * 3);
        Player.LookAt(stand + Vector3.Up);
        Player.Tap(stand + Vector3.Up);
        Player.Press(Key.T);
        Player.StandAt(plan.Respawns[0].Position);
        Player.Wait(1);
        foreach (var target in (Vector3[])[new(7, 7, 15), new(-9, 5, 14), new(16, 5, 9), new(0.5f, 7, 26), new(8, 4, 15)])
        {
            Player.LookAt(target);
            Player.Hold(Key.MouseLeft, 0.3f);
            // Gives each rocket time to arrive and the wall time to break before the view moves
            // on.
            Player.Wait(1.5f);
        }

        Player.Press(Key.T);
        Player.LookAt(new Vector3(3, 3, 15));
        Expect(StandingVoxels() < before - 1000, "the rockets to have opened some walls");
    }

    private void FallOff(Vector3 coast)
    {
        // Ten units beyond the coast, over nothing: with the coast at Z -68 the crate starts at
        // -78 and the player at -62, walking the same way.
        var crate = PropTemplates.Crate.Create(coast + Vector3.Back * 10, Quaternion.Identity);
        Player.StandAt(coast + Vector3.Forward * 6);
        Player.LookAt(coast + Vector3.Back * 10);
        Player.Hold(Key.W, 3);
        // Both have to happen within the same 6 seconds: the player's death, seen by the Revive
        // button, and the removal of the crate.
        Player.Until(() => Driver.CanPress("Revive") && crate.IsGone(), 6);
    }
}
