using System.Text;

namespace Rubbleyard.Engine.Storage;

/// <summary>Writes to the player's data folder. A folder that can't be written costs one warning.</summary>
public sealed class DataFolder
{
    private bool warned;

    /// <summary>Where a file is kept, or null when the run has no data folder.</summary>
    public static string? PathOf(string name) => Runtime.Options.DataFolder is { } folder ? Path.Combine(folder, name) : null;

    /// <summary>Replaces a file so that a kill at any moment leaves the old one or the new one.</summary>
    public static void Replace(string name, string text) => Change(name, path =>
    {
        string draft = path + ".new";
        using (FileStream file = File.Create(draft))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    });

    /// <summary>Appends a line. A file that has grown past its limit loses its older half first.</summary>
    public static void AppendLine(string name, string line, int maxBytes) => Change(name, path =>
    {
        if (new FileInfo(path) is { Exists: true } file && file.Length > maxBytes)
        {
            string[] lines = File.ReadAllLines(path);
            File.WriteAllLines(path, lines[((lines.Length + 1) / 2)..]);
        }

        File.AppendAllText(path, line + "\n");
    });

    public static void Rename(string name, string newName) =>
        Change(name, path => File.Move(path, PathOf(newName)!, overwrite: true));

    private static void Change(string name, Action<string> change)
    {
        if (PathOf(name) is not { } path)
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(Runtime.Options.DataFolder!);
            change(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DataFolder state = PerRun<DataFolder>.Value;
            if (!state.warned)
            {
                state.warned = true;
                Log.Warning($"The data folder can't be written, so nothing will be kept: {error.Message}");
            }
        }
    }
}
