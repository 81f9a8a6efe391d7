using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Rubbleyard.Engine.Storage;

/// <summary>
/// Work kept between runs in the data folder's <c>cache</c> folder: one kind of entry, as one version of the code makes it. An
/// entry that is missing, of another version or damaged reads as missing, and is made again. Any thread may use a shelf.
/// </summary>
/// <param name="kind">Names the shelf's folders, one for each version, such as "models".</param>
/// <param name="version">Changes whenever the code would make different entries. Shelves of other versions are deleted.</param>
public sealed class CacheShelf(string kind, string version)
{
    public const string FolderName = "cache";

    private const int HashLength = 32;

    private static readonly byte[] Magic = "RYC1"u8.ToArray();
    private static readonly ConcurrentDictionary<string, bool> Swept = new();

    private string Folder => $"{kind}-{version}";

    /// <summary>The entry's bytes, or null when there is no sound entry under the key.</summary>
    public byte[]? Read(string key)
    {
        if (PathOf(key) is not { } path)
        {
            return null;
        }

        try
        {
            return File.Exists(path) && Unwrap(File.ReadAllBytes(path)) is { } payload ? payload : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Keeps an entry. A run killed while it writes leaves the old entry or the new one, and an entry that can't be written is
    /// only made again next time: the data folder's own files warn about a folder that can't be written.
    /// </summary>
    public void Write(string key, ReadOnlySpan<byte> payload)
    {
        if (PathOf(key) is not { } path)
        {
            return;
        }

        // Named for its writer, since another thread or another copy of the game may be keeping the same entry.
        string draft = $"{path}.{Environment.ProcessId}-{Environment.CurrentManagedThreadId}.new";
        try
        {
            string folder = Path.GetDirectoryName(path)!;
            SweepOtherVersions(Path.GetDirectoryName(folder)!);
            Directory.CreateDirectory(folder);
            using (FileStream file = File.Create(draft))
            {
                file.Write(Magic);
                file.Write(SHA256.HashData(payload));
                file.Write(payload);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TryDelete(draft);
        }
    }

    private static byte[]? Unwrap(byte[] file)
    {
        int header = Magic.Length + HashLength;
        if (file.Length < header || !file.AsSpan(0, Magic.Length).SequenceEqual(Magic))
        {
            return null;
        }

        byte[] payload = file[header..];
        return SHA256.HashData(payload).AsSpan().SequenceEqual(file.AsSpan(Magic.Length, HashLength)) ? payload : null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A stray draft is harmless: no read looks at it.
        }
    }

    private string? PathOf(string key) =>
        DataFolder.PathOf(FolderName) is { } cache ? Path.Combine(cache, Folder, key) : null;

    /// <summary>Once in a process for each cache, so that entries of versions gone by don't pile up.</summary>
    private void SweepOtherVersions(string cache)
    {
        if (!Swept.TryAdd(Path.Combine(cache, Folder), true) || !Directory.Exists(cache))
        {
            return;
        }

        foreach (string stale in Directory.EnumerateDirectories(cache, $"{kind}-*"))
        {
            if (Path.GetFileName(stale) != Folder)
            {
                Directory.Delete(stale, recursive: true);
            }
        }
    }
}
