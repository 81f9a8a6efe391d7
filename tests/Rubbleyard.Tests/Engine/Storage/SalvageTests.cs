/*
 * These tests damage a preference file at each byte position and check that the salvager loses no
 * more than the damaged line and never returns a wrong value. The file comes from the real store,
 * is written once and is then shared, so tests must copy it before changing a byte. A map from
 * each value to the bytes of its line decides which losses are allowed. Further tests feed short
 * hand-written texts to check which keys are kept, which are reported as damaged and how long the
 * list of problems may grow.
 */
using System.Text;
using System.Text.Json.Nodes;
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Tests.Engine.Storage;

/// <summary>Damage of every kind at every byte of a file as the store writes it, one value a line.</summary>
public sealed class SalvageTests
{
    /// <summary>
    /// JSON's own punctuation, line breaks, blanks, digits, letters and comment signs are the bytes
    /// most likely to change the structure. Of the last three, 0xC3 opens a two-byte UTF-8 sequence
    /// and 0xFF is never valid in UTF-8.
    /// </summary>
    private static readonly byte[] Replacements =
        [.. "\"\\,:{}[]\n\r \t09x-.nt/*"u8, 0x00, 0xC3, 0xFF];

    private static readonly Lazy<byte[]> Written = new(WriteWithTheStore);

    /// <summary>
    /// Within this class the name hides System.IO.File, which must therefore be written out in
    /// full.
    /// </summary>
    private static byte[] File => Written.Value;

    [Fact]
    public void AFileCutAnywhereKeepsEveryValueWhoseLineEndsBeforeTheCutAndNoWrongOne()
    {
        var entries = Entries();
        // Both ends count: a cut at 0 leaves nothing, and a cut at the full length leaves the file
        // whole.
        for (int cut = 0; cut <= File.Length; cut++)
        {
            var salvaged = JsonSalvager.Read(File.AsMemory(0, cut));
            // LineEnd is the index of the line break, so the break itself must survive: with a
            // break at 30, the value is owed from a cut of 31 on. A cut before that may still keep
            // the value, but it is not required to.
            foreach (var entry in entries.Where(entry => entry.LineEnd < cut))
            {
                Assert.True(JsonNode.DeepEquals(entry.Value, salvaged.Values[entry.Key]), $"cut at {cut} lost {entry.Key}");
            }

            AssertNoWrongValue(salvaged, entries, $"cut at {cut}");
        }
    }

    [Fact]
    public void OneByteChangedAnywhereCostsAtMostTheValueOnItsLine()
    {
        var entries = Entries();
        byte[] damaged = new byte[File.Length];
        for (int at = 0; at < File.Length; at++)
        {
            foreach (byte replacement in Replacements.Where(replacement => replacement != File[at]))
            {
                // Restores the whole file in the shared buffer, so that only one byte is wrong at
                // a time.
                File.CopyTo(damaged, 0);
                damaged[at] = replacement;
                var salvaged = JsonSalvager.Read(damaged);
                // The line break counts as part of its line. The list is empty when the byte
                // belongs to a line without a value, such as a brace.
                var hurt = entries.Where(entry => entry.LineStart <= at && at <= entry.LineEnd).ToList();
                // A value counts as lost when it is missing or differs, unless the damaged line
                // now carries the same key itself and so competes with the intact one.
                var lost = entries.Except(hurt)
                    .Where(entry => !JsonNode.DeepEquals(entry.Value, salvaged.Values[entry.Key]))
                    .Where(entry => !NamesItAnew(damaged, hurt, entry.Key))
                    .ToList();

                // A line break that is changed joins two lines, and may cost the value on the second.
                Assert.True(lost.Count <= (File[at] == '\n' ? 1 : 0),
                    $"0x{replacement:X2} at {at} lost {string.Join(", ", lost.Select(entry => entry.Key))} in {Encoding.UTF8.GetString(damaged)}");
            }
        }
    }

    /// <summary>
    /// The second column lists the surviving keys in order and the third the one reported as
    /// damaged. In {"a":1,"b":2 the final 2 has nothing after it to show that the number is
    /// complete, so "b" is given up. A repeated key or trailing text damages no key, yet the text
    /// still does not count as whole.
    /// </summary>
    [Theory]
    [InlineData("""{"a":1,"b":tru,"c":"x"}""", "a c", "b")]
    [InlineData("""{"a":1,"b":"x,"c":2}""", "a", "b")]
    [InlineData("""{"a":1,"a":2}""", "a", null)]
    [InlineData("""{"a":1} trailing, "b":2}""", "a b", null)]
    [InlineData("""{"a":1,"b":2""", "a", "b")]
    [InlineData("""not json""", "", null)]
    public void ACompactTextIsSalvagedValueByValue(string text, string kept, string? damaged)
    {
        var salvaged = JsonSalvager.Read(text);
        Assert.Equal(kept.Split(' ', StringSplitOptions.RemoveEmptyEntries), salvaged.Values.Select(pair => pair.Key));
        Assert.Equal(damaged is null ? [] : [damaged], salvaged.DamagedKeys);
        Assert.False(salvaged.IsWhole);
    }

    [Theory]
    [InlineData("\"a\":[[1]],")]
    [InlineData("\"a\":[1,\n")]
    public void AThousandFaultsAreToldAsAFewAndACount(string repeated)
    {
        var salvaged = JsonSalvager.Read("{" + string.Concat(Enumerable.Repeat(repeated, 1000)));
        // Twenty problems are told in full, and the last entry counts the rest, so a badly broken
        // file cannot flood the log.
        Assert.Equal(21, salvaged.Problems.Count);
        Assert.Matches("^and [0-9]+ more$", salvaged.Problems[^1]);
    }

    [Fact]
    public void AStringCutShortLeavesARemnantAndNoValue()
    {
        var salvaged = JsonSalvager.Read("{\n  \"record\": \"{\\u0022on\\u0022:false,\\u0022spe");
        Assert.False(salvaged.Values.ContainsKey("record"));
        Assert.Equal("{\"on\":false,", salvaged.Remnants["record"][..12]);
    }

    private static bool NamesItAnew(byte[] damaged, List<Entry> hurt, string key)
    {
        if (hurt.Count == 0)
        {
            return false;
        }

        var line = damaged.AsSpan(hurt[0].LineStart, hurt[^1].LineEnd - hurt[0].LineStart).ToArray();
        // The damaged line is read alone between braces, without its line break, so a key found
        // here can only come from that line.
        byte[] alone = [.. "{"u8, .. line, .. "}"u8];
        return JsonSalvager.Read(alone).Values.ContainsKey(key);
    }

    private static void AssertNoWrongValue(SalvagedJson salvaged, List<Entry> entries, string what)
    {
        foreach (var (key, value) in salvaged.Values)
        {
            // Single throws for a key that the file never held, so an invented key fails here just
            // as a changed value does.
            Assert.True(JsonNode.DeepEquals(entries.Single(entry => entry.Key == key).Value, value), $"{what} changed {key}");
        }
    }

    /// <summary>Each value of the file, with the bytes of its line, the line break included.</summary>
    private static List<Entry> Entries()
    {
        var whole = JsonSalvager.Read(File);
        // The positions below are worth something only if the undamaged file reads without a
        // fault.
        Assert.True(whole.IsWhole);
        var entries = new List<Entry>();
        int start = 0;
        foreach (var (key, value) in whole.Values)
        {
            int keyAt = File.AsSpan().IndexOf(Encoding.UTF8.GetBytes($"\"{key}\":"));
            // The line starts one past the previous break. In a file opening with a brace and a
            // break at index 1, the first value's line starts at 2. Without an earlier break the
            // search gives -1 and the line starts at 0.
            start = File.AsSpan(0, keyAt).LastIndexOf((byte)'\n') + 1;
            int end = keyAt + File.AsSpan(keyAt).IndexOf((byte)'\n');
            entries.Add(new Entry(key, value, start, end));
        }

        return entries;
    }

    private static byte[] WriteWithTheStore()
    {
        using var folder = new TempFolder();
        // No frame is run, so the file gets written when this block closes the host, which must
        // happen before the bytes are read. The values mix numbers, plain text, text with commas
        // and text that is itself JSON with quotes to escape.
        using (new HeadlessHost(new RunOptions { DataFolder = folder.Root }))
        {
            Preferences.Set("SETTING", """{"soundOn":false,"musicOn":true,"language":"en","mousSensivity":7.5}""");
            Preferences.Set("Quality Level", 2);
            Preferences.Set("FirstLaunchDate", "2026-03-14");
            Preferences.Set("DayPlay", 3);
            Preferences.Set("DaySave", 20260316);
            Preferences.Set("ClaimedTotalObjects", "Car,Bus,Tank,Tower crane");
            Preferences.Set("OriginalX", 1280);
            Preferences.Set("OriginalY", 720);
            Preferences.Set("HasLoadMap", "1");
        }

        return System.IO.File.ReadAllBytes(folder["preferences.json"]);
    }

    /// <summary>
    /// Both positions are byte offsets into the file, and LineEnd is the index of the line break
    /// and not one past it.
    /// </summary>
    private sealed record Entry(string Key, JsonNode? Value, int LineStart, int LineEnd);
}
