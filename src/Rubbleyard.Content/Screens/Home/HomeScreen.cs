/*
 * Assembles the home screen from its logo, a container of three sheets, a row of tabs and two
 * hidden panels. Tabs and buttons call the components on the root, which in turn are handed the
 * container, the tabs and the update prompt to work with. The age panel is created before anything
 * else uses it, because the sandbox sheet needs a reference to it, and is attached to its widget
 * later on. The panels are added last so that they cover the rest.
 */
using Rubbleyard.Content.Screens.Art;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Menus.Home;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Content.Screens.Home;

/// <summary>The home screen: the logo, the sheets with their tabs, and the panels that may cover them.</summary>
public static class HomeScreen
{
    public static Template Template { get; } = new(UIName.Home, root =>
    {
        var page = root.AsWidget();
        var (screen, home) = (root.Add<MainScreen>(), root.Add<HomeScene>());
        // Created without an owner for now; AddAgePanel attaches it once its group exists.
        var (age, update) = (new AskAgePanel(), root.Add<AppUpdate>());
        page.AddLogo(Anchor.Top, -24, 0.78f);
        // The insets keep clear of the logo, which ends at 24 + 120 * 0.78 = 117.6 from the top,
        // and of the tabs, which end at 94 from the bottom.
        screen.sheetContainer = page.AddGroup("Sheets").Inset(0, 118, 0, 106).Object.Add(new WindowContainer
        {
            Templates = [MapList.Sheet(age), ClosedSheets.Shop(home), ClosedSheets.MiniGames],
        });

        var tabs = page.AddRow("Tabs", 24).Across(Anchor.Bottom, 24, 70);
        // The last argument is the number given to SelectedTab, not the place in the row: the row
        // reads 1, 0, 2 from left to right.
        screen.minigame = Tab("Mini games", Icons.Gamepad, 1);
        screen.sanbox = Tab("Sandbox", Icons.Cube, 0);
        screen.shop = Tab("Shop", Icons.Shop, 2);
        page.AddRoundButton("Settings", Icons.Settings, Theme.Purple).At(Anchor.TopRight, -24, -22, 72)
            .Keys(Key.Escape).OnClick(home.ShowSetting);
        AddAgePanel(page, age);
        AddUpdatePrompt(page, update);

        UISelectedButtonScaled Tab(string text, Sprite icon, int index) => tabs.AddTextButton(text, Theme.Slate, icon, 24)
            .Sized(220, 66)
            .AsSelectable<UISelectedButtonScaled>(Skins.Block(Theme.Orange), () => screen.SelectedTab(index));
    });

    /// <summary>
    /// The component goes on the hidden group rather than on the card, so it sits on the object
    /// that covers the page.
    /// </summary>
    private static void AddAgePanel(Widget page, AskAgePanel age)
    {
        var card = page.AddGroup("AskAge").Hidden().With(age).AddPopupCard(600, 350);
        card.AddTitle("Before you play", Theme.Blue, 360);
        card.AddText("How old are you?", 34).Across(Anchor.Top, -56, 44);
        // The lambdas share this list and read it when clicked, by which time all three buttons
        // are in it. That is why each can refer to the others while they are still being made.
        var choices = new List<UISelectedButtton>();
        var row = card.AddRow("Ages", 14).Across(Anchor.Top, -116, 60);
        foreach (var (index, text) in ((string[])["Under 13", "13 to 17", "18 or over"]).Index())
        {
            // A click changes which button looks selected and nothing more; the answer is not
            // passed to the panel.
            choices.Add(row.AddTextButton(text, Theme.Slate, fontSize: 22).Sized(166, 60)
                .AsSelectable<UISelectedButtton>(Skins.Block(Theme.Orange), () => UISelectedButtton.SelectOnly(choices, index)));
        }

        card.AddParagraph("Your answer is not stored or sent anywhere.", 18).Across(Anchor.Top, -186, 30, 30);
        card.AddTextButton("Next", Theme.Green, Icons.Play).At(Anchor.Bottom, 0, 40, 220, 68)
            .Keys(Key.Enter).OnClick(age.NextClick);
    }

    private static void AddUpdatePrompt(Widget page, AppUpdate update)
    {
        var prompt = page.AddGroup("UpdatePrompt").Hidden();
        var card = prompt.AddPopupCard(540, 320);
        card.AddBadge(Icons.Download, Theme.Blue, 56, 124);
        card.AddText("Fresh rubble!", 40).Across(Anchor.Top, -84, 52);
        card.AddParagraph("A new version of the game is ready.").Across(Anchor.Top, -140, 40, 30);
        card.AddTextButton("Update", Theme.Green, Icons.Download).At(Anchor.Bottom, 0, 40, 240, 68).OnClick(update.UpdateClick);
        // Hides the whole group with its backdrop and destroys nothing, so the prompt can be shown
        // again.
        card.AddCloseButton().OnClick(() => prompt.Object.SetActive(false));
        update.newIpdateAvaiablePanel = prompt.Object;
    }
}
