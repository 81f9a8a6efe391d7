namespace Rubbleyard.Desktop.Windowing;

/// <summary>This machine can't show the game. The message is one plain sentence for the player.</summary>
public sealed class DesktopUnavailableException(string message) : Exception(message);
