/*
 * Sweeps lit laser blades through melons and checks how a held saber lights up and goes out. The
 * two cutting tests share a recipe: a weightless melon, a hilt built inactive so that its blade is
 * set up before it wakes, 0.4 seconds of play, then a slow move along z. Results are read from the
 * whole stage by counting colliders and bodies, so any other mesh collider there would upset them.
 */
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Content.Templates.Weapons.Melee;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Corvantis;
using Rubbleyard.Game.Weapons.Melee;

namespace Rubbleyard.Tests.Game.Weapons;

public sealed class LaserSwordTests : ShootingRange
{
    [Theory]
    [InlineData(0.1f, true, 2)]
    [InlineData(0.1f, false, 2)]
    [InlineData(0.47f, true, 1)]
    public void A_blade_that_passes_through_cuts_and_one_that_grazes_leaves_nothing_behind(
        float offCentre, bool staySliceable, int pieces)
    {
        var melon = PropTemplates.Melon.Create(new Vector3(5, 5, 5), Quaternion.Identity);
        melon.Require<Body>().UsesGravity = false;
        var hilt = new SceneObject("Hilt", active: false);
        hilt.AddLaserBlade(Color.White).sliceablePieces = staySliceable;
        hilt.SetActive(true);
        Host.Play(0.4f);
        var bodies = Stage.FindAll<Body>().Count;

        // One step follows each move of 0.05, so the blade meets the melon at many places between
        // z 4 and 6 instead of jumping past it.
        for (var z = 4f; z < 6; z += 0.05f)
        {
            hilt.Transform.Position = new Vector3(5 + offCentre, 4.7f, z);
            Host.Step();
        }

        var solids = Stage.FindAll<MeshCollider>();
        // The uncut melon's body is already in the earlier count, so two pieces must add one body
        // and a graze none.
        Assert.Equal((pieces, bodies + pieces - 1), (solids.Count, Stage.FindAll<Body>().Count));
        Assert.All(solids, solid => Assert.False(solid.Object.Require<MeshView>().Mesh!.IsEmpty));
        Assert.All(solids,
            solid => Assert.Equal((Layers.Prop, staySliceable), (solid.Object.Layer, solid.Object.Tag == Tags.Sliceable)));
    }

    [Fact]
    public void A_cut_face_takes_the_first_material_of_what_was_cut()
    {
        var (first, later) = (Material.Lit(Color.Hex(0xFF0000u)), Material.Lit(Color.Hex(0x0000FFu)));
        var melon = PropTemplates.Melon.Create(new Vector3(5, 5, 5), Quaternion.Identity);
        melon.Require<Body>().UsesGravity = false;
        var view = melon.Require<MeshView>();
        (view.Material, view.LaterMaterials) = (first, [later]);
        var hilt = new SceneObject("Hilt", active: false);
        hilt.AddLaserBlade(Color.White);
        hilt.SetActive(true);
        Host.Play(0.4f);

        for (var z = 4f; z < 6; z += 0.05f)
        {
            hilt.Transform.Position = new Vector3(5.1f, 4.7f, z);
            Host.Step();
        }

        var pieces = Stage.FindAll<MeshCollider>().Select(solid => solid.Object.Require<MeshView>()).ToList();
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, piece =>
        {
            // The cut appends the first material to the one later material, which makes the cut
            // face section 2, after sections 0 and 1.
            Assert.Equal([later, first], piece.LaterMaterials);
            Assert.False(piece.Mesh!.Section(2).IsEmpty);
        });
    }

    [Fact]
    public void A_saber_that_is_thrown_and_caught_at_once_ends_up_lit_and_stays_out_when_dropped()
    {
        var saber = Hold<LightingSaber>(Swords.Saber);
        var rig = saber.Object.FindNamed(LaserSword.RigName)!.Transform;
        saber.las[0].flickering = false;
        saber.las[0].laserHideTime = 1;
        Host.Play(0.5f);

        // The saber is already in the hands, so this attach is the catch. The 1.2 seconds outlast
        // the hide time of 1, so a hiding left running would show as a scale below 1.
        Hands.AttachWeapone(saber.Object);
        Host.Play(1.2f);
        Assert.Equal(1, rig.LocalScale.Y, 0.001f);

        Hands.ThrowWp();
        Host.Play(1.2f);
        Assert.Equal(0, rig.LocalScale.Y, 0.001f);
        Assert.False(saber.Object.GetInChildren<LaserCollider>()!.Enable);
    }
}
