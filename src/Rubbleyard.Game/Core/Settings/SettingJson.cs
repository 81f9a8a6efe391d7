using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Game.Core.Settings;

/// <summary>
/// The stored form of <see cref="SettingData"/>. A bad field costs only itself: it takes its default, with a warning. So does
/// a record that is cut short or damaged: every field that can still be read is kept.
/// </summary>
internal static class SettingJson
{
    private const float HighestSensitivity = 100;

    public static string Write(SettingData record) => JsonSerializer.Serialize(record, SettingDataJson.Default.SettingData);

    /// <param name="text">The stored record.</param>
    /// <param name="storedLevel">The graphic level to take when the record holds none that is valid.</param>
    public static SettingData Read(string text, Func<int> storedLevel)
    {
        var stored = Parse(text);
        var record = new SettingData();
        Take(stored, nameof(record.soundOn), ref record.soundOn);
        Take(stored, nameof(record.musicOn), ref record.musicOn);
        Take(stored, nameof(record.language), ref record.language);
        if (!Take(stored, nameof(record.graphicLevel), ref record.graphicLevel, IsLevel))
        {
            record.graphicLevel = storedLevel();
        }

        Take(stored, nameof(record.bloodOn), ref record.bloodOn);
        Take(stored, nameof(record.shadowOn), ref record.shadowOn);
        Take(stored, nameof(record.invertX), ref record.invertX);
        Take(stored, nameof(record.invertY), ref record.invertY);
        Take(stored, nameof(record.mousSensivity), ref record.mousSensivity, speed => speed is > 0 and <= HighestSensitivity);
        return record;
    }

    private static bool IsLevel(int level) => level is >= 0 and < GraphicsOptions.QualityLevels;

    private static JsonObject Parse(string text)
    {
        var salvaged = JsonSalvager.Read(text);
        if (!salvaged.IsWhole)
        {
            Log.Warning($"The stored settings are damaged ({string.Join("; ", salvaged.Problems)}), so only what can be read "
                + "of them is used.");
        }

        return salvaged.Values;
    }

    private static bool Take<T>(JsonObject stored, string name, ref T field, Func<T, bool>? isValid = null)
    {
        if (stored[name] is JsonValue value && value.TryGetValue(out T? read) && isValid?.Invoke(read) != false)
        {
            field = read;
            return true;
        }

        if (stored.ContainsKey(name))
        {
            Log.Warning($"The stored setting \"{name}\" is not valid, so its default is used.");
        }

        return false;
    }
}

/// <summary>
/// Writes the record with code made at build time, since working out by reflection how to write it took longer than all the
/// rest of starting the settings.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SettingData))]
internal sealed partial class SettingDataJson : JsonSerializerContext;
