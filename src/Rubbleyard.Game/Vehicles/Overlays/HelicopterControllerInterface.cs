namespace Rubbleyard.Game.Vehicles.Overlays;

/// <summary>A joystick to move and turn, and the two hold buttons to climb and sink.</summary>
public sealed class HelicopterControllerInterface : VehicleControllerInterface;
