namespace Brawler.Desktop.Hosting;

/// <summary>
/// The runtime opens a socket and two pipes in the temporary folder, for a debugger or a tracing tool to attach, and only a
/// clean exit removes them: a game killed leaves them behind. Nothing in its runtime settings turns them off (only the
/// variable DOTNET_EnableDiagnostics=0, set before the start), so a player's game removes them as soon as it starts.
/// </summary>
internal static class DiagnosticsEndpoints
{
    /// <summary>Whether a developer asked to keep the way in for a debugger or a tracer.</summary>
    public static bool AreWanted(string[] arguments) =>
        arguments.Contains("--developer") || arguments.Contains("--hub") || Environment.GetEnvironmentVariable("DOTNET_EnableDiagnostics") is not null;

    /// <summary>Removes this process's endpoints, so that nothing can attach and nothing is left when it dies.</summary>
    public static void Remove()
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        string folder = Path.GetTempPath();
        int process = Environment.ProcessId;
        try
        {
            foreach (string endpoint in Directory.EnumerateFiles(folder, $"clr-debug-pipe-{process}-*")
                .Concat(Directory.EnumerateFiles(folder, $"dotnet-diagnostic-{process}-*")))
            {
                File.Delete(endpoint);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Another user's folder, or one that cannot be read: what is left there is harmless.
        }
    }
}
