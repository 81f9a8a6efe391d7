/*
 * Carries a caller's callback from ShowReward to the network's verdict. ShowReward stores it in
 * rewardAction, and Answer passes it true on RewardReceived, or false when no ad is ready or the
 * ad fails to show. While isShowing is set, a new request is refused at once, so it cannot replace
 * the callback of the ad on the screen. The next ad is loaded as soon as one is hidden or fails to
 * show.
 */
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Game.Analytics;

namespace Rubbleyard.Game.Ads.Mediation;

/// <summary>Keeps one rewarded ad loaded, and answers the latest request for it at most once.</summary>
public sealed class MaxReward() : FormatController(AdFormat.Rewarded)
{
    private const float BannerReturnSeconds = 3;

    private int rewardedRetryAttempt;
    /// <summary>
    /// Null when nobody is waiting for an answer.
    /// </summary>
    private Action<bool>? rewardAction;

    public string PosReward { get; private set; } = "";

    public void InitializeRewardedAds()
    {
        Connect();
        LoadRewardedAd();
    }

    public void LoadRewardedAd() => Load();

    /// <summary>Whether an ad is on the screen, from the request that showed it until it is closed or fails to show.</summary>
    public bool isShowing { get; private set; }

    public void ShowReward(Action<bool>? success, string pos)
    {
        // The ad on the screen still owes its own caller the answer.
        if (isShowing)
        {
            success?.Invoke(false);
            return;
        }

        rewardAction = success;
        if (!IsReady)
        {
            // The caller is refused now; the load that follows serves a later request.
            Answer(false);
            LoadRewardedAd();
            return;
        }

        // Set only for a request that has an ad, so a refused one does not change the position
        // under which signals are tracked.
        PosReward = pos;
        AdManager.Instance.HideBanner();
        // Set before Show, so that a failure signalled during the call clears it and it does not
        // stay true.
        isShowing = true;
        Show();
        Track("Ads_Reward_Clicked");
    }

    protected override void OnSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.Loaded:
                rewardedRetryAttempt = 0;
                Announce(Constant.REWARD_LOADED);
                break;
            case AdSignal.LoadFailed:
                // The third failure in a row waits 8 seconds; a successful load resets the count.
                CallAfter(RetryDelay(++rewardedRetryAttempt), LoadRewardedAd);
                break;
            case AdSignal.Displayed:
                Announce(Constant.REWARD_OPEN);
                Track("Ads_Reward_Success");
                break;
            case AdSignal.DisplayFailed:
                isShowing = false;
                LoadRewardedAd();
                Answer(false);
                Announce(Constant.REWARD_CLOSED);
                Track("Ads_Reward_Failed");
                break;
            case AdSignal.RewardReceived:
                Grant();
                break;
            case AdSignal.Hidden:
                // The callback is left in place, so a reward signal that comes after the close is
                // still answered, provided no new request has replaced it.
                isShowing = false;
                LoadRewardedAd();
                CallAfter(BannerReturnSeconds, RestoreBanner);
                Announce(Constant.REWARD_CLOSED);
                break;
        }
    }

    protected override void OnRevenuePaid(AdImpression impression)
    {
        Log.Error("Rewarded ad revenue paid");
        base.OnRevenuePaid(impression);
    }

    private static void RestoreBanner() => AdManager.Instance.ShowBanner();

    private void Grant()
    {
        Answer(true);
        Announce(Constant.REWARD_CLOSED);
        CallAfter(BannerReturnSeconds, RestoreBanner);
        AdManager.Instance.ResetIntersitialTime();
        Track("Ads_Reward_Completed");
    }

    private void Answer(bool granted)
    {
        // The field is cleared before the call, so a callback that asks for another ad keeps its
        // new request, and a repeated signal finds nobody to answer twice.
        Action<bool>? asker = rewardAction;
        rewardAction = null;
        asker?.Invoke(granted);
    }

    private void Track(string step) => GoogleFirebase.instance.TrackingAds(step, PosReward);
}
