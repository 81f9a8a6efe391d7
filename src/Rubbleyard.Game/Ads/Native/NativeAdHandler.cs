/*
 * Loads a native ad, keeps it in nativeAd and offers it to views through OnNativeLoaded and
 * RegisterObject. LoadAd and Reload both lead to BeginLoad, which ends in OnLoaded or OnFailed. A
 * failure calls Reload after reloadAtemp seconds, and a click destroys the ad and calls Reload at
 * once. BeginLoad sets isLoading and either outcome clears it, so at most one load runs at a time.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Game.Analytics;

namespace Rubbleyard.Game.Ads.Native;

/// <summary>Holds one native ad for the views that name it, and gets a fresh one after every click or failure.</summary>
public sealed class NativeAdHandler : Component
{
    public string adsID = "";
    public string android_adUnitId = "";
    public bool testMode;
    public float reloadAtemp = 10;

    public event Action? OnNativeLoading;

    public event Action<NativeAd>? OnNativeLoaded;

    public string adUnitId { get; private set; } = "";

    public NativeAd? nativeAd { get; private set; }

    public bool isLoading { get; private set; }

    public void LoadAd()
    {
        if (FirebaseRemoteConfigs.Instance.show_default_native && !isLoading)
        {
            BeginLoad();
        }
    }

    /// <summary>
    /// Unlike LoadAd, it does not look at show_default_native but needs a connection.
    /// </summary>
    public void Reload()
    {
        if (ServiceHub.Current.IsOnline && !isLoading)
        {
            BeginLoad();
        }
    }

    /// <summary>Fills a view with the ad, and tells whether there was one.</summary>
    public bool RegisterObject(NativeAdsItem targetItem)
    {
        if (nativeAd is null)
        {
            return false;
        }

        if (nativeAd.IsDestroyed)
        {
            Log.Info($"error registering icon: {adsID}");
        }

        targetItem.SetUpAds(nativeAd);
        return true;
    }

    /// <summary>Lets go of the ad. A network that fails to free it is logged, and the handler goes on.</summary>
    public void DestroyAd()
    {
        NativeAd? ad = nativeAd;
        // Cleared before the ad is freed, so views can no longer get it even if Destroy throws.
        nativeAd = null;
        try
        {
            if (ad is not null)
            {
                ad.Clicked -= OnClicked;
                ad.Destroy();
            }
        }
        catch (Exception error)
        {
            Log.Error($"Destroying the native ad of {adsID} failed", error);
        }
    }

    /// <summary>
    /// The unit is settled once at creation; changing testMode afterwards has no effect.
    /// </summary>
    protected override void OnCreate() => adUnitId = testMode ? ServiceHub.Current.NativeAds.TestUnit : android_adUnitId;

    private void BeginLoad()
    {
        // Set before the event, so a listener that calls LoadAd or Reload from it cannot start a
        // second load.
        isLoading = true;
        OnNativeLoading?.Invoke();
        // OnFailed is wrapped in a relay just as OnLoaded is; the log line alone runs directly in
        // the network's callback.
        Action<string> retry = MainThread.Relay<string>(this, _ => OnFailed());
        ServiceHub.Current.NativeAds.Load(adUnitId, MainThread.Relay<NativeAd>(this, OnLoaded), cause =>
        {
            Log.Error($"AdLoad Failed: {adsID} cause {cause}");
            retry(cause);
        });
        GoogleFirebase.instance.NativeApiCall();
    }

    private void OnLoaded(NativeAd ad)
    {
        isLoading = false;
        // Stored before OnNativeLoaded is raised, so a listener can call RegisterObject straight
        // away.
        nativeAd = ad;
        ad.Clicked += OnClicked;
        GoogleFirebase.instance.NativeApiSuccess(adsID);
        Log.Info($"AdLoad Success: {adsID}");
        OnNativeLoaded?.Invoke(ad);
    }

    private void OnFailed()
    {
        isLoading = false;
        CallAfter(reloadAtemp, Reload);
        GoogleFirebase.instance.NativeFailed(adsID);
    }

    private void OnClicked()
    {
        // The clicked ad is freed here because OnLoaded merely overwrites nativeAd.
        DestroyAd();
        Reload();
    }
}
