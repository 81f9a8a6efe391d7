namespace Rubbleyard.Engine.Storage;

/// <summary>
/// Reads a file that should be small and plain. A pipe, a device or a file past the limit is refused at once, without waiting
/// for a writer and without reading more than the limit.
/// </summary>
internal static class SmallFile
{
    public static FileReading Read(string path, int maxBytes)
    {
        FileStream? stream;
        try
        {
            stream = PosixFiles.Applies ? PosixFiles.OpenToRead(path) : OpenOrNull(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return FileReading.Unreadable(error.Message);
        }

        if (stream is null)
        {
            return FileReading.Missing;
        }

        using (stream)
        {
            return ReadOpen(stream, path, maxBytes);
        }
    }

    private static FileReading ReadOpen(FileStream stream, string path, int maxBytes)
    {
        if (!stream.CanSeek)
        {
            return FileReading.Refused("is not a plain file");
        }

        long length = stream.Length;
        if (length > maxBytes)
        {
            return FileReading.Refused($"is larger than {maxBytes / 1024} KiB");
        }

        // One byte more than the file says it holds tells a device from a file.
        byte[] bytes = new byte[length + 1];
        int read;
        try
        {
            read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        }
        catch (IOException error)
        {
            return Directory.Exists(path) ? FileReading.Refused("is a folder") : FileReading.Unreadable(error.Message);
        }

        return read == length ? FileReading.Read(bytes[..read]) : FileReading.Refused("is not a plain file");
    }

    private static FileStream? OpenOrNull(string path)
    {
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }
}
