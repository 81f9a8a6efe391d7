namespace Rubbleyard.Engine.Ui;

/// <summary>A finger as a control sees it: its position and its movement in this frame, in pixels.</summary>
public readonly record struct Finger(Vector2 Position, Vector2 Delta = default);
