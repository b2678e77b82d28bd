namespace Brawler.Engine;

/// <summary>How serious a log line is. Playtests fail on any <see cref="Error"/>.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The game's log. The host decides where the lines go; any thread may write.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Notes something that is in order.</summary>
    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    /// <summary>Notes something odd that play survives.</summary>
    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    /// <summary>Notes a fault.</summary>
    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    /// <summary>Notes an exception that was caught so that the frame can go on.</summary>
    public static void Error(string where, Exception exception) => Error($"{where}: {exception}");
}
