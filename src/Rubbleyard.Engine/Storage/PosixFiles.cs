using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Rubbleyard.Engine.Storage;

/// <summary>The two things about files that .NET does not offer on Linux and macOS: an open that never waits, and syncing a folder.</summary>
internal static class PosixFiles
{
    private const int NoSuchFile = 2;

    public static bool Applies => !OperatingSystem.IsWindows();

    private static int NonBlocking => OperatingSystem.IsMacOS() ? 0x4 : 0x800;

    private static int CloseOnExec => OperatingSystem.IsMacOS() ? 0x100_0000 : 0x8_0000;

    /// <summary>
    /// Opens a file to read without waiting, as a pipe would have it wait for a writer. Null when there is no such file.
    /// </summary>
    /// <exception cref="IOException">The file can't be opened; the message says why.</exception>
    public static FileStream? OpenToRead(string path)
    {
        int descriptor = Open(path, NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            return error == NoSuchFile ? null : throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        }

        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    /// <summary>Makes a rename in the folder last through a power cut. A folder that can't be synced is left as it is.</summary>
    public static void SyncFolder(string folder)
    {
        int descriptor = Open(folder, CloseOnExec);
        if (descriptor >= 0)
        {
            _ = Sync(descriptor);
            _ = Close(descriptor);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int descriptor);
}
