/*
 * Builds the settings popup: two columns of options, a quality row across the card, and Reset and
 * Done below. The controls are stored in fields of one SettingPopup, and their changes call its
 * methods. AddRow makes the sand strip that every option sits on, and AddSwitch turns such a strip
 * into an on/off button. AddQuality also adds the full graphics menu and swaps it with the popup's
 * page.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Menus.Options;

namespace Rubbleyard.Content.Screens.Popups;

/// <summary>The settings popup.</summary>
public static class SettingsScreen
{
    /// <summary>
    /// Two columns of 400 and two margins of 36 take 872 of the card's 888, which leaves 16 between
    /// the columns.
    /// </summary>
    private const float RowWidth = 400;

    public static Template Template { get; } = new(UIName.Settings, root =>
    {
        var popup = new SettingPopup();
        var card = root.AsPopup(popup, 888, 540);
        card.AddTitle("Settings", Theme.Purple);
        card.AddCloseButton().OnClick(popup.Close);

        // Four rows of 61 with three gaps of 10 come to 274, which just fits the height of 280.
        var left = card.AddColumn("Left", 10).At(Anchor.TopLeft, 36, -60, RowWidth, 280);
        popup.sound = AddSwitch(left, "Sound", Icons.Sound, popup.ChangeSound);
        popup.music = AddSwitch(left, "Music", Icons.Music, popup.ChangeMusic);
        popup.blood = AddSwitch(left, "Blood", Icons.Drop, popup.ChangeBlood);
        popup.shadow = AddSwitch(left, "Shadows", Icons.Sun, popup.ChangeShadow);

        var right = card.AddColumn("Right", 10).At(Anchor.TopRight, -36, -60, RowWidth, 280);
        popup.mouseSensivity = AddRow(right, "Look speed", Icons.Mouse)
            .AddSlider("Look speed", 1, 10).At(Anchor.Right, -28, 0, 160, 44);
        popup.mouseSensivity.Changed += popup.ChangeSensivity;
        popup.invertX = AddSwitch(right, "Invert X", Icons.SwapAcross, popup.ChangeInvertX);
        popup.invertY = AddSwitch(right, "Invert Y", Icons.SwapUpDown, popup.ChangeInvertY);
        popup.langDrop = AddRow(right, "Language", Icons.Globe)
            .AddDropDown("Language", "English").At(Anchor.Right, -10, 0, 170, 48);

        AddQuality(card, popup);
        card.AddTextButton("Reset", Theme.Slate, Icons.Undo).At(Anchor.BottomLeft, 36, 38, 190, 64).OnClick(popup.ResetDefault);
        card.AddTextButton("Done", Theme.Green, Icons.Check).At(Anchor.BottomRight, -36, 38, 230, 64)
            .Keys(Key.Enter).OnClick(popup.Close);
    });

    private static void AddQuality(Picture card, SettingPopup popup)
    {
        // AddRow gives the strip a column's width, and Across then stretches it over the card. It
        // starts at 344, just below the columns, which end at 60 + 280 = 340.
        var row = AddRow(card, "Quality", Icons.Monitor).Across(Anchor.Top, -344, 72, 36);
        // The five items and their four gaps take 604 of the row's 816. Aligned right with an
        // inset of 10, they start at 202, just past the label's end at 198.
        var choices = row.AddRow("Levels", 8, Anchor.Right).Inset(10);
        foreach (var (level, text) in GraphicsScreen.QualityNames.Index())
        {
            // Buttons are added in order of level, so a button's position in the list is its
            // level. Each pass of the loop has its own level for the handler to capture.
            popup.grapphicLevelButtons.Add(choices.AddTextButton(text, Theme.Slate, fontSize: 21).Sized(128, 54)
                .AsSelectable<UISelectedButtton>(Skins.Block(Theme.Orange), () => popup.ChangeGraphicLevel(level)));
        }

        // The graphics menu takes the popup's place, so that the player sees what each option does.
        var page = card.Object.Parent!;
        // The menu is added through the popup and not to the page, since a child of the page would
        // vanish when the page is switched off. On closing, UpdateUI runs because the quality may
        // have been changed in the menu.
        var menu = GraphicsScreen.AddTo(popup, closed: () =>
        {
            page.SetActive(true);
            popup.UpdateUI();
        });
        choices.AddGroup("Gap").Sized(8, 8);
        choices.AddTextButton("Graphics", Theme.Blue, Icons.Settings, 21).Sized(180, 54).OnClick(() =>
        {
            page.SetActive(false);
            menu.SetActive(true);
        });
    }

    /// <summary>
    /// It takes any component as its parent, so the quality row can be added straight to the card.
    /// </summary>
    private static Picture AddRow(Component column, string text, Sprite icon)
    {
        var row = column.AddBox($"{text} row", Theme.Sand, 16).Sized(RowWidth, 61);
        row.AddIcon(icon, Theme.Ink).At(Anchor.Left, 16, 0, 30);
        row.AddText(text, 23, Anchor.Left).At(Anchor.Left, 58, 0, 140, 40);
        return row;
    }

    private static UISelectedButtton AddSwitch(Widget column, string text, Sprite icon, Action change)
    {
        var row = AddRow(column, text, icon).Named(text);
        // The picture starts with the "off" sprite, which is read back below as the button's
        // normal look.
        var face = row.AddPicture("Switch", Skins.Switch(false)).At(Anchor.Right, -14, 0, 72, 38);
        // The button goes on the row itself, so a click anywhere on the strip flips the switch.
        var button = row.Object.Add<Button>().As<UISelectedButtton>(change);
        (button.targetImage, button.normal, button.selected) = (face, face.Sprite, Skins.Switch(true));
        return button;
    }
}
