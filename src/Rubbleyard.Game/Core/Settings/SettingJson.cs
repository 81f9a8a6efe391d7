using System.Text.Json;
using System.Text.Json.Nodes;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Core.Settings;

/// <summary>
/// The stored form of <see cref="SettingData"/>. A bad field costs only itself: it takes its default, with a warning.
/// </summary>
internal static class SettingJson
{
    private const float HighestSensitivity = 100;

    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static string Write(SettingData record) => JsonSerializer.Serialize(record, WithFields);

    public static SettingData Read(string text)
    {
        var stored = Parse(text);
        var record = new SettingData();
        Take(stored, nameof(record.soundOn), ref record.soundOn);
        Take(stored, nameof(record.musicOn), ref record.musicOn);
        Take(stored, nameof(record.language), ref record.language);
        Take(stored, nameof(record.graphicLevel), ref record.graphicLevel,
            level => level is >= 0 and < GraphicsOptions.QualityLevels);
        Take(stored, nameof(record.bloodOn), ref record.bloodOn);
        Take(stored, nameof(record.shadowOn), ref record.shadowOn);
        Take(stored, nameof(record.invertX), ref record.invertX);
        Take(stored, nameof(record.invertY), ref record.invertY);
        Take(stored, nameof(record.mousSensivity), ref record.mousSensivity, speed => speed is > 0 and <= HighestSensitivity);
        return record;
    }

    private static JsonObject Parse(string text)
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(text, documentOptions: strict) as JsonObject ?? throw new JsonException("It is no object.");
        }
        catch (JsonException error)
        {
            Log.Warning($"The stored settings can't be read, so the defaults are used: {error.Message}");
            return [];
        }
    }

    private static void Take<T>(JsonObject stored, string name, ref T field, Func<T, bool>? isValid = null)
    {
        if (stored[name] is JsonValue value && value.TryGetValue(out T? read) && isValid?.Invoke(read) != false)
        {
            field = read;
        }
        else if (stored.ContainsKey(name))
        {
            Log.Warning($"The stored setting \"{name}\" is not valid, so its default is used.");
        }
    }
}
