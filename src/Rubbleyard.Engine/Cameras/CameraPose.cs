namespace Rubbleyard.Engine.Cameras;

/// <summary>Where a view is taken from, and how wide it is in degrees.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation, float FieldOfView);
