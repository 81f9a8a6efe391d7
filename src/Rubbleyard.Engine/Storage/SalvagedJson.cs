using System.Text.Json.Nodes;

namespace Rubbleyard.Engine.Storage;

/// <summary>What could be read of a JSON object of named values, and what could not.</summary>
public sealed class SalvagedJson
{
    /// <summary>Enough to name what went wrong, and few enough to keep a warning short.</summary>
    private const int MostProblemsTold = 20;

    private readonly List<string> told = [];
    private int untold;

    public JsonObject Values { get; } = [];

    /// <summary>Texts that were cut short, as far as they go: only a reader that can use a part of one should look here.</summary>
    public Dictionary<string, string> Remnants { get; } = [];

    /// <summary>The names of the values that were damaged and are left out.</summary>
    public List<string> DamagedKeys { get; } = [];

    /// <summary>Plain descriptions of what was wrong, damaged values included: the first few, and how many more.</summary>
    public IReadOnlyList<string> Problems => untold == 0 ? told : [.. told, $"and {untold} more"];

    /// <summary>The text was sound JSON of one object, with no name given twice.</summary>
    public bool IsWhole => told.Count == 0;

    internal void Tell(string problem)
    {
        if (told.Count < MostProblemsTold)
        {
            told.Add(problem);
        }
        else
        {
            untold++;
        }
    }
}
