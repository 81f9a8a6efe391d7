namespace Rubbleyard.Content.Screens.Kit;

/// <summary>The canvases of the game, from back to front.</summary>
public enum CanvasOrder
{
    Backdrop,

    /// <summary>The frame rate, which shows over the world and under every control, so that it hides none.</summary>
    FrameRate,
    Hud,

    /// <summary>The tutorial and the daily reward.</summary>
    AboveHud,

    /// <summary>The toasts of a map, over everything of its display and under the windows.</summary>
    HudToasts,
    Windows,

    /// <summary>The toasts of a scene without a display of its own, and the frame-rate readout.</summary>
    Toasts,
    BuildProgress,
    Loading,
    Ads,
    System,
}
