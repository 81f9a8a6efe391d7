using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubbleyard.Engine.Storage;

/// <summary>The player's stored values. All changes of a frame reach the disk together at its end, unasked.</summary>
public sealed class Preferences
{
    private const string FileName = "preferences.json";
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly JsonObject values = Read();
    private bool changed;

    private static Preferences Current => PerRun<Preferences>.Value;

    public static bool Has(string key) => Current.values.ContainsKey(key);

    /// <summary>The stored number; one of the wrong type or out of range gives the fallback and a warning.</summary>
    public static int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Current.values[key] is JsonValue stored && stored.TryGetValue(out int number) && number >= min && number <= max
            ? number
            : Fallback(key, fallback);

    /// <summary>The stored text; a value of another type gives the fallback and a warning.</summary>
    public static string GetText(string key, string fallback = "") =>
        Current.values[key] is JsonValue stored && stored.TryGetValue(out string? text) ? text : Fallback(key, fallback);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, string value) => Store(key, value);

    public static void Delete(string key) => Current.changed |= Current.values.Remove(key);

    internal static void WriteChanges()
    {
        if (Current.changed)
        {
            Current.changed = false;
            DataFolder.Replace(FileName, Current.values.ToJsonString(Indented));
        }
    }

    private static void Store(string key, JsonNode value)
    {
        if (!JsonNode.DeepEquals(Current.values[key], value))
        {
            Current.values[key] = value;
            Current.changed = true;
        }
    }

    private static T Fallback<T>(string key, T fallback)
    {
        if (Has(key))
        {
            Log.Warning($"The stored value of \"{key}\" is not valid, so its default is used.");
        }

        return fallback;
    }

    private static JsonObject Read()
    {
        if (DataFolder.PathOf(FileName) is not { } path || !File.Exists(path))
        {
            return [];
        }

        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllText(path), documentOptions: strict) as JsonObject
                ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} can't be read and is kept as {FileName}.bad: {error.Message}");
            DataFolder.Rename(FileName, FileName + ".bad");
            return [];
        }
    }
}
