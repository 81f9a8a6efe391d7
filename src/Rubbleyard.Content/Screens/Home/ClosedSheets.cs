using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Menus;
using Rubbleyard.Game.Menus.Home;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Content.Screens.Home;

/// <summary>The two pages of the home screen that have nothing on offer.</summary>
internal static class ClosedSheets
{
    public static Template Shop(HomeScene home) => Sheet<ShopSheet>(UIName.ShopSheet, home, "The shop is not available",
        "Nothing to buy, nothing to pay. Your toys are waiting in the sandbox.",
        ("Heroes", CategoryIcons.Person, Theme.Blue),
        ("Gadgets", CategoryIcons.Gun, Theme.Red),
        ("Crates", Icons.Gift, Theme.Purple));

    public static Template MiniGames(HomeScene home) => Sheet<MiniGameSheet>(UIName.MiniGameSheet, home,
        "Mini games are not available",
        "Make up your own in the sandbox: there are no rules to break, only walls.",
        ("Races", CategoryIcons.Car, Theme.Orange),
        ("Targets", Icons.Scope, Theme.Green),
        ("Duels", Icons.Battle, Theme.Blue));

    private static Template Sheet<T>(
        string name, HomeScene home, string heading, string note, params (string Text, Sprite Icon, Color Color)[] shelf)
        where T : Window, new() => new(name, root =>
    {
        var card = root.AsWidget().AddPanel("Card").Sized(760, 400);
        root.Add(new T { Transition = Transition.Rise, Body = card.Widget });
        card.AddText(heading, 38).Across(Anchor.Top, -34, 52, 30);
        card.AddParagraph(note, 19).Across(Anchor.Top, -88, 36, 30);
        var row = card.AddRow("Shelf", 24).Across(Anchor.Bottom, 44, 210);
        foreach (var (index, (text, icon, color)) in shelf.Index())
        {
            var tile = row.AddBox(text, Theme.Sand, 22).Sized(200, 210).Object.Add<Button>().OnClick(home.LogNotAvaiable);
            tile.AddBadge(icon, color, -24, 120).With(new Bobbing { Reach = new Vector2(0, 3), Period = 3, Lag = index * 0.2f });
            tile.AddText(text, 24).Across(Anchor.Bottom, 16, 34);
            tile.AddBadge(Icons.Lock, Theme.Slate, 0, 46).At(Anchor.TopRight, 10, 10, 46);
        }
    });
}
