namespace Rubbleyard.Engine.Ui;

/// <summary>Sets its children in equal cells, row by row from the top, with as many columns as fit.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    internal override void Arrange(Vector2 room)
    {
        var pitch = CellSize + new Vector2(Spacing);
        var columns = Math.Max(1, (int)((room.X - Padding * 2 + Spacing) / pitch.X + 0.001f));
        var corner = new Vector2((room.X - columns * pitch.X + Spacing) / 2, Padding);
        var count = 0;
        foreach (var child in Children)
        {
            child.Size = CellSize;
            Put(child, corner + pitch * new Vector2(count % columns, count / columns));
            count++;
        }

        if (FitsContent)
        {
            var rows = (count + columns - 1) / columns;
            Widget.Size = Widget.Size with { Y = MathF.Max(0, rows * pitch.Y - Spacing) + Padding * 2 };
        }
    }
}
