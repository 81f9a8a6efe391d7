/*
 * Builds the sandbox sheet, where the player picks a map. Sheet fills a snapping row with one card
 * for each entry of the table, moves it to the first card to be shown and adds an arrow on either
 * side. The row's events keep the rest in step: they hide an arrow when its end is reached and
 * move the Enter key to the card in the middle. A card without a picture stands for a map that
 * cannot be played yet.
 */
using Rubbleyard.Content.Screens.Art;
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

/// <summary>The sandbox sheet: a snapping row of map cards.</summary>
internal static class MapList
{
    /// <summary>
    /// An index into Cards, here Sky Garden. The arrows start out visible and are first checked
    /// when the row moves, which suits a card that has neighbours on both sides.
    /// </summary>
    private const int FirstShown = 1;

    private static readonly Card[] Cards =
    [
        new(Map.Space, "Space", "A moon colony, rocket and all", MapPictures.NightSky, MapPictures.Space),
        new(Map.SkyGarden, "Sky Garden", "A village above the clouds", MapPictures.DaySky, MapPictures.SkyGarden),
        new(Map.SkyGarden + 1, "Building site", "Still on the drawing board", MapPictures.Blueprint, null),
    ];

    public static Template Sheet(AskAgePanel age) => new(UIName.SandboxSheet, root =>
    {
        var list = root.AsWidget().AddSnapView("Maps", 344);
        var sheet = root.Add(new SanboxSheet { askAge_Panel = age, Transition = Transition.Rise, Body = list.Widget });
        foreach (var (index, card) in Cards.Index())
        {
            // The cards are added, and listen for changes, before the row is sent to its first
            // card below.
            AddCard(list, index, card, () => sheet.SelectScene((int)card.Map));
        }

        // Puts the row at the first card directly, one pitch along for index 1, before that card
        // is made the current one.
        list.Offset = FirstShown * list.Pitch;
        list.GoToPanel(FirstShown);
        AddArrow(sheet, list, "Previous", Icons.Left, -1, Key.Left, Key.A);
        AddArrow(sheet, list, "Following", Icons.Right, 1, Key.Right, Key.D);
    });

    // An arrow moves the row one card its way and goes away at that end, so that it never jumps to the far card.
    private static void AddArrow(SanboxSheet sheet, SnapView list, string name, Sprite icon, int side, params Key[] keys)
    {
        var arrow = sheet.AddRoundButton(name, icon, Theme.Blue).At(Anchor.Centre, side * 570, 0, 68).Bind(keys);
        // Run after a click, a change of card and a snap, so the arrow also follows when the row
        // is moved by other means, such as a click on a card.
        void Show() => arrow.Object.SetActive(list.HasMore(side));
        arrow.OnClick(() =>
        {
            list.GoBy(side);
            Show();
        });
        list.CurrentChanged += _ => Show();
        list.Snapped += _ => Show();
    }

    private static void AddCard(SnapView list, int index, Card map, Action play)
    {
        var card = list.AddPanel(map.Title).Sized(284, 376).With(new MapItemSnap { thisIndex = index });
        // A click anywhere on the card brings it to the middle; its button has a separate action.
        card.Object.Add<Control>().OnClick(() => list.GoToPanel(index));
        var sky = card.AddPicture("Sky", map.Sky).At(Anchor.Top, 0, -13, 258, 198);
        if (map.Picture is null)
        {
            sky.AddIcon(Icons.Build, Color.White.WithAlpha(0.85f)).Sized(120, 120);
        }
        else
        {
            sky.AddIcon(map.Picture).At(Anchor.Bottom, 0, 2, 252, 216)
                .With(new Bobbing { Reach = new(0, 3), Period = 4, Lag = index / 3f });
        }

        card.AddText(map.Title, 30).Across(Anchor.Top, -218, 40, 16);
        card.AddParagraph(map.Blurb, 16).Across(Anchor.Top, -256, 24, 14);
        var button = map.Picture is null
            ? card.AddTextButton("Soon", Theme.Slate, Icons.Lock)
            : card.AddTextButton("Play", Theme.Green, Icons.Play);
        // Both kinds of button get the same action, so SelectScene also receives the number of a
        // map that is not ready.
        button.Named($"Play {map.Title}").At(Anchor.Bottom, 0, 26, 190, 60).As<ButtonClick>(play).callInterstitial = true;
        // Every card's button would otherwise answer to Enter at once. The current card binds the
        // key and the others bind an empty list, which releases it.
        list.CurrentChanged += current => button.Bind(current == index ? [Key.Enter] : []);
    }

    private sealed record Card(Map Map, string Title, string Blurb, Sprite Sky, Sprite? Picture);
}
