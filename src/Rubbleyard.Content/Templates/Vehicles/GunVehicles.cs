/*
 * Builds the tank, the wheeled cannon and the rounds they fire. Each vehicle callback starts with
 * `AsVehicle`, adds the parts and the muzzle, and gives `Gun` that muzzle and a round template;
 * the driving controller and its tracks or axles come last. `Round` makes both projectiles from a
 * model and a blast. Hulls and belt models are static, so all vehicles of a kind share them, while
 * guns and effects are made anew for each vehicle.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>The two vehicles that shoot, and their shells.</summary>
public static class GunVehicles
{
    /// <summary>
    /// The same belt models serve every tank.
    /// </summary>
    private static readonly VoxelModel[] Belt = RunningGear.Track(46);
    /// <summary>
    /// The turret has no collider of its own, so extra points stand in for it. HullOf mirrors each
    /// in x, which gives four corners at 2.1 m. The underside is lifted to 0.3 m, and to 0.45 m
    /// beyond three quarters of the half length.
    /// </summary>
    private static readonly Lazy<Hull> TankHull =
        VehicleKit.HullOf(GunModels.TankHull, 0.3f, new(0.9f, 2.1f, 1), new(0.9f, 2.1f, -1));
    private static readonly Lazy<Hull> CannonHull = VehicleKit.HullOf(GunModels.Cannon, clearance: 0.3f);

    /// <summary>Works out the hulls, from every vertex of the models, ahead of the first vehicle.</summary>
    internal static IEnumerable<Action> Preparations => [() => _ = TankHull.Value, () => _ = CannonHull.Value];

    public static Template Shell { get; } =
        Round(GunModels.Shell, Blasts.Fiery(3, strength: 18, damage: 500, BlastSounds.Medium));

    public static Template Cannonball { get; } = Round(GunModels.Cannonball, Blasts.Rocket);

    public static Template Tank { get; } = new("Tank", root =>
    {
        // At 9000 kg it is above the kit's limit of 5000, so it gets the ram that breaks through
        // walls and keeps most of its speed; the cannon, at 3000, gets the ordinary one.
        var tank = root.AsVehicle<VoxelTankController>(mass: 9000, TankHull.Value, VehicleOverlays.Tank);
        var turret = root.AddChild("Turret", Vector3.Up * 1.3f);
        // A child of the turret, placed by a point on the turret's model, so it turns with the
        // turret and pitches on its own within the clamps set below.
        var barrel = turret.AddChild("Barrel", GunModels.TankTurret.PointAt(10, 4.5f, 24));
        GunModels.TankTurret.Fit(turret);
        GunModels.TankBarrel.Fit(barrel);
        tank.SetBody(GunModels.TankHull, MaterialLevel.metal);
        tank.SetCamera(height: 1.9f, distance: 9, pitch: 0, rise: 1.7f);
        tank.AddChase().aims = true;
        tank.AddGuideLine(2.8f);
        (tank.baseTransform, tank.cannonTransform, tank.BottomClamp, tank.TopClamp) =
            (turret.Transform, barrel.Transform, -22, 12);
        // The muzzle hangs on the barrel, so shots follow both the turret's turn and the barrel's
        // pitch.
        tank.gun = Gun(barrel.AddChild("Muzzle", GunModels.TankBarrel.PointAt(4, 4, 40)), Shell, speed: 90, coolDown: 2);
        tank.engineExhaustSmoke =
            VehicleEffects.Exhaust.AddTo(root, GunModels.TankHull.PointAt(7, 7, 0), new Vector3(-20, 180, 0));
        var drive = root.Add(new KestranoCarController
        {
            maxSpeed = 36,
            maxReverseSpeed = 24,
            accelerationMultiplier = 90,
            brakeForce = 14000,
            decelerationMultiplier = 6,
            maxSteeringAngle = 42,
            bodyMassCenter = new Vector3(0, 0.5f, 0),
            useUI = true,
        });
        tank.SetEngine(drive, VehicleSounds.Tracks);
        drive.SetTracks(tank, Belt, halfTrack: 1.08f, roadWheels: 7);
    });

    public static Template Cannon { get; } = new("Cannon", root =>
    {
        var cannon = root.AsVehicle<VoxelCanonController>(mass: 3000, CannonHull.Value, VehicleOverlays.Cannon);
        cannon.SetBody(GunModels.Cannon, MaterialLevel.brick);
        cannon.SetCamera(height: 1.6f, distance: 6, pitch: 9, rise: 0.9f);
        // A plain guide, which has no padlock to show; `AddGuideLine` would be needed if the
        // cannon were ever to be parked locked.
        cannon.guideObject = cannon.AddGuide(2.1f);
        var muzzle = root.AddChild("Muzzle", GunModels.Cannon.PointAt(12, 19, 54), new Vector3(-4, 0, 0));
        cannon.gun = Gun(muzzle, Cannonball, speed: 55, coolDown: 1.5f);
        // The centre of mass lies at z -0.45, midway between the axles at 0.45 and -1.35, so that
        // both carry the same load. Moving an axle means moving it too.
        var drive = root.Add(new KestranoCanonController
        {
            maxSpeed = 18,
            maxReverseSpeed = 14,
            accelerationMultiplier = 36,
            brakeForce = 6000,
            decelerationMultiplier = 12,
            maxSteeringAngle = 35,
            bodyMassCenter = new Vector3(0, 0.5f, -0.45f),
            useUI = true,
        });
        cannon.SetEngine(drive, VehicleSounds.Cart);
        drive.SetSteeredAxle(new Axle(0.45f, 0.92f, 0.65f, RunningGear.CartWheel) { Frequency = 2.2f, Leverage = 0.3f });
        drive.SetFixedAxle(new Axle(-1.35f, 0.8f, 0.4f, RunningGear.SmallCartWheel) { Frequency = 2.2f, Leverage = 0.3f });
    });

    private static ShellGun Gun(SceneObject muzzle, Template round, float speed, float coolDown) => new()
    {
        m_shotPoint = muzzle.Transform,
        bulletPrefab = round,
        shootForce = speed,
        countdownTime = coolDown,
        shootSoundClip = VehicleSounds.GunShot,
        shotEffects = [MuzzleEffects.Cannon.AddTo(muzzle)],
    };

    /// <summary>
    /// The body is continuous because the round is small and fast: at 90 m/s a step of 0.02 s would
    /// cover 1.8 m, while the sphere is 0.24 m across and could skip a thin wall. Rounds that hit
    /// nothing are removed after 6 s so that they don't pile up.
    /// </summary>
    private static Template Round(VoxelModel model, Blast blast) => new(model.Name, root =>
    {
        root.Layer = Layers.Projectile;
        model.Show(root);
        root.Add(new Body { Mass = 20, Continuous = true });
        root.Add(new SphereCollider { Radius = 0.12f });
        root.AddCharge<ExploisionBullet>(blast).trailEffect =
            FireEffects.RocketTrail.AddTo(root, angles: new Vector3(0, 180, 0), playing: true).Transform;
        root.Destroy(afterSeconds: 6);
    });
}
