namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>Which activity to show, and how. An activity is a window that is kept between showings.</summary>
public sealed record ActivityOptions(string Name, bool IsAnimated = false, Action<Window>? Loaded = null)
    : WindowOptions(Name, IsAnimated, Loaded);
