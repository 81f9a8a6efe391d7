/*
 * Turns an event into one self-contained JSON object and appends it as a line to a file that the
 * local services share, told apart by the service field.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Engine.Services.Local;

/// <summary>analytics.jsonl: a line of JSON for each event that a real service would have been sent.</summary>
internal static class EventFile
{
    private const string FileName = "analytics.jsonl";
    private const int MaxBytes = 1 << 20;

    public static void Append(string service, string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        // Values are set by key, so a repeated parameter name keeps only its last value.
        JsonObject values = [];
        foreach ((string key, object value) in parameters)
        {
            // Int, double and bool keep their JSON type; anything else is written as text, so a
            // long 5 becomes "5" in quotes.
            values[key] = value switch
            {
                int whole => whole,
                double number => number,
                bool flag => flag,
                _ => (JsonNode?)value.ToString(),
            };
        }

        var line = new JsonObject
        {
            ["time"] = Clock.LocalTime.ToString("s"),
            ["service"] = service,
            ["event"] = name,
            ["parameters"] = values,
        };
        DataFolder.AppendLine(FileName, line.ToJsonString(JsonSerializerOptions.Default), MaxBytes);
    }
}
