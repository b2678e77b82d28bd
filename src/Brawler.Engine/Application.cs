namespace Brawler.Engine;

/// <summary>What the game may ask of the machine that it runs on. The host fills it in before the first frame.</summary>
public static class Application
{
    /// <summary>Raised with a web address that the host should open.</summary>
    public static event Action<Uri>? UrlRequested;

    /// <summary>True while nothing is drawn, so that no mesh, texture or glyph needs making.</summary>
    public static bool IsHeadless { get; set; } = true;

    /// <summary>The machine's main memory.</summary>
    public static int MemoryMegabytes { get; set; } = 8192;

    /// <summary>The arguments that the game was started with.</summary>
    public static IReadOnlyList<string> Arguments { get; set; } = [];

    /// <summary>The code that the process should end with, once the game has asked to quit.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Asks the host to close after this frame.</summary>
    public static void Quit(int exitCode = 0) => ExitCode ??= exitCode;

    /// <summary>Opens a web page. Anything but an http or https address is refused.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out Uri? url) && url.Scheme is "http" or "https")
        {
            UrlRequested?.Invoke(url);
        }
        else
        {
            Log.Warning($"Not a web address: \"{address}\"");
        }
    }
}
