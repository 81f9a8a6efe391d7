/*
 * Lets foreach step by index through a parent's children, passing over inactive ones and those
 * without a widget.
 */
namespace Rubbleyard.Engine.Ui;

/// <summary>Walks the active widgets directly under a widget without allocating.</summary>
internal struct ShownChildren(Widget parent, bool laidOutOnly = false)
{
    private int next;

    public Widget Current { get; private set; } = null!;

    /// <summary>
    /// Returns a copy, so looping leaves this value's own position unmoved.
    /// </summary>
    public readonly ShownChildren GetEnumerator() => this;

    public bool MoveNext()
    {
        var children = parent.Transform.Children;
        while (next < children.Count)
        {
            // Advances before the test, so a skipped child cannot stall the loop.
            var child = children[next++].Object;
            if (child.IsActive && child.Get<Widget>() is { } widget && !(laidOutOnly && widget.IgnoresLayout))
            {
                Current = widget;
                return true;
            }
        }

        return false;
    }
}
