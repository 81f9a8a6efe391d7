using Rubbleyard.Engine.Ui.Windows;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>The home screen's shop page.</summary>
public sealed class ShopSheet : Window;
