namespace Rubbleyard.Game.Ads;

/// <summary>Which network the ad facade forwards to.</summary>
public enum AdNetwork
{
    MAX,
    GOOGLE_ADMOB,

    /// <summary>Selects no network.</summary>
    IRONSOURCE,
}
