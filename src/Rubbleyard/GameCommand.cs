/*
 * Turns command-line arguments into LaunchOptions and hands them to the play callback. Run parses
 * with the options that Describe sets up, stops at once on bad input, and otherwise lets the
 * parser's action call play, turning what it throws into exit codes. Checked tests the text of an
 * option during parsing; the window size goes through ParseSize there and again when the action
 * runs.
 */
using System.CommandLine;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using System.Globalization;
using Rubbleyard.Desktop.Windowing;

namespace Rubbleyard;

/// <summary>The command line. Whatever goes wrong ends in one plain sentence and an <see cref="ExitCode"/>.</summary>
public static class GameCommand
{
    private const int LargestSide = 8192;

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter output, TextWriter errors)
    {
        ParseResult line = Describe(play).Parse(args);
        if (line.Action is ParseErrorAction)
        {
            // Only the first error is shown, which keeps the answer to one sentence when several
            // options are bad.
            return Refuse(errors, line.Errors[0].Message, ExitCode.BadOption);
        }

        try
        {
            // With the library's own handler on, exceptions from play would be caught inside
            // Invoke and never reach the catches below.
            return line.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                Output = output,
                Error = errors,
            });
        }
        catch (DesktopUnavailableException error)
        {
            return Refuse(errors, error.Message, ExitCode.NoDesktop);
        }
        catch (DataFolderInUseException error)
        {
            return Refuse(errors, error.Message, ExitCode.DataFolderInUse);
        }
        catch (Exception error)
        {
            // A message may span several lines, so its breaks become spaces.
            return Refuse(errors, $"Rubbleyard had to stop: {error.Message.ReplaceLineEndings(" ")}", ExitCode.Failure);
        }
    }

    private static int Refuse(TextWriter errors, string sentence, ExitCode code)
    {
        errors.WriteLine(sentence);
        return (int)code;
    }

    private static RootCommand Describe(Action<LaunchOptions> play)
    {
        // A folder that doesn't exist yet passes, because DataFolderLock.Take creates it.
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where settings and logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsersDataFolder(),
            CustomParser = result => Checked(result, path => path != "" && !File.Exists(path), "a folder"),
        };
        var remoteConfig = new Option<string>("--remote-config")
        {
            Description = "A JSON file of remote values to use instead of the packaged ones.",
            HelpName = "FILE",
        };
        var size = new Option<string>("--size")
        {
            Description = "The size of the window.",
            HelpName = "WxH",
            DefaultValueFactory = _ => "1280x720",
            CustomParser = result => Checked(
                result,
                text => ParseSize(text) is not null,
                $"a size from {GameWindow.MinimumWidth}x{GameWindow.MinimumHeight} to {LargestSide}x{LargestSide}"),
        };
        var command = new RootCommand("Rubbleyard, a voxel sandbox that asks to be knocked over.")
        {
            dataFolder,
            remoteConfig,
            size,
        };
        // ParseSize can't give null for a typed size, since Checked has refused those; a new
        // default must be readable by it too, or Value throws.
        command.SetAction(line =>
            play(new LaunchOptions(line.GetValue(dataFolder)!, line.GetValue(remoteConfig),
                ParseSize(line.GetValue(size)!)!.Value)));
        return command;
    }

    private static string Checked(ArgumentResult result, Func<string, bool> isGood, string wanted)
    {
        string value = result.Tokens[^1].Value;
        if (!isGood(value))
        {
            result.AddError($"{result.Argument.Name} needs {wanted}, and \"{value}\" is not one.");
        }

        return value;
    }

    /// <summary>
    /// "1280x720" gives (1280, 720), while "1280" and "1x2x3" don't split into two parts and give
    /// null.
    /// </summary>
    private static (int Width, int Height)? ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && ParseSide(across, GameWindow.MinimumWidth) is { } width
        && ParseSide(down, GameWindow.MinimumHeight) is { } height
            ? (width, height)
            : null;

    /// <summary>
    /// NumberStyles.None takes digits alone, so "+900" and " 900" give null, as does a number too
    /// large for an int.
    /// </summary>
    private static int? ParseSide(string text, int smallest) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int side) && side >= smallest
            && side <= LargestSide
            ? side
            : null;

    /// <summary>
    /// DoNotVerify returns the path even where the folder is missing; otherwise it would be empty,
    /// and the result relative to the working directory.
    /// </summary>
    private static string UsersDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Rubbleyard");
}
