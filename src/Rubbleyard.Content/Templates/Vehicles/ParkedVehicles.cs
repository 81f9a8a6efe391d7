/*
 * Puts the vehicles of a map in their spots and lists the slow work that can be done before they
 * appear. Running `Preparations` first spares `Place` the cost of the hulls and fragments, but is
 * not required for it to work, as the hulls are lazy.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Models.Vehicles;
using Rubbleyard.Game.Sandbox.Interactions;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>One of each vehicle, standing ready in a map.</summary>
public static class ParkedVehicles
{
    /// <summary>The models that are divided into fragments, and the hulls, which are the slow part of a first vehicle.</summary>
    public static IEnumerable<Action> Preparations { get; } =
    [
        RoadModels.Car.Prepare, RoadModels.Motorbike.Prepare, SiteModels.RoadRoller.Prepare, SiteModels.ExcavatorHouse.Prepare,
        GunModels.TankHull.Prepare, GunModels.Cannon.Prepare, AirModels.Aircraft.Prepare, AirModels.Helicopter.Prepare,
        GunModels.TankTurret.Prepare, SiteModels.Undercarriage.Prepare, SiteModels.ExcavatorArm.Prepare, RunningGear.Drum.Prepare,
        .. RoadVehicles.Preparations, .. GunVehicles.Preparations, .. SiteVehicles.Preparations, .. AirVehicles.Preparations,
    ];

    /// <summary>
    /// Each call creates a new set, so a second call for the same spots would stack vehicles inside
    /// one another.
    /// </summary>
    public static void Place(ParkingSpots spots)
    {
        Park(RoadVehicles.Car, spots.Car);
        Park(RoadVehicles.Motorbike, spots.Motorbike);
        Park(SiteVehicles.RoadRoller, spots.RoadRoller);
        Park(SiteVehicles.Excavator, spots.Excavator);
        // A locked vehicle needs the guide with the padlock, which the tank and the aircraft get
        // from `AddGuideLine`.
        Park(GunVehicles.Tank, spots.Tank, locked: true);
        Park(GunVehicles.Cannon, spots.Cannon);
        Park(AirVehicles.Aircraft, spots.Aircraft, locked: true);
        Park(AirVehicles.Helicopter, spots.Helicopter);
    }

    /// <summary>
    /// Starts 5 cm above the spot so that the vehicle settles onto its wheels instead of beginning
    /// inside the ground. `reward` is set after creation because `AsVehicle` has just set it to
    /// false.
    /// </summary>
    private static void Park(Template vehicle, Spot spot, bool locked = false) =>
        vehicle.Create(spot.Position + Vector3.Up * 0.05f, spot.Rotation).Require<InteractionObject>().reward = locked;
}
