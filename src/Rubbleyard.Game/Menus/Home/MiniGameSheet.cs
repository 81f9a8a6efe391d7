using Rubbleyard.Engine.Ui.Windows;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>The home screen's mini-game page.</summary>
public sealed class MiniGameSheet : Window;
