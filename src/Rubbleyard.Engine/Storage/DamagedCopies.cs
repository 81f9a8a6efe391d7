using System.Globalization;

namespace Rubbleyard.Engine.Storage;

/// <summary>
/// Keeps damaged originals beside their file as NAME.bad.1, NAME.bad.2 and on. None is ever overwritten; past a few, the
/// oldest goes.
/// </summary>
public static class DamagedCopies
{
    public const int MostKept = 5;

    /// <summary>Writes a copy of the bytes, and returns its name.</summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    public static string Keep(string path, ReadOnlySpan<byte> bytes)
    {
        string copy = NextPath(path);
        using (var file = new FileStream(copy, FileMode.CreateNew, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        DropOldest(path);
        return Path.GetFileName(copy);
    }

    /// <summary>Moves the file, whatever it is, out of the way, and returns its new name.</summary>
    /// <exception cref="IOException">It could not be moved.</exception>
    public static string SetAside(string path)
    {
        string copy = NextPath(path);
        if (Directory.Exists(path))
        {
            Directory.Move(path, copy);
        }
        else
        {
            File.Move(path, copy, overwrite: false);
        }

        DropOldest(path);
        return Path.GetFileName(copy);
    }

    private static string NextPath(string path) => $"{path}.bad.{Numbers(path).DefaultIfEmpty(0).Max() + 1}";

    private static void DropOldest(string path)
    {
        foreach (int number in Numbers(path).Order().SkipLast(MostKept))
        {
            try
            {
                File.Delete($"{path}.bad.{number}");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Kept, then: a copy too many is better than a loop over one that can't go.
            }
        }
    }

    private static IEnumerable<int> Numbers(string path)
    {
        string prefix = Path.GetFileName(path) + ".bad.";
        return Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(path)!, prefix + "*")
            .Select(Path.GetFileName)
            .Where(name => name!.StartsWith(prefix, StringComparison.Ordinal))
            .Select(name => name![prefix.Length..])
            .Where(suffix => suffix.All(char.IsAsciiDigit) && suffix.Length is > 0 and < 9)
            .Select(suffix => int.Parse(suffix, CultureInfo.InvariantCulture));
    }
}
