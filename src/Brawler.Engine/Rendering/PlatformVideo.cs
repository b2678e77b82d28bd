namespace Brawler.Engine.Rendering;

/// <summary>
/// The platform's video settings as older settings code sees them. The host answers the hardware questions and applies
/// vertical sync; the other settings are kept for whoever reads them, as the renderer chooses its own.
/// </summary>
public static class PlatformVideo
{
    /// <summary>Graphics memory, in megabytes.</summary>
    public static int GraphicsMemorySize { get; set; } = 1024;

    /// <summary>The graphics pixel fill rate, in the platform's own figure.</summary>
    public static int GraphicsPixelFillrate { get; set; } = 4000;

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
