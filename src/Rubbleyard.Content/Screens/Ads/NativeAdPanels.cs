/*
 * Builds the HUD's native ad slots and hands their objects to MainCanvas, which keeps them for
 * later use. All of them start hidden. AddStrip and AddCard lay out the two looks and fill a
 * NativeAdsItem with the widgets that the ad's texts and picture go into; Wire then connects the
 * button and attaches that item to the slot. Cards also get a countdown and a close button.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Services;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads.Native;
using Rubbleyard.Game.Sandbox.Hud;

namespace Rubbleyard.Content.Screens.Ads;

/// <summary>The HUD's places for native ads: two small strips, a side panel and an interstitial card.</summary>
public static class NativeAdPanels
{
    public static void AddNativeAdPanels(this Widget canvas, MainCanvas hud)
    {
        // This strip has no tap handler of the HUD's own, so a tap runs only the ad item's Click.
        var corner = canvas.AddGroup("CornerNative").At(Anchor.TopRight, -20, -172, 300, 64).Hidden();
        hud.screenNatives = [AddStrip(corner, null).Object];

        Widget bottom = canvas.AddGroup("NativeBottom").At(Anchor.Bottom, 0, 8, 356, 64).Hidden();
        AddStrip(bottom.AddGroup("Ad"), hud.ClickNative);
        hud.NativeBottom = bottom.Object;

        // On the left, between the menu buttons and the crosshair, and above the joystick, it covers none of the controls.
        Picture side = canvas.AddPanel("NativeHaft").At(Anchor.Left, 150, 20, 360, 430).FreeingPointer().Hidden();
        AddCard(side, hud.ClickNativeHaft, hud.HideNativeHaft, picture: 140);
        hud.NativeHaft = side.Object;

        // The HUD keeps the backdrop and not the card, so that hiding it removes both. Tapping the
        // ad and closing it call the same handler, so a tap also dismisses the card.
        Picture backdrop = canvas.AddBackdrop().Named("NativeInter").Hidden();
        AddCard(backdrop.AddPanel("Card").Sized(480, 520), hud.HideNativeInterDelay, hud.HideNativeInterDelay);
        hud.NativeInter = backdrop.Object;
    }

    /// <summary>
    /// The whole strip is the button, and the green box is only a picture on it. In a slot 64 high
    /// the headline takes 64 - 4 - 36 = 24 and ends at 28, just where the description begins.
    /// </summary>
    private static NativeAdsItem AddStrip(Widget slot, Action? tapped)
    {
        Button strip = slot.AddButton("NativeStrip", Skins.Rounded(12));
        Picture action = strip.AddBox("Action", Theme.Green, 8).At(Anchor.TopRight, -6, -6, 70, 22);
        return Wire(slot, strip, tapped, new NativeAdsItem
        {
            ids = ServiceTemplates.StripAd,
            content = strip.Object,
            img = strip.AddIcon(null).At(Anchor.TopLeft, 12, -2, 46),
            headline = strip.AddText("", 18, Anchor.Left).Inset(72, 4, 80, 36),
            description = strip.AddParagraph("", 13, Anchor.Left).Inset(72, 28, 6, 3),
            ctaText = action.AddCaption("", 13),
            adText = strip.AddText("", 11).At(Anchor.BottomLeft, 4, 2, 64, 14),
        });
    }

    /// <summary>
    /// Everything below the picture is placed from its height. With 200 the picture spans 30 to
    /// 230, the headline 238 to 280, and the description starts at 282 and stops 72 above the
    /// bottom, clear of the 64 high button. A side panel of 430 has 372 inside its insets, so a
    /// picture of 140 leaves the description 78.
    /// </summary>
    private static void AddCard(Picture card, Action tapped, Action close, float picture = 200)
    {
        Widget slot = card.AddGroup("Ad").Inset(28, 24, 28, 34);
        Widget content = slot.AddGroup("Content");
        Button action = content.AddButton("NativeAction", Skins.Block(Theme.Green)).At(Anchor.Bottom, 0, 0, 220, 64);
        Wire(slot, action, tapped, new NativeAdsItem
        {
            ids = ServiceTemplates.PanelAd,
            content = content.Object,
            adText = content.AddParagraph("", 16).Across(Anchor.Top, 0, 24),
            img = content.AddBox("Well", Theme.Sand, 18).Across(Anchor.Top, -30, picture).AddIcon(null).Inset(8),
            headline = content.AddText("", 30).Across(Anchor.Top, -38 - picture, 42),
            description = content.AddParagraph("", 20).Inset(0, 82 + picture, 0, 72),
            ctaText = action.AddCaption("", 26).Inset(14, 0, 14, 5),
        });
        // The ring has to be made first, because its out parameter supplies the label that
        // timeText takes, and initialisers run in written order.
        card.With(new CircleDelay
        {
            circleImg = card.AddCountdownRing(out Label seconds).At(Anchor.TopRight, 18, 18, 60),
            timeText = seconds,
            closeObject = card.AddCloseButton().Named("CloseNative").OnClick(close).Object,
        });
    }

    /// <summary>
    /// The ad item's Click runs before the HUD's handler. A null handler is fine, since combining a
    /// delegate with null leaves the delegate as it was.
    /// </summary>
    private static NativeAdsItem Wire(Widget slot, Button button, Action? tapped, NativeAdsItem view)
    {
        button.OnClick(view.Click + tapped);
        return slot.Object.Add(view);
    }
}
