/*
 * Offers road, site, gun and air vehicles as spawn entries in one array, built once when the class
 * is first used. The tank and the aircraft are copied with a lock and a colour; the rest stay as
 * Entry.Of makes them.
 */
using Rubbleyard.Content.Templates.Vehicles;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's vehicles.</summary>
public static class VehiclesTab
{
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Car", RoadVehicles.Car),
        Entry.Of("Motorbike", RoadVehicles.Motorbike),
        Entry.Of("Road roller", SiteVehicles.RoadRoller),
        Entry.Of("Excavator", SiteVehicles.Excavator),
        Entry.Of("Tank", GunVehicles.Tank) with { StartsLocked = true, shapeColor = ShapeColor.yellow },
        Entry.Of("Cannon", GunVehicles.Cannon),
        Entry.Of("Aircraft", AirVehicles.Aircraft) with { StartsLocked = true, shapeColor = ShapeColor.blue },
        Entry.Of("Helicopter", AirVehicles.Helicopter),
    ];
}
