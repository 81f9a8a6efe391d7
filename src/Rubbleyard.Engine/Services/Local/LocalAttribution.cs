using Rubbleyard.Engine.Services.Ads;

namespace Rubbleyard.Engine.Services.Local;

/// <summary>Writes attribution events to the data folder. The app token is a credential, so it is never written.</summary>
internal sealed class LocalAttribution : IAttribution
{
    private const string Service = "attribution";

    public void Start(AttributionOptions options) => EventFile.Append(Service, "start", ("production", options.IsProduction));

    public void Send(string eventToken, string parameter, string value) =>
        EventFile.Append(Service, eventToken, (parameter, value));

    public void SendRevenue(string source, string unit, AdImpression impression, string currency) => EventFile.Append(
        Service,
        "ad_revenue",
        ("source", source),
        ("revenue", impression.Revenue),
        ("currency", currency),
        ("network", impression.Network),
        ("unit", unit),
        ("placement", impression.Placement));
}
