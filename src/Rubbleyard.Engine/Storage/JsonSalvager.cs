using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Rubbleyard.Engine.Storage;

/// <summary>
/// Reads a JSON object of named values and keeps every one that can still be read, however the rest is damaged. After a value
/// that can't be read, reading goes on at the next line, or at the next name on the same line, so a text written one value a
/// line loses no more than the line that was hurt. Of two values with one name, the last is kept.
/// </summary>
public static class JsonSalvager
{
    public static SalvagedJson Read(string text) => Read(Encoding.UTF8.GetBytes(text));

    public static SalvagedJson Read(ReadOnlyMemory<byte> text)
    {
        var result = new SalvagedJson();
        if (!TryReadWhole(text, result))
        {
            new JsonScanner(text, result).ReadAll();
        }

        return result;
    }

    /// <summary>Reads a sound text in one go. False when it is not sound JSON, and so must be read piece by piece.</summary>
    private static bool TryReadWhole(ReadOnlyMemory<byte> text, SalvagedJson result)
    {
        try
        {
            using var document = JsonDocument.Parse(text, new JsonDocumentOptions { AllowDuplicateProperties = true });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                result.Tell("it holds no object");
                return true;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                Keep(result, property.Name, JsonNode.Parse(property.Value.GetRawText()));
            }

            return true;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // Invalid UTF-8 in a name shows only when the name is read.
            return false;
        }
    }

    internal static void Keep(SalvagedJson result, string name, JsonNode? value)
    {
        if (result.Values.ContainsKey(name))
        {
            result.Tell($"\"{name}\" is given more than once, and the last is kept");
        }

        result.Values[name] = value;
    }
}
