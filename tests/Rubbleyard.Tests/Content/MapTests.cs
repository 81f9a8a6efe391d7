/*
 * Loads the maps and checks that their layouts hold together before and during play. The two grid
 * tests turn structures back into voxel grids, while the later tests enter a map through Load,
 * which waits for the voxel loader, and then measure the scene with physics probes. PlanOf
 * supplies the plan that the expectations come from, and GroundAt supplies ground heights.
 * GroundAt needs a loaded scene, so a test must call Load before it.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Maps.Space;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Fragments;

namespace Rubbleyard.Tests.Content;

public class MapTests : EngineTest
{
    private static readonly LayerSet Ground = LayerSet.Of(Layers.Ground);

    /// <summary>
    /// A name that is not "Space" falls through to SkyGarden in both PlanOf and Load, so a new
    /// entry here needs its own branch in those two methods.
    /// </summary>
    public static TheoryData<string> Maps => ["SkyGarden", "Space"];

    [Theory]
    [MemberData(nameof(Maps))]
    public void No_structure_has_loose_bits_that_the_first_hit_would_drop(string map)
    {
        // A structure placed many times is examined once, because looseness depends on its grid
        // and not on its spot. The message gives the size of the loose island and its first cell.
        var faults =
            from structure in PlanOf(map).Layout.Select(placed => placed.Piece).OfType<Structure>().Distinct()
            let grid = GridOf(structure)
            let islands = new CollapseJob(grid).Execute()
            from loose in CollapseJob.LooseIslands(islands)
            select $"{structure.Name}: {islands[loose].Length} at {grid.Size.CellAt(islands[loose.Start])}";

        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Structures_stand_on_the_ground_and_not_in_each_other(string map)
    {
        Load(map);
        // Owners are layout indices and not pieces, so two placements of the same piece can still
        // run into each other.
        Dictionary<Int3, int> owners = [];
        HashSet<string> faults = [];
        var layout = PlanOf(map).Layout.ToList();
        foreach (var (index, (piece, spot)) in layout.Index().Where(placed => placed.Item.Piece is Structure))
        {
            var structure = (Structure)piece;
            // Pieces whose names end in "panes" yield no cells here, so they are exempt from both
            // the overlap check and the ground check.
            foreach (var point in CellsOf(structure, spot).Where(_ => !piece.Name.EndsWith("panes")))
            {
                // Rounding down before truncating keeps the cells equal in size across zero: -0.1
                // / 0.2 is -0.5 and goes to cell -1, where truncation alone would put it in cell 0
                // together with +0.1.
                var cell = Int3.Truncate(Vector3.Round(point / 0.2f, MidpointRounding.ToNegativeInfinity));
                if (!owners.TryAdd(cell, index) && owners[cell] != index)
                {
                    faults.Add($"{piece.Name} at {spot.Position} runs into {layout[owners[cell]].Piece.Name}");
                }

                // Voxels in the bottom layer alone must be near the ground. The comparison is
                // negated so that NaN, which GroundAt returns when it finds no ground, counts as a
                // fault.
                if (point.Y < spot.Height + structure.Model.VoxelSize && !(MathF.Abs(GroundAt(point) - spot.Height) < 0.45f))
                {
                    faults.Add($"{piece.Name} at {spot.Position} is not on the ground");
                }
            }
        }

        AssertNone(faults);
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Named_spots_are_open_ground(string map)
    {
        var plan = Load(map);
        Spot[] open = [new Spot(), .. plan.Respawns, .. plan.CrowdStops, .. plan.WeaponStands];
        var buildings = LayerSet.Of(Layers.Building);

        Assert.All(open, spot =>
        {
            // The ground may lie up to 0.25 below the spot or 0.05 above it. NaN sorts below every
            // number, so a spot without ground fails too.
            Assert.InRange(GroundAt(spot.Position) - spot.Height, -0.25f, 0.05f);
            // The sphere spans heights from 0.3 to 2.1 above the spot, so building parts lower
            // than 0.3 do not count as obstacles.
            Assert.Equal(0, Probe.OverlapSphere(spot.Position + Vector3.Up * 1.2f, 0.9f, [], buildings));
        });
    }

    [Theory]
    [MemberData(nameof(Maps))]
    public void Parked_vehicles_stay_put_and_have_ground_ahead(string map)
    {
        var (car, bike, roller, excavator, tank, cannon, aircraft, helicopter) = Load(map).Parking;
        Host.Play(2);

        Assert.All([car, bike, roller, excavator, tank, cannon, aircraft, helicopter], spot =>
        {
            List<Collider> found = [];
            Probe.OverlapSphere(spot.Position, 1.5f, found, LayerSet.Of(Layers.Vehicle));
            // The collider may belong to a child, so the drift is measured from the root. An empty
            // list makes the index throw, which also fails the test when the vehicle is gone.
            Assert.InRange((found[0].Transform.Root.Position - spot.Position).Flat.Length(), 0, 0.3f);
            // This height is absolute and not relative to the spot, 12 units ahead in the parking
            // direction.
            Assert.InRange(GroundAt(spot.Position + spot.Rotation * Vector3.Forward * 12), -0.3f, 0.7f);
        });
    }

    [Theory]
    [InlineData(1000, true)]
    [InlineData(20, false)]
    public void A_lamp_post_gives_way_only_to_something_heavy(float mass, bool passes)
    {
        var post = Load("SkyGarden").Layout.First(placed => placed.Piece.Name == "Lamp post").Spot.Position;
        var ram = new SceneObject("Ram") { Layer = Layers.Vehicle };
        ram.Transform.Position = post + new Vector3(3, 1, 0);
        ram.Add(new BoxCollider { Size = Vector3.One });
        var body = ram.Add(new Body { Mass = mass, UsesGravity = false, Constraints = Freeze.Rotation });
        // Unhindered, the ram would travel 5 units in half a second, from 3 before the post to 2
        // beyond it. The limit of 1 beyond leaves room for some loss of speed on impact.
        body.Velocity = Vector3.Left * 10;

        Host.Play(0.5f);

        Assert.Equal(passes, ram.Transform.Position.X < post.X - 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sails_turn_until_the_mill_topples_or_their_hub_is_shot_away(bool topples)
    {
        Load("SkyGarden");
        Host.Play(1);
        var rotor = Stage.Find<Rotor>()!;
        var sails = rotor.Object.GetInChildren<VoxelObject>()!;
        var mill = Stage.FindAll<VoxelObject>().First(model => model.Object.Name == "Windmill");
        Vector3 up = rotor.Transform.Up;
        Host.Play(2);
        // A distance of 0.3 between two unit vectors is a turn of about 17 degrees.
        Assert.True(rotor.Transform.Up.DistanceTo(up) > 0.3f);
        // The sails must still be kinematic here, or the final wait would succeed without the mill
        // or hub having been touched.
        Assert.True(sails.ObjectRigidbody!.IsKinematic);

        if (topples)
        {
            mill.RealseFreezee();
        }
        else
        {
            mill.AddDestruction(14, rotor.Transform.Position, Vector3.Up, 2);
        }

        Assert.True(Host.PlayUntil(() => !sails.ObjectRigidbody.IsKinematic));
    }

    /// <summary>
    /// The faults are enumerated by Any and again by Join, so a query passed here must give the
    /// same result twice.
    /// </summary>
    private static void AssertNone(IEnumerable<string> faults) => Assert.False(faults.Any(), string.Join('\n', faults));

    private static MapPlan PlanOf(string map) => map == "Space" ? SpacePlan.Plan : SkyGardenPlan.Plan;

    private static VoxelGrid GridOf(Structure structure) =>
        new(VoxToVoxelData.GenerateVoxelData(VoxReader.Read(structure.Model.Asset.voxel_bytes).Models[0]));

    /// <summary>
    /// Takes solid cells through the model's own transform, then the spot's rotation and position,
    /// which gives world points.
    /// </summary>
    private static IEnumerable<Vector3> CellsOf(Structure structure, Spot spot)
    {
        var grid = GridOf(structure);
        var toObject = structure.Model.MeshToObject;
        return Enumerable.Range(0, grid.Size.Volume).Where(grid.IsSolid)
            .Select(index => spot.Position + spot.Rotation * Vector3.Transform(grid.Size.CellAt(index), toObject));
    }

    /// <summary>
    /// Looks from 2 above the point to 3 below it. The first hit on the ground layer must also
    /// carry the ground tag; otherwise the result is NaN, which callers treat as failure.
    /// </summary>
    private static float GroundAt(Vector3 point) =>
        Probe.Ray(new(point + new Vector3(0.01f, 2, 0.01f), Vector3.Down), 5, out var hit, Ground)
        && hit.Collider.Object.Tag == Tags.Ground
            ? hit.Point.Y
            : float.NaN;

    private MapPlan Load(string map)
    {
        GameStart.Enter(map == "Space" ? MapScene.Space : MapScene.SkyGarden);
        var loader = Stage.Find<LoadVoxelSceneHelper>()!;
        Assert.True(Host.PlayUntil(() => loader.IsDone));
        return PlanOf(map);
    }
}
