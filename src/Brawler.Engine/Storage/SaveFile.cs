using System.Text.Json;
using System.Threading;

namespace Brawler.Engine.Storage;

/// <summary>The save on disk. Whenever the process dies, what is left there is one whole flush.</summary>
internal sealed class SaveFile(string folder)
{
    private const int LockTries = 50;

    private readonly string path = Path.Combine(folder, "save.json");

    private string LastGoodPath => path + ".last";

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

    private static Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? SaveFormat.Read(File.ReadAllBytes(file)) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save {file} cannot be read: {exception.Message}");
            SetAside(file);
            return null;
        }
    }

    private static void SetAside(string file)
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{file}.damaged-{number}").First(name => !File.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"It is kept as {aside}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"It could not be moved aside: {exception.Message}");
        }
    }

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
}
