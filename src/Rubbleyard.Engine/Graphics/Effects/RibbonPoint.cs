namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>A point on the middle line of a ribbon.</summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color);
