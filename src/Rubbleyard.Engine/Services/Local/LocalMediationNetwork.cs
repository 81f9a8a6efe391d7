/*
 * Simulates loading, showing and paying for ads, with a placard board as the screen. Load fills a
 * format after a delay, Show spends that fill on a full-screen placard, and the results come back
 * as events through the main thread. Banners differ: the wish to show one is remembered, and it
 * appears once both the wish and a loaded banner exist.
 */
using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Engine.Services.Local;

/// <summary>A mediation network whose ads are the game's own placards, and which pays nothing.</summary>
internal sealed class LocalMediationNetwork : IMediationNetwork
{
    private const float LoadSeconds = 0.6f;

    /// <summary>
    /// Both sets are keyed by format alone, so two units of one format share a single load and a
    /// single fill.
    /// </summary>
    private readonly HashSet<AdFormat> loading = [];
    private readonly HashSet<AdFormat> ready = [];
    private bool bannerWanted;
    private bool bannerVisible;

    public event Action? Initialized;

    public event Action<AdFormat, AdSignal>? Signalled;

    public event Action<AdImpression>? RevenuePaid;

    public string Label => "local";

    private static IPlacardBoard? Board => ServiceHub.Current.Placards;

    public void Initialize(string userId) => Latency.OnMainThread(0.2f, () => Initialized?.Invoke());

    public void ShowDebugger() =>
        Log.Info($"Local ads ready: [{string.Join(", ", ready)}], loading: [{string.Join(", ", loading)}]");

    public void CreateBanner(string unit) => HideBanner(unit);

    public void HideBanner(string unit) => WantBanner(unit, false);

    public void Load(AdFormat format, string unit)
    {
        // Add returns false while this format is loading, so a second request is dropped without a
        // signal of its own.
        if (unit == "" || !loading.Add(format))
        {
            return;
        }

        Latency.OnMainThread(LoadSeconds, () => FinishLoading(format, unit));
    }

    public bool IsReady(AdFormat format, string unit) => unit != "" && ready.Contains(format) && Board is { IsBusy: false };

    public void Show(AdFormat format, string unit)
    {
        if (format == AdFormat.Banner)
        {
            WantBanner(unit, true);
        }
        else if (IsReady(format, unit))
        {
            // Spends the fill: the next full-screen ad of this format needs another Load. A
            // banner's fill is never removed.
            ready.Remove(format);
            Board!.ShowFullScreen(format, () => Signal(format, AdSignal.RewardReceived), () => Signal(format, AdSignal.Hidden));
            Signal(format, AdSignal.Displayed);
            Pay(format, unit);
        }
        else if (unit != "")
        {
            Signal(format, AdSignal.DisplayFailed);
        }
    }

    private void FinishLoading(AdFormat format, string unit)
    {
        // The sets are updated before the signal, so a listener can call Load or Show from inside
        // it.
        loading.Remove(format);
        bool filled = Board is not null && ServiceHub.Current.IsOnline;
        if (filled)
        {
            ready.Add(format);
        }

        Signalled?.Invoke(format, filled ? AdSignal.Loaded : AdSignal.LoadFailed);
        if (format == AdFormat.Banner)
        {
            // Applies a wish made before the load ended: Show at 0 seconds only sets bannerWanted,
            // and the banner appears here at about 0.6.
            WantBanner(unit, bannerWanted);
        }
    }

    private void WantBanner(string unit, bool wanted)
    {
        bannerWanted = wanted && unit != "";
        bool visible = bannerWanted && ready.Contains(AdFormat.Banner);
        // Only a change reaches the board, so showing a visible banner again pays nothing, while
        // hiding and showing it pays once more.
        if (visible != bannerVisible)
        {
            bannerVisible = visible;
            Board?.SetBannerVisible(visible);
            if (visible)
            {
                Pay(AdFormat.Banner, unit);
            }
        }
    }

    /// <summary>
    /// Even with no delay the signal is posted to the main thread, not raised directly within Show.
    /// </summary>
    private void Signal(AdFormat format, AdSignal signal) => Latency.OnMainThread(0, () => Signalled?.Invoke(format, signal));

    private void Pay(AdFormat format, string unit) => Latency.OnMainThread(
        0, () => RevenuePaid?.Invoke(new AdImpression(format, unit, format.ToString(), "placards", Revenue: 0, Placement: "")));
}
