namespace Rubbleyard.Engine.Services.Ads;

/// <summary>Draws the game's own placards where a real network would draw its ads. Main thread only.</summary>
public interface IPlacardBoard
{
    /// <summary>Whether a full-screen placard is up.</summary>
    bool IsBusy { get; }

    void SetBannerVisible(bool visible);

    /// <summary><paramref name="watched"/> is called when a rewarded placard's countdown ends.</summary>
    void ShowFullScreen(AdFormat format, Action watched, Action closed);

    void ShowConsentForm(Action dismissed);

    NativeAd NextNativeAd();
}
