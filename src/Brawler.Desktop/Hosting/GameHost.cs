using System.Diagnostics;
using System.Threading;
using Brawler.Content.Screens;
using Brawler.Desktop.Input;
using Brawler.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Brawler.Desktop.Hosting;

/// <summary>The game in a window: events in, one step, a picture and sound out.</summary>
public sealed class GameHost : IDisposable
{
    private static bool isPainterWarm;

    private readonly GlWindow window;
    private readonly FrameRenderer renderer;
    private readonly EventPump events;
    private readonly LoadRecord loads = new();
    private string? picturePath;
    private AudioDevice? audio;
    private bool isShown;

    /// <summary>Whether the window is too large to draw (<see cref="GlWindow.CanShow"/>).</summary>
    private bool isTooLarge;

    /// <summary>Whether the last frame found the window too large to draw, and so stood still.</summary>
    public bool IsTooLargeToDraw => isTooLarge;

    /// <summary>
    /// The window's first frame is the boot's bare card, shown as soon as the window is open. The boot scene's build and the
    /// first compile of the drawing code come behind it (the game registers its content beside the window's opening), and the
    /// boot's own first frame draws the same card over it. The sound device and the fonts' search wait until the boot's art
    /// is shown.
    /// </summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameHost()
    {
        NativeHeap.KeepLean();
        FirstPicture.Restart();
        FirstPicture.StepEnded = StartClock.Mark;
        FirstDrawWarmer.Begin();
        window = new GlWindow(connected: FirstDrawWarmer.Start);
        window.PresentCard(MenuScenes.BootCardColour.Rgba);
        Log.Info($"First frame {StartClock.Milliseconds:0} ms after the start ({StartClock.End()}).");

        renderer = new FrameRenderer(isPatient: false);
        Application.IsHeadless = false;
        Application.MemoryMegabytes = SDL_GetSystemRAM();
        Application.UrlRequested += static url => SDL_OpenURL(url.AbsoluteUri);
        Quality.IsSoftwareRenderer = Gpu.IsSoftware;
        Preparation.IsWanted = true;
        window.ReportSize();
        Screen.SizeAsked += window.Ask;
        PaintBootArtAhead();
        events = new EventPump(window);
        // The warm-up's thread compiles the interface's program too, and the driver's cache gives it to this context at its
        // first use, after the boot's build; without a warm-up it is compiled here, while the content registers.
        if (!FirstDrawWarmer.IsWarming)
        {
            renderer.CompileAhead();
        }
        Log.Info($"Drawing {Screen.Width}x{Screen.Height} with {Gpu.Name}.");
    }

    /// <summary>The speakers, opened once the first picture is shown: the boot's card and its art's first frame make no sound.</summary>
    public AudioDevice Audio => audio ?? throw new InvalidOperationException("The sound opens with the first picture.");

    /// <summary>The speakers if they are open yet.</summary>
    public AudioDevice? OpenAudio => audio;

    /// <summary>Where the last frame's time went on this thread.</summary>
    public FramePhases LastPhases { get; private set; }

    /// <summary>How many frames drew a mesh in view before it was ready, once their scene was showing: each is a visible pop.</summary>
    public int UnreadyFrames => renderer.UnreadyFrames;

    /// <summary>Whether the last frame drew the interface over a black world, its scene not yet whole.</summary>
    public bool HeldTheWorldBack => renderer.HeldTheWorldBack;

    /// <summary>The photographs, such as the HUD's portrait, that the last frame drew as empty frames.</summary>
    public IReadOnlyList<string> EmptyPhotographs => renderer.EmptyPhotographs;

    /// <summary>How many times the town's shadows have been drawn, which moving things and a moving camera must not cause.</summary>
    public int TownShadowDraws => renderer.TownShadowDraws;

    /// <summary>Which meshes those frames drew before they were ready.</summary>
    public IReadOnlyCollection<string> UnreadyMeshes => renderer.UnreadyMeshes;

    /// <summary>Plays until the game or the player asks to quit, and returns the exit code.</summary>
    public int Run()
    {
        window.WaitsForDisplay = !Gpu.IsSoftware;
        PlatformVideo.VSyncCount = Gpu.IsSoftware ? 0 : 1;
        PlatformVideo.VSyncChanged += ApplyVSync;
        var pacer = new FramePacer();
        while (Application.ExitCode is null)
        {
            RunFrame(pacer.WaitForNextFrame());
        }

        return Application.ExitCode.Value;
    }

    /// <summary>One whole frame, without waiting. A minimised game stands still, and so does one whose window it cannot show.</summary>
    public void RunFrame(float seconds)
    {
        loads.BeginFrame();
        events.Pump();
        if (window.CanShow == isTooLarge)
        {
            // A fight pauses, as it does behind another window, and waits for the player to resume it.
            isTooLarge = !isTooLarge;
            GameLoop.SetInBackground(isTooLarge);
            Log.Info(isTooLarge
                ? $"The window is {window.Pixels.Width}x{window.Pixels.Height}, larger than the game can draw here ({GlWindow.LargestShown.Width}x{GlWindow.LargestShown.Height}): it stands still until the window is smaller."
                : $"The window is {window.Pixels.Width}x{window.Pixels.Height} again, and the game goes on.");
        }

        if (!window.IsMinimised && !isTooLarge)
        {
            long start = Stopwatch.GetTimestamp();
            GameLoop.Step(seconds);
            double step = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            MarkFirst(isShown ? "the step" : "the first step");
            loads.Stepped();
            renderer.Draw(Target.Window(Screen.Width, Screen.Height));
            loads.Drawn();
            MarkFirst(isShown ? "the draw" : "the first draw");
            if (picturePath is { } path)
            {
                using SkiaSharp.SKBitmap picture = Photographer.Read(Target.Window(Screen.Width, Screen.Height));
                Photographer.Save(picture, path);
                picturePath = null;
            }

            long swap = Stopwatch.GetTimestamp();
            window.Present();
            MarkFirst(isShown ? "the swap" : "the first swap");
            var (world, finishing, overlay) = renderer.LastPhases;
            LastPhases = new FramePhases(
                step, world, finishing, overlay, Stopwatch.GetElapsedTime(swap).TotalMilliseconds, renderer.ScreenEffectsRun,
                renderer.LastTriangles);
            loads.EndFrame(renderer.LastPhases);
            if (renderer.ShowsFirstPicture)
            {
                FirstPicture.NoteShown();
                Log.Info($"The first picture {StartClock.Milliseconds:0} ms after the start ({StartClock.End()}), {StartClock.ProcessorMilliseconds:0} ms of the processors' time.");
            }

            AfterFirstFrame();
        }
    }

    /// <summary>
    /// What can wait until the window shows its first frame, which it would otherwise delay, and then until its first real
    /// picture (<see cref="FirstPicture"/>), if one is awaited: the sound device's opening and the warmer's compiling take the
    /// time and the cores that the picture's painting and drawing would otherwise wait for, and so does the fonts' search. The
    /// first draw's warm-up lets go of its context once it is done.
    /// </summary>
    private void AfterFirstFrame()
    {
        if (!isShown)
        {
            isShown = true;
            Log.Info($"The first scene's first frame {StartClock.Milliseconds:0} ms after the start ({StartClock.End()}).");
        }

        if (FirstPicture.IsAwaited)
        {
            return;
        }

        FirstDrawWarmer.Finish(waits: false);
        if (audio is null)
        {
            // The painter's first plain paint finds the system's fonts, some 100 ms of a core, which the title's text needs in
            // the frames after and the art's brushes never; begun with the card, it took the cores that the picture waited for.
            WarmThePainterOnce();
            audio = new AudioDevice();
            window.SetIcon(WindowIcon.Picture);
            CodeWarmer.StartOnce();
        }
    }

    /// <summary>The boot's art, painted beside the rest of the renderer's build and the boot's, which then find it ready.</summary>
    private static void PaintBootArtAhead() =>
        new Thread(MenuScenes.PaintArtAhead) { IsBackground = true, Name = "Boot art's painting" }.Start();

    private static void WarmThePainterOnce()
    {
        if (!isPainterWarm)
        {
            isPainterWarm = true;
            new Thread(Texture.WarmThePainter) { IsBackground = true, Name = "Painter's warm-up" }.Start();
        }
    }

    private void MarkFirst(string step)
    {
        if (!FirstPicture.IsShown)
        {
            StartClock.Mark(step);
        }
    }

    /// <summary>Saves the next frame, as the window shows it, to a PNG file.</summary>
    public void SaveNextFrame(string path) => picturePath = path;

    private void ApplyVSync(int count) => window.WaitsForDisplay = count > 0;

    /// <summary>Asks the window to close, as its close button does. Any thread may ask.</summary>
    public static unsafe void AskToClose()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        PlatformVideo.VSyncChanged -= ApplyVSync;
        Screen.SizeAsked -= window.Ask;
        loads.Dispose();
        GameLoop.Shutdown();
        audio?.Dispose();
        FirstDrawWarmer.Finish();
        window.Dispose();
    }
}
