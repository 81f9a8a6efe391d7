/*
 * Builds the jet and the helicopter as templates whose callbacks fit out a bare root object.
 * `AsVehicle` comes first in each, since it adds the body, collider and fittings list that later
 * steps look up; the flight controller comes near the end and is passed to `SetEngine`, which
 * gives it and the vehicle the same sound loop. The hulls are lazy and shared by all vehicles of a
 * kind, so `Preparations` can pay for them early.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Vehicles.Driving;
using Rubbleyard.Game.Vehicles.Interactions;
using Rubbleyard.Voxels;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>The two vehicles that fly.</summary>
public static class AirVehicles
{
    /// <summary>
    /// A half turn about the vertical, which makes thrust and exhaust stream out behind.
    /// </summary>
    private static readonly Vector3 Backward = new(0, 180, 0);
    /// <summary>
    /// With a clearance of 0, HullOf merely lifts points that lie below the ground up to it;
    /// nothing is raised for kerbs.
    /// </summary>
    private static readonly Lazy<Hull> AircraftHull = VehicleKit.HullOf(AirModels.Aircraft, clearance: 0);
    private static readonly Lazy<Hull> HelicopterHull = VehicleKit.HullOf(AirModels.Helicopter, clearance: 0);

    /// <summary>Works out the hulls, from every vertex of the models, ahead of the first vehicle.</summary>
    internal static IEnumerable<Action> Preparations => [() => _ = AircraftHull.Value, () => _ = HelicopterHull.Value];

    public static Template Aircraft { get; } = new("Aircraft", root =>
    {
        var jet = root.AsVehicle<VoxelAirCraftInteraction>(mass: 1500, AircraftHull.Value, VehicleOverlays.Aircraft);
        jet.SetBody(AirModels.Aircraft, MaterialLevel.plaster);
        jet.SetCamera(height: 1.5f, distance: 10, pitch: 0, rise: 2);
        jet.AddChase().stickTurnRate = 100;
        jet.AddGuideLine(2.5f);
        (jet.BottomClamp, jet.TopClamp) = (-60, 60);
        var flight = root.Add(new KestranoAirCraftController
        {
            _speedMove = 19,
            _bodyMassCenter = new Vector3(0, 0.8f, 0),
            _effectMove = VehicleEffects.Thrust.Scaled(1.8f).AddTo(root, AirModels.Aircraft.PointAt(27, 10, 0), Backward),
        });
        jet.SetEngine(flight, VehicleSounds.Jet);
    });

    public static Template Helicopter { get; } = new("Helicopter", root =>
    {
        var model = AirModels.Helicopter;
        var helicopter = root.AsVehicle<VoxelHelicopterInteraction>(mass: 1200, HelicopterHull.Value, VehicleOverlays.Helicopter);
        // The two offsets cancel, so the model still stands on the root's origin, but the
        // controller gets the cabin as its body and tilts it about a point 1.2 m up. The collider
        // is on the root and does not lean along.
        var cabin = root.AddChild("Cabin", Vector3.Up * 1.2f);
        var body = cabin.AddChild("Body", Vector3.Down * 1.2f);
        helicopter.SetBody(model, MaterialLevel.plaster, body);
        helicopter.SetCamera(height: 2, distance: 10, pitch: 16);
        helicopter.AddChase();
        helicopter.AddGuideLine(3.1f);
        helicopter.engineExhaustSmoke = VehicleEffects.Exhaust.AddTo(body, model.PointAt(8, 21, 30), Backward);
        (root.Require<Body>().AngularDrag, root.Require<Body>().Friction) = (4, 0.6f);
        // An example of the lift: with gravity at 10 and a step of 0.02 s the base is 0.1, and
        // twice that is the 0.2 m/s that gravity adds in a step.
        var flight = root.Add(new KestranoHelicopterController
        {
            // The idle height input of 2 then lifts by just what one step of gravity takes: it hovers.
            _baseLiftForce = -Simulation.Gravity.Y * Clock.StepLength / 2,
            _heightSpeedChange = 7,
            _speedMove = 11,
            _speedRotate = 1.4f,
            stabilizationSpeedBody = 12,
            _bodyMassCenter = new Vector3(0, 0.7f, 0),
            _body = cabin.Transform,
            _wing = AddRotor(body, AirModels.Rotor, model.PointAt(11, 26, 42)),
            _wingTail = AddRotor(body, AirModels.TailRotor, model.PointAt(12.6f, 18, 3)),
        });
        helicopter.SetEngine(flight, VehicleSounds.Rotor);
    });

    /// <summary>
    /// `Fit` returns the mount, so the controller receives the hub's transform and the blades
    /// follow it. It also enters the blades in the root's fittings, which `AsVehicle` must have
    /// added.
    /// </summary>
    private static Transform AddRotor(SceneObject body, VoxelModel blades, Vector3 hub) =>
        blades.Fit(body.AddChild("Hub", hub)).Transform;
}
