/*
 * Builds the daily gift popup under a given root and returns the DailyRewardManager that runs it.
 * The manager sits on the root, while the popup is an inactive child, so the manager's object
 * stays active when the popup is closed. Build lays out the card and the strip first, then fills
 * the strip with one card for each gift while it creates the manager, and last connects the
 * buttons and the Claimed event. The gift list, the wrappings and the day cards share one index,
 * which starts at zero.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Daily;
using Rubbleyard.Game.Menus.Home;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Screens.Popups;

/// <summary>The daily reward's popup: a strip of seven gift cards over the button that claims the next.</summary>
public static class DailyRewardScreen
{
    /// <summary>
    /// AddDay looks these up by day, so there must be at least as many colours as gifts.
    /// </summary>
    private static readonly Color[] Wrappings =
        [Theme.Blue, Theme.Green, Theme.Purple, Theme.Red, Theme.Blue, Theme.Green, Theme.Yellow];

    public static DailyRewardManager Build(SceneObject root, SpawnPanelDirect panel)
    {
        root.AsCanvas(CanvasOrder.AboveHud);
        var popup = root.AddChild("DailyPopUp", active: false);
        var card = popup.AsPopup(new DailyRewardSheet(), 1180, 520);
        card.AddTitle("Daily gifts", Theme.Orange, 320);
        var note = card.AddParagraph("A new toy for your Spawn panel every day, yours to keep.", 21)
            .Across(Anchor.Top, -52, 32, 40);
        var strip = card.AddBox("Shelf", Theme.Sand, 20).Across(Anchor.Top, -92, 296, 24)
            .AddSnapView("Days", 158).Inset(6, 0, 6, 0);
        // All seven cards fit, the current one grown, so the row only ever moves to show which is next.
        strip.StaysFull = true;

        // The buttons cover this for as long as there is anything to claim.
        card.AddText("All collected!", 28).At(Anchor.Bottom, 0, 50, 220, 50);
        // The initialiser also builds widgets: it adds both claim buttons to the card and a day
        // card to the strip for each gift. The strip must exist by then.
        var manager = root.Add(new DailyRewardManager
        {
            dailyRewards = DailyGifts.Entries,
            spawnPanelDirect = panel,
            freeButton = AddClaimButton(card, "Claim", Theme.Green, Icons.Gift),
            rewardButton = AddClaimButton(card, "Get it now", Theme.Purple, Icons.Video),
            snap = strip,
            dataDailies = [.. DailyGifts.Entries.Select((gift, day) => AddDay(strip, day, gift))],
            dailyPopUp = popup,
        });
        manager.freeButton.OnClick(manager.TakeReward);
        manager.rewardButton.OnClick(manager.GetRewardAds);
        card.AddCloseButton().OnClick(manager.CloseDailyPopUp);
        // The day is an index into the gift list, so 0 is the gift on the card marked "Day 1".
        manager.Claimed += day =>
        {
            note.Text = $"{DailyGifts.Entries[day].Title} is now in your Spawn panel!";
            Mixer.Play(MenuSounds.Prize);
        };
        return manager;
    }

    /// <summary>
    /// Both claim buttons get the same place and the same Enter key, so they are meant to be shown
    /// one at a time.
    /// </summary>
    private static Button AddClaimButton(Picture card, string text, Color color, Sprite icon) =>
        card.AddTextButton(text, color, icon, 30).At(Anchor.Bottom, 0, 38, 300, 74).Keys(Key.Enter);

    private static ItemDaily AddDay(SnapView strip, int day, SpawnObject gift)
    {
        var card = strip.AddPicture($"Day {day + 1}", Skins.Block(Wrappings[day])).Sized(130, 220);
        // The snap item keeps the index from zero, while the caption counts from one.
        card.With(new MapItemSnap { thisIndex = day }).AddCaption($"Day {day + 1}", 24).Across(Anchor.Top, -10, 32, 10);
        var window = card.AddBox("Window", Theme.Cream, 12).Inset(10, 46, 10, 18);
        window.AddIcon(gift.spawnSprite).At(Anchor.Top, 0, -10, 100);
        window.AddText(gift.Title, 16).Across(Anchor.Bottom, 6, 26, 4);
        // A half-clear sheet dims the gift. The tick is its child, so showing or hiding claimImage
        // handles both at once.
        var claimed = window.AddBox("Claimed", Theme.Cream.WithAlpha(0.5f), 12).Hidden();
        claimed.AddBadge(Icons.Check, Theme.Green, 0, 54).At(Anchor.TopRight, 14, 12, 54);
        return card.Object.Add(new ItemDaily { claimImage = claimed.Object });
    }
}
