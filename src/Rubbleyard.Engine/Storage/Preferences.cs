using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubbleyard.Engine.Storage;

/// <summary>
/// The player's stored values. All changes of a frame reach the disk together at its end, unasked. A change that can't be
/// written stays owed: it is tried again with a later change, a little later, and at the end of the run. A damaged file
/// keeps whatever can be read of it, and its original is kept beside it.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>Far more than the game stores: a larger file is none of ours.</summary>
    public const int MaxFileBytes = 1 << 20;

    /// <summary>The longest text kept. The longest that play makes, the catalogue, takes a few kilobytes.</summary>
    public const int MaxTextLength = 16 * 1024;

    /// <summary>How long a failed write waits before a later change tries again.</summary>
    public const float RetrySeconds = 2;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private JsonObject values = [];
    private Dictionary<string, string> remnants = [];
    private bool owed;
    private bool changedSinceTry = true;
    private float nextTry;
    private bool failed;

    /// <summary>False when the file on disk must be left as it is, because it may hold what this run could not read.</summary>
    private bool mayWrite = true;

    public Preferences() => Load();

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

    /// <summary>
    /// What the stored file held of a text that was cut short in it, when the key has no value: only a reader that can use
    /// the start of a text, such as one of a record of its own values, should ask.
    /// </summary>
    public static string? GetRemnant(string key) => Has(key) ? null : Current.remnants.GetValueOrDefault(key);

    public static void Set(string key, int value) => Store(key, value);

    /// <summary>Stores a text, cut to <see cref="MaxTextLength"/> with a warning.</summary>
    public static void Set(string key, string value) => Store(key, Bounded(key, value));

    public static void Delete(string key)
    {
        if (Current.values.Remove(key))
        {
            Current.Owe();
        }
    }

    internal static void WriteChanges() => Current.Write(atEnd: false);

    /// <summary>Writes what is owed, however recently a write failed.</summary>
    internal static void WriteOwed() => Current.Write(atEnd: true);

    private static void Store(string key, JsonNode value)
    {
        if (!JsonNode.DeepEquals(Current.values[key], value))
        {
            Current.values[key] = value;
            Current.Owe();
        }
    }

    private static string Bounded(string key, string text)
    {
        if (text.Length <= MaxTextLength)
        {
            return text;
        }

        Log.Warning($"The value of \"{key}\" is longer than {MaxTextLength} characters, and is cut to that length.");
        int length = char.IsHighSurrogate(text[MaxTextLength - 1]) ? MaxTextLength - 1 : MaxTextLength;
        return text[..length];
    }

    private static T Fallback<T>(string key, T fallback)
    {
        if (Has(key))
        {
            Log.Warning($"The stored value of \"{key}\" is not valid, so its default is used.");
        }

        return fallback;
    }

    private void Owe() => owed = changedSinceTry = true;

    private void Write(bool atEnd)
    {
        if (!owed || !mayWrite || (!atEnd && (!changedSinceTry || Clock.RealNow < nextTry)))
        {
            return;
        }

        string text = values.ToJsonString(Indented);
        if (DataFolder.Replace(FileName, text))
        {
            owed = false;
            if (failed)
            {
                failed = false;
                Log.Info($"{FileName} could be written again.");
            }

            return;
        }

        (failed, changedSinceTry, nextTry) = (true, false, Clock.RealNow + RetrySeconds);
    }

    private void Load()
    {
        if (DataFolder.PathOf(FileName) is not { } path)
        {
            return;
        }

        var reading = SmallFile.Read(path, MaxFileBytes);
        switch (reading.Kind)
        {
            case FileReadingKind.Unreadable:
                mayWrite = false;
                Log.Warning($"{FileName} can't be read, so the defaults are used and it is left as it is: {reading.Reason}");
                break;
            case FileReadingKind.Refused:
                SetAside(path, reading.Reason);
                break;
            case FileReadingKind.Read:
                Salvage(path, reading.Bytes);
                break;
        }
    }

    private void SetAside(string path, string reason)
    {
        try
        {
            string copy = DamagedCopies.SetAside(path);
            Log.Warning($"{FileName} {reason}, so it is set aside as {copy} and the defaults are used.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mayWrite = false;
            Log.Warning($"{FileName} {reason} and can't be moved, so the defaults are used and nothing is kept: {error.Message}");
        }
    }

    private void Salvage(string path, byte[] bytes)
    {
        var salvaged = JsonSalvager.Read(bytes);
        (values, remnants) = (salvaged.Values, salvaged.Remnants);
        CutLongTexts();
        if (salvaged.IsWhole)
        {
            return;
        }

        // What could be read replaces the damaged file at the end of the first frame.
        Owe();
        if (bytes.AsSpan().Trim(" \t\r\n"u8).IsEmpty)
        {
            Log.Warning($"{FileName} is empty, so the defaults are used.");
            return;
        }

        string problems = string.Join("; ", salvaged.Problems);
        try
        {
            string copy = DamagedCopies.Keep(path, bytes);
            Log.Warning($"{FileName} is damaged ({problems}), so what can be read of it is used, and it is kept as {copy}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            mayWrite = false;
            Log.Warning($"{FileName} is damaged ({problems}), and no copy of it can be kept, so what can be read of it is used "
                + $"and it is left as it is: {error.Message}");
        }
    }

    private void CutLongTexts()
    {
        foreach (var (key, value) in values.ToList())
        {
            if (value is JsonValue stored && stored.TryGetValue(out string? text) && text.Length > MaxTextLength)
            {
                values[key] = Bounded(key, text);
                Owe();
            }
        }
    }
}
