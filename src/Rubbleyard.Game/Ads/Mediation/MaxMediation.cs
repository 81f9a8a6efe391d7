/*
 * Starts the mediation network and sets up the format controllers when it reports ready. Until
 * then their units are empty, so requests forwarded to them show nothing. AdManager reaches the
 * network's formats through this class, and each call goes straight to the controller of its
 * format.
 */
using Rubbleyard.Engine.Services;

namespace Rubbleyard.Game.Ads.Mediation;

/// <summary>Starts the mediation network and hands each format to its controller.</summary>
public sealed class MaxMediation : AdMediation
{
    public MaxBanner bannerController = null!;
    public MaxOpen openController = null!;
    public MaxInterstitial interstitialController = null!;
    public MaxReward rewardController = null!;
    public bool showMediationDebugger;

    public override void Initialize()
    {
        // Subscribed before the start, so a network that reports ready during the Initialize call
        // is still heard.
        ServiceHub.Current.Mediation.Initialized += OnNetworkReady;
        ServiceHub.Current.Mediation.Initialize("USER_ID");
    }

    public override void ShowInterstitial(string pos) => interstitialController.ShowInterstitial(pos);

    public override void ShowAoa() => openController.ShowAppOpenAds();

    public override void ShowBanner() => bannerController.ShowBanner();

    public override void HideBanner() => bannerController.HideBanner();

    public override void ShowReward(Action<bool>? success, string pos) => rewardController.ShowReward(success, pos);

    protected override void OnDestroy() => ServiceHub.Current.Mediation.Initialized -= OnNetworkReady;

    private void OnNetworkReady()
    {
        if (showMediationDebugger)
        {
            ServiceHub.Current.Mediation.ShowDebugger();
        }

        // SetConfig stores this flag before it calls Initialize, so it is settled by now. The
        // rewarded controller below is set up either way.
        if (AdManager.Instance.ShouldShowAds)
        {
            openController.InitializeAppOpenAds();
            bannerController.InitializeBannerAds();
            interstitialController.InitializeInterstitialAds();
        }

        rewardController.InitializeRewardedAds();
    }
}
