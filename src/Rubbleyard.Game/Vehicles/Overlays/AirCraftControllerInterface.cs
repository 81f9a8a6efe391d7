namespace Rubbleyard.Game.Vehicles.Overlays;

/// <summary>The aircraft's controls, of which only the joystick's push upward is read.</summary>
public sealed class AirCraftControllerInterface : VehicleControllerInterface;
