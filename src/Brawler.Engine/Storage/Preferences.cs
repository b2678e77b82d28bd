namespace Brawler.Engine.Storage;

/// <summary>
/// The save: whole numbers, numbers and texts by key. A key that holds another kind reads as the fallback. Until a host
/// calls <see cref="Open"/> it lives in memory only.
/// </summary>
public static class Preferences
{
    private static Dictionary<string, object> values = [];
    private static SaveWriter? writer;
    private static string writtenFolder = "";

    /// <summary>Where the save read at start, or the whole of it, was kept aside because it could not be read; else null.</summary>
    public static string? KeptAs { get; private set; }

    /// <summary>Whether the save read at start could not be read at all, and its last good copy was read in its place.</summary>
    public static bool FromLastGood { get; private set; }

    /// <summary>The keys of the save read at start whose values could not be read, and went back to their defaults.</summary>
    public static IReadOnlyList<string> Unreadable { get; private set; } = [];

    /// <summary>Why nothing can be saved in the data folder, told once as it opens; null while flushes reach it.</summary>
    public static Unsaved? Unsaved { get; private set; }

    /// <summary>The folder this copy of the game holds for itself, so that no other copy writes there, and its hold.</summary>
    private static (string Folder, FolderHold Hold)? held;

    /// <summary>
    /// Takes a folder for this copy of the game, reads the save there and makes flushes go there. Where the folder cannot be
    /// written, or another copy holds it, the save is read and left as it is, and the game plays on without saving.
    /// </summary>
    public static void Open(string folder)
    {
        string full = Path.GetFullPath(folder);
        if (held is (string heldFolder, FolderHold hold) && heldFolder != full)
        {
            hold.Dispose();
            held = null;
        }

        Unsaved = IsUnderAFile(folder) ? new Unsaved(Unsaveable.NotAFolder, folder) : held == null ? Take(folder) : null;
        var file = new SaveFile(folder, leavesFiles: Unsaved != null) { Hold = held?.Hold };
        values = file.Read();
        (KeptAs, Unreadable, FromLastGood) = (file.KeptAs, file.Unreadable, file.ReadLastGood);
        if (Unsaved != null)
        {
            Log.Error(Unsaved.Sentence);
        }

        writer = Unsaved == null ? new SaveWriter(file) : null;
        writtenFolder = folder;

        static Unsaved? Take(string folder)
        {
            var (hold, why) = new SaveFile(folder).Take();
            held = hold == null ? null : (Path.GetFullPath(folder), hold);
            return why;
        }
    }

    /// <summary>
    /// Reads the save in a folder as the game does at start, but leaves the folder to whichever copy of the game holds it, every
    /// file there as it is, and saves nothing: for tools that look at a save while the game plays from it.
    /// </summary>
    public static void Peek(string folder)
    {
        Close();
        var file = new SaveFile(folder, leavesFiles: true);
        values = file.Read();
        (KeptAs, Unreadable, FromLastGood, Unsaved) = (file.KeptAs, file.Unreadable, file.ReadLastGood, null);
    }

    /// <summary>Waits for the last flush and lets the folder go, for another copy of the game to take; nothing is saved until the next <see cref="Open"/>.</summary>
    public static void Close()
    {
        writer?.Wait();
        writer = null;
        held?.Hold.Dispose();
        held = null;
    }

    /// <summary>Whether a path, or the nearest part of it that exists, is a file: no folder can be made there.</summary>
    private static bool IsUnderAFile(string folder)
    {
        for (string? path = Path.GetFullPath(folder); path != null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
            {
                return false;
            }

            if (File.Exists(path))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The whole number under a key.</summary>
    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) as int? ?? fallback;

    /// <summary>The number under a key.</summary>
    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) as float? ?? fallback;

    /// <summary>The text under a key.</summary>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>Stores a whole number.</summary>
    public static void SetInt(string key, int value) => values[key] = value;

    /// <summary>Stores a number.</summary>
    public static void SetFloat(string key, float value) => values[key] = value;

    /// <summary>Stores a text.</summary>
    public static void SetString(string key, string value) => values[key] = value;

    /// <summary>Whether anything is stored under a key.</summary>
    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>Forgets a key.</summary>
    public static void Delete(string key) => values.Remove(key);

    /// <summary>Forgets every key.</summary>
    public static void DeleteAll() => values.Clear();

    /// <summary>Has the values as they are now written to disk, on another thread, so that a fight never waits for it.</summary>
    public static void Flush() => writer?.Submit(values);

    /// <summary>
    /// The data folder, once each time flushes begin to fail there (the disk is full, say), for the player to be told while
    /// playing; else null. Safe to ask every frame.
    /// </summary>
    public static string? TakeFailedFolder() => writer is { } open && open.TakeNewFailure() ? writtenFolder : null;

    /// <summary>Flushes, and returns once the write has succeeded or failed.</summary>
    public static void FlushAndWait()
    {
        Flush();
        writer?.Wait();
    }
}
