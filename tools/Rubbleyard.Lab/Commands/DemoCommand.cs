/*
 * Plays a demo by name, either in a window or, if it needs none, for a single run of the frame
 * loop. Both ways log through a ConsoleLog of their own and return 1 if it saw an error.
 * InspectCommand also uses Open, to show its model viewer.
 */
using System.CommandLine;
using Rubbleyard.Desktop.Windowing;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab demo</c>.</summary>
public sealed class DemoCommand : ILabCommand
{
    public Command Create()
    {
        var name = new Argument<string>("NAME") { Description = string.Join(", ", Discovery.Names<Demo>()) };
        var command = new Command("demo", "Plays one of the developer scenes.") { name };
        command.SetAction(line => Play(line.GetRequiredValue(name)));
        return command;
    }

    /// <summary>Plays a scene in a window, with its log on the console. Returns the exit code.</summary>
    internal static int Open(string title, Action begin)
    {
        var log = new ConsoleLog();
        WindowHost.Run($"Rubbleyard: {title}", (1280, 720), new RunOptions { Logger = log }, begin);
        return log.SawError ? 1 : 0;
    }

    private static int Play(string name)
    {
        Demo demo = Discovery.Create<Demo>(name);
        return demo.NeedsWindow ? Open(name, demo.Begin) : PlayOneFrame(demo);
    }

    private static int PlayOneFrame(Demo demo)
    {
        var log = new ConsoleLog();
        // The runtime has to be up before Begin makes scene objects, and FrameLoop.Run comes after
        // it so that their components get to act.
        Runtime.Start(new RunOptions { Logger = log });
        demo.Begin();
        FrameLoop.Run();
        Runtime.Stop();
        return log.SawError ? 1 : 0;
    }
}
