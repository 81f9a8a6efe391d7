/*
 * Routes ad requests from the game to the one AdMediation that SetConfig picks, and times the
 * interstitials. SetConfig has to run first: until then AdController is null, banner calls do
 * nothing and the interstitial clock stands still. OnFrame advances that clock. An interstitial
 * starts from there when the timer mode is on, or from ShowInterstitialDefault when it is off.
 * Both run the same coroutine, which shows a notice, then the ad, then the native panel if the
 * remote flag allows it.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Game.Ads.Mediation;
using Rubbleyard.Game.Ads.Native;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Sandbox.Hud;

namespace Rubbleyard.Game.Ads;

/// <summary>The one entry to the ad layer: rewards and banners on request, interstitials on a clock.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    private const float NoticeSeconds = 0.5f;

    public AdNetwork adNetwork;
    public MaxMediation maxMediation = null!;
    public GoogleAdMob admobMediation = null!;
    public SceneObject? adNotification;
    public bool ShouldShowAds = true;
    public bool showIntersitialByTimer;
    public float InterstitialInterval = 45;
    public float InterstitialShowFirstOffset = 15;

    public AdMediation? AdController { get; private set; }

    public bool Isset { get; private set; }

    /// <summary>The time since the last interstitial or reset.</summary>
    public float deltaInterstitial { get; private set; }

    public static void MaxLogAdjustRevenue(string adUnitId, AdImpression adInfo) =>
        ServiceHub.Current.Attribution.SendRevenue(ServiceHub.Current.Mediation.Label, adUnitId, adInfo, "USD");

    public void SetConfig(bool m_shouldShowAds, float m_interstitial_interval, float m_firstInterstitialOffset)
    {
        // A value without an arm, such as IRONSOURCE, keeps the present controller, which is null
        // on the first call.
        AdController = adNetwork switch
        {
            AdNetwork.GOOGLE_ADMOB => admobMediation,
            AdNetwork.MAX => maxMediation,
            _ => AdController,
        };
        // Set before Initialize, because MaxMediation reads ShouldShowAds when its network reports
        // ready, to decide which formats to start.
        ShouldShowAds = m_shouldShowAds;
        InterstitialInterval = m_interstitial_interval;
        InterstitialShowFirstOffset = m_firstInterstitialOffset;
        AdController?.Initialize();
        if (adNetwork != AdNetwork.GOOGLE_ADMOB)
        {
            // Native ads come from this network whichever one is active.
            admobMediation.Initialize();
        }

        Isset = true;
    }

    /// <summary>Answers at most once: true grants the reward. An ad that is closed early is never answered.</summary>
    public void ShowReward(Action<bool>? success, string pos)
    {
        if (ShouldShowAds && AdController is not null)
        {
            AdController.ShowReward(success, pos);
        }
        else
        {
            // With ads switched off the reward is free, so the answer is true. With ads on but no
            // controller chosen it is false.
            success?.Invoke(!ShouldShowAds);
        }
    }

    public void ShowBanner() => AdController?.ShowBanner();

    public void HideBanner() => AdController?.HideBanner();

    public void ShowAOA() => AdController?.ShowAoa();

    public void SetInterstitialPlayByTimer(float duration)
    {
        showIntersitialByTimer = true;
        InterstitialInterval = duration;
    }

    public void ResetIntersitialTime() => deltaInterstitial = 0;

    public void CloseAdNotification() => adNotification?.SetActive(false);

    public void ShowInterstitialDefault(string pos)
    {
        // With an interval of 45 and an offset of 15, the first ad needs more than 60 seconds on
        // the clock. The offset is then zeroed, so later ones need more than 45.
        if (!showIntersitialByTimer && ShouldShowAds && deltaInterstitial > InterstitialInterval + InterstitialShowFirstOffset)
        {
            deltaInterstitial = 0;
            InterstitialShowFirstOffset = 0;
            Run(AnnounceInterstitial(pos));
        }
    }

    public void ShowNative()
    {
        // The flag stays false until the remote values are read. Once it is on, the banner is
        // hidden even if there is no canvas to show the panel.
        if (FirebaseRemoteConfigs.Instance.use_native_inter)
        {
            if (MainCanvas.Exists)
            {
                MainCanvas.Instance.ShowNativeInter();
            }

            HideBanner();
        }
    }

    protected override void OnFrame()
    {
        if (Isset)
        {
            deltaInterstitial += Clock.Delta;
        }

        // The first-ad offset plays no part in timer mode: the interval alone decides.
        if (showIntersitialByTimer && ShouldShowAds && deltaInterstitial > InterstitialInterval)
        {
            Run(AnnounceInterstitial("Inter_Auto"));
            deltaInterstitial = 0;
        }
    }

    private IEnumerator<Wait> AnnounceInterstitial(string pos)
    {
        adNotification?.SetActive(true);
        yield return Wait.Seconds(NoticeSeconds);
        AdController?.ShowInterstitial(pos);
        yield return Wait.Seconds(NoticeSeconds);
        CloseAdNotification();
        ShowNative();
    }
}
