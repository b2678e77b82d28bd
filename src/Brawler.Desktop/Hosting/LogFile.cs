using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Brawler.Engine.Log;

namespace Brawler.Desktop.Hosting;

/// <summary>Writes the game's log beside the save, bounded in size, and repeats its errors on the console.</summary>
internal sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 1 << 20;
    private const int FilesKept = 3;

    private readonly string folder;

    /// <summary>
    /// Built on another thread: its code is compiled on first use, which took longer than opening the window, and the window
    /// is opened meanwhile. A line logged before it is ready waits for it.
    /// </summary>
    private readonly Task<Logger> building;
    private string lastError = "";

    /// <summary>If the folder cannot be written the log is lost, and the game goes on.</summary>
    public LogFile(string folder)
    {
        this.folder = folder;
        building = Task.Run(() => new LoggerConfiguration()
            .WriteTo.File(
                Path.Combine(folder, "vud.log"),
                fileSizeLimitBytes: BytesPerFile,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept)
            .CreateLogger());
        Log.Written += Write;
    }

    /// <summary>Records an exception that ends the game, and tells the player where.</summary>
    public void ReportCrash(Exception exception)
    {
        Logger.Fatal(exception, "The game crashed");
        string path = Path.Combine(folder, "crash.log");
        try
        {
            File.WriteAllText(path, $"{DateTimeOffset.Now:u} on {Environment.OSVersion}\n{exception}\n");
            Console.Error.WriteLine($"Vud has crashed ({exception.Message}). The details are in {path}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Vud has crashed, and could not write {path}:\n{exception}");
        }
    }

    private Logger Logger => building.GetAwaiter().GetResult();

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
            Console.Error.WriteLine($"The end of the log could not be written: {failure.Message}");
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
            Console.Error.WriteLine(message.Split('\n')[0]);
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
