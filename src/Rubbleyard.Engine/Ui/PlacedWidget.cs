namespace Rubbleyard.Engine.Ui;

/// <summary>A widget as arranged: its frame of reference, clipping, tint and whether it responds.</summary>
internal record struct PlacedWidget(Widget Widget, Rect Area, Matrix3x2 ToScreen, Rect Clip, Vector4 Tint, bool IsInteractive)
{
    public Graphic? Graphic { get; set; }

    public Control? Control { get; set; }

    public readonly bool Stops(Vector2 pixel) =>
        (Widget.BlocksPointer || Control is not null) && Clip.Contains(pixel) && Area.Contains(Widget.ToLocal(pixel));
}
