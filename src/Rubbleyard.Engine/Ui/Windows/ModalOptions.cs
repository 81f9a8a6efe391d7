namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>Which popup to show, and how.</summary>
public sealed record ModalOptions(string Name, bool IsAnimated = true, Action<Window>? Loaded = null)
    : WindowOptions(Name, IsAnimated, Loaded);
