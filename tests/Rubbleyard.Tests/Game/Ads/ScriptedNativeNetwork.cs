using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Tests.Game.Ads;

/// <summary>A native-ads network that fills every load at once, with ads that fail to be freed.</summary>
internal sealed class ScriptedNativeNetwork : INativeAdNetwork
{
    public int Loads { get; private set; }

    public string TestUnit => "test";

    public void Initialize(Action<IReadOnlyDictionary<string, bool>?> answer) => answer(new Dictionary<string, bool>());

    public void UpdateConsent(Action<string?> answer) => answer(null);

    public void ShowConsentFormIfRequired(Action<string?> answer) => answer(null);

    public void ShowAppOpen() { }

    public void Load(string unit, Action<NativeAd> loaded, Action<string> failed)
    {
        Loads++;
        loaded(new NativeAd { Headline = $"Ad {Loads}", Freeing = () => throw new InvalidOperationException("Still in use") });
    }
}
