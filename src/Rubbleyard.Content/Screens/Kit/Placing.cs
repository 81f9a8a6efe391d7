using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>Makes and places bare widgets. Any component on a widget stands for it, so calls chain and nest.</summary>
public static class Placing
{
    /// <summary>Makes a template's root a widget that fills whatever it is created under.</summary>
    public static Widget AsWidget(this SceneObject root)
    {
        root.Layer = Layers.UI;
        return root.Add(new Widget().Stretch());
    }

    public static Widget AsCanvas(this SceneObject root, CanvasOrder order)
    {
        var widget = root.AsWidget();
        root.Add(new Canvas { Order = (int)order });
        return widget;
    }

    /// <summary>An empty child. Like every new widget it fills its parent until it is placed.</summary>
    public static Widget AddGroup(this Component parent, string name) => parent.Object.AddChild(name).AsWidget();

    public static Widget AddRow(this Component parent, string name, float spacing, Anchor alignment = Anchor.Centre) =>
        parent.AddGroup(name).With(new StackLayout { Spacing = spacing, Alignment = alignment });

    public static Widget AddColumn(this Component parent, string name, float spacing, Anchor alignment = Anchor.Top) =>
        parent.AddGroup(name).With(new StackLayout { Spacing = spacing, Alignment = alignment, IsVertical = true });

    public static Widget WidgetOf(this Component part) => part.Object.Require<Widget>();

    extension<T>(T part)
        where T : Component
    {
        /// <summary>Ties the widget to a spot of its parent. X grows to the right and Y upwards, from every spot.</summary>
        public T At(Anchor anchor, float x, float y, float width, float height) =>
            part.Configure(widget => widget.Place(anchor, new Vector2(x, y), new Vector2(width, height)));

        public T At(Anchor anchor, float x, float y, float size) => part.At(anchor, x, y, size, size);

        /// <summary>Centres the widget, or gives it its size in a row or column.</summary>
        public T Sized(float width, float height) => part.At(Anchor.Centre, 0, 0, width, height);

        public T Inset(float margin) => part.Inset(margin, margin, margin, margin);

        public T Inset(float left, float top, float right, float bottom) =>
            part.Configure(widget => widget.Stretch(left, top, right, bottom));

        /// <summary>Ties the widget across the parent's width at its top, middle or bottom.</summary>
        public T Across(Anchor edge, float y, float height, float margin = 0) => part.Configure(widget =>
        {
            widget.Place(edge, new Vector2(0, y), new Vector2(-2 * margin, height));
            (widget.AnchorMin, widget.AnchorMax) = (widget.Pivot with { X = 0 }, widget.Pivot with { X = 1 });
        });

        public T Hidden() => part.Configure(widget => widget.Object.SetActive(false));

        public T Named(string name) => part.Configure(widget => widget.Object.Name = name);

        /// <summary>Turns the widget anticlockwise about its pivot.</summary>
        public T Tilted(float degrees) => part.Configure(widget => widget.Transform.LocalAngles = new Vector3(0, 0, degrees));

        /// <summary>Frees a captured mouse pointer while the widget shows.</summary>
        public T FreeingPointer() => part.Configure(widget => widget.NeedsPointer = true);

        /// <summary>Keeps fingers and keys from everything behind the widget, and frees the mouse pointer.</summary>
        public T Modal() => part.Configure(widget => widget.BlocksPointer = widget.BlocksKeys = widget.NeedsPointer = true);

        /// <summary>Adds another component beside this one.</summary>
        public T With(Component other) => part.Configure(widget => widget.Object.Add(other));

        private T Configure(Action<Widget> change)
        {
            change(part.WidgetOf());
            return part;
        }
    }
}
