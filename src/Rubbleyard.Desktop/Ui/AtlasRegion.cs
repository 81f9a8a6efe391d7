namespace Rubbleyard.Desktop.Ui;

/// <summary>Where a painted sprite or glyph lies: its page, and its top left corner and size in the page's pixels.</summary>
/// <param name="Bearing">For a glyph, its top left corner from the pen, with Y down.</param>
internal readonly record struct AtlasRegion(uint Page, Vector2 Corner, Vector2 Size, Vector2 Bearing = default);
