/*
 * Flattens the widget tree under every canvas into one list, each parent ahead of its children.
 * Rebuild orders the canvases, then Place walks each tree depth first, handing area, transform,
 * clip, tint and interactivity down from parent to child. Floating widgets wait in a queue until
 * the rest of their canvas is placed, so they land above it but below the next canvas.
 */
using System.Runtime.InteropServices;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Engine.Ui;

/// <summary>
/// Every shown widget in drawing order. It is rebuilt whole at the end of each frame, which for a few hundred widgets is
/// cheaper than tracking what changed, and means that the next frame's touches meet exactly what the player saw.
/// </summary>
internal sealed class Arrangement
{
    private readonly List<PlacedWidget> entries = [];
    private readonly Queue<(Widget Widget, PlacedWidget Parent)> floating = [];
    /// <summary>
    /// Index in the list of the last placed widget that blocks keys, so keys reach that widget and
    /// what comes after it. Zero leaves everything reachable.
    /// </summary>
    private int keyBarrier;

    public List<Canvas> Canvases { get; } = [];

    /// <summary>
    /// A view of the list's own storage, so don't hold it across a rebuild.
    /// </summary>
    public ReadOnlySpan<PlacedWidget> Placed => CollectionsMarshal.AsSpan(entries);

    /// <summary>The widgets that keys can reach.</summary>
    public ReadOnlySpan<PlacedWidget> AboveKeyBarrier => Placed[keyBarrier..];

    public bool NeedsPointer { get; private set; }

    public void Rebuild()
    {
        entries.Clear();
        (keyBarrier, NeedsPointer) = (0, false);
        SortCanvases();
        var screen = new Rect(Vector2.Zero, new Vector2(Display.Width, Display.Height));
        var scale = Canvas.ScaleFactor;
        var whole = new Rect(Vector2.Zero, screen.Max / scale);
        foreach (var canvas in Canvases)
        {
            // The canvas stands in as its own parent, with an area in layout units. A 1600 by 720
            // window gives a scale of 1 and an area of 1600 by 720.
            Place(canvas.Widget, new PlacedWidget(canvas.Widget, whole, Matrix3x2.CreateScale(scale), screen, Vector4.One, true));
            while (floating.TryDequeue(out var waiting))
            {
                // Takes the parent's transform, tint and interactivity but not its clip, so a
                // clipping ancestor can't cut it off. Its own floating descendants join the queue
                // that is being emptied.
                Place(waiting.Widget, waiting.Parent with { Clip = screen });
            }
        }
    }

    // An insertion sort: canvases of one order stay in the order in which they appeared.
    private void SortCanvases()
    {
        for (var next = 1; next < Canvases.Count; next++)
        {
            for (var index = next; index > 0 && Canvases[index - 1].Order > Canvases[index].Order; index--)
            {
                (Canvases[index - 1], Canvases[index]) = (Canvases[index], Canvases[index - 1]);
            }
        }
    }

    private void Place(Widget widget, in PlacedWidget parent)
    {
        var owner = widget.Object;
        // Comes before Locate because a layout that fits its content resizes the widget, and
        // Locate must see the new size.
        owner.Get<Layout>()?.Arrange(widget.Within(parent.Area).Size);
        Locate(widget, parent);
        var tint = parent.Tint with { W = parent.Tint.W * widget.Opacity };
        var placed = new PlacedWidget(widget, widget.Area, widget.ToScreen, parent.Clip, tint, parent.IsInteractive)
        {
            IsInteractive = parent.IsInteractive && widget.IsInteractive,
            Graphic = owner.Get<Graphic>() is { Enabled: true } graphic ? graphic : null,
            Control = owner.Get<Control>() is { Enabled: true } control ? control : null,
        };
        // Runs before the entry is stored and the children are placed, so both take on a changed
        // transform or tint. The widget's own ToScreen, used for hit tests, stays as Locate set
        // it.
        placed.Control?.Decorate(ref placed);
        keyBarrier = widget.BlocksKeys ? entries.Count : keyBarrier;
        NeedsPointer |= widget.NeedsPointer;
        entries.Add(placed);
        PlaceChildren(widget.ClipsChildren ? placed with { Clip = placed.Clip.Intersect(widget.ScreenArea) } : placed);
    }

    private static void Locate(Widget widget, in PlacedWidget parent)
    {
        var area = widget.Within(parent.Area);
        var pivot = area.At(widget.Pivot);
        var (scale, rotation) = (widget.Transform.LocalScale, widget.Transform.LocalRotation);
        // Puts the pivot at the local origin, so that scaling and rotation happen about it.
        widget.Area = new Rect(area.Min - pivot, area.Max - pivot);
        // Applied left to right, with the parent last. The angle is twice atan2(Z, W): a quarter
        // turn has Z = W = 0.707, which gives 45 degrees, doubled to 90.
        widget.ToScreen = Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W))
            * Matrix3x2.CreateTranslation(pivot)
            * parent.ToScreen;
    }

    private void PlaceChildren(in PlacedWidget parent)
    {
        foreach (var child in new ShownChildren(parent.Widget))
        {
            if (child.Floats)
            {
                floating.Enqueue((child, parent));
            }
            else
            {
                Place(child, parent);
            }
        }
    }
}
