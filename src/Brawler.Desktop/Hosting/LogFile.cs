using Brawler.Engine.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Brawler.Engine.Log;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// Writes the game's log beside the save, bounded in size, and repeats its errors on the console. Each copy of the game that
/// plays from the same folder at the same time has a log of its own: the first "vud.log", the next "vud-2.log", and so on.
/// Neither a failing disk nor a failing console ever stops the game.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 3;

    /// <summary>More copies than anyone plays at once; past them, a copy logs only to the console.</summary>
    private const int MostCopies = 9;

    private readonly string folder;

    /// <summary>
    /// Built on another thread: its code is compiled on first use, which took longer than opening the window, and the window
    /// is opened meanwhile. A line logged before it is ready waits for it.
    /// </summary>
    private readonly Task<(Logger Logger, FileStream? Hold, string? Name)> building;
    private string lastError = "";

    /// <summary>If the folder cannot be written the log is lost, and the game goes on.</summary>
    public LogFile(string folder)
    {
        this.folder = folder;
        building = Task.Run(() =>
        {
            FileStream? hold = TakeOwnName(out string? name);
            var configuration = new LoggerConfiguration();
            if (hold != null)
            {
                configuration.WriteTo.File(
                    Path.Combine(folder, name + ".log"),
                    fileSizeLimitBytes: BytesPerFile,
                    rollOnFileSizeLimit: true,
                    retainedFileCountLimit: FilesKept);
            }

            return (configuration.CreateLogger(), hold, name);
        });
        Log.Written += Write;
    }

    /// <summary>The name of this copy's log, without its ending; none where the folder cannot be written.</summary>
    public string? Name => building.GetAwaiter().GetResult().Name;

    /// <summary>Records an exception that ends the game, and tells the player where.</summary>
    public void ReportCrash(Exception exception)
    {
        Logger.Fatal(exception, "The game crashed");
        string path = Path.Combine(folder, "crash.log");
        try
        {
            File.WriteAllText(path, $"{DateTimeOffset.Now:u} on {Environment.OSVersion}\n{exception}\n");
            TellConsole($"Vud has crashed ({exception.Message}). The details are in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A report cut short by a full disk would only hide what happened.
            TryDelete(path);
            TellConsole($"Vud has crashed, and could not write {path}:\n{exception}");
        }
    }

    private Logger Logger => building.GetAwaiter().GetResult().Logger;

    /// <summary>Writes what is left; on a full or failing disk that is lost, and the game still ends as it should.</summary>
    public void Dispose()
    {
        Log.Written -= Write;
        try
        {
            Logger.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TellConsole($"The end of the log could not be written: {failure.Message}");
        }

        building.Result.Hold?.Dispose();
    }

    /// <summary>
    /// Writes a line to the console. Where that fails, as when it goes to a full disk, there is nowhere left to say so, and
    /// the line is lost rather than the game.
    /// </summary>
    public static void TellConsole(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
            Console.Error.Flush();
        }
        catch (IOException)
        {
            // Nowhere is left to say it.
        }
    }

    /// <summary>Holds the first log name that no other copy holds, for as long as the game runs; none where the folder cannot be written.</summary>
    private FileStream? TakeOwnName(out string? name)
    {
        name = null;
        try
        {
            Directory.CreateDirectory(folder);
            for (int copy = 1; copy <= MostCopies; copy++)
            {
                string next = copy == 1 ? "vud" : $"vud-{copy}";
                string lockPath = Path.Combine(folder, next + ".log.lock");
                try
                {
                    FileStream hold = FileLock.Take(lockPath);
                    name = next;
                    return hold;
                }
                catch (IOException taken) when (taken is not PathTooLongException && File.Exists(lockPath))
                {
                    // Another copy logs there: this one tries the next name.
                }
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The folder cannot be written: the save says so, on the console and the title, as the game opens it.
        }

        return null;
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            TellConsole($"A crash report cut short is left as {path}.");
        }
    }

    private void Write(LogLevel level, string message)
    {
        // A hook that fails does so in every frame; once is enough.
        if (level == LogLevel.Error)
        {
            if (message == lastError)
            {
                return;
            }

            lastError = message;
            TellConsole(message.Split('\n')[0]);
        }

        LogEventLevel seriousness = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        Logger.Write(seriousness, "{Line:l}", message);
    }
}
