using System.Collections.Concurrent;
using Brawler.Content;
using Brawler.Content.Developer;
using Brawler.Desktop;

namespace Brawler.Playtest.Playing;

/// <summary>
/// The real game, run frame by frame without a window and with a save of its own. It may be looked at freely and is changed
/// only through raw input. The game's state is static, so a process holds one playthrough.
/// </summary>
internal sealed partial class Playthrough : IDisposable
{
    private readonly DirectoryInfo dataFolder;
    private readonly bool ownsDataFolder;
    private readonly ConcurrentQueue<string> errors = [];
    private readonly string? shotFolder;

    /// <param name="shotFolder">Where <see cref="Shot"/> puts pictures; without it none are taken and no display is needed.</param>
    /// <param name="saveFolder">A save to play on, which stays; without it the playthrough has a new one of its own.</param>
    public Playthrough(int seed = 1, InputKind input = InputKind.Touch, string? shotFolder = null, string? saveFolder = null)
    {
        (Seed, Input, this.shotFolder) = (seed, input, shotFolder);
        ownsDataFolder = saveFolder is null;
        dataFolder = saveFolder is null ? Directory.CreateTempSubdirectory("vud-playtest-") : new DirectoryInfo(saveFolder);
        Photographer = shotFolder is null ? null : new Photographer();
        Log.Written += Note;
        ToggleDebugPanelButton.Flipped += NoteFlip;
        SceneLoader.Loaded += NoteDeveloperScene;
        Rng.Seed(seed);
        Preferences.Open(dataFolder.FullName);
        GameContent.Register();
        if (input == InputKind.Pad)
        {
            InputFeed.PadConnected(PadId, "Pad");
        }
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public int Seed { get; }

    public InputKind Input { get; }

    public Photographer? Photographer { get; }

    /// <summary>Every error that the game has logged.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    public int Pictures { get; private set; }

    /// <summary>Where the save is.</summary>
    public string DataFolder => dataFolder.FullName;

    /// <summary>Runs one frame; the default takes exactly as long as the game asks its frames to take.</summary>
    public Action RunFrame { get; set; } = static () => GameLoop.Step(1f / Time.TargetFrameRate);

    /// <summary>Starts as the executable does; a developer start names the scene that takes the boot scene's place.</summary>
    public void Boot(string scene = GameContent.FirstScene)
    {
        SceneLoader.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            RealMouse?.Send();
            RunFrame();
            NoteLiveWidgets();
            Stepped?.Invoke();
        }
    }

    /// <summary>Lets real seconds pass, whatever the time scale.</summary>
    public void Wait(float seconds) => TryWaitUntil(static () => false, seconds);

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (float end = Time.UnscaledNow + seconds; !condition(); Step())
        {
            if (Time.UnscaledNow >= end - 1e-4f)
            {
                return false;
            }
        }

        return true;
    }

    /// <exception cref="TimeoutException">It did not come about; the message names the condition and the first error.</exception>
    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
        {
            throw new TimeoutException($"Waited {seconds} s in vain for {what}. {errors.FirstOrDefault()}");
        }
    }

    /// <summary>Takes a picture of this frame, if pictures were asked for.</summary>
    public void Shot(string name)
    {
        if (Photographer is not null)
        {
            Photographer.Save(Path.Combine(shotFolder!, name + ".png"));
            Pictures++;
        }
    }

    public void Dispose()
    {
        Preferences.FlushAndWait();

        // The save's hold looks at its lock every second and takes the folder again if it is gone: it lets go first, so
        // that it does not make the lock anew in a folder being deleted.
        Preferences.Close();
        Log.Written -= Note;
        ToggleDebugPanelButton.Flipped -= NoteFlip;
        SceneLoader.Loaded -= NoteDeveloperScene;
        Photographer?.Dispose();
        if (ownsDataFolder)
        {
            dataFolder.Delete(recursive: true);
        }
    }

    /// <summary>Without the developer's switch no player may meet the debug panel: each flip of it is an error.</summary>
    private void NoteFlip(bool on)
    {
        if (!SceneMenuMgr.SHOW_DEBUG_PANEL)
        {
            Note(LogLevel.Error, $"The debug panel was switched {(on ? "on" : "off")} without the developer's switch");
        }
    }

    /// <summary>And no widget of it may be live, each frame that one is counts.</summary>
    private void NoteLiveWidgets()
    {
        if (!SceneMenuMgr.SHOW_DEBUG_PANEL && DebugPanelWidget.LiveWidgets > 0)
        {
            Note(LogLevel.Error, $"{DebugPanelWidget.LiveWidgets} debug panel widgets are live without the developer's switch");
        }
    }

    /// <summary>A player never meets the developers' scenes: one opened without the developer switch is an error.</summary>
    private static void NoteDeveloperScene(string scene)
    {
        if (!SceneMenuMgr.SHOW_DEBUG_PANEL && DeveloperScenes.Holds(scene))
        {
            Log.Error($"{scene} opened without the developer switch");
        }
    }

    private void Note(LogLevel level, string message)
    {
        // A fault that repeats every frame is counted each time but printed once.
        if (level == LogLevel.Error && !errors.Contains(message) || Environment.GetEnvironmentVariable("VUD_LOG") is not null)
        {
            Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] {level}: {message}");
        }

        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }
    }
}
