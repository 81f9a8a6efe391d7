using System.Text.Json.Nodes;

namespace Rubbleyard.Engine.Storage;

/// <summary>What could be read of a JSON object of named values, and what could not.</summary>
public sealed class SalvagedJson
{
    public JsonObject Values { get; } = [];

    /// <summary>Texts that were cut short, as far as they go: only a reader that can use a part of one should look here.</summary>
    public Dictionary<string, string> Remnants { get; } = [];

    /// <summary>The names of the values that were damaged and are left out.</summary>
    public List<string> DamagedKeys { get; } = [];

    /// <summary>Plain descriptions of everything that was wrong, damaged values included.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>The text was sound JSON of one object, with no name given twice.</summary>
    public bool IsWhole => Problems.Count == 0;
}
