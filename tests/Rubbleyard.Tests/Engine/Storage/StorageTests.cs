/*
 * These tests check that preferences reach the disk within a frame, that appended files stay
 * within a size limit and that packaged files are read only from their own folder. Each test works
 * in its own temporary folder, and starting a second host on it shows what survived a restart.
 * Failures are provoked by putting a file or folder where the engine wants to write, and the tests
 * count the warnings that follow.
 */
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Tests.Engine.Storage;

public sealed class StorageTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ChangesReachTheDiskWithinTheFrameAndBadValuesFallBackAlone()
    {
        using (HeadlessHost host = Launch())
        {
            Preferences.Set("level", 9);
            Preferences.Set("name", "Ada");
            host.Step();
            Assert.Contains("Ada", File.ReadAllText(folder["preferences.json"]));
        }

        using HeadlessHost again = Launch();
        Assert.Equal((9, "Ada"), (Preferences.GetInt("level"), Preferences.GetText("name")));
        // The stored 9 lies outside 0 to 2, so the default 1 is returned and not the nearest limit
        // 2. Text read as a number gives its default 7, and a key that was never set gives 3.
        Assert.Equal((1, 7, 3), (Preferences.GetInt("level", 1, 0, 2), Preferences.GetInt("name", 7), Preferences.GetInt("none", 3)));
        // Three reads fell back but only two warnings are expected, as an absent key is an
        // ordinary case.
        Assert.Equal(2, again.Log.Warnings.Count);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsOneWarning()
    {
        // A plain file stands where the data folder should be, so nothing can be created inside
        // it.
        File.WriteAllText(folder["file"], "");
        using var host = new HeadlessHost(new RunOptions { DataFolder = folder["file"] });
        for (int i = 0; i < 3; i++)
        {
            Preferences.Set("level", i);
            host.Step();
        }

        Assert.Equal(2, Preferences.GetInt("level"));
        // Three changes failed to reach the disk, yet the failure is told once, and the values go
        // on working from memory.
        Assert.Single(host.Log.Warnings);
    }

    [Fact]
    public void AnAppendedFileStaysBoundedAndKeepsItsNewestLines()
    {
        using HeadlessHost host = Launch();
        for (int i = 0; i < 500; i++)
        {
            DataFolder.AppendLine("log", $"line {i}", maxBytes: 200);
        }

        // The upper bound leaves a little room above 200, while the lower one shows that trimming
        // keeps recent lines and does not empty the file.
        Assert.InRange(new FileInfo(folder["log"]).Length, 50, 220);
        Assert.Equal("line 499", File.ReadLines(folder["log"]).Last());
    }

    [Fact]
    public void TrimmingAFileThatCannotBeReplacedLeavesItWhole()
    {
        using HeadlessHost host = Launch();
        // Ten lines of 7 bytes and forty of 8 make 390 bytes, well over the limit of 200, so the
        // append below has to trim.
        File.WriteAllText(folder["log"], string.Concat(Enumerable.Range(0, 50).Select(i => $"line {i}\n")));
        // Blocks the name that the trimmed text is first written to, so the replacement fails and
        // the old lines must stay.
        Directory.CreateDirectory(folder["log.new"]);
        DataFolder.AppendLine("log", "line 50", maxBytes: 200);

        Assert.Equal("line 0", File.ReadLines(folder["log"]).First());
        Assert.Single(host.Log.Warnings);
    }

    [Fact]
    public void APackagedPathCannotLeaveItsFolder()
    {
        Directory.CreateDirectory(folder["pack"]);
        File.WriteAllText(folder["pack/inside"], "yes");
        // The sibling folder's name begins with "pack" too, so comparing path prefixes without a
        // separator would let this file through.
        File.WriteAllText(folder["pack-secret"], "no");
        using var host = new HeadlessHost(new RunOptions { PackagedFolder = folder["pack"] });

        Assert.Equal("yes", PackagedFiles.ReadText("inside"));
        // A step upwards, an absolute path, an empty path and one with a null character must each
        // give null and not throw.
        Assert.All(["../pack-secret", folder["pack-secret"], "", "a\0b"], path => Assert.Null(PackagedFiles.ReadText(path)));
    }

    private HeadlessHost Launch() => new(new RunOptions { DataFolder = folder.Root });
}
