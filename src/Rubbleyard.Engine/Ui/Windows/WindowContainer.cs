namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>Makes windows from named templates and holds them, either stacked or as sheets of which one shows.</summary>
public sealed class WindowContainer : WidgetPart
{
    private readonly List<Window> stack = [];
    private readonly List<(string Name, Window Window)> kept = [];

    public IReadOnlyList<Template> Templates { get; init; } = [];

    /// <summary>The stacked windows, the top one last. One that is closing has already left the list.</summary>
    public IReadOnlyList<Window> Stack => stack;

    /// <summary>Whether any window here is opening or closing.</summary>
    public bool IsBusy
    {
        get
        {
            foreach (var child in new ShownChildren(Widget))
            {
                if (child.Object.Get<Window>() is { IsMoving: true })
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Opens a new window above the others.</summary>
    public Window Push(WindowOptions options)
    {
        var window = Make(options.Name);
        window.IsDisposable = true;
        stack.Add(window);
        options.Loaded?.Invoke(window);
        window.Open(options.IsAnimated);
        return window;
    }

    /// <summary>Closes the top window, if there is one.</summary>
    public void Pop(bool animated = true)
    {
        if (stack is [.., var top])
        {
            stack.Remove(top);
            top.Hide(animated);
        }
    }

    /// <summary>Makes a window ahead of use, once, and keeps it hidden. Returns the id that <see cref="Show"/> takes.</summary>
    public int Register(string name)
    {
        if (!kept.Exists(kept => kept.Name == name))
        {
            var window = Make(name);
            window.Hide(animated: false);
            kept.Add((name, window));
        }

        return kept.FindIndex(kept => kept.Name == name);
    }

    /// <summary>Opens a registered window and closes the other registered ones.</summary>
    public Window Show(int id, bool animated = true)
    {
        HideAll(animated);
        kept[id].Window.Open(animated);
        return kept[id].Window;
    }

    public void HideAll(bool animated = true) => kept.ForEach(kept => kept.Window.Hide(animated));

    private Window Make(string name) =>
        (Templates.FirstOrDefault(template => template.Name == name)
            ?? throw new KeyNotFoundException($"There is no window named '{name}'."))
        .Create(Transform).Require<Window>();
}
