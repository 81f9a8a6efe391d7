/*
 * Starts the native-ads network and, once that answers with its adapters, tells the handlers in
 * totalNatives to load. Initialize also requests a consent update, and a consent form may follow
 * if the update succeeds and enableGdpr is on. The initialised state is static, so it is shared by
 * all instances.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Game.Ads.Native;

/// <summary>Starts the native-ads network, asks for consent and sets the handlers loading. It serves no banner.</summary>
public sealed class GoogleAdMob : AdMediation
{
    public List<NativeAdHandler> totalNatives = [];

    /// <summary>
    /// Static values can outlive a run, so a reset puts both back to their defaults: not
    /// initialised, consent form on.
    /// </summary>
    static GoogleAdMob() => Runtime.OnReset(() => (_isInitialized, enableGdpr) = (false, true));

    public static bool _isInitialized { get; private set; }

    public static bool enableGdpr { get; set; } = true;

    private static INativeAdNetwork Network => ServiceHub.Current.NativeAds;

    public override void Initialize()
    {
        InitSdk();
        Network.UpdateConsent(MainThread.Relay<string?>(this, OnConsentInfoUpdated));
    }

    public override void ShowAoa() => Network.ShowAppOpen();

    public void ManualInitSdk() => InitSdk();

    /// <summary>
    /// Returns the first handler with this id, or null if there is none.
    /// </summary>
    public NativeAdHandler? GetHandle(string id) => totalNatives.Find(handler => handler.adsID == id);

    private static void LogFailure(string? message)
    {
        if (message is not null)
        {
            Log.Error(message);
        }
    }

    private void InitSdk()
    {
        // The flag turns true when the network answers with adapters, not when the start is
        // requested, so a start that brought null can be repeated through ManualInitSdk.
        if (!_isInitialized)
        {
            Network.Initialize(MainThread.Relay<IReadOnlyDictionary<string, bool>?>(this, OnNetworkReady));
        }
    }

    private void OnNetworkReady(IReadOnlyDictionary<string, bool>? adapters)
    {
        if (adapters is null)
        {
            return;
        }

        foreach ((string name, bool ready) in adapters)
        {
            Log.Info($"Adapter {name} is {(ready ? "Ready" : "NotReady")}");
        }

        foreach ((string name, bool ready) in adapters)
        {
            Log.Info($"Adapter: {name}{(ready ? " is initialized." : " not ready.")}");
        }

        _isInitialized = true;
        // A handler still declines if show_default_native is off or it is already loading.
        totalNatives.ForEach(handler => handler.LoadAd());
    }

    private void OnConsentInfoUpdated(string? consentError)
    {
        LogFailure(consentError);
        // A null error means that the update succeeded.
        if (consentError is null && enableGdpr)
        {
            Network.ShowConsentFormIfRequired(LogFailure);
        }
    }
}
