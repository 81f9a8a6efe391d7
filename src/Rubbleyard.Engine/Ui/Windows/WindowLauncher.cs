namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>Creates a scene's named window containers under its widget and finds them again.</summary>
public class WindowLauncher : WidgetPart
{
    private readonly Dictionary<string, WindowContainer> containers = [];

    /// <summary>From back to front.</summary>
    public IReadOnlyList<string> ContainerNames { get; init; } = [];

    /// <summary>The windows that any of the containers can show, by their templates' names.</summary>
    public IReadOnlyList<Template> Templates { get; init; } = [];

    public WindowContainer Find(string name) => containers[name];

    protected override void OnCreate()
    {
        foreach (var name in ContainerNames)
        {
            var holder = Object.AddChild(name);
            holder.Add(new Widget().Stretch());
            containers[name] = holder.Add(new WindowContainer { Templates = Templates });
        }
    }
}
