/*
 * Builds the command that runs benchmarks one after another, in the order in which
 * Discovery.Choose lists them.
 */
using System.CommandLine;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab bench</c>.</summary>
public sealed class BenchCommand : ILabCommand
{
    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = string.Join(", ", Discovery.Names<Bench>()) };
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Keeps the runs' data in this folder, so that a second measure finds the cache as the first left it.",
        };
        var command = new Command("bench", "Measures the named benchmarks, or all, and prints a line for each figure.")
        {
            names, dataFolder,
        };
        // Without --data-dir the folder is null. Otherwise the chosen benches share the one
        // folder, so an earlier bench can leave data for a later one.
        command.SetAction(line =>
            Discovery.Choose<Bench>(line.GetValue(names)).ForEach(bench => bench.Run(line.GetValue(dataFolder))));
        return command;
    }
}
