/*
 * Stands in for the mediation network in the ad tests: it records load and show requests in lists
 * and raises signals or payments when a test calls Send or Pay. A request alone therefore never
 * leads to a signal.
 */
using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Tests.Game.Ads;

/// <summary>A mediation network that does only what a test tells it to.</summary>
internal sealed class ScriptedNetwork : IMediationNetwork
{
    public event Action? Initialized;

    public event Action<AdFormat, AdSignal>? Signalled;

    public event Action<AdImpression>? RevenuePaid;

    public string Label => "scripted";

    /// <summary>
    /// One answer for all formats and units, true until a test changes it.
    /// </summary>
    public bool HasAds { get; set; } = true;

    public List<AdFormat> Loads { get; } = [];

    public List<AdFormat> Shows { get; } = [];

    public void Send(AdFormat format, AdSignal signal) => Signalled?.Invoke(format, signal);

    public void Pay(AdFormat format) => RevenuePaid?.Invoke(new AdImpression(format, "unit-1", "FORMAT", "payer", 0.25, "spot"));

    /// <summary>
    /// Reports success within the call itself, so callers must subscribe beforehand.
    /// </summary>
    public void Initialize(string userId) => Initialized?.Invoke();

    public void ShowDebugger() { }

    public void CreateBanner(string unit) { }

    public void HideBanner(string unit) { }

    public void Load(AdFormat format, string unit) => Loads.Add(format);

    public bool IsReady(AdFormat format, string unit) => HasAds;

    public void Show(AdFormat format, string unit) => Shows.Add(format);
}
