using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;

namespace Brawler.Engine.Storage;

/// <summary>The save on disk. Whenever the process dies, what is left there is one whole flush.</summary>
/// <param name="leavesFiles">Whether a damaged save is left where it is, as it must be by a copy of the game that does not hold the folder.</param>
internal sealed class SaveFile(string folder, bool leavesFiles = false)
{
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int LockViolation = unchecked((int)0x80070021);
    private const int WouldBlockOnLinux = 11;
    private const int WouldBlockElsewhere = 35;

    /// <summary>Far more than any save holds; a larger file is no save.</summary>
    private const long LargestSave = 16 << 20;

    private readonly string path = Path.Combine(folder, "save.json");

    /// <summary>
    /// The file that takes the saves: save.json itself, or where it links to. A player may link it to a file elsewhere, as in a
    /// synced folder; the link is then kept, and the draft, the rename and the last good copy all happen beside its target.
    /// </summary>
    private string SavedPath
    {
        get
        {
            if (!IsLink)
            {
                return path;
            }

            try
            {
                return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            }
            catch (IOException)
            {
                // Links that run in a loop lead nowhere: the first step is named, and is no file.
                return Path.GetFullPath(new FileInfo(path).LinkTarget!, folder);
            }
        }
    }

    private bool IsLink
    {
        get
        {
            try
            {
                return new FileInfo(path).LinkTarget != null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // Nothing is there, or it cannot be looked at: no link to follow.
                return false;
            }
        }
    }

    private string LastGoodPath => SavedPath + ".last";

    /// <summary>
    /// Whether the file that takes the saves was read damaged and a copy of it kept aside, where it was linked to and so left
    /// in place: the next write goes over it without making it the last good copy.
    /// </summary>
    private bool isDamagedInPlace;

    /// <summary>Where the save that was read last, or a part of it, could not be read and was kept aside; null when it was whole.</summary>
    public string? KeptAs { get; private set; }

    /// <summary>Whether the save could not be read at all and its last good copy was read in its place.</summary>
    public bool ReadLastGood { get; private set; }

    /// <summary>The keys whose values could not be read, and read as never stored.</summary>
    public List<string> Unreadable { get; } = [];

    /// <summary>
    /// What the save read holds beside its values, such as a later version of the game writes: the game has no use for it, and
    /// every write keeps it as it was. Filled only by <see cref="Read"/>, before any write.
    /// </summary>
    public Dictionary<string, string> Others { get; } = [];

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
            ReadLastGood = true;
            return lastGood;
        }

        return [];
    }

    /// <summary>This copy's hold on the folder, which a write keeps; null where it holds none, as in tests of the format.</summary>
    public FolderHold? Hold { get; set; }

    /// <summary>Writes a whole save; only the copy that holds the folder (<see cref="Take"/>) may.</summary>
    /// <exception cref="IOException">It could not be written, or another copy holds the folder now.</exception>
    public void Write(Dictionary<string, object> values)
    {
        // The folder may have been deleted while the game ran, and another copy may have taken the one made again.
        Directory.CreateDirectory(folder);
        Hold?.Keep();
        string saved = SavedPath;
        if (saved != path && !File.Exists(saved))
        {
            throw new IOException($"{path} links to {saved}, which is not there.");
        }

        string draft = saved + ".new";
        try
        {
            using var stream = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
            SaveFormat.Write(stream, values, Others);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A draft that a full disk cut short is no save, and would only take room.
            if (File.Exists(draft))
            {
                File.Delete(draft);
            }

            throw;
        }

        if (isDamagedInPlace || !File.Exists(saved))
        {
            File.Move(draft, saved, overwrite: true);
            isDamagedInPlace = false;
        }
        else
        {
            File.Replace(draft, saved, saved + ".last");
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
            Dictionary<string, string> others = [];
            Dictionary<string, object> values = SaveFormat.Read(bytes, unreadable, others);
            if (others.Count > 0)
            {
                Log.Info($"The save {file} holds more than this version of the game knows ({string.Join(", ", others.Keys)}); it is kept as it is.");
                foreach (var (name, text) in others)
                {
                    Others[name] = text;
                }
            }

            if (unreadable.Count > 0)
            {
                Log.Warning($"In the save {file}, these values cannot be read and go back to their defaults: {string.Join(", ", unreadable)}.");
                Unreadable.AddRange(unreadable);
                if (!leavesFiles)
                {
                    KeepCopy(file, bytes);
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save {file} cannot be read: {exception.Message}");
            if (!leavesFiles)
            {
                SetAside(file);
            }

            return null;
        }
    }

    /// <summary>The bytes of a file, which must be a plain one: a pipe or a device could block the game, or never end.</summary>
    /// <exception cref="IOException">It is something else, or too large.</exception>
    internal static byte[] ReadRegularFile(string file)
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
        if (file == path && IsLink)
        {
            KeepLinkedCopy();
            return;
        }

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

    /// <summary>Keeps a copy of a damaged save that save.json links to beside it, and leaves the link and its target in place.</summary>
    private void KeepLinkedCopy()
    {
        string saved = SavedPath;
        try
        {
            if (!File.Exists(saved) || Directory.Exists(saved))
            {
                Log.Warning($"{path} links to {saved}, which is no file; the link is left as it is.");
                return;
            }

            string aside = FreeAsideName(saved);
            File.Copy(saved, aside);
            Log.Warning($"It is kept as {aside}; {path} still links to {saved}.");
            (KeptAs, isDamagedInPlace) = (aside, true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"It could not be copied aside: {exception.Message}");
        }
    }

    /// <summary>Keeps the bytes of a save that was read in part, which the next flush replaces.</summary>
    private void KeepCopy(string file, byte[] bytes)
    {
        string aside = FreeAsideName(file == path ? SavedPath : file);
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

    /// <summary>
    /// Makes the folder if need be and takes it for this copy of the game, for as long as the returned hold is kept: a second
    /// copy on the same folder then finds it taken, and never writes over the first's save. A folder that cannot be written is
    /// found out here too, at start, rather than by the first flush.
    /// </summary>
    /// <returns>The hold, or why the game cannot save in this folder.</returns>
    public (FolderHold? Hold, Unsaved? Why) Take()
    {
        FolderHold? hold = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (new[] { path + ".lock", path + ".new" }.FirstOrDefault(Directory.Exists) is { } inTheWay)
            {
                return (null, new Unsaved(Unsaveable.InTheWay, folder, inTheWay));
            }

            hold = new FolderHold(path + ".lock", () => FileLock.Take(path + ".lock"));

            // The lock file may be left from a time when the folder could be written; a new file is what a flush makes.
            using (new FileStream(path + ".new", FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            if (IsLink && LinkUnwritable() is { } why)
            {
                hold.Dispose();
                return (null, new Unsaved(Unsaveable.LinkUnwritable, folder, why));
            }

            return (hold, null);
        }
        catch (IOException taken) when (hold == null && IsTakenByAnother(taken))
        {
            return (null, new Unsaved(Unsaveable.InUse, folder, taken.Message));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            hold?.Dispose();
            return (null, new Unsaved(Unsaveable.CannotWrite, folder, failure.Message));
        }
    }

    /// <summary>Why the file that save.json links to cannot take the saves, as the full path of where it links; null where it can.</summary>
    private string? LinkUnwritable()
    {
        string saved = SavedPath;
        if (saved == path || !File.Exists(saved) || Directory.Exists(saved) || Directory.Exists(saved + ".new"))
        {
            Log.Warning($"{path} links to {saved}, which is not a file that can be saved over.");
            return saved;
        }

        try
        {
            using (new FileStream(saved + ".new", FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }

            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} links to {saved}, beside which no save can be written: {failure.Message}");
            return saved;
        }
    }

    /// <summary>
    /// Whether a file could not be opened because another process holds it: Windows says so by its sharing errors, other
    /// systems by the lock's own error number, "would block", which the runtime hands on.
    /// </summary>
    internal static bool IsTakenByAnother(IOException failure) => failure is not PathTooLongException && (OperatingSystem.IsWindows()
        ? failure.HResult is SharingViolation or LockViolation
        : failure.HResult == (OperatingSystem.IsLinux() ? WouldBlockOnLinux : WouldBlockElsewhere));

    private static class Native
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
    }
}
