/*
 * Builds the hidden "Building" group inside a HUD widget and ties it to one BuildingUIController,
 * which Add returns to its caller. Add makes the group first and then the controller, because the
 * later buttons take the controller's own methods as their handlers. The palette's buttons are not
 * made here: the controller gets a template, a parent and a callback for them. The preset menu is
 * a second layer in the same group, with its own PresetMenu component, and the Plans button and
 * its close button both toggle it.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Templates.Blocks;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building.Overlay;
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Content.Screens.Overlays;

/// <summary>The controls of building mode. They take the places of the weapon's controls and of the sandbox menu.</summary>
public static class BuildingOverlay
{
    /// <summary>Leaves room for the strip of an ad below.</summary>
    private const float BarHeight = 82;

    private static readonly Sprite Eraser =
        Icons.Solid("M36 9L57 30L35 52H21L7 38Z", 3).EraseStroke("M17 22L44 49", 4).Lines("M44 55H57", 5);

    private static readonly Sprite Chosen = Skins.Block(Theme.Yellow);

    /// <summary>
    /// The icon is added without a sprite and kept on the ChoiseBlockButton, so one template serves
    /// every block type.
    /// </summary>
    private static readonly Template PaletteButton = new("Block", root =>
    {
        root.AsWidget().Sized(66, 66).With(new Picture { Sprite = Skins.GlassBox });
        var button = root.Add<Button>().AsSelectable<ChoiseBlockButton>(Chosen);
        button.icon = button.AddIcon(null).Inset(9, 7, 9, 11);
    });

    public static BuildingUIController Add(Widget hud)
    {
        Widget screen = hud.AddGroup("Building").Hidden();
        // The callback turns a button's place into a key by adding to Digit1: place 0 gets Digit1
        // and place 2 gets Digit3.
        var overlay = screen.Object.Add(new BuildingUIController
        {
            blockDatas = BlockTypes.All,
            buttonPrefab = PaletteButton,
            onButtonCreated = (entry, place) => entry.button.Keys(Key.Digit1 + place),
            spawnTrans = screen.AddRow("Palette", 6).At(Anchor.Bottom, 0, BarHeight, 570, 66).Transform,
            closeBuildButton = screen.AddMenuButton(1, "Done", Icons.Check, Theme.Green, Key.B).As<ButtonClick>(),
            earaseButton = screen.AddSecondaryButton("Eraser", Eraser, Key.G)
                .AsSelectable<UISelectedButtton>(Skins.Round(Theme.Red)),
        });
        screen.AddIcon(Icons.Rimmed(Icons.Plus)).Named("Aim").Sized(18, 18);
        screen.AddAttackButton(Icons.Cube, Theme.Blue).Named("Place block").OnHold(overlay.SpawnPress, overlay.SpawnRelease);
        // This must come before the Plans button, whose handler takes its target from presetMenu
        // at the moment it is bound.
        overlay.presetMenu = AddPresetMenu(screen);
        screen.AddMenuButton(0, "Plans", Icons.Home, Theme.Purple, Key.Q).OnClick(overlay.presetMenu.Toggle);
        AddPlanHint(screen);
        return overlay;
    }

    /// <summary>
    /// The PlanHint component goes on the building group and only points at the panel, so hiding
    /// the panel does not hide the object that carries the component.
    /// </summary>
    private static void AddPlanHint(Widget screen)
    {
        Picture hint = screen.AddPicture("PlanHint", Skins.GlassBox).At(Anchor.Top, 0, -24, 640, 64).Hidden();
        hint.AddParagraph("Aim at the plan and place blocks to fill it, one by one.\nPressing Done clears what is left of it.", 19)
            .Inset(18, 6, 18, 8).Color = Color.White;
        screen.Object.Add(new PlanHint { hint = hint.Object });
    }

    // It covers the palette and borrows its keys. The pointer stays captured, because the ghost follows the view.
    private static PresetMenu AddPresetMenu(Widget screen)
    {
        Picture panel = screen.AddPanel("Presets").At(Anchor.Bottom, 0, BarHeight - 16, 600, 168).Hidden();
        var menu = panel.Object.Add(new PresetMenu { presetData = BuildingPresets.All });
        // The cards are made from the menu's own data in the same order, so a card's index is also
        // the index of its preset. The spread runs the query at once.
        menu.presetButtons = [.. menu.presetData.Select((preset, index) => AddCard(menu, preset, index))];
        panel.AddParagraph("Choose a plan, then aim at the ground.", 18).At(Anchor.Right, -50, 4, 136, 96);
        menu.rotateButton = panel.AddTextButton("Turn", Theme.Blue, Icons.Reload, 24).At(Anchor.TopRight, -34, -16, 168, 64)
            .As<ButtonClick>(menu.Rotate);
        menu.placeButton = panel.AddTextButton("Place", Theme.Green, Icons.Check, 24).At(Anchor.TopRight, -34, -80, 168, 64)
            .As<ButtonClick>(menu.Place);
        menu.rotateButton.button.Bind(Key.R, Key.MouseRight).AddKeyHint(Anchor.Right, Key.R);
        menu.placeButton.button.Bind(Key.E, Key.Enter, Key.MouseLeft).AddKeyHint(Anchor.Right, Key.E);
        panel.AddCloseButton().At(Anchor.TopRight, 26, 30, 52).OnClick(menu.Toggle);
        return menu;
    }

    private static UISelectedButtton AddCard(PresetMenu menu, BuildingPresetData preset, int index)
    {
        // Cards are 118 wide and 124 apart, so index 2 spans 266 to 384. Turn and Place start at
        // 600 - 34 - 168 = 398, so a fourth card would run into them.
        Button card = menu.AddButton(preset.Name, Skins.Block(Theme.Sand)).At(Anchor.TopLeft, 18 + index * 124, -16, 118, 130);
        card.AddIcon(preset.previewSprt).Inset(8, 8, 8, 34);
        card.AddText(preset.Name, 17).Across(Anchor.Bottom, 13, 22, 4);
        return card.Keys(Key.Digit1 + index).AsSelectable<UISelectedButtton>(Chosen, () => menu.ChoisePreset(index));
    }
}
