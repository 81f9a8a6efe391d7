namespace Rubbleyard.Content.Screens.Kit;

/// <summary>The canvases of the game, from back to front.</summary>
public enum CanvasOrder
{
    Backdrop,
    Hud,

    /// <summary>The tutorial and the daily reward.</summary>
    AboveHud,
    Windows,
    Toasts,
    BuildProgress,
    Loading,
    Ads,
    System,
}
