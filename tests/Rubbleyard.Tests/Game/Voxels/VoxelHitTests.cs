/*
 * Checks what a hit does to a VoxelObject: which voxels come loose, how the fragments move and
 * vanish, and when the model itself falls or goes. Most models are rows or slabs in which each
 * voxel is its own fragment, so lost voxels and fragments can be counted alike. A test starts a
 * hit and then calls Settle if only the outcome matters, or plays a set time if motion or lifetime
 * does. With delayRecalculation off, the result of a hit can be read without playing on.
 */
using Rubbleyard.Content.Screens;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Tests.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Voxels;

public sealed class VoxelHitTests : VoxelTest
{
    private static VoxelData Row => Grids.Solid(20, 1, 1);

    /// <summary>
    /// The model is brick. Plaster is below its level, so that hit is ignored; strength 0.1 is too
    /// little to be reported, while 0.11 is reported but frees nothing. At range 99 strength is the
    /// limit, and 1 frees eight voxels. With metal the range limits instead: 2.5 takes cells 0 to
    /// 2, and 4.5 takes cells 0 to 4.
    /// </summary>
    [Theory]
    [InlineData(MaterialLevel.plaster, 1, 99, 0, false)]
    [InlineData(MaterialLevel.brick, 0.1f, 99, 0, false)]
    [InlineData(MaterialLevel.brick, 0.11f, 99, 0, true)]
    [InlineData(MaterialLevel.brick, 1, 99, 8, true)]
    [InlineData(MaterialLevel.metal, 1, 2.5f, 3, true)]
    [InlineData(MaterialLevel.metal, float.MaxValue, 4.5f, 5, true)]
    public void Level_strength_and_range_decide_what_comes_loose(
        MaterialLevel level, float strength, float range, int lost, bool heard)
    {
        var reported = false;
        var model = Built(Row, model => model.objectLevel = MaterialLevel.brick);
        model.onDestruction = (_, _) => reported = true;
        model.ObjectCollider!.Object.Require<VoxelCollider>()
            .AttackToVoxelCollider(Vector3.Forward, CellPoint(model, 0), 0, strength, level, range);
        Settle(model);

        // The survivors must run from the first cell not lost to the end, so voxels have to go in
        // order of distance from the hit.
        Assert.Equal(Enumerable.Range(lost, 20 - lost), Grids.SolidIndices(model.data));
        Assert.Equal((lost, heard), (Fragments.Count, reported));
        // The normal is recorded once the level suffices, even if the strength then does not, and
        // it points against the direction of the hit.
        Assert.Equal(level >= MaterialLevel.brick ? Vector3.Back : Vector3.Zero, model.last_normal);
    }

    [Fact]
    public void A_hit_during_another_is_dropped_and_an_interrupted_one_leaves_the_model_free()
    {
        var model = Built(Row);
        Strike(model, 0);
        // The hit on cell 0 is still running, so this one is dropped, not queued, and no fragment
        // 5 turns up.
        Strike(model, 5);
        Settle(model);
        Strike(model, 10);
        // Deactivation cuts off the hit on cell 10. The model must also drop its busy state, or
        // the next strike would be refused like the one on cell 5.
        model.Object.SetActive(false);
        model.Object.SetActive(true);
        Strike(model, 15);
        Settle(model);
        Assert.Equal([0, 15], Fragments.Select(fragment => fragment.fragment[0]));
    }

    [Fact]
    public void A_contact_s_power_is_its_range_and_the_callback_sees_a_growing_list()
    {
        var model = Built(Row, model => model.delayRecalculation = false);
        List<int> seen = [];
        model.AddDestructionWithFragment(1, CellPoint(model, 19), Vector3.Up, 1.5f, released => seen.Add(released.Count));
        // Power 3.5 acts as the range and takes cells 0 to 3. With cells 18 and 19 gone already,
        // 20 - 2 - 4 = 14 voxels remain. The 1.5 checked below shows that the contact's range does
        // not stay behind in destructionGS.
        model.OnVoxelCollision(2, CellPoint(model, 0), 3.5f, 5);
        Assert.Equal([1, 2], seen);
        Assert.Equal((14, 1.5f), (model.GetVoxelCount(), model.destructionGS.maxVoxelDistance));
    }

    [Fact]
    public void A_fragment_weighs_its_share_leaves_a_real_hole_and_goes_within_five_to_nine_seconds()
    {
        // Rows are 20 long, so 17 and 37 are the two voxels of one column, and the downward ray
        // passes through the hole they leave. A mass of 80 over 40 voxels is 2 each, hence 4 for
        // the fragment.
        var model = Built(Grids.Solid(20, 2, 1), model => model.totalMass = 80, "17,37");
        var down = new Ray(CellPoint(model, 17, 0, 5), Vector3.Down);
        Assert.True(Probe.Ray(down, 9, out _));

        Strike(model, 17);
        // At 4.9 seconds even the shortest-lived fragment is still there; the further 4.3 make
        // 9.2, past the longest life.
        Host.Play(4.9f);
        Assert.False(Probe.Ray(down, 9, out _));
        Assert.Equal(4, Fragments.Single().Object.Require<Body>().Mass);
        Host.Play(4.3f);
        Assert.Empty(Fragments);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_a_destructible_prop_breaks_a_model_by_running_into_it(bool isProp)
    {
        AppTemplates.CreatePersistent();
        Stage.LoadNow(TestGround.Scene());
        var model = Built(Row, model => model.Transform.Position = new Vector3(0, 5, 20));
        var stone = new SceneObject("Stone");
        stone.Transform.Position = CellPoint(model, 10, 0, 2);
        stone.Add<SphereCollider>();
        stone.Add<Body>().Velocity = Vector3.Down * 5;
        if (isProp)
        {
            // The stone falls onto the row in both cases, and this component is the only
            // difference, so it alone accounts for the three lost voxels.
            stone.Add<InteractiveCollider>();
        }

        Host.Play(0.4f);
        Assert.Equal(isProp ? 17 : 20, model.GetVoxelCount());
    }

    [Fact]
    public void Every_voxel_that_a_great_blast_frees_falls_as_a_fragment_and_stays_its_time()
    {
        var model = Built(Grids.Solid(50, 40, 1), model => model.delayRecalculation = false);
        Strike(model, 0, reach: 99);
        // Stopping at 4.5 seconds stays below the shortest fragment life of five, so all 50 * 40 =
        // 2000 fragments must still exist.
        Host.Play(4.5f);
        Assert.Equal((0, 2000, 2000), (model.GetVoxelCount(), Fragments.Count, Fragments.Sum(fragment => fragment.VoxelCount)));
        Assert.All(Fragments, fragment => Assert.True(fragment.Transform.Position.Y < CellPoint(model, 0).Y - 1));
    }

    [Fact]
    public void Chips_pass_through_each_other_and_all_come_to_rest_on_the_ground()
    {
        AppTemplates.CreatePersistent();
        Stage.LoadNow(TestGround.Scene());
        var column = Built(Grids.Solid(1, 1, 3), model =>
        {
            (model.objectScale, model.delayRecalculation) = (0.25f, false);
            model.Transform.Position = new Vector3(0, 2, 20);
        });
        Strike(column, 0, 0, 1, reach: 99);
        Host.Play(3);

        var heights = Fragments.Select(chip => chip.Body.WorldCenterOfMass.Y).ToList();
        Assert.Equal(3, heights.Count);
        // A chip has an edge of 0.25, so lying on the ground its centre is near 0.125. One resting
        // on another would be near 0.375, outside this range, although all three fall from the
        // same column.
        Assert.All(heights, height => Assert.InRange(height, 0.05f, 0.2f));
    }

    [Fact]
    public void A_building_stays_frozen_at_its_threshold_and_falls_below_it()
    {
        var model = Built(Grids.Solid(10, 1, 1), model => model.isBuilding = model.startWithPhysics = true);
        model.destroyDestructionPercentage = true;
        var start = CellPoint(model, 9);
        // Reach 6.5 frees cells 0 to 6 and leaves three of ten, exactly 0.3, where the building
        // must not move yet. The later strike on cell 7 leaves two, and only then does the body
        // stop being kinematic.
        Strike(model, 0, reach: 6.5f);
        Host.Play(0.5f);
        Assert.Equal(0.3f, model.destructionPercentage);
        Near.Equal(start, CellPoint(model, 9));

        Strike(model, 7);
        Host.Play(0.5f);
        Assert.True(model.ObjectRigidbody is { IsKinematic: false, Velocity.Y: < -2 });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_model_without_voxels_says_so_and_goes_or_stays_empty(bool destroy)
    {
        var emptied = 0;
        var model = Built(Row, model => (model.destroyWhenFullyDestroyed, model.useConvexCollider) = (destroy, true));
        model.onFullyDestructed = () => emptied++;
        var down = new Ray(CellPoint(model, 0, 0, 5), Vector3.Down);
        Strike(model, 0, reach: 99);
        Host.Play(2);
        // The callback comes once and the model stops being destructible in both cases; only its
        // removal depends on the flag. Mesh and collider have to go even if the object stays.
        Assert.Equal((1, destroy, false), (emptied, model.IsGone(), model.destructible));
        Assert.Null(model.meshFiler!.Mesh);
        Assert.False(Probe.Ray(down, 9, out _));
    }
}
