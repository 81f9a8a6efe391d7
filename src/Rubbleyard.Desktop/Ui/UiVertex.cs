namespace Rubbleyard.Desktop.Ui;

/// <summary>A corner of a quad as the interface's shader reads it. Everything is in pixels.</summary>
/// <param name="Region">The least and greatest texel position that may be sampled.</param>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Texel, Vector4 Color, Vector4 Region, Vector4 Clip);
