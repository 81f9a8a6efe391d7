namespace Rubbleyard.Content.Maps;

/// <summary>Where a map has room for each vehicle, on the ground and facing a clear way out.</summary>
public sealed record ParkingSpots(
    Spot Car, Spot Motorbike, Spot RoadRoller, Spot Excavator, Spot Tank, Spot Cannon, Spot Aircraft, Spot Helicopter);
