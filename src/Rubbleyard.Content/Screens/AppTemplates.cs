using Rubbleyard.Content.Screens.Home;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Screens.Popups;
using Rubbleyard.Content.Screens.Sandbox;
using Rubbleyard.Content.Services;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Services.Local;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Menus.Options;

namespace Rubbleyard.Content.Screens;

/// <summary>
/// What the whole run needs once, and what every scene needs to show windows, toasts and to play effect sounds.
/// </summary>
public static class AppTemplates
{
    private static Template Settings { get; } = new("App", root =>
    {
        root.Add<Setting>();
        root.Add(new SoundSource
        {
            Clip = Music.Theme,
            Group = SoundGroup.Music,
            Volume = 0.35f,
            Loops = true,
            PlaysOnEnable = true,
            IsPlaced = false,
        });
        var toast = root.AsCanvas(CanvasOrder.System).AddBox("SystemToast", Theme.Ink.WithAlpha(0.92f), 26);
        toast.At(Anchor.Bottom, 0, 120, 300, 52).With(new WindowToast { Caption = toast.AddCaption("", 22) });
    });

    private static Template Toast { get; } = new("Toast", root =>
    {
        root.AsWidget().Sized(1000, 60);
        root.Add(new Label { FontSize = 38, OutlineWidth = 4, OutlineColor = Theme.Ink });
    });

    /// <summary>One to a scene.</summary>
    public static Template SceneServices { get; } = new("SceneServices", root =>
    {
        root.Add(new SoundManager
        {
            sounds = [root.Add(new SoundSource { IsPlaced = false }), root.Add(new SoundSource { IsPlaced = false })],
            reloadSound = WeaponSounds.Reload,
        });
        root.Add<ConfirmDialogManager>();
        root.AddChild("Windows").AsCanvas(CanvasOrder.Windows).With(new MainNavigationController
        {
            ContainerNames = [UIName.Activities, UIName.Screens, UIName.Modals],
            Templates = [HomeScreen.Template, SettingsScreen.Template, Dialogs.Confirm, Dialogs.Death, ActionMenus.Activity],
        });
        root.AddChild("FrameRate").AsCanvas(CanvasOrder.FrameRate).With(new Load_Settings());
        var overlay = root.AddChild("Overlay").AsCanvas(CanvasOrder.Toasts);

        // A map's display takes the toasts in; the home scene has none, and shows them above its screen.
        root.Add(new ToastMessageLogger { newmessageObject = Toast, ToastParent = AddToastGroup(overlay).Transform });
    });

    /// <summary>Where toasts rise. They start 300 below its middle; this lifts them above the crosshair and every control.</summary>
    public static Widget AddToastGroup(Widget parent) => parent.AddGroup("Toasts").At(Anchor.Centre, 0, 420, 0);

    /// <summary>Creates the settings, the scene loader and the outside services, which all outlive their scene.</summary>
    /// <param name="opening">Whether the opening bar runs, as it does when the game is launched.</param>
    public static void CreatePersistent(bool opening = false)
    {
        Settings.Create();
        (opening ? LoadingScreens.LoaderWithOpening : LoadingScreens.Loader).Create();
        ServiceTemplates.Services.Create();
    }
}
