using Brawler.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Brawler.Desktop.Hosting;

/// <summary>An SDL window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Vud";

    private const int DesignWidth = 1280;
    private const int DesignHeight = 720;
    private const float BaseDpi = 96;

    /// <summary>
    /// The 3D picture starts at two thirds of the display. A smaller display is reported as this one, so that nobody's first
    /// sight of the game is coarser than the size that it was designed for.
    /// </summary>
    private static readonly (int Width, int Height) SmallestDisplay = (1920, 1080);

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;

    /// <param name="hidden">For drawing pictures only. Such a window may do without a display.</param>
    /// <param name="connected">Told of the window once its context has its functions, before the machine's facts are read.</param>
    public GlWindow(bool hidden = false, Action<GlWindow>? connected = null)
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, hidden ? "1" : "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || (!hidden && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
        {
            throw new StartupException("Vud needs a display, and found none. Start it from a desktop session.");
        }

        StartClock.Mark("the display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | (hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : 0);

        // Where windows are measured in pixels, a dense display asks for more of them.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));
        handle = SDL_CreateWindow(Title, (int)(DesignWidth * scale), (int)(DesignHeight * scale), flags);
        context = handle == null ? null : SDL_GL_CreateContext(handle);
        if (context == null)
        {
            throw new StartupException($"Vud needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");
        }

        StartClock.Mark("the window and its context");
        SDL_SetWindowMinimumSize(handle, DesignWidth / 2, DesignHeight / 2);
        Gpu.Connect(name => SDL_GL_GetProcAddress(name));
        connected?.Invoke(this);
        Gpu.ReportFacts();
        StartClock.Mark("OpenGL's functions");
        WaitsForDisplay = false;
    }

    /// <summary>
    /// A second context for the same window, to be made current on another thread by <see cref="UseOnThisThread"/>; this
    /// thread keeps the window's own. None where the driver gives none.
    /// </summary>
    public nint NewSideContext()
    {
        SDL_GLContextState* side = SDL_GL_CreateContext(handle);
        SDL_GL_MakeCurrent(handle, context);
        return (nint)side;
    }

    /// <summary>Makes a side context current on the calling thread, or none, and says whether it could.</summary>
    public bool UseOnThisThread(nint side) => SDL_GL_MakeCurrent(side == 0 ? null : handle, (SDL_GLContextState*)side);

    /// <summary>Lets go of a side context that no thread has current any more.</summary>
    public static void DestroySideContext(nint side) => SDL_GL_DestroyContext((SDL_GLContextState*)side);

    /// <summary>The drawable's size.</summary>
    public (int Width, int Height) Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels for each unit in which SDL reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>
    /// Whether the game can draw the whole window. One larger than the device draws into, or more than twice its display's
    /// size either way, cannot be seen whole on any screen and would take the device's memory and seconds of every frame
    /// for nothing: the game stands still behind it, as when minimised, and reports its last size until it is smaller again.
    /// </summary>
    public bool CanShow => Pixels.Width <= LargestShown.Width && Pixels.Height <= LargestShown.Height;

    /// <summary>The largest window that <see cref="CanShow"/>.</summary>
    public static (int Width, int Height) LargestShown =>
        (Math.Min(Gpu.LargestDrawing.Width, 2 * Screen.Display.Width), Math.Min(Gpu.LargestDrawing.Height, 2 * Screen.Display.Height));

    /// <summary>Whether <see cref="Present"/> waits for the display's next refresh.</summary>
    public bool WaitsForDisplay
    {
        set => SDL_GL_SetSwapInterval(value ? 1 : 0);
    }

    /// <summary>Tells the engine the sizes of the window and of its display.</summary>
    public void ReportSize()
    {
        Screen.Dpi = BaseDpi * MathF.Max(1, SDL_GetWindowDisplayScale(handle));
        if (SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(handle)) is var mode && mode != null)
        {
            var display = (Width: (int)(mode->w * mode->pixel_density), Height: (int)(mode->h * mode->pixel_density));
            Screen.Display = display.Height < SmallestDisplay.Height ? SmallestDisplay : display;
        }

        if (CanShow)
        {
            Screen.Resize(Pixels.Width, Pixels.Height);
        }
    }

    /// <summary>
    /// Gives the window the size asked for, in pixels, kept within what it can show and no smaller than its least, or fills the
    /// display; the new size comes back as a resize event.
    /// </summary>
    public void Ask(int width, int height, bool fullScreen)
    {
        SDL_SetWindowFullscreen(handle, fullScreen);
        if (!fullScreen)
        {
            float density = MathF.Max(1, PixelDensity);
            int across = (int)(Math.Clamp(width, DesignWidth / 2, LargestShown.Width) / density);
            int up = (int)(Math.Clamp(height, DesignHeight / 2, LargestShown.Height) / density);
            SDL_SetWindowSize(handle, across, up);
        }
    }

    /// <summary>Full screen is a borderless window: the display's mode never changes.</summary>
    public void ToggleFullScreen() =>
        SDL_SetWindowFullscreen(handle, (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);

    public void SetIcon(Texture icon)
    {
        SDL_Surface* surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.Pixels!.GetPixels(), icon.Pixels.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows black, as the bare window that the benchmark compares with does.</summary>
    public void PresentBlank() => PresentCard(Vector4.UnitW);

    /// <summary>Shows one colour over the whole window: a card that costs no more than a bare window's first frame.</summary>
    public void PresentCard(Vector4 colour)
    {
        Target.Window(Pixels.Width, Pixels.Height).Use();
        Gpu.ClearTo(colour);
        Present();
    }

    /// <summary>Shows the frame. Waiting until it is drawn keeps the driver from queueing frames, which would delay input.</summary>
    public void Present()
    {
        SDL_GL_SwapWindow(handle);
        Gpu.Gl.Finish();
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
