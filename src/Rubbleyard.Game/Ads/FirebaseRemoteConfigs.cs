/*
 * Starts analytics and attribution, then turns the fetched remote values into the ad
 * configuration. OnInitialize begins a dependency check; if that reports Available, a fetch, its
 * activation and OnActivated follow in turn through callbacks. ReadValues fills the public fields,
 * and if it succeeds ConfigureAds hands them to AdManager.SetConfig, which chooses and starts the
 * ad network. A failed check, fetch or number is logged and leaves AdManager unconfigured.
 */
using System.Globalization;
using Rubbleyard.Engine.Services;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Core.Settings;

namespace Rubbleyard.Game.Ads;

/// <summary>Starts the outside services, fetches the remote values once and keeps them. Until then every flag is off.</summary>
public sealed class FirebaseRemoteConfigs : Singleton<FirebaseRemoteConfigs>
{
    /// <summary>
    /// Seconds between interstitials on the day of the first launch;
    /// secondary_interstitial_duration takes over on later days.
    /// </summary>
    public float inter_delay;
    public float secondary_interstitial_duration;
    public float m_firstInterstitialOffset;
    public bool ingame_ads_enable;
    public bool show_loading_native;
    public bool show_default_native;
    public bool use_ask_age;
    public bool use_native_haft;
    public bool use_bottom_native;
    public bool use_native_inter;

    /// <summary>Leaves the mediation banner alone.</summary>
    public bool user_native_banner;

    /// <summary>The build switch that turns every ad off.</summary>
    public bool forceRemoveAds;

    private static IRemoteValues Values => ServiceHub.Current.RemoteValues;

    public static void InitAdjust() => ServiceHub.Current.Attribution.Start(new AttributionOptions
    {
        AppToken = ServiceHub.Current.Settings.AppToken,
        IsProduction = true,
        LogsInformation = true,
        SendsInBackground = true,
        OpensDeferredLinks = true,
        ReadsAdServicesInformation = true,
        ReadsAdvertisingId = true,
    });

    public void InitFirebase() => ServiceHub.Current.Analytics.CheckDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            SetupFirebase();
        }
        else
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
        }
    });

    public void SetupFirebase()
    {
        ServiceHub.Current.Analytics.SessionTimeout = TimeSpan.FromMinutes(30);
        FetchDataAsync();
    }

    public void FetchDataAsync() => Values.Fetch(TimeSpan.Zero, FetchComplete);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        InitFirebase();
        // Attribution does not wait for the result of the dependency check, so it starts even if
        // Firebase turns out to be unavailable.
        InitAdjust();
    }

    /// <summary>
    /// Writes to the field only after the text has parsed, so a bad value leaves the old number in
    /// place. The text 45 gives 45 seconds, while 45.5 is refused because it is not an integer.
    /// </summary>
    private static bool ReadSeconds(string key, ref float seconds)
    {
        if (!int.TryParse(Values.GetText(key), CultureInfo.InvariantCulture, out int whole))
        {
            Log.Error($"The remote value \"{key}\" is not a whole number, so ads stay unconfigured.");
            return false;
        }

        seconds = whole;
        return true;
    }

    private void FetchComplete(FetchStatus status)
    {
        if (status == FetchStatus.Success)
        {
            // Fetched values become readable once they are activated, so the reading waits for
            // OnActivated.
            Values.Activate(OnActivated);
        }
        else
        {
            Log.Error(status == FetchStatus.Pending
                ? "RemoteConfigs Retrieval hasn't finished."
                : $"FetchComplete was unsuccessful\nLastFetchStatus: {status}");
        }
    }

    private void OnActivated()
    {
        // The answer comes later, when this object may already be gone, so its life is checked
        // before any field is written.
        if (this.IsAlive() && ReadValues())
        {
            // Runs before the event goes out, so a listener finds AdManager already configured.
            ConfigureAds();
            EventDispatcher<EventData>.DispatchEvent("REMOTE_FEATCHED", new EventData());
        }
    }

    /// <summary>A bad number ends the reading; the values before it are kept.</summary>
    private bool ReadValues()
    {
        if (!ReadSeconds("show_interstitial_ads_interval", ref inter_delay))
        {
            return false;
        }

        ingame_ads_enable = Values.GetFlag("in_game_ads_enabled");
        show_loading_native = Values.GetFlag("show_loading_native");
        show_default_native = Values.GetFlag("show_default_native");
        // A bad number here returns with the three flags above already updated, while the four
        // below keep their earlier values.
        if (!ReadSeconds("secondary_interstitial_duration", ref secondary_interstitial_duration)
            || !ReadSeconds("m_firstInterstitialOffset", ref m_firstInterstitialOffset))
        {
            return false;
        }

        use_ask_age = Values.GetFlag("use_ask_age");
        use_native_haft = Values.GetFlag("use_native_haft");
        use_bottom_native = Values.GetFlag("use_bottom_native");
        use_native_inter = Values.GetFlag("use_native_inter");
        return true;
    }

    private void ConfigureAds()
    {
        // MaxOpen checks this flag when its ad has loaded, so clearing it stops the ad from being
        // shown as part of the launch.
        if (!ingame_ads_enable)
        {
            Loading.Instance.isLoadingOpen = false;
        }

        // The build switch outranks the remote flags. SetConfig gets false, which makes
        // AdManager.ShowReward grant rewards without an ad, and the native flags just read are
        // cleared again.
        if (forceRemoveAds)
        {
            AdManager.Instance.SetConfig(false, secondary_interstitial_duration, m_firstInterstitialOffset);
            show_loading_native = show_default_native = user_native_banner = false;
            return;
        }

        // With inter_delay 60, a secondary duration of 30 and an offset of 15, the first requested
        // interstitial needs more than 75 seconds on day 0, but more than 45 from day 1 on.
        float interval = Setting.Instance.GetDaysSinceFirstLaunch() <= 0 ? inter_delay : secondary_interstitial_duration;
        AdManager.Instance.SetConfig(ingame_ads_enable, interval, m_firstInterstitialOffset);
    }
}
