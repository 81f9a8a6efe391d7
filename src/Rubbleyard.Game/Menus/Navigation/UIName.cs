namespace Rubbleyard.Game.Menus.Navigation;

/// <summary>The names of the window templates and of the containers that show them.</summary>
public static class UIName
{
    public const string Screens = "Screens";
    public const string Modals = "Modals";
    public const string Activities = "Activities";

    public const string Home = "HOME";
    public const string DeathScreen = "PlayerDeath";
    public const string Settings = "Settings";
    public const string Dialog = "DialogPopup";

    public const string SandboxSheet = "SANBOX";
    public const string ShopSheet = "SHOP";
    public const string MiniGameSheet = "MINIGAME";
}
