/*
 * Loads an interstitial when initialised, and the next one when the last is hidden or fails to
 * show, so that ShowInterstitial tends to find one ready. A failed load is tried again after a
 * growing delay. The stages of a show go to analytics together with PosInter, the position of the
 * latest request that had an ad.
 */
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Game.Analytics;

namespace Rubbleyard.Game.Ads.Mediation;

/// <summary>Keeps one interstitial loaded and shows it when asked.</summary>
public sealed class MaxInterstitial() : FormatController(AdFormat.Interstitial)
{
    private int interstitialRetryAttempt;

    public string PosInter { get; private set; } = "";

    public void InitializeInterstitialAds()
    {
        Connect();
        LoadInterstitial();
    }

    public void LoadInterstitial() => Load();

    public void ShowInterstitial(string pos)
    {
        // A request without a ready ad is dropped, not queued: the load started here serves a
        // later call.
        if (!IsReady)
        {
            LoadInterstitial();
            return;
        }

        AdManager.Instance.HideBanner();
        Show();
        PosInter = pos;
        Track("Ads_Inter_Clicked");
    }

    protected override void OnSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                interstitialRetryAttempt = 0;
                Announce(Constant.INTER_LOADED);
                break;
            case AdSignal.LoadFailed:
                // The count rises before use, so failures in a row wait 2, 4, 8 seconds and so on,
                // and 64 from the sixth. A Loaded signal starts it over.
                CallAfter(RetryDelay(++interstitialRetryAttempt), LoadInterstitial);
                break;
            case AdSignal.Displayed:
                Track("Ads_Inter_Success");
                Announce(Constant.INTER_OPEN);
                break;
            case AdSignal.DisplayFailed:
                AdManager.Instance.CloseAdNotification();
                LoadInterstitial();
                Track("Ads_Inter_Failed");
                break;
            case AdSignal.Hidden:
                LoadInterstitial();
                // Restarts the clock at the close, so the time the ad was on the screen does not
                // count towards the next one.
                AdManager.Instance.ResetIntersitialTime();
                Announce(Constant.INTER_CLOSED);
                break;
        }
    }

    protected override void OnRevenuePaid(AdImpression impression)
    {
        Track("Ads_Inter_Completed");
        base.OnRevenuePaid(impression);
    }

    private void Track(string step) => GoogleFirebase.instance.TrackingAds(step, PosInter);
}
