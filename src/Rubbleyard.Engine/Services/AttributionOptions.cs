namespace Rubbleyard.Engine.Services;

/// <summary>How the attribution service is started. Every switch that isn't here stays off.</summary>
public sealed record AttributionOptions
{
    public required string AppToken { get; init; }

    public bool IsProduction { get; init; }

    public bool LogsInformation { get; init; }

    public bool SendsInBackground { get; init; }

    public bool OpensDeferredLinks { get; init; }

    public bool ReadsAdServicesInformation { get; init; }

    public bool ReadsAdvertisingId { get; init; }
}
