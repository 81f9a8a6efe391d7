namespace Rubbleyard.Engine.Services.Ads;

/// <summary>The kinds of ad that the mediation network serves.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    AppOpen,
    Rewarded,
}
