namespace Rubbleyard.Engine.Services.Ads;

/// <summary>What the mediation network reports about an ad.</summary>
public enum AdSignal
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    RewardReceived,
    Hidden,
}
