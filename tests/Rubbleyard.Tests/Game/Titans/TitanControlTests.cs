/*
 * A player steers titans here, and the tests check movement, view, aim, death and the end of
 * control. Each test gets its titan from the base class, presses keys through the simulated player
 * and reads the controller's state after some frames. Keys held by a using declaration stay down
 * until the test ends, so whatever stops earlier was not stopped by a release. The game's control
 * mode tells whether a titan or the player on foot is being steered.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Titans.Weapons;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Tests.Game.Titans;

public class TitanControlTests : TitanTest
{
    [Theory]
    [InlineData("left")]
    [InlineData("swapped")]
    [InlineData("killed")]
    [InlineData("destroyed")]
    public void HoweverControlEndsNothingStaysHeld(string ending)
    {
        var titan = (FlyingTitanController)Steer(TitanTemplates.Lightkeeper);
        // The second titan stands 30 units to the side in every case, but only the swapped case
        // taps it.
        var other = Place(TitanTemplates.KilnKnight, x: 30);
        var laser = (TitanLaser)titan.titanLaser;
        using var attack = Player.Hold(Key.MouseLeft);
        using var skill = Player.Hold(Key.MouseRight);
        using var jump = Player.Hold(Key.Space);
        Player.Frames(3);
        Assert.True(laser.laserLine.IsActive && laser.loop.IsPlaying);
        Assert.True(titan.jumpFxs[0].IsActive && !titan.groundFxs[0].IsActive);

        // Each ending is kept as an action, so the same held keys and the same checks serve all
        // four.
        Action end = ending switch
        {
            "left" => () => Player.Press(Key.X),
            "swapped" => other.OnTapped,
            "killed" => titan.Death,
            _ => titan.Object.Destroy,
        };
        end();
        Player.Frames(3);

        // After a swap the mode stays on titan because the other one is now steered. The remaining
        // endings lead back to first person.
        Assert.Equal(ending == "swapped" ? ControlMode.Titan : ControlMode.FPS, Mode);
        Assert.False(titan.isInControl || laser.isAcive || laser.loop.IsPlaying);
        // A destroyed titan is ruled out first, so its weapon and effects are read only while it
        // still exists.
        Assert.False(titan.Object.IsAlive() && (titan.mainWeapone!.isAttackHolding || titan.jumpFxs[0].IsActive));
    }

    [Fact]
    public void AFlyerRisesWhileJumpIsHeldAndTheSwordsmanOnlyJumps()
    {
        (Template, float, float)[] heights = [(TitanTemplates.StormBeetle, 14, 17), (TitanTemplates.KilnKnight, 1, 6)];
        foreach (var (template, least, most) in heights)
        {
            TitanControllerManager titan = Steer(template);
            // The key is held for 1.5 seconds and the height is read right after. The flyer must
            // have climbed to at least 14, while the swordsman may not pass 6.
            Player.Hold(Key.Space, 1.5f);
            Assert.InRange(titan.Transform.Position.Y, least, most);
            Player.Until(() => titan.Grounded, 3);
            // The next titan is placed on the same spot, so this one has to be gone first.
            titan.Object.Destroy();
            Player.Frames(2);
        }
    }

    [Fact]
    public void ItFacesItsWayUnlessItAttacks()
    {
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        using var right = Player.Hold(Key.D);
        Player.Wait(1);
        Assert.InRange(titan.Transform.Angles.Y, 88, 92);

        // The first key is still held. The titan must now turn to face along the view at 0
        // degrees, yet go on moving to the right at sprint speed.
        using var skill = Player.Hold(Key.MouseRight);
        Player.Wait(1);
        Assert.InRange(Scalar.Turn(0, titan.Transform.Angles.Y), -3, 3);
        Near.Equal(Vector3.Right * titan.Walk.SprintSpeed, titan.m_characterController.Velocity, 0.2f);
    }

    /// <summary>
    /// The view starts at a pitch of 14 degrees. Turning up by 10 normally gives 4, and inverted it
    /// gives 24; a turn of 20 to the right becomes -20 when the other axis is inverted.
    /// </summary>
    [Theory]
    [InlineData(true, false, -20, 4)]
    [InlineData(false, true, 20, 24)]
    public void EachInvertSettingReversesItsOwnAxis(bool invertX, bool invertY, float yaw, float pitch)
    {
        TitanControllerManager titan = Steer(TitanTemplates.KilnKnight);
        (Setting.Instance.currentSetting.invertX, Setting.Instance.currentSetting.invertY) = (invertX, invertY);
        Player.Turn(right: 20, up: 10);
        Near.Equal(Quaternion.FromAngles(pitch, yaw, 0), titan.cameraTarget.Rotation, 1);
    }

    [Theory]
    [InlineData(14, 14)]
    [InlineData(16, 200)]
    public void OnlyANearSurfaceIsAimedAtDirectly(float surface, float aim)
    {
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        // The sphere's centre lies one radius behind the wanted distance, so its near side is
        // exactly that far from the view. At 14 the aim point is on the surface, at 16 it is 200
        // away.
        At(Player.View.Position + Player.View.Forward * (surface + 0.5f), Layers.Prop).Add(new SphereCollider { Radius = 0.5f });
        Assert.Equal(aim, titan.GetArmingPosition().DistanceTo(Player.View.Position), 0.05f);
    }

    [Fact]
    public void AWornPartKillsItOnceAndItsCorpseLiesDownAndIgnoresTaps()
    {
        TitanControllerManager titan = Steer(TitanTemplates.KilnKnight);
        WearDown(titan, PartOn(titan, LeftHand));
        // The controller and its character controller are gone after the death, but the ragdoll is
        // still there and is examined below.
        Assert.True(titan.IsGone() && titan.m_characterController.IsGone() && Mode == ControlMode.FPS);

        Player.Wait(5);
        Assert.All(titan.ragdoll.Limbs.ToArray(), limb => Assert.InRange(limb.Body.WorldCenterOfMass.Y, 0.3f, 3.5f));
        Vector3 chest = titan.ragdoll.Limbs[1].Body.WorldCenterOfMass;
        Player.StandAt(chest.Flat + Vector3.Back * 8);
        Player.LookAt(chest);
        // Something is selected for spawning, so an empty queue after the tap shows that the
        // corpse did not let the tap through as a spawn.
        Player.Choose("Crate");
        Player.Tap(chest);
        Assert.Equal(ControlMode.FPS, Mode);
        Assert.Empty(SpawnObjectManager.Instance.spawnObjectQueue);
    }

    [Fact]
    public void AHouseWallStopsItsWalkAndTakesNoHarmFromIt()
    {
        VoxelObject wall = new VoxelModel("Wall", 0.2f, () => new VoxelCanvas(100, 60, 3).Fill(Palette.Brick))
            .Building(At(Stand + Vector3.Forward * 6, Layers.Building));
        TitanControllerManager titan = Steer(TitanTemplates.Lightkeeper);
        int whole = VoxelsOf(titan);

        Player.Hold(Key.W, 3);

        // The wall stands 6 units ahead, so the titan must stop one body radius short of it, with
        // 0.05 to spare. The lower bound of 2 proves that it walked at all.
        Assert.InRange(titan.Transform.Position.Z - Stand.Z, 2, 6 - titan.m_characterController.Radius + 0.05f);
        Assert.Equal(wall.initialVoxelCount, wall.GetVoxelCount());
        Assert.Equal(whole, VoxelsOf(titan));
    }
}
