namespace Brawler.Engine;

/// <summary>The window as the host reports it. Screen positions are pixels from its bottom left corner, y up.</summary>
public static class Screen
{
    /// <summary>Raised after the window's size has changed.</summary>
    public static event Action? Resized;

    /// <summary>The window's width in pixels.</summary>
    public static int Width { get; private set; } = 1280;

    /// <summary>The window's height in pixels.</summary>
    public static int Height { get; private set; } = 720;

    /// <summary>Width and height.</summary>
    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels an inch: 96 times the display's scale.</summary>
    public static float Dpi { get; set; } = 96;

    /// <summary>The pixels of the whole display that the window is on.</summary>
    public static (int Width, int Height) Display { get; set; } = (1920, 1080);

    /// <summary>
    /// Raised when the game asks for another window: its width and height in pixels, and whether it fills the display. A host
    /// that can change its window does so, and reports the size it got through <see cref="Resize"/>.
    /// </summary>
    public static event Action<int, int, bool>? SizeAsked;

    /// <summary>
    /// Asks the host for a window of this many pixels, in full screen or not. Without a host to ask, the screen takes the
    /// size at once. A size of zero or less is no window and is ignored.
    /// </summary>
    public static void Ask(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        if (SizeAsked is { } host)
        {
            host(width, height, fullScreen);
        }
        else
        {
            Resize(width, height);
        }
    }

    /// <summary>Called by the host, between frames.</summary>
    public static void Resize(int width, int height)
    {
        if (width > 0 && height > 0 && (width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }
}
