/*
 * Builds the shop and mini game sheets, which have nothing to sell or start themselves. Both begin
 * with AddCard, which makes the window, heading and note, and then fill the space below. A shop
 * tile just reports to the home scene it was given, while a mini game idea opens one of the real
 * sandbox maps. The tables at the top drive both sheets, and a row's position in its table is the
 * index that the snapping or the tabs use.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Menus;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Menus.Home;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Content.Screens.Home;

/// <summary>The two pages of the home screen that have nothing on offer, and point to the sandbox instead.</summary>
internal static class ClosedSheets
{
    private static readonly (string Text, Sprite Icon, Color Color)[] Wares =
    [
        ("Heroes", CategoryIcons.Person, Theme.Blue),
        ("Gadgets", CategoryIcons.Gun, Theme.Red),
        ("Crates", Icons.Gift, Theme.Purple),
    ];

    private static readonly Idea[] Ideas =
    [
        new("Races", CategoryIcons.Car, Theme.Orange, Map.Space, "Take a car and lap the moon track."),
        new("Targets", Icons.Scope, Theme.Green, Map.SkyGarden, "Fell the windmill with three rockets."),
        new("Duels", Icons.Battle, Theme.Blue, Map.SkyGarden, "Arm two people and start a battle."),
    ];

    /// <summary>
    /// Takes the home screen's own scene component, so that a click on a tile is answered there.
    /// </summary>
    public static Template Shop(HomeScene home) => new(UIName.ShopSheet, root =>
    {
        var card = AddCard<ShopSheet>(
            root, "The shop is not available", "Nothing to buy, nothing to pay. Your toys are waiting in the sandbox.");
        var shelf = card.AddSnapView("Shelf", 224).Across(Anchor.Bottom, 22, 250, 16);
        shelf.With(new ScrollSnapUtility { snap = shelf, isNextTime = true, TimeNext = 2 }).StaysFull = true;
        foreach (var (index, (text, icon, color)) in Wares.Index())
        {
            var tile = shelf.AddBox(text, Theme.Sand, 22).Sized(180, 184).Object.Add<Button>().OnClick(home.LogNotAvaiable);
            // The index must match the tile's place on the shelf, which holds because both follow
            // the table.
            tile.With(new MapItemSnap { thisIndex = index }).AddText(text, 24).Across(Anchor.Bottom, 14, 34);
            tile.AddBadge(icon, color, -20, 106).With(new Bobbing { Reach = new Vector2(0, 3), Period = 3, Lag = index * 0.2f });
            tile.AddBadge(Icons.Lock, Theme.Slate, 0, 42).At(Anchor.TopRight, 8, 8, 42);
        }
    });

    public static Template MiniGames { get; } = new(UIName.MiniGameSheet, root =>
    {
        var card = AddCard<MiniGameSheet>(
            root, "Mini games are not available", "Make up your own in the sandbox: there are no rules to break, only walls.");
        // This sheet gets a HomeScene of its own, to hold its three tabs and pages and to start
        // the maps.
        var ideas = root.Add<HomeScene>();
        var tabs = card.AddRow("Ideas", 16).Across(Anchor.Top, -138, 60);
        foreach (var (index, idea) in Ideas.Index())
        {
            // The button and its page are added in the same pass, so SelectTab can use one index
            // for both lists. The lambda keeps this pass's index, as each pass has its own
            // variable.
            ideas.tabButtons.Add(tabs.AddTextButton(idea.Title, Theme.Slate, idea.Icon, 24).Sized(216, 60)
                .AsSelectable<UISelectedButtton>(Skins.Block(idea.Color), () => ideas.SelectTab(index)));
            // The pages are all put in the same place at the foot of the card, so they cover one
            // another unless the others are switched off. They reach up to 184 of the card's 400,
            // which leaves 18 below the tabs.
            var page = card.AddBox($"{idea.Title} idea", Theme.Sand, 22).Across(Anchor.Bottom, 40, 144, 40);
            page.AddBadge(idea.Icon, idea.Color, 0, 100).At(Anchor.Left, 22, 0, 100);
            page.AddText(idea.Text, 19, Anchor.Left).At(Anchor.Left, 138, 0, 360, 40);
            page.AddTextButton("Try it", Theme.Green, Icons.Play, 24).At(Anchor.Right, -20, 0, 156, 62).Keys(Key.Enter)
                .OnClick(() => ideas.Play((int)idea.Map));
            ideas.tabObjects.Add(page.Object);
        }
    });

    /// <summary>
    /// Adds the window to the root but gives it the card as its body, so that the transition has
    /// the card to move. Heading and note end 124 below the top, and callers lay out their contents
    /// beneath that.
    /// </summary>
    private static Picture AddCard<T>(SceneObject root, string heading, string note)
        where T : Window, new()
    {
        var card = root.AsWidget().AddPanel("Card").Sized(760, 400);
        root.Add(new T { Transition = Transition.Rise, Body = card.Widget });
        card.AddText(heading, 38).Across(Anchor.Top, -34, 52, 30);
        card.AddParagraph(note, 19).Across(Anchor.Top, -88, 36, 30);
        return card;
    }

    private sealed record Idea(string Title, Sprite Icon, Color Color, Map Map, string Text);
}
