/*
 * Checks that GameLog limits what it writes to the log file and to the console. The tests start
 * the Runtime directly on a temporary folder, log through the static Log, and then read the file
 * or the captured console text.
 */
namespace Rubbleyard.Tests.Executable;

public sealed class GameLogTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly StringWriter console = new();

    public void Dispose()
    {
        // The runtime is stopped before the folder it logs into is removed.
        Runtime.Stop();
        folder.Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndARecurringFaultDoesNotFloodIt()
    {
        Runtime.Start(new RunOptions { DataFolder = folder.Root, Logger = new GameLog(console) });
        // This writes about 1.2 million characters.
        for (int line = 0; line < 300; line++)
        {
            Log.Info($"{line} {new string('x', 4000)}");
        }

        for (int frame = 0; frame < 100; frame++)
        {
            // The same error comes back in 100 frames, yet its cause may appear in one line of the
            // file.
            Log.Error("Again", new InvalidOperationException("The cause"));
            FrameLoop.Run();
        }

        Assert.InRange(new FileInfo(folder[GameLog.FileName]).Length, 1, GameLog.MaxBytes + 5000);
        Assert.Single(File.ReadAllLines(folder[GameLog.FileName]), line => line.Contains("The cause"));
    }

    [Fact]
    public void NoLineIsLongerThanTheLimitHoweverLongTheMessage()
    {
        Runtime.Start(new RunOptions { DataFolder = folder.Root, Logger = new GameLog(console) });
        Log.Info(new string('x', 1_000_000));
        // One message of 1,000 lines with 10,000 characters each tests the number of lines as well
        // as their length.
        Log.Warning(string.Join('\n', Enumerable.Repeat(new string('y', 10_000), 1000)));

        string[] lines = File.ReadAllLines(folder[GameLog.FileName]);
        Assert.InRange(lines.Length, 2, 300);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, GameLog.MaxLineLength + 40));
        Assert.InRange(console.ToString().Length, 1, 300 * (GameLog.MaxLineLength + 40));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneWarning()
    {
        // A plain file stands where the data folder's parent should be, so the folder can't be
        // created.
        File.WriteAllText(folder["file"], "");
        Runtime.Start(new RunOptions { DataFolder = folder["file/inside"], Logger = new GameLog(console) });
        Log.Info("One");
        Log.Info("Two");
        Assert.StartsWith("Warning: The data folder", Assert.Single(console.ToString().Trim().Split('\n')));
    }
}
