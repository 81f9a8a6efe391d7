using System.CommandLine;
using Rubbleyard.Desktop.Windowing;
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab demo</c>.</summary>
public sealed class DemoCommand : ILabCommand
{
    public Command Create()
    {
        var name = new Argument<string>("NAME") { Description = string.Join(", ", Discovery.Names<Demo>()) };
        var command = new Command("demo", "Opens one of the developer scenes in a window.") { name };
        command.SetAction(line => Open(line.GetRequiredValue(name)));
        return command;
    }

    private static int Open(string name)
    {
        var log = new MemoryLog();
        WindowHost.Run($"Rubbleyard: {name}", (1280, 720), new RunOptions { Logger = log }, Discovery.Create<Demo>(name).Begin);
        foreach (string error in log.Errors.Distinct())
        {
            Console.Error.WriteLine(error);
        }

        return log.ErrorCount == 0 ? 0 : 1;
    }
}
