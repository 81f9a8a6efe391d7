using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Engine.Services;

/// <summary>Ties play time and ad revenue to where an install came from.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options);

    void Send(string eventToken, string parameter, string value);

    void SendRevenue(string source, string unit, AdImpression impression, string currency);
}
