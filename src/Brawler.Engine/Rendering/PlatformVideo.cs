namespace Brawler.Engine.Rendering;

/// <summary>
/// The platform's video settings as older settings code sees them. The host answers the hardware questions and applies
/// vertical sync; the other settings are kept for whoever reads them, as the renderer chooses its own.
/// </summary>
public static class PlatformVideo
{
    /// <summary>Graphics memory, in megabytes; a stand-in unless <see cref="IsGraphicsMemoryReported"/>.</summary>
    public static int GraphicsMemorySize { get; set; } = 1024;

    /// <summary>Whether the driver told <see cref="GraphicsMemorySize"/>, rather than the host standing in for it.</summary>
    public static bool IsGraphicsMemoryReported { get; set; }

    /// <summary>
    /// The graphics pixel fill rate, in the platform's own figure. No driver tells it, so it is always the host's stand-in,
    /// judged from what draws.
    /// </summary>
    public static int GraphicsPixelFillrate { get; set; } = 4000;

    /// <summary>What draws, as its driver names it; empty until a host has a drawing context.</summary>
    public static string GraphicsDeviceName { get; set; } = "";

    /// <summary>The graphics interface in use and its version, such as "OpenGL 3.3"; empty until a host has a context.</summary>
    public static string GraphicsApi { get; set; } = "";

    /// <summary>The shading language's version times ten (33 for 3.30); 0 while unknown.</summary>
    public static int GraphicsShaderLevel { get; set; }

    /// <summary>The processor's clock in megahertz; 0 where the host cannot tell.</summary>
    public static int ProcessorFrequency { get; set; }

    public static bool SupportsShadows { get; set; } = true;

    /// <summary>The named quality levels the platform offers; none on the desktop.</summary>
    public static IReadOnlyList<string> QualityNames { get; set; } = [];

    public static int QualityLevel { get; set; }

    /// <summary>Raised when <see cref="VSyncCount"/> changes: 0 presents at once, 1 waits for the display.</summary>
    public static event Action<int>? VSyncChanged;

    public static int VSyncCount
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                VSyncChanged?.Invoke(value);
            }
        }
    }

    public static int AntiAliasing { get; set; }

    public static int ShadowCascades { get; set; }

    public static float ShadowDistance { get; set; }

    /// <summary>0 for full-size textures, 1 for half, 2 for a quarter.</summary>
    public static int MasterTextureLimit { get; set; }

    public static bool AnisotropicFiltering { get; set; }

    public static int MaximumShaderLod { get; set; }
}
