/*
 * Assembles the service object: analytics, the ad manager with its two mediations, and remote
 * values, all as components on one root. The unit ids come from ServiceHub.Current, which must
 * therefore be ready when the template is built.
 */
using Rubbleyard.Content.Screens.Ads;
using Rubbleyard.Engine.Services;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Ads.Mediation;
using Rubbleyard.Game.Ads.Native;
using Rubbleyard.Game.Analytics;

namespace Rubbleyard.Content.Services;

/// <summary>The analytics, ad and remote-value layer, created once at launch and kept for the run.</summary>
public static class ServiceTemplates
{
    /// <summary>
    /// These two ids tell the native ad handlers apart, since both use the same ad unit.
    /// </summary>
    public const string StripAd = "strip";
    public const string PanelAd = "panel";

    public static Template Services { get; } = new("Services", root =>
    {
        ServiceSettings settings = ServiceHub.Current.Settings;
        root.AddPlacardBoard();
        root.Add<GoogleFirebase>();
        // Arguments are evaluated from the inside out: the format controllers are added first,
        // then the mediation that holds them, and the manager last, with its references already
        // filled. MAX is the chosen network, and the AdMob part is given nothing but the two
        // native handlers.
        root.Add(new AdManager
        {
            adNetwork = AdNetwork.MAX,
            adNotification = root.AddAdNotice(),
            maxMediation = root.Add(new MaxMediation
            {
                bannerController = root.Add(new MaxBanner { adUnitId = settings.BannerUnit }),
                openController = root.Add(new MaxOpen { adUnitId = settings.AppOpenUnit }),
                interstitialController = root.Add(new MaxInterstitial { adUnitId = settings.InterstitialUnit }),
                rewardController = root.Add(new MaxReward { adUnitId = settings.RewardedUnit }),
            }),
            admobMediation = root.Add(new GoogleAdMob
            {
                totalNatives =
                [
                    root.Add(new NativeAdHandler { adsID = StripAd, android_adUnitId = settings.NativeUnit }),
                    root.Add(new NativeAdHandler { adsID = PanelAd, android_adUnitId = settings.NativeUnit }),
                ],
            }),
        });
        root.Add<FirebaseRemoteConfigs>();
    });
}
