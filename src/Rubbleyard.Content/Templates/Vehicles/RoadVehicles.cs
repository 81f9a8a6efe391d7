/*
 * Builds the car and the motorbike on the same driving controller, told apart by mass, hull, axles
 * and tuning. `AsVehicle` has to run first, as the body and fittings it adds are used later; the
 * axles go on once the controller exists. Both give the engine loop straight to the controller,
 * where other vehicles use `SetEngine`, so the vehicle's own `engineSound` is not set here.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>The two fast vehicles.</summary>
public static class RoadVehicles
{
    private static readonly Lazy<Hull> CarHull = VehicleKit.HullOf(RoadModels.Car, clearance: 0.28f);
    /// <summary>
    /// The extra point is mirrored to x 0.1 and -0.1 and stretches the hull to a narrow nose 1.1 m
    /// ahead. If that lies beyond three quarters of the half length, its height of 0.4 is raised to
    /// 0.28 * 1.5 = 0.42.
    /// </summary>
    private static readonly Lazy<Hull> BikeHull =
        VehicleKit.HullOf(RoadModels.Motorbike, clearance: 0.28f, new Vector3(0.1f, 0.4f, 1.1f));

    /// <summary>Works out the hulls, from every vertex of the models, ahead of the first vehicle.</summary>
    internal static IEnumerable<Action> Preparations => [() => _ = CarHull.Value, () => _ = BikeHull.Value];

    public static Template Car { get; } = new("Car", root =>
    {
        var car = root.AsVehicle<VoxelCarInteraction>(mass: 1100, CarHull.Value, VehicleOverlays.Car);
        car.SetBody(RoadModels.Car, MaterialLevel.plaster);
        car.SetCamera(height: 1.3f, distance: 6.8f, pitch: 14, rise: 0.5f);
        car.AddChase();
        car.AddGuideLine(1.9f);
        var drive = root.Add(new KestranoCarController
        {
            maxSpeed = 58,
            maxReverseSpeed = 30,
            accelerationMultiplier = 15,
            brakeForce = 1900,
            decelerationMultiplier = 3,
            maxSteeringAngle = 30,
            handbrakeDriftMultiplier = 7,
            bodyMassCenter = new Vector3(0, 0.45f, 0),
            useUI = true,
            useSounds = true,
            carEngineSound = root.AddLoop(VehicleSounds.CarEngine),
        });
        drive.SetSteeredAxle(new Axle(1.24f, 0.83f, 0.375f, RunningGear.CarWheel));
        drive.SetFixedAxle(new Axle(-1.24f, 0.83f, 0.375f, RunningGear.CarWheel));
        // Uses the axles' half track of 0.83 so that the marks lie under the wheels; change them
        // together.
        drive.AddSkids(0.83f, width: 0.28f);
    });

    /// <summary>It stands on two hidden pairs of wheels, and its weight hangs so low that it gets up by itself.</summary>
    public static Template Motorbike { get; } = new("Motorbike", root =>
    {
        var bike = root.AsVehicle<VoxelMotorbikeInteraction>(mass: 400, BikeHull.Value, VehicleOverlays.Car);
        bike.SetBody(RoadModels.Motorbike, MaterialLevel.plaster);
        bike.SetCamera(height: 1.3f, distance: 5.2f, pitch: 0, rise: 0.9f);
        bike.AddGuideLine(1.6f);
        // The rider is part of the bike from the start but hidden, and `whileDriven` lets the
        // vehicle show him when someone drives.
        bike.whileDriven = RoadModels.Rider.Show(root).Object;
        bike.whileDriven.SetActive(false);
        // Needs the body that `AsVehicle` added; doubling the inertia makes the light bike slower
        // to start and stop turning over.
        root.Require<Body>().InertiaScale = 2;
        var drive = root.Add(new KestranoCarController
        {
            maxSpeed = 62,
            maxReverseSpeed = 15,
            accelerationMultiplier = 5,
            brakeForce = 700,
            decelerationMultiplier = 3,
            maxSteeringAngle = 22,
            steeringSpeed = 0.35f,
            bodyMassCenter = new Vector3(0, 0.1f, 0),
            useUI = true,
            useSounds = true,
            carEngineSound = root.AddLoop(VehicleSounds.BikeEngine),
        });
        // The half track of 0.4 sets the hidden pair apart for support, and `Middle` draws a
        // single wheel between them. No `Wheel` is given, so the pair itself has no model. `with`
        // copies every setting to the rear axle and changes only Z, which keeps the two ends
        // alike.
        var axle = new Axle(0.78f, 0.4f, 0.35f) { Middle = RunningGear.BikeWheel, Leverage = -2.4f, Frequency = 1.25f };
        drive.SetSteeredAxle(axle);
        drive.SetFixedAxle(axle with { Z = -0.78f });
        // Measured from the wheel that is drawn, 0.04 m off the middle, and not from the hidden
        // pair at 0.4 m.
        drive.AddSkids(0.04f, width: 0.1f);
    });
}
