using System.Runtime.InteropServices;
using Brawler.Content;
using Brawler.Desktop.Rendering;
using Brawler.Game.Data;

namespace Brawler.Desktop.Hosting;

/// <summary>Starts the game and sees it to its end, turning every failure into a line that the player can act on.</summary>
internal static class Launcher
{
    private const int BadCommandLine = 1;
    private const int CannotStart = 2;
    private const int Crashed = 3;

    /// <summary>The place where this system keeps an application's data for the user.</summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GlWindow.Title);

    /// <param name="firstScene">The scene to open in place of the boot scene, for developers.</param>
    public static int Play(string dataFolder, string firstScene = GameContent.FirstScene)
    {
        if (string.IsNullOrWhiteSpace(dataFolder) || dataFolder.Contains('\0'))
        {
            LogFile.TellConsole($"Vud needs a folder for its save and its log, and \"{dataFolder}\" names none.");
            return BadCommandLine;
        }

        using var log = new LogFile(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.ReportCrash((Exception)crash.ExceptionObject);
        try
        {
            if (Wine.Version is { } wine)
            {
                Log.Info($"Running under Wine {wine}, with reflection and regular expressions interpreted.");
            }

            Preferences.Open(dataFolder);
            Rng.Seed(Random.Shared.NextInt64());
            StartClock.Mark("the command line, the log and the settings");
            using GameHost host = OpenWhileRegistering();
            SceneLoader.Loaded += static scene => Log.Info($"Scene {scene}");
            StringDataMgr.LanguageChanged += static () => Log.Info($"Language {StringDataMgr.Instance.CurrentLanguage}");
            SceneLoader.Load(firstScene);
            StartClock.Mark("the first scene's build");

            // The system's request to end, as at log-out or Ctrl+C, closes the game as its window's close button does.
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToClose);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToClose);
            return host.Run();
        }
        catch (StartupException missing)
        {
            Log.Error(missing.Message);
            return CannotStart;
        }
        catch (Exception crash)
        {
            log.ReportCrash(crash);
            return Crashed;
        }
    }

    /// <summary>
    /// Opens the window with the content registering beside it, and returns once both are done. The registration loads and
    /// sets up most of the game's types, 50 to 200 ms of work that needs no window, while the window's opening mostly waits
    /// for the display and the driver.
    /// </summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3; the registration has ended too.</exception>
    private static GameHost OpenWhileRegistering()
    {
        // Before the registration's thread takes memory from the C library, which it then keeps to the window's terms.
        NativeHeap.KeepLean();
        Task registration = Task.Factory.StartNew(GameContent.Register, TaskCreationOptions.LongRunning);
        GameHost host;
        try
        {
            host = new GameHost();
        }
        catch
        {
            // Nothing goes on behind the failure once it is reported; the failure to open is the one to report.
            Task.WaitAny(registration);
            throw;
        }

        StartClock.Mark("the renderer and the input");
        try
        {
            registration.GetAwaiter().GetResult();
        }
        catch
        {
            host.Dispose();
            throw;
        }

        StartClock.Mark("the content's registration");

        // Read while the first scene builds and shows its first frame, rather than by the boot's services on the frame's thread;
        // begun beside the window's opening, their reading held up its libraries' loading.
        Brawler.Game.Data.GameTables.StartReadingAhead();
        return host;
    }

    private static void AskToClose(PosixSignalContext signal)
    {
        signal.Cancel = true;
        GameHost.AskToClose();
    }
}
