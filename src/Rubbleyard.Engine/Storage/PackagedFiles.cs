namespace Rubbleyard.Engine.Storage;

/// <summary>Reads the files that ship with the game. A path that leads out of their folder names no file.</summary>
public static class PackagedFiles
{
    public static bool Exists(string? path) => Locate(path) is not null;

    public static byte[]? ReadBytes(string? path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    public static string? ReadText(string? path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    private static string? Locate(string? path)
    {
        if (string.IsNullOrEmpty(path) || path.Contains('\0'))
        {
            return null;
        }

        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Runtime.Options.PackagedFolder));
        string file = Path.GetFullPath(path, folder);
        return file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }
}
