using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Brawler.Engine.Storage;

/// <summary>
/// A lock file that one process alone holds. The runtime's own lock may be switched off (DOTNET_SYSTEM_IO_DISABLEFILELOCKING),
/// so outside Windows, whose sharing rules always hold, the file is also locked here.
/// </summary>
public static class FileLock
{
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    /// <summary>Opens the lock file, making it if need be, and locks it for as long as the stream is kept.</summary>
    /// <exception cref="IOException">Another process holds it (its error number is "would block"), or it cannot be opened.</exception>
    public static FileStream Take(string file)
    {
        var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        if (!OperatingSystem.IsWindows() && Flock(stream.SafeFileHandle, LockExclusive | LockWithoutWaiting) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            stream.Dispose();
            throw new IOException($"{file} is locked (error {error}).", error);
        }

        return stream;
    }

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Flock(SafeFileHandle file, int operation);
}
