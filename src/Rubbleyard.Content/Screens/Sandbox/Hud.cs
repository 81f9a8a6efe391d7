/*
 * Builds the HUD of a map and hands its parts to the objects that drive them: MainCanvas,
 * DeskControls, the spawner and the toast logger. Build works from the bottom layer up, starting
 * with the scope and blood flash, then the system and pointer buttons, then the sandbox group with
 * its menu, catalogue and building overlay. The order matters twice over: it decides which widget
 * gets a shared key first, and later steps read fields that earlier ones set. Tutorial.Build reads
 * the spawner's catalogue button, so it has to run after this.
 */
using Rubbleyard.Content.Screens.Ads;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Screens.Overlays;
using Rubbleyard.Content.Screens.Popups;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Screens.Sandbox;

/// <summary>The display of a map. Later widgets lie on top, and get a key first.</summary>
public static class Hud
{
    public static void Build(SceneObject root, SpawnObjectManager spawner)
    {
        Widget screen = root.AsCanvas(CanvasOrder.Hud);
        var hud = root.Add(new MainCanvas
        {
            sniperHub = ViewEffects.AddScope(screen),
            bloodFlash = ViewEffects.AddBloodFlash(screen),
        });
        var desk = root.Add<DeskControls>();
        // A group of no size gives E a handler without putting anything on the screen to click. It
        // is added early, so the later widgets that use E, such as the offer button, come before
        // it.
        screen.AddGroup("CrosshairTap").Sized(0, 0).Object.Add<Control>().Bind(Key.E).Pressed += desk.TapAtCrosshair;
        hud.controllerUiTransform = screen.AddGroup("Controls").Transform;
        AddSystemButtons(screen, hud);
        AddPointerButtons(screen, desk);

        Widget sandbox = screen.AddGroup("Sandbox");
        // Holds the sandbox group alone. The system and pointer buttons and the action menu hang
        // on the screen itself and so stay outside it.
        hud.UITransforms = [sandbox.Object];
        // Sets hud.menuObject, which the next lines use, so it must come first.
        AddMenu(sandbox, hud, spawner);
        hud.menuObject.Require<Widget>().AddActionMenus(menuParent: screen);
        AddOfferedName(hud.menuObject.Require<InteractionManager>().rayInteractiveButton.WidgetOf());
        Button gifts = hud.menuObject.Require<Widget>().AddRoundButton("Gifts", Icons.Gift, Theme.Orange)
            .At(Anchor.TopRight, -218, -18, 56);
        // Must be set before the next line, which passes spawner.panel to the reward screen. That
        // screen is built right here, on an object of its own, and the click merely opens it.
        spawner.panel = SpawnPanel.Add(sandbox);
        gifts.OnClick(DailyRewardScreen.Build(new SceneObject("DailyReward"), spawner.panel).OpenDailyPopUp);
        hud.buildingUIController = BuildingOverlay.Add(screen);
        screen.AddNativeAdPanels(hud);

        // Toasts belong to the display, under the windows and dialogs that open over it.
        Widget toasts = root.AddChild("Toasts").AsCanvas(CanvasOrder.HudToasts);
        // The logger is a shared instance, so each build points it at the new map's toast group.
        ToastMessageLogger.Instance.ToastParent = AppTemplates.AddToastGroup(toasts).Transform;
    }

    /// <summary>
    /// The row runs leftwards in steps of 66, a button of 56 and a gap of 10: -20, -86, -152. Gifts
    /// takes the next place, -218, from within the menu group.
    /// </summary>
    private static void AddSystemButtons(Widget screen, MainCanvas hud)
    {
        screen.AddRoundButton("Home", Icons.Home).At(Anchor.TopRight, -152, -18, 56).OnClick(hud.HomeClick);
        screen.AddRoundButton("Restart", Icons.Undo).At(Anchor.TopRight, -86, -18, 56).OnClick(hud.ReloadScene);
        screen.AddRoundButton("Settings", Icons.Settings).At(Anchor.TopRight, -20, -18, 56).Keys(Key.Escape)
            .OnClick(hud.SettingClick);
    }

    private static void AddPointerButtons(Widget screen, DeskControls desk)
    {
        desk.captureButton = AddPointerChip(screen, "Mouse look").Keys(Key.Tab).OnClick(desk.CapturePointer).Object;
        Widget captured = screen.AddGroup("Captured").Hidden();
        // Tab is on both chips, so one key captures the pointer and frees it again. Escape is also
        // the key of Settings, but this chip is added later and gets it first while it is shown.
        AddPointerChip(captured, "Show pointer").Keys(Key.Tab, Key.Escape).OnClick(desk.FreePointer);
        captured.AddPicture("Dot", Skins.Disc, Theme.Glass).Sized(7, 7).AddPicture("Core", Skins.Disc).Inset(1.5f);
        // The field takes the whole group, so the dot in the middle is shown and hidden together
        // with the chip.
        desk.freeButton = captured.Object;
    }

    /// <summary>
    /// Both chips come from here and so lie in the same place, one taking over from the other. The
    /// text serves as the widget's name as well as its caption. The icon ends at 12 + 28 = 40, and
    /// the caption starts at 42.
    /// </summary>
    private static Button AddPointerChip(Widget parent, string text)
    {
        Button chip = parent.AddButton(text, Skins.GlassBox).At(Anchor.TopRight, -20, -100, 188, 48);
        chip.AddIcon(Icons.Mouse).At(Anchor.Left, 12, 0, 28);
        chip.AddCaption(text, 19).Inset(42, 0, 10, 4);
        return chip;
    }

    /// <summary>
    /// Fills fields on two owners: the spawner gets the Spawn button, the HUD gets the other two
    /// and the menu group itself.
    /// </summary>
    private static void AddMenu(Widget parent, MainCanvas hud, SpawnObjectManager spawner)
    {
        Widget menu = parent.AddGroup("Menu");
        hud.menuObject = menu.Object;
        spawner.showSpawnPanelButton = menu.AddMenuButton(0, "Spawn", Icons.Cube, Theme.Green, Key.Q).As<ButtonClick>();
        hud.buildingButton = menu.AddMenuButton(1, "Build", Icons.Build, Theme.Blue, Key.B).As<ButtonClick>();
        hud.fightButton = menu.AddMenuButton(2, "Battle", Icons.Battle, Theme.Purple, Key.T)
            .AsSelectable<UISelectedButtton>(Skins.Block(Theme.Red));
        spawner.showSpawnPanelButton.callInterstitial = true;
        hud.buildingButton.callInterstitial = hud.fightButton.callInterstitial = true;
    }

    // A tag over the look ray's button, naming what a press takes over, for the offer may trail the crosshair.
    private static void AddOfferedName(Widget button)
    {
        // An offset of 34 and a height of 34 put the tag's lower edge on the button's upper edge.
        // As a child of the button, it is hidden along with it.
        Picture tag = button.AddPicture("Offer", Skins.Block(Theme.Ink.WithAlpha(0.8f))).At(Anchor.Top, 0, 34, 200, 34);
        Label name = tag.AddText("", 19).Inset(12, 0, 12, 3);
        name.Color = Color.White;
        tag.Object.Add(new OfferedName { label = name });
    }
}
