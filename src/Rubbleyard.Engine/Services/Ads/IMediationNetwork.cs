namespace Rubbleyard.Engine.Services.Ads;

/// <summary>Serves banners and full-screen ads. Its events come on the main thread, and an empty unit shows nothing.</summary>
public interface IMediationNetwork
{
    event Action? Initialized;

    event Action<AdFormat, AdSignal>? Signalled;

    event Action<AdImpression>? RevenuePaid;

    /// <summary>How analytics and attribution name this network.</summary>
    string Label { get; }

    void Initialize(string userId);

    void ShowDebugger();

    /// <summary>Reserves the top centre of the screen.</summary>
    void CreateBanner(string unit);

    void HideBanner(string unit);

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);
}
