namespace Rubbleyard.Engine.Services.Ads;

/// <summary>Serves ads that the game lays out itself, and asks for consent. Its answers may come on any thread.</summary>
public interface INativeAdNetwork
{
    /// <summary>The public unit that always has a test ad.</summary>
    string TestUnit { get; }

    /// <summary>Answers with whether each adapter is ready, or with null when it has no status.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>?> answer);

    /// <summary>Answers with an error's message, or with null.</summary>
    void UpdateConsent(Action<string?> answer);

    /// <summary>Answers, once the form is dismissed or found needless, with an error's message or with null.</summary>
    void ShowConsentFormIfRequired(Action<string?> answer);

    void ShowAppOpen();

    void Load(string unit, Action<NativeAd> loaded, Action<string> failed);
}
