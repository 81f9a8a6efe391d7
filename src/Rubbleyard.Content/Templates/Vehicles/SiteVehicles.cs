/*
 * Builds the road roller and the excavator, both heavy enough for the ram that breaks through
 * walls. Their callbacks call `AsVehicle` first, then attach models, camera and guide, and finish
 * with the controller and its axles or tracks. The excavator is a chain of root, house, arm and
 * bucket, each a child of the one before, so that a turn of the house carries the rest along.
 * `AddBite` puts the destructive parts on the bucket.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>The two slow machines, which are made for pulling things down.</summary>
public static class SiteVehicles
{
    /// <summary>
    /// Tips an effect's forward axis up by a quarter turn, for exhaust that rises from a stack.
    /// </summary>
    private static readonly Vector3 Upward = new(-90, 0, 0);
    private static readonly VoxelModel[] Belt = RunningGear.Track(34);
    private static readonly Lazy<Hull> RollerHull = VehicleKit.HullOf(SiteModels.RoadRoller, clearance: 0.3f);

    /// <summary>
    /// Only the undercarriage model goes into the hull, so the extra points, mirrored in x, add the
    /// corners of the tracks and of the house, 2.9 m high in front and 2 m behind. The arm is left
    /// out, and the hull does not turn with the house.
    /// </summary>
    private static readonly Lazy<Hull> ExcavatorHull = VehicleKit.HullOf(
        SiteModels.Undercarriage, clearance: 0.3f,
        new(1.25f, 0.4f, 1.7f), new(1.25f, 0.4f, -1.7f), new(1.2f, 2.9f, 1.1f), new(1.2f, 2, -1.8f));

    /// <summary>Works out the hulls, from every vertex of the models, ahead of the first vehicle.</summary>
    internal static IEnumerable<Action> Preparations => [() => _ = RollerHull.Value, () => _ = ExcavatorHull.Value];

    public static Template RoadRoller { get; } = new("Road roller", root =>
    {
        var roller = root.AsVehicle<VoxelRoadRollerInteraction>(mass: 6000, RollerHull.Value, VehicleOverlays.Car);
        roller.SetBody(SiteModels.RoadRoller, MaterialLevel.brick);
        roller.SetCamera(height: 2.4f, distance: 8.5f, pitch: 18, rise: 0.3f);
        roller.AddChase();
        // The guide without a padlock, so this vehicle has no way to show that it is locked.
        roller.pickupGuide = roller.AddGuide(3.3f);
        roller.engineExhaustSmoke = VehicleEffects.Exhaust.AddTo(root, SiteModels.RoadRoller.PointAt(16, 25, 10), Upward);
        var drive = root.Add(new KestranoCarController
        {
            maxSpeed = 28,
            maxReverseSpeed = 20,
            accelerationMultiplier = 75,
            brakeForce = 14000,
            decelerationMultiplier = 5,
            maxSteeringAngle = 26,
            steeringSpeed = 0.3f,
            bodyMassCenter = new Vector3(0, 0.6f, 0),
            useUI = true,
        });
        roller.SetEngine(drive, VehicleSounds.Diesel);
        // The steered axle is the rear one, at z -1.42, while the drum runs on the fixed axle in
        // front. Both have a radius of 0.63, so the machine stands level.
        drive.SetSteeredAxle(new Axle(-1.42f, 0.92f, 0.63f, RunningGear.RollerWheel) { Frequency = 2.2f });
        drive.SetFixedAxle(new Axle(1.42f, 0.8f, 0.63f) { Middle = RunningGear.Drum, Frequency = 2.2f });
    });

    public static Template Excavator { get; } = new("Excavator", root =>
    {
        var digger = root.AsVehicle<VoxelExcavatorController>(mass: 8000, ExcavatorHull.Value, VehicleOverlays.Excavator);
        var house = root.AddChild("House", Vector3.Up * 1.1f);
        var arm = house.AddChild("Arm", SiteModels.ExcavatorHouse.PointAt(15, 6, 22));
        // `Fit` looks up the root's fittings through the mount, so the house and arm must already
        // hang under a root that `AsVehicle` has set up.
        SiteModels.Undercarriage.Fit(root);
        SiteModels.ExcavatorArm.Fit(arm);
        // The house is the main body, so its destruction wrecks the machine; the undercarriage and
        // arm are mere fittings and can be lost without that.
        digger.SetBody(SiteModels.ExcavatorHouse, MaterialLevel.brick, house);
        digger.SetCamera(height: 3, distance: 9, pitch: 0, rise: 0.6f);
        (digger.baseTransform, digger.handleTransform) = (house.Transform, arm.Transform);
        (digger.BottomClamp, digger.TopClamp, digger.ClampCamera) = (-25, 26, 22);
        digger.AddChase().aims = true;
        digger.guideObject = digger.AddGuide(3.4f);
        digger.engineExhaustSmoke = VehicleEffects.Exhaust.AddTo(house, SiteModels.ExcavatorHouse.PointAt(20, 17, 7), Upward);
        // The vehicle's own collider is passed along so that the bucket ignores the machine it
        // belongs to.
        AddBite(arm, root.Require<InteractiveCollider>());
        var drive = root.Add(new KestranoCarController
        {
            maxSpeed = 22,
            maxReverseSpeed = 18,
            accelerationMultiplier = 70,
            brakeForce = 12000,
            decelerationMultiplier = 8,
            maxSteeringAngle = 40,
            bodyMassCenter = new Vector3(0, 0.5f, 0),
            useUI = true,
        });
        digger.SetEngine(drive, VehicleSounds.Diesel);
        drive.SetTracks(digger, Belt, halfTrack: 1.02f, roadWheels: 5);
    });

    /// <summary>The first touch of the bucket takes a big bite, once; after that it keeps gnawing at whatever it is in.</summary>
    private static void AddBite(SceneObject arm, InteractiveCollider own)
    {
        var bucket = arm.AddChild("Bucket", SiteModels.ExcavatorArm.PointAt(5, 9, 41));
        // An object of its own, because the layer and the trigger should apply to the first bite
        // and not to the bucket. As a trigger it detects contact without pushing the arm or the
        // target away.
        var firstBite = bucket.AddChild("First bite");
        firstBite.Layer = Layers.Hazard;
        firstBite.Add(new SphereCollider { Radius = 0.6f, IsTrigger = true });
        firstBite.Add(new HandleExcavatorCollision
        {
            ignoreCollider = [own],
            exloisionRange = 1.5f,
            attackLayerMask = WeaponMasks.Targets,
            attackLevel = MaterialLevel.metal,
            destructionStrength = 4,
            hitDuration = 0.1f,
            attackForce = 90,
            damage = 200,
        });
        // Weaker than the first bite, with strength 2 against 4 and damage 100 against 200, but
        // repeated: a period of 0.12 s comes to about eight strikes a second. `Touch` equals the
        // trigger's radius of 0.6, so both respond at the same distance; keep them in step.
        bucket.AddDangerZone(
            new Zone(Radius: 1.3f, Strength: 2, Damage: 100, Period: 0.12f) { Touch = 0.6f, Level = MaterialLevel.metal });
    }
}
