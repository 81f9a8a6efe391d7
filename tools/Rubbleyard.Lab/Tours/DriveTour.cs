/*
 * Takes the ground vehicles through a common test drive, with extra trials for what each can do.
 * TestDrive boards the vehicle, drives it, runs the extra steps while the player is still aboard,
 * and then has the player get out on the move. The trials put the vehicle at a known spot first,
 * so they do not depend on where the one before ended, and those with a wall share FaceWall. The
 * car comes last and is boarded once more to be wrecked.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Lab.Tours;

/// <summary>The six vehicles that stay on the ground.</summary>
public sealed class DriveTour : VehicleTour
{
    private static readonly VoxelModel Wall = new("Wall", 0.2f,
        () => new VoxelCanvas(60, 25, 2).Fill(Pattern.Bricks(Palette.Brick, Palette.Maroon)));

    private WheeledController Drive => Vehicle.Object.Require<WheeledController>();

    protected override void Play()
    {
        TestDrive("Motorbike", briskSpeed: 14);
        TestDrive("Road roller", briskSpeed: 6, () => Ram("the roller"));
        TestDrive("Excavator", briskSpeed: 5, Dig);
        TestDrive("Tank", briskSpeed: 8, Shoot);
        TestDrive("Cannon", briskSpeed: 4, Shoot);
        TestDrive("Car", briskSpeed: 14, () =>
        {
            Drift();
            Park();
            RunOver();
            Ram("the car");
        });
        Wreck();
    }

    private void TestDrive(string entry, float briskSpeed, Action? more = null)
    {
        Board(entry);
        Step($"{entry} drives, turns and reverses", () =>
        {
            using (Player.Hold(Key.W))
            {
                Player.Wait(2.5f);
                // The top speed allowed is half as much again: a brisk speed of 14 must give
                // between 14 and 21 after 2.5 s.
                ExpectBetween(briskSpeed, briskSpeed * 1.5f, LocalVelocity.Z);
                // Left turns are negative and right turns positive, so swapped steering fails as
                // well as weak steering.
                ExpectBetween(-180, -25, TurnBy(Key.A, 1.2f, mostTilt: 25));
                ExpectBetween(15, 180, TurnBy(Key.D, 1.4f, mostTilt: 25));
            }

            using (Player.Hold(Key.S))
            {
                // The vehicle is still rolling forward, so it has to brake to a stop before it can
                // reach -2.
                Player.Until(() => LocalVelocity.Z < -2, 3);
            }
        });
        more?.Invoke();
        Step($"{entry} is left with a pedal down, and rolls to a stop", () =>
        {
            SetDown(new Vector3(-30, 0.1f, 0));
            using Held pedal = Player.Hold(Key.W);
            Player.Wait(0.3f);
            // The player gets out with the pedal still held, and it is released only after that. A
            // vehicle that kept the last input would drive on and never fall asleep.
            Player.Press(Key.X);
            ExpectOnFoot();
            pedal.Dispose();
            Player.Until(() => Body.IsAsleep, 6);
            ExpectBetween(0, 8, Tilt);
        });
    }

    private void Drift() => Step("the car drifts on the handbrake", () =>
    {
        SetDown(new Vector3(0, 0.1f, -60));
        using Held pedal = Player.Hold(Key.W);
        Player.Wait(2.5f);
        using Held wheel = Player.Hold(Key.D);
        Player.Wait(0.8f);
        // The same turn without the handbrake must not drift, so the drift below can only be put
        // down to the handbrake.
        Expect(!Drive.isDrifting, "an ordinary turn to grip");
        using Held handbrake = Player.Hold(Key.Space);
        Player.Until(() => Drive.isDrifting, 1.2f);
        Player.Wait(0.7f);
        Expect(
            Drive.RLWTireSkid!.IsEmitting && Drive.RLWParticleSystem!.IsEmitting && Drive.tireScreechSound!.IsPlaying, "a skid");
    });

    private void Park() => Step("it stands still, braked on a slope", () =>
    {
        var ramp = new SceneObject("Ramp") { Layer = Layers.Ground };
        // Tilted by 15 degrees about its middle at height 2, the ramp has its near end about 1.1
        // below zero, as 12 times sin 15° is 3.1. It rises out of the ground without a step, and
        // the car at z = -12 starts on the flat.
        ramp.Transform.SetPose(new Vector3(60, 2, 0), Quaternion.FromAngles(-15, 0, 0));
        ramp.Transform.LocalScale = new Vector3(10, 0.2f, 24);
        ramp.Add<BoxCollider>();
        ramp.Add(new MeshView { Mesh = Shapes.Cube, Material = Material.Lit(Color.Hex(Palette.Stone)) });
        SetDown(new Vector3(60, 0.1f, -12));
        Player.Hold(Key.W, 1.7f);
        using (Player.Hold(Key.S))
        {
            // The brake is let go while the car still rolls slowly forward, since holding it
            // longer would make it reverse.
            Player.Until(() => LocalVelocity.Z < 1.5f, 2);
        }

        Player.Wait(1);
        Vector3 parked = Body.Position;
        Player.Wait(2);
        // A tilt close to the ramp's 15 degrees proves that the car stands on the slope and not
        // beside it.
        ExpectBetween(13, 17, Tilt);
        ExpectBetween(0, 0.01f, Body.Position.DistanceTo(parked));
    });

    private void RunOver() => Step("it knocks a human down and drives on", () =>
    {
        SetDown(new Vector3(20, 0.1f, -20));
        var human = HumanTemplates.All[0].Create(new Vector3(20, 0, -8), Quaternion.Identity).Require<RagdollDrag>();
        using Held pedal = Player.Hold(Key.W);
        Player.Until(() => human.toDrag.IsLimp, 3);
        Player.Wait(0.2f);
        // The car starts 12 before the human and must still be moving forward at 5 or more after
        // the blow.
        ExpectBetween(5, 20, LocalVelocity.Z);
    });

    private void Ram(string who) => Step($"{who} breaks through a wall", () =>
    {
        VoxelObject wall = FaceWall(distance: 22);
        using Held pedal = Player.Hold(Key.W);
        // The wall stands at 22, so passing 24 means the vehicle is through and not merely pushing
        // against it.
        Player.Until(() => Body.Position.Z > 24, 7);
        Expect(wall.GetVoxelCount() < wall.initialVoxelCount * 0.95f && Vehicle.isAlive, "the wall to come off worse");
    });

    private void Dig() => Step("the excavator digs, and digs again", () =>
    {
        // Near enough for the digger to bite without any input; the first loss of voxels is
        // checked before the player does anything.
        VoxelObject wall = FaceWall(distance: 4.2f);
        Player.Wait(0.5f);
        int afterOne = wall.GetVoxelCount();
        Expect(afterOne < wall.initialVoxelCount, "a first bite");
        Expect(Vehicle.Object.GetInChildren<HandleExcavatorCollision>() is null, "the one-shot contact to be spent");
        // Turning the view is the only input here, and it has to cost the wall more than 50
        // further voxels.
        Player.Turn(30, up: 20, seconds: 0.8f);
        Player.Wait(0.3f);
        Expect(wall.GetVoxelCount() < afterOne - 50, "more of the wall to go");
    });

    private void Shoot() => Step($"{Vehicle.objectName} holes a wall and waits out its cool-down", () =>
    {
        VoxelObject wall = FaceWall(distance: 16);
        // Tank and cannon keep their guns in different controllers. Any other vehicle would fail
        // at the cast, so only these two may run this trial.
        var gun = (Vehicle as VoxelTankController)?.gun ?? ((VoxelCanonController)Vehicle).gun;
        Vector2 crosshair = Player.Find("Crosshair");
        Snapshot("the aim");
        Player.Press(Key.F);
        Snapshot("the shot");
        Player.Wait(0.6f);
        Snapshot("the hit");
        // Pressed during the cool-down. The first shell has to be gone by now, or it would be
        // taken for a second one.
        Player.Press(Key.F);
        Expect(Stage.Find<ExploisionBullet>() is null, "no second shell yet");
        // The countdown runs upwards, and the gun is ready once it has passed the set time.
        Player.Until(() => gun.shotCountdown > gun.countdownTime, 2);
        var through = new Ray(new Vector3(0, 1.8f, 12), Vector3.Forward);
        // The ball goes from z = 12 to 20, past the wall at 16. Some voxels must remain, or a wall
        // that is gone altogether would pass as one with a hole.
        Expect(wall.GetVoxelCount() > 0 && !Probe.Sphere(through, 0.6f, 8, out _, LayerSet.Of(Layers.Building)), "a hole");
        ExpectBetween(0, 30, Vector2.Distance(crosshair, Driver.OnScreen(wall.last_Point)));
        Player.Tap("Shoot");
        Expect(Stage.Find<ExploisionBullet>() is not null, "a second shell");
    });

    private void Wreck()
    {
        Board("Car");
        Step("a car that is wrecked while driven puts the player out", () =>
        {
            // A shell is created just above the car, so the wreck does not depend on anyone's aim.
            GunVehicles.Shell.Create(Body.Position + Vector3.Up * 2.5f, Quaternion.Identity);
            Player.Until(() => !Vehicle.isAlive, 2);
            Player.Wait(1.2f);
            ExpectOnFoot();
            Expect(!Vehicle.carGuideLine!.Object.IsActive, "no marker over the wreck");
        });
    }

    private VoxelObject FaceWall(float distance)
    {
        // The vehicle goes to the origin first, which makes the distance the wall's z as well.
        SetDown(Vector3.Up * 0.1f);
        var plot = new SceneObject("Plot");
        plot.Transform.Position = Vector3.Forward * distance;
        VoxelObject wall = Wall.Building(plot);
        Player.Frames(3);
        return wall;
    }
}
