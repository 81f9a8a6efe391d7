using System.Text;

namespace Rubbleyard.Engine.Storage;

/// <summary>Writes to the player's data folder. A folder that can't be written costs one warning.</summary>
public sealed class DataFolder
{
    private bool warned;

    /// <summary>Where a file is kept, or null when the run has no data folder.</summary>
    public static string? PathOf(string name) => Runtime.Options.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    /// <summary>
    /// Replaces a file so that a kill or a power cut at any moment leaves the old one or the new one. False when it could not
    /// be written, which leaves the old one; true when the run keeps nothing.
    /// </summary>
    public static bool Replace(string name, string text) => Replace(name, Encoding.UTF8.GetBytes(text));

    /// <inheritdoc cref="Replace(string, string)"/>
    public static bool Replace(string name, ReadOnlySpan<byte> bytes)
    {
        byte[] copy = bytes.ToArray();
        return Change(name, path => ReplaceFile(path, copy));
    }

    /// <summary>Appends a line. A file that has grown past its limit loses its older half first.</summary>
    public static void AppendLine(string name, string line, int maxBytes) => Change(name, path =>
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
        {
            ReplaceFile(path, NewestLines(path, maxBytes / 2));
        }

        File.AppendAllText(path, line + "\n");
    });

    public static void Rename(string name, string newName) =>
        Change(name, path => File.Move(path, PathOf(newName)!, overwrite: true));

    private static void ReplaceFile(string path, byte[] bytes)
    {
        string draft = path + ".new";
        using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
        if (PosixFiles.Applies)
        {
            PosixFiles.SyncFolder(Path.GetDirectoryName(path)!);
        }
    }

    /// <summary>The whole lines among the last bytes of a file.</summary>
    private static byte[] NewestLines(string path, int bytes)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read);
        file.Seek(-Math.Min(bytes, file.Length), SeekOrigin.End);
        byte[] tail = new byte[bytes];
        int read = file.ReadAtLeast(tail, tail.Length, throwOnEndOfStream: false);
        int firstWhole = tail.AsSpan(0, read).IndexOf((byte)'\n') + 1;
        return tail[firstWhole..read];
    }

    private static bool Change(string name, Action<string> change)
    {
        if (PathOf(name) is not { } path)
        {
            return true;
        }

        try
        {
            Directory.CreateDirectory(Runtime.Options.DataFolder!);
            change(path);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DataFolder state = PerRun<DataFolder>.Value;
            if (!state.warned)
            {
                state.warned = true;
                Log.Warning($"The data folder can't be written for now: {error.Message}");
            }

            return false;
        }
    }
}
