/*
 * Builds the widgets that a placard board drives, and the short notice for an ad break.
 * AddPlacardBoard lays out a banner, a full-screen card and a consent form, hands them to a
 * PlacardBoard as references, then ties the card's and the form's buttons back to that board. The
 * placard texts and icons start empty, and the board is given Tips.Numbered as its source of
 * placards. Both popups are handed over as the backdrop that holds the card, so switching that one
 * object takes the whole popup with it.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads.Placards;

namespace Rubbleyard.Content.Screens.Ads;

/// <summary>What the local ad networks show: a banner, a full-screen placard and the consent form.</summary>
public static class PlacardScreens
{
    public const string StandIn = "Stand-in ad";

    public static void AddPlacardBoard(this SceneObject root)
    {
        // The banner belongs under every window; the others cover everything.
        PlacardView banner = AddBanner(root.AddChild("Banner").AsCanvas(CanvasOrder.Hud));
        Widget canvas = root.AddChild("Placards").AsCanvas(CanvasOrder.Ads);
        Picture card = canvas.AddPopupCard(760, 440, Theme.Blue.Darker(0.55f));
        Picture consent = canvas.AddPopupCard(620, 360);
        Picture ring = card.AddCountdownRing(out Label seconds).At(Anchor.BottomRight, -40, 36, 72);
        // Parented to the number, so it keeps its place beside the ring. It starts 160 to the left
        // and is 146 wide, which leaves a gap of 14.
        seconds.AddText("Reward in", 22, Anchor.Right).At(Anchor.Left, -160, 0, 146, 40);
        // The board must exist before a button can be tied to its methods, so the close button and
        // the consent form's contents are added after it.
        PlacardBoard board = root.Add(new PlacardBoard
        {
            placardNumbered = Tips.Numbered,
            advertiser = StandIn,
            callToAction = "Next tip",
            banner = banner,
            fullScreen = FillCard(card),
            consentForm = HideBackdrop(consent),
            countdown = ring,
            countdownText = seconds,
            rewardEarned = AddRewardNote(card).Object,
        });
        card.AddCloseButton().Named("CloseAd").OnClick(board.CloseFullScreen);
        FillConsentForm(consent, board);
    }

    /// <summary>The notice that comes just before an interstitial.</summary>
    public static SceneObject AddAdNotice(this SceneObject root)
    {
        Picture notice = root.AddChild("Notice").AsCanvas(CanvasOrder.Toasts).AddPanel("AdNotice")
            .At(Anchor.Top, 0, -130, 280, 76);
        notice.AddIcon(Icons.Video, Theme.Purple).At(Anchor.Left, 26, 2, 40);
        notice.AddText("Ad break...", 28).Inset(70, 0, 20, 4);
        return notice.Hidden().Object;
    }

    public static Picture AddCountdownRing(this Component parent, out Label seconds)
    {
        Picture ring = parent.AddPicture("Countdown", Skins.Ring, Theme.Orange);
        ring.FillStyle = FillStyle.Radial;
        // The disc covers all but the outer 9 units, so the radial fill shows as a thin band. The
        // caption is added after it, or the disc would hide the number.
        ring.AddPicture("Face", Skins.Disc, Theme.Ink).Inset(9);
        seconds = ring.AddCaption("", 26);
        return ring;
    }

    /// <summary>
    /// Switches off the card's parent, which must exist, and returns it, so that the board holds
    /// the object that has to be shown again.
    /// </summary>
    private static SceneObject HideBackdrop(Picture card)
    {
        SceneObject backdrop = card.Object.Parent!;
        backdrop.SetActive(false);
        return backdrop;
    }

    private static PlacardView AddBanner(Widget canvas)
    {
        Picture strip = canvas.AddBox("BannerAd", Theme.Cream, 12).At(Anchor.Top, 0, -8, 440, 60).Hidden();
        strip.AddText(StandIn, 12, Anchor.Right).At(Anchor.TopRight, -10, -4, 100, 18);
        return new PlacardView(
            strip.Object,
            strip.AddText("", 19, Anchor.Left).Inset(68, 4, 110, 32),
            strip.AddParagraph("", 14, Anchor.Left).Inset(68, 27, 8, 4),
            strip.AddIcon(null).At(Anchor.Left, 6, 0, 54));
    }

    private static PlacardView FillCard(Picture card)
    {
        card.AddTitle(StandIn, Theme.Purple);
        // On the 760 wide card the well ends at 336 and the texts begin at 364 (760 - 36 - 360).
        return new PlacardView(
            HideBackdrop(card),
            card.AddText("", 40, Anchor.Left).At(Anchor.TopRight, -36, -76, 360, 56),
            card.AddParagraph("", 26, Anchor.TopLeft).At(Anchor.TopRight, -36, -144, 360, 170),
            card.AddBox("Well", Theme.Sand, 22).At(Anchor.Left, 36, -8, 300).AddIcon(null).Inset(16));
    }

    private static Widget AddRewardNote(Picture card)
    {
        // Shares the bottom right corner with the countdown ring, so the two overlap whenever both
        // are visible.
        Widget note = card.AddGroup("RewardEarned").At(Anchor.BottomRight, -40, 40, 270, 60);
        note.AddIcon(Icons.Check, Theme.Green).At(Anchor.Left, 0, 0, 44);
        note.AddText("Reward earned!", 28, Anchor.Left).Inset(54, 0, 0, 0);
        return note;
    }

    private static void FillConsentForm(Picture card, PlacardBoard board)
    {
        card.AddTitle("Your privacy", Theme.Blue);
        card.AddParagraph(
            "This form stands in for an ad network's. The ads that you will see are the game's own tips, "
            + "and nothing about you leaves this machine.",
            26).Inset(44, 60, 44, 126);
        card.AddTextButton("Continue", Theme.Green, Icons.Check).At(Anchor.Bottom, 0, 40, 250, 68)
            .Keys(Key.Enter).OnClick(board.DismissConsentForm);
    }
}
