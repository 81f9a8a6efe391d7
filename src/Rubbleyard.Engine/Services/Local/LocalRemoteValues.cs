using System.Text.Json;
using System.Text.Json.Serialization;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Engine.Services.Local;

/// <summary>Remote values from one flat JSON object: the file named at launch, or else the packaged one.</summary>
internal sealed class LocalRemoteValues : IRemoteValues
{
    private const string PackagedName = "remote-values.json";

    private Dictionary<string, JsonElement> fetched = [];
    private Dictionary<string, JsonElement> active = [];

    public void Fetch(TimeSpan cacheLife, Action<FetchStatus> answer) => Latency.OnMainThread(0.3f, () => answer(Read()));

    public void Activate(Action done)
    {
        active = fetched;
        Latency.OnMainThread(0, done);
    }

    public string GetText(string key) => active.TryGetValue(key, out JsonElement value) ? value.ToString() : "";

    public bool GetFlag(string key) => GetText(key).ToLowerInvariant() is "true" or "1" or "yes" or "on";

    private FetchStatus Read()
    {
        try
        {
            string text = Runtime.Options.RemoteConfigFile is { } file
                ? File.ReadAllText(file)
                : PackagedFiles.ReadText(PackagedName) ?? throw new FileNotFoundException(PackagedName);
            fetched = JsonSerializer.Deserialize(text, RemoteValuesJson.Default.DictionaryStringJsonElement)
                ?? throw new JsonException("It holds no object.");
            return FetchStatus.Success;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"The remote values can't be read: {error.Message}");
            return FetchStatus.Failure;
        }
    }
}

/// <summary>
/// Reads the values with code made at build time, since working out by reflection how to read them stalled a frame.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class RemoteValuesJson : JsonSerializerContext;
