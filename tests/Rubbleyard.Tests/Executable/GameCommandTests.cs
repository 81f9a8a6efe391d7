/*
 * Runs GameCommand as the command line would, but with a delegate in place of the game, and checks
 * the exit code and the printed text. Output and errors go to two string writers that last for the
 * whole test, so messages from several runs in one test add up. Run passes the arguments on, and
 * ErrorLines splits what was written to the error writer.
 */
using Rubbleyard.Desktop.Windowing;

namespace Rubbleyard.Tests.Executable;

public sealed class GameCommandTests
{
    private readonly StringWriter output = new();
    private readonly StringWriter errors = new();

    [Theory]
    [InlineData("--fast")]
    [InlineData("stray")]
    [InlineData("--size")]
    [InlineData("--size", "wide")]
    [InlineData("--size", "-800x600")]
    [InlineData("--size", "10x10")]
    [InlineData("--size", "99999999999x600")]
    [InlineData("--data-dir", "")]
    public void ABadOptionIsRefusedInOneLineThatNamesIt(params string[] args)
    {
        // If play were called, Assert.Fail would throw and Run could not end with BadOption.
        Assert.Equal(ExitCode.BadOption, Run(_ => Assert.Fail("The game started."), args));
        // The line must name the option even where its value is at fault: "--size wide" has to
        // mention --size.
        Assert.Contains(args[0], Assert.Single(ErrorLines()));
    }

    [Theory]
    [InlineData("--help", "--remote-config")]
    [InlineData("--version", ".")]
    public void HelpAndVersionPrintWithoutStartingTheGame(string option, string text)
    {
        Assert.Equal(ExitCode.Success, Run(_ => Assert.Fail("The game started."), option));
        Assert.Contains(text, output.ToString());
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? launch = null;
        Assert.Equal(ExitCode.Success, Run(given => launch = given, "--size", "960x540", "--data-dir", "saves"));
        Assert.Equal(new LaunchOptions("saves", null, (960, 540)), launch);
    }

    [Fact]
    public void AMissingDisplayOrACrashEndsInASentenceAndNoStackTrace()
    {
        Assert.Equal(ExitCode.NoDesktop, Run(_ => throw new DesktopUnavailableException("No display.")));
        // The line break in the message comes out as a space, which keeps the report on one line.
        Assert.Equal(ExitCode.Failure, Run(_ => throw new InvalidOperationException("Two\nlines.")));
        Assert.Equal(["No display.", "Rubbleyard had to stop: Two lines."], ErrorLines());
    }

    [Fact]
    public void ASecondCopyOnOneDataFolderSaysSoAndEnds()
    {
        using var folder = new TempFolder();
        using var first = DataFolderLock.Take(folder.Root);
        Assert.Equal(ExitCode.DataFolderInUse, Run(launch => DataFolderLock.Take(launch.DataFolder), "--data-dir", folder.Root));
        Assert.Equal([$"Another copy of Rubbleyard is already using the data folder {folder.Root}."], ErrorLines());

        // Releasing the lock frees the folder for the next run, whose delegate releases its own at
        // once. The using declaration disposes first again at the end of the test, so a second
        // Dispose must do no harm.
        first.Dispose();
        Assert.Equal(ExitCode.Success, Run(launch => DataFolderLock.Take(launch.DataFolder).Dispose(), "--data-dir", folder.Root));
    }

    private string[] ErrorLines() => errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    private ExitCode Run(Action<LaunchOptions> play, params string[] args) =>
        (ExitCode)GameCommand.Run(args, play, output, errors);
}
