namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>Which window to show, and how.</summary>
/// <param name="Loaded">Called with the new window before it starts to open.</param>
public record WindowOptions(string Name, bool IsAnimated = true, Action<Window>? Loaded = null);
