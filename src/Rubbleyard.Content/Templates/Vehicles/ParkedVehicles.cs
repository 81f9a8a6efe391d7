using Rubbleyard.Content.Maps;
using Rubbleyard.Game.Sandbox.Interactions;

namespace Rubbleyard.Content.Templates.Vehicles;

/// <summary>One of each vehicle, standing ready in a map.</summary>
public static class ParkedVehicles
{
    public static void Place(ParkingSpots spots)
    {
        Park(RoadVehicles.Car, spots.Car);
        Park(RoadVehicles.Motorbike, spots.Motorbike);
        Park(SiteVehicles.RoadRoller, spots.RoadRoller);
        Park(SiteVehicles.Excavator, spots.Excavator);
        Park(GunVehicles.Tank, spots.Tank, locked: true);
        Park(GunVehicles.Cannon, spots.Cannon);
        Park(AirVehicles.Aircraft, spots.Aircraft, locked: true);
        Park(AirVehicles.Helicopter, spots.Helicopter);
    }

    private static void Park(Template vehicle, Spot spot, bool locked = false) =>
        vehicle.Create(spot.Position + Vector3.Up * 0.05f, spot.Rotation).Require<InteractionObject>().reward = locked;
}
