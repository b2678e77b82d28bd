using System.Runtime.InteropServices;
using System.Text.Json;
using System.Threading;
using Microsoft.Win32.SafeHandles;

namespace Brawler.Engine.Storage;

/// <summary>The save on disk. Whenever the process dies, what is left there is one whole flush.</summary>
internal sealed class SaveFile(string folder)
{
    private const int LockTries = 50;

    /// <summary>Far more than any save holds; a larger file is no save.</summary>
    private const long LargestSave = 16 << 20;

    private readonly string path = Path.Combine(folder, "save.json");

    private string LastGoodPath => path + ".last";

    /// <summary>Where the save that was read last, or a part of it, could not be read and was kept aside; null when it was whole.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>The keys whose values could not be read, and read as never stored.</summary>
    public List<string> Unreadable { get; } = [];

    /// <summary>The save, or else the last good copy, or else nothing. A damaged file is kept under another name.</summary>
    public Dictionary<string, object> Read()
    {
        if (TryRead(path) is { } values)
        {
            return values;
        }

        if (TryRead(LastGoodPath) is { } lastGood)
        {
            Log.Warning($"Using the last good copy of the save, {LastGoodPath}.");
            return lastGood;
        }

        return [];
    }

    public void Write(Dictionary<string, object> values)
    {
        Directory.CreateDirectory(folder);
        using FileStream turn = WaitForTurn();
        string draft = path + ".new";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0))
        {
            SaveFormat.Write(stream, values);
            stream.Flush(flushToDisk: true);
        }

        if (File.Exists(path))
        {
            File.Replace(draft, path, LastGoodPath);
        }
        else
        {
            File.Move(draft, path);
        }
    }

    private Dictionary<string, object>? TryRead(string file)
    {
        if (!File.Exists(file) && !Directory.Exists(file))
        {
            return null;
        }

        try
        {
            byte[] bytes = ReadRegularFile(file);
            List<string> unreadable = [];
            Dictionary<string, object> values = SaveFormat.Read(bytes, unreadable);
            if (unreadable.Count > 0)
            {
                Log.Warning($"In the save {file}, these values cannot be read and go back to their defaults: {string.Join(", ", unreadable)}.");
                Unreadable.AddRange(unreadable);
                KeepCopy(file, bytes);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save {file} cannot be read: {exception.Message}");
            SetAside(file);
            return null;
        }
    }

    /// <summary>The bytes of a file, which must be a plain one: a pipe or a device could block the game, or never end.</summary>
    /// <exception cref="IOException">It is something else, or too large.</exception>
    private static byte[] ReadRegularFile(string file)
    {
        if (Directory.Exists(file))
        {
            throw new IOException("It is a folder.");
        }

        using SafeFileHandle handle = OpenWithoutWaiting(file);
        try
        {
            long length = RandomAccess.GetLength(handle);
            if (length > LargestSave)
            {
                throw new IOException($"It holds {length} bytes, more than a save ever does.");
            }

            var bytes = new byte[length];
            int read = 0;
            while (read < bytes.Length && RandomAccess.Read(handle, bytes.AsSpan(read), read) is > 0 and var more)
            {
                read += more;
            }

            return read == bytes.Length ? bytes : throw new IOException("It was cut short while it was read.");
        }
        catch (NotSupportedException)
        {
            throw new IOException("It is not a file but a pipe or a device.");
        }
    }

    /// <summary>Opens a file for reading; unlike a plain open, one that is a pipe does not wait for a writer.</summary>
    private static SafeFileHandle OpenWithoutWaiting(string file)
    {
        if (OperatingSystem.IsWindows())
        {
            return File.OpenHandle(file);
        }

        int doNotWait = OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD() ? 0x4 : 0x800;
        int descriptor = Native.Open(file, doNotWait);
        return descriptor >= 0
            ? new SafeFileHandle(descriptor, ownsHandle: true)
            : throw new IOException($"It cannot be opened (error {Marshal.GetLastPInvokeError()}).");
    }

    private void SetAside(string file)
    {
        string aside = FreeAsideName(file);
        try
        {
            if (Directory.Exists(file))
            {
                Directory.Move(file, aside);
            }
            else
            {
                File.Move(file, aside);
            }

            Log.Warning($"It is kept as {aside}.");
            KeptAs = aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"It could not be moved aside: {exception.Message}");
        }
    }

    /// <summary>Keeps the bytes of a save that was read in part, which the next flush replaces.</summary>
    private void KeepCopy(string file, byte[] bytes)
    {
        string aside = FreeAsideName(file);
        try
        {
            File.WriteAllBytes(aside, bytes);
            Log.Warning($"The whole of it is kept as {aside}.");
            KeptAs = aside;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"It could not be copied aside: {exception.Message}");
            try
            {
                File.Delete(aside);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"A copy cut short is left as {aside}: {failure.Message}");
            }
        }
    }

    private static string FreeAsideName(string file) => Enumerable.Range(1, int.MaxValue)
        .Select(number => $"{file}.damaged-{number}")
        .First(name => !File.Exists(name) && !Directory.Exists(name));

    /// <summary>Keeps a second copy of the game from writing at the same moment.</summary>
    private FileStream WaitForTurn()
    {
        for (int tries = 1; ; tries++)
        {
            try
            {
                return new FileStream(path + ".lock", FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException) when (tries < LockTries)
            {
                Thread.Sleep(10);
            }
        }
    }

    private static class Native
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
