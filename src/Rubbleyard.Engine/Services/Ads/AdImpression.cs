namespace Rubbleyard.Engine.Services.Ads;

/// <summary>One paid showing of an ad.</summary>
public sealed record AdImpression(
    AdFormat Format, string Unit, string FormatName, string Network, double Revenue, string Placement);
