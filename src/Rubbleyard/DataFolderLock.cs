namespace Rubbleyard;

/// <summary>
/// Holds the data folder for one copy of the game, so that a second copy can't write over its preferences. The system lets
/// go of it when the process ends, however it ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "game.lock";

    /// <summary>What a file held by another process gives on Linux, on macOS and on Windows.</summary>
    private static readonly int[] HeldElsewhere = [11, 35, unchecked((int)0x8007_0020)];

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static DataFolderLock Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException error) when (HeldElsewhere.Contains(error.HResult))
        {
            throw new DataFolderInUseException(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A folder that can't be written keeps nothing, and the run says so itself.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
