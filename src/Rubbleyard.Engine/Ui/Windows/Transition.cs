namespace Rubbleyard.Engine.Ui.Windows;

/// <summary>How a window's body moves while the window fades in or out.</summary>
public enum Transition
{
    Fade,
    Pop,
    Rise,
}
