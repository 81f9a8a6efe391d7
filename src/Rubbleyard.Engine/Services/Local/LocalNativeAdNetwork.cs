/*
 * Serves native and app-open ads from the hub's placard board, answering through Latency callbacks
 * rather than directly. Consent given on the board's form is remembered in Preferences, so later
 * calls skip the form. The board is looked up at each use, so one set after this object is made
 * still counts.
 */
using Rubbleyard.Engine.Services.Ads;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Engine.Services.Local;

/// <summary>A native-ads network whose ads are the game's own placards.</summary>
internal sealed class LocalNativeAdNetwork : INativeAdNetwork
{
    private const string ConsentKey = "LocalAdConsent";

    public string TestUnit => "local-native-test";

    private static IPlacardBoard? Board => ServiceHub.Current.Placards;

    // Consent is needed only where ads are shown at all.
    private static bool NeedsConsent =>
        ServiceHub.Current.RemoteValues.GetFlag("in_game_ads_enabled") && !Preferences.Has(ConsentKey);

    public void Initialize(Action<IReadOnlyDictionary<string, bool>?> answer) =>
        Latency.OnWorker(0.2f, () => answer(new Dictionary<string, bool> { ["placards"] = true }));

    public void UpdateConsent(Action<string?> answer) => Latency.OnWorker(0.1f, () => answer(null));

    public void ShowConsentFormIfRequired(Action<string?> answer)
    {
        // Without a board no form can be shown: the caller still gets its answer, but no consent
        // is recorded.
        if (!NeedsConsent || Board is null)
        {
            Latency.OnWorker(0, () => answer(null));
            return;
        }

        Board.ShowConsentForm(() =>
        {
            // Stored before the answer goes out, so NeedsConsent is already false when the caller
            // goes on.
            Preferences.Set(ConsentKey, 1);
            Latency.OnWorker(0, () => answer(null));
        });
    }

    public void ShowAppOpen()
    {
        if (Board is { IsBusy: false })
        {
            Board.ShowFullScreen(AdFormat.AppOpen, watched: () => { }, closed: () => { });
        }
    }

    public void Load(string unit, Action<NativeAd> loaded, Action<string> failed)
    {
        // Chosen before the delay, so going offline during the half second doesn't change the
        // answer.
        NativeAd? ad = unit != "" && ServiceHub.Current.IsOnline ? Board?.NextNativeAd() : null;
        Latency.OnWorker(0.5f, ad is null ? () => failed("No fill.") : () => loaded(ad));
    }
}
