using Rubbleyard.Engine.Ui.Windows;

namespace Rubbleyard.Game.Menus.Daily;

/// <summary>The page that holds the reward strip. It pops up whenever its object is shown.</summary>
public sealed class DailyRewardSheet : Window
{
    protected override void OnEnable() => Open();
}
