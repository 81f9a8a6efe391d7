/*
 * Plays a seeded random session for a given length of game time and turns the outcome into an exit
 * code. Failure prints the seed, frame and last action; success prints a tally by action and a
 * hash of the final state.
 */
using System.CommandLine;
using Rubbleyard.Lab.Soak;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab soak</c>.</summary>
public sealed class SoakCommand : ILabCommand
{
    public Command Create()
    {
        var seed = new Option<int>("--seed")
        {
            Description = "Odd seeds start in one map, even ones in the other.",
            DefaultValueFactory = _ => 1,
        };
        var minutes = new Option<double>("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 2 };
        var command = new Command("soak", "Plays at random without a window, and fails on anything that must never happen.")
        {
            seed,
            minutes,
        };
        command.SetAction(line => Run(line.GetValue(seed), line.GetValue(minutes)));
        return command;
    }

    private static int Run(int seed, double minutes)
    {
        // NaN compares false with everything, so the test for zero alone would let it through.
        if (!double.IsFinite(minutes) || minutes <= 0)
        {
            throw new UsageException("--minutes needs a number above zero.");
        }

        // Made outside the try, so that the catch block can still read the frame and action that
        // it had reached.
        var soak = new SoakRun(seed, minutes);
        try
        {
            soak.Run();
        }
        catch (Exception error)
        {
            // A SoakFailure explains itself by its message; any other exception is printed whole,
            // with its type and stack trace.
            string reason = error is SoakFailure ? error.Message : error.ToString();
            Console.WriteLine($"soak FAILED with seed {seed} at frame {soak.Frame}, in the action {soak.LastAction}. {reason}");
            return 1;
        }

        foreach ((string action, (int played, int cutShort)) in soak.Tally)
        {
            Console.WriteLine($"{action}: {played} played, {cutShort} cut short");
        }

        Console.WriteLine(
            $"soak passed: seed {seed}, {soak.Frame} frames, at most {soak.MostObjects} objects, state {soak.StateHash:x16}");
        return 0;
    }
}
