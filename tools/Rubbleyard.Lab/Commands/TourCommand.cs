/*
 * Runs the chosen tours in turn, prints a verdict for each, and returns 1 if any failed. Passes
 * catches a tour's exception and turns it into false, so that one failure doesn't keep the later
 * tours from running.
 */
using System.CommandLine;
using System.Diagnostics;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab tour</c>.</summary>
public sealed class TourCommand : ILabCommand
{
    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = string.Join(", ", Discovery.Names<Tour>()) };
        var folder = new Option<string>("--out") { Description = "Save a picture of each step here.", HelpName = "DIR" };
        var command = new Command("tour", "Plays the named tours, or all, through real input.") { names, folder };
        command.SetAction(line => Run(Discovery.Choose<Tour>(line.GetValue(names)), line.GetValue(folder)));
        return command;
    }

    private static int Run(List<Tour> tours, string? folder)
    {
        using Photographer? photographer = folder is null ? null : new Photographer();
        // Count goes through the whole list, where Any or All would stop at the first failure. The
        // folder is empty only when the photographer is null too.
        return tours.Count(tour => !Passes(tour, photographer, folder ?? "")) == 0 ? 0 : 1;
    }

    private static bool Passes(Tour tour, Photographer? photographer, string folder)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            tour.Run(photographer, folder);
            Console.WriteLine($"{tour.Name}: passed in {watch.Elapsed.TotalSeconds:0.0} s");
            return true;
        }
        catch (Exception error)
        {
            // The message is the outer exception's, but the stack trace comes from the innermost
            // one, where the trouble began.
            Console.WriteLine($"{tour.Name}: FAILED. {error.Message}\n{error.GetBaseException().StackTrace}");
            return false;
        }
    }
}
