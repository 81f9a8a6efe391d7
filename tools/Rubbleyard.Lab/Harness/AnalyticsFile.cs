using System.Text.Json.Nodes;

namespace Rubbleyard.Lab.Harness;

/// <summary>Reads back the events that a run has written.</summary>
public static class AnalyticsFile
{
    /// <summary>One text to an event: its name, then each parameter as name=value.</summary>
    public static List<string> Read(string dataFolder) =>
        [.. File.ReadLines(Path.Combine(dataFolder, "analytics.jsonl")).Select(line => Describe(JsonNode.Parse(line)!))];

    private static string Describe(JsonNode line) =>
        line["event"] + string.Concat(line["parameters"]!.AsObject().Select(parameter => $" {parameter.Key}={parameter.Value}"));
}
