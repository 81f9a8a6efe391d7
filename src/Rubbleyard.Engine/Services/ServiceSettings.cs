using System.Text.Json;
using System.Text.Json.Serialization;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Engine.Services;

/// <summary>The tokens and unit ids that the outside services know this game by, from the packaged services.json.</summary>
public sealed record ServiceSettings
{
    private const string FileName = "services.json";

    public string AppToken { get; init; } = "";

    public string FiveMinuteToken { get; init; } = "";

    public string TenMinuteToken { get; init; } = "";

    public string FifteenMinuteToken { get; init; } = "";

    public string BannerUnit { get; init; } = "";

    public string InterstitialUnit { get; init; } = "";

    public string AppOpenUnit { get; init; } = "";

    public string RewardedUnit { get; init; } = "";

    public string NativeUnit { get; init; } = "";

    public bool UpdateAvailable { get; init; }

    internal static ServiceSettings Read()
    {
        try
        {
            string text = PackagedFiles.ReadText(FileName) ?? "{}";
            return JsonSerializer.Deserialize(text, ServiceSettingsJson.Default.ServiceSettings) ?? new();
        }
        catch (JsonException error)
        {
            Log.Warning($"{FileName} can't be read: {error.Message}");
            return new();
        }
    }
}

/// <summary>
/// Reads the settings with code written at build time, with the web's defaults, since working out how to read them by
/// reflection took as long as the rest of the launch's services together.
/// </summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(ServiceSettings))]
internal sealed partial class ServiceSettingsJson : JsonSerializerContext;
