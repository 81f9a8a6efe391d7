/*
 * These tests put damaged, unreadable or unsuitable preference files into a temporary folder,
 * start a host on it and check which values survive, what is logged and what is left on disk.
 * Starting a second host on the same folder plays the part of a restart. The file must be in place
 * before the launch, and several checks wait until the host is disposed, because closing it can
 * still write. Some cases need symbolic links, mkfifo and /dev/zero, so they rely on a Unix
 * system.
 */
using System.Text.Json;
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Tests.Engine.Storage;

public sealed class DamagedPreferencesTests : IDisposable
{
    /// <summary>
    /// One value a line, with a number last. Each damage case edits this text by searching for
    /// exact pieces of it, so a change here can turn a case into undamaged text.
    /// </summary>
    private const string Sound = "{\n  \"level\": 2,\n  \"name\": \"Ada\",\n  \"day\": 20260314\n}";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Each row gives a name for the damage, the text, the three values expected and the key that
    /// the warning must name, or null if no value is lost. A lost number reads as 0 and a lost text
    /// as empty. The truncated case ends in "day": 2026, which looks like a number but may be the
    /// start of a longer one, so it must be dropped and not read as 2026. With a duplicated key the
    /// later value wins, so 5 gives way to 2.
    /// </summary>
    public static TheoryData<string, string, int, string, int, string?> Damage => new()
    {
        { "missing closing brace", Sound[..^1], 2, "Ada", 20260314, null },
        { "truncated", Sound[..Sound.IndexOf("0314", StringComparison.Ordinal)], 2, "Ada", 0, "day" },
        { "duplicated key", Sound.Replace("\"level\"", "\"level\": 5,\n  \"level\"", StringComparison.Ordinal), 2, "Ada", 20260314, null },
        { "NaN", Sound.Replace("2,", "NaN,", StringComparison.Ordinal), 0, "Ada", 20260314, "level" },
        { "comment", Sound.Replace("{", "{\n  // the player's\n", StringComparison.Ordinal), 2, "Ada", 20260314, null },
        { "deep nesting", Sound.Replace("{", "{\n  \"deep\": " + new string('[', 5000) + ",", StringComparison.Ordinal), 2, "Ada", 20260314, "deep" },
        { "cut string", Sound.Replace("\"Ada\",", "\"Ad", StringComparison.Ordinal), 2, "", 20260314, "name" },
        { "junk line", Sound.Replace("\"name\"", "%%%\n  \"name\"", StringComparison.Ordinal), 2, "Ada", 20260314, null },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void ADamagedFileKeepsWhatCanBeReadAndItsOriginal(
        string damage, string text, int level, string name, int day, string? damagedKey)
    {
        File.WriteAllText(folder["preferences.json"], text);
        using (HeadlessHost host = Launch())
        {
            Assert.Equal((level, name, day), (Preferences.GetInt("level"), Preferences.GetText("name"), Preferences.GetInt("day")));
            // Single also fails on a second warning, so one damaged file may cost only one message
            // however many faults it has.
            string warning = Assert.Single(host.Log.Warnings);
            Assert.Contains("preferences.json.bad.1", warning);
            Assert.True(damagedKey is null || warning.Contains($"\"{damagedKey}\""), $"{damage}: {warning}");
            // Gives the store a frame to work in before the host closes. By the next launch a
            // whole file must have taken the damaged one's place, since that launch may not warn.
            host.Step();
        }

        // The copy must equal the damaged text in full, including what could not be salvaged.
        Assert.Equal(text, File.ReadAllText(folder["preferences.json.bad.1"]));
        using HeadlessHost again = Launch();
        Assert.Equal((level, name, day), (Preferences.GetInt("level"), Preferences.GetText("name"), Preferences.GetInt("day")));
        Assert.Empty(again.Log.Warnings);
    }

    [Fact]
    public void DamagedOriginalsAreNumberedNeverOverwrittenAndOnlyAFewAreKept()
    {
        // A copy without a number lies outside the numbering, so it must be neither overwritten
        // nor removed as the oldest.
        File.WriteAllText(folder["preferences.json.bad"], "an older kind of copy");
        for (int start = 1; start <= DamagedCopies.MostKept + 2; start++)
        {
            // The stray word makes the file damaged on each launch while "start" stays readable,
            // so each round adds one numbered copy whose content tells which launch made it.
            File.WriteAllText(folder["preferences.json"], $"{{ \"start\": {start}, oops }}");
            using HeadlessHost host = Launch();
            Assert.Equal(start, Preferences.GetInt("start"));
        }

        int[] kept = [.. Enumerable.Range(1, DamagedCopies.MostKept + 2).Where(n => File.Exists(folder[$"preferences.json.bad.{n}"]))];
        // The literal fits a MostKept of 5: seven launches number their copies 1 to 7, and the
        // oldest two are dropped. If that constant changes, this list and the 7 below must change
        // with it.
        Assert.Equal([3, 4, 5, 6, 7], kept);
        Assert.Equal("an older kind of copy", File.ReadAllText(folder["preferences.json.bad"]));
        Assert.Contains("\"start\": 7", File.ReadAllText(folder["preferences.json.bad.7"]));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftAloneAndTheGamePlaysWithDefaults()
    {
        // A link that points to itself exists but cannot be opened, which gives a read error and
        // not a missing file.
        File.CreateSymbolicLink(folder["preferences.json"], "preferences.json");
        using (HeadlessHost host = Launch())
        {
            // The change lives in memory for this session only. Writing it would replace a file
            // whose content was never seen.
            Preferences.Set("level", 3);
            host.Step(3);
            Assert.Equal(3, Preferences.GetInt("level"));
            Assert.Contains("can't be read", Assert.Single(host.Log.Warnings));
        }

        // Checked after the host has closed, so the last write on shutdown must leave the link
        // alone too.
        Assert.Equal("preferences.json", new FileInfo(folder["preferences.json"]).LinkTarget);
        Assert.False(Path.Exists(folder["preferences.json.bad.1"]) || Path.Exists(folder["preferences.json.new"]));
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("100 MB")]
    [InlineData("a folder")]
    public void WhatIsNoSmallPlainFileIsSetAsideAndPlayGoesOn(string kind)
    {
        string path = folder["preferences.json"];
        Make(kind, path);
        using (HeadlessHost host = Launch())
        {
            Assert.False(Preferences.Has("level"));
            Preferences.Set("level", 3);
            host.Step();
            // Unlike a file that cannot be read, these are moved out of the way, which frees the
            // name so that the step above can write a normal file.
            Assert.Contains("set aside as preferences.json.bad.1", Assert.Single(host.Log.Warnings));
        }

        // Path.Exists also answers for folders, which File.Exists would report as missing.
        Assert.True(Path.Exists(folder["preferences.json.bad.1"]));
        Assert.Contains("\"level\": 3", File.ReadAllText(path));
    }

    [Fact]
    public void AChangeThatCannotBeWrittenStaysOwed()
    {
        string path = folder["preferences.json"];
        using (HeadlessHost host = Launch())
        {
            // A folder with the name of the temporary file makes each write fail until it is
            // deleted.
            Directory.CreateDirectory(path + ".new");
            Preferences.Set("level", 1);
            host.Step();
            Assert.False(File.Exists(path));

            Directory.Delete(path + ".new");
            // The obstacle is gone and the retry time has passed, yet nothing is written, because
            // time alone starts no new attempt. The next change finds both conditions met and
            // writes at once.
            host.Play(Preferences.RetrySeconds + 1);
            Assert.False(File.Exists(path), "a failed write waits for the next change");

            Preferences.Set("level", 2);
            host.Step();
            Assert.Contains("\"level\": 2", File.ReadAllText(path));

            Directory.CreateDirectory(path + ".new");
            Preferences.Set("level", 3);
            host.Step();
            Directory.Delete(path + ".new");
            // The failed write must leave the previous file whole, so the disk still says 2 while
            // 3 is held in memory.
            Assert.Contains("\"level\": 2", File.ReadAllText(path));
        }

        // No further change was made, so closing the host is what writes the value still owed.
        Assert.Contains("\"level\": 3", File.ReadAllText(path));
    }

    [Fact]
    public void ATextThatGrowsPastItsLimitIsCutWithAWarning()
    {
        // "Tractor" and its comma take 8 characters, so a quarter of the limit in repeats gives
        // about twice the limit.
        string names = string.Join(',', Enumerable.Repeat("Tractor", Preferences.MaxTextLength / 4));
        File.WriteAllText(folder["preferences.json"], JsonSerializer.Serialize(new Dictionary<string, string> { ["names"] = names }));
        using HeadlessHost host = Launch();

        Assert.Equal(names[..Preferences.MaxTextLength], Preferences.GetText("names"));
        Preferences.Set("more", names);
        Assert.Equal(Preferences.MaxTextLength, Preferences.GetText("more").Length);
        // One warning comes from the text cut on loading and one from the text cut in Set, so both
        // ways in keep the limit.
        Assert.Equal(2, host.Log.Warnings.Count(warning => warning.Contains("is cut")));
    }

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "a pipe":
                using (var maker = System.Diagnostics.Process.Start("mkfifo", path))
                {
                    // The pipe must exist before the host starts, or the test would run on an
                    // empty folder.
                    maker.WaitForExit();
                }

                break;
            case "a link to an endless device":
                // Reading this device never reaches an end, so a store that read the file to its
                // end would hang here.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "100 MB":
                using (var file = File.Create(path))
                {
                    // Sets the length without writing the content, which keeps the case quick.
                    file.SetLength(100_000_000);
                }

                break;
            // Takes "a folder", and would also take a misspelt kind without complaint.
            default:
                Directory.CreateDirectory(path);
                break;
        }
    }

    private HeadlessHost Launch() => new(new RunOptions { DataFolder = folder.Root });
}
