using System.Globalization;
using Brawler.Desktop.Rendering;
using Silk.NET.OpenGL;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// What the host can tell the game about the machine: the processor's clock from the system, and from the OpenGL driver what
/// draws, its version and, where the driver's extensions tell it, the graphics memory. What nobody tells is stood in for.
/// </summary>
internal static class HostFacts
{
    /// <summary>Stand-ins for a card that keeps its memory to itself, and for the fill rate, which no driver tells.</summary>
    public const int CardMemoryStandIn = 1024;
    public const int CardFillRateStandIn = 4000;

    /// <summary>A processor that draws shares the machine's memory and fills slowly: below every grade of a card.</summary>
    public const int SoftwareMemoryStandIn = 256;
    public const int SoftwareFillRateStandIn = 1000;

    // Total dedicated memory (kilobytes) of one vendor's extension, free texture memory (kilobytes, four figures) of another's.
    private const GLEnum DedicatedMemoryKilobytes = (GLEnum)0x9047;
    private const GLEnum FreeTextureMemoryKilobytes = (GLEnum)0x87FC;

    /// <summary>The processor's clock, wherever the host can read it.</summary>
    public static void ReportProcessor() => PlatformVideo.ProcessorFrequency = ReadProcessorMegahertz();

    /// <summary>Asks the current context what it can tell.</summary>
    public static void ReportGraphics(GL gl, bool software)
    {
        string version = gl.GetStringS(StringName.Version) ?? "";
        string shading = gl.GetStringS(StringName.ShadingLanguageVersion) ?? "";
        PlatformVideo.GraphicsDeviceName = Gpu.Name;
        PlatformVideo.GraphicsApi = ApiName(version);
        PlatformVideo.GraphicsShaderLevel = ShaderLevel(shading);
        var extensions = new HashSet<string>(StringComparer.Ordinal);
        gl.GetInteger(GetPName.NumExtensions, out int count);
        for (uint i = 0; i < count; i++)
        {
            extensions.Add(gl.GetStringS(StringName.Extensions, i) ?? "");
        }

        int? kilobytes = null;
        if (extensions.Contains("GL_NVX_gpu_memory_info"))
        {
            kilobytes = Integer(gl, DedicatedMemoryKilobytes, 1);
        }
        else if (extensions.Contains("GL_ATI_meminfo"))
        {
            kilobytes = Integer(gl, FreeTextureMemoryKilobytes, 4);
        }

        Apply(Judge(software, kilobytes));
        Log.Info(FormattableString.Invariant(
            $"Graphics: {PlatformVideo.GraphicsApi}, shaders {PlatformVideo.GraphicsShaderLevel}, memory {PlatformVideo.GraphicsMemorySize} MB{(PlatformVideo.IsGraphicsMemoryReported ? "" : " (a stand-in)")}."));
    }

    /// <summary>The memory in megabytes and whether the driver told it, and the fill rate's stand-in.</summary>
    public static (int Megabytes, bool Reported, int FillRate) Judge(bool software, int? reportedKilobytes) =>
        reportedKilobytes is > 0 and { } kilobytes
            ? (kilobytes / 1024, true, software ? SoftwareFillRateStandIn : CardFillRateStandIn)
            : software ? (SoftwareMemoryStandIn, false, SoftwareFillRateStandIn) : (CardMemoryStandIn, false, CardFillRateStandIn);

    /// <summary>"OpenGL 4.5" from a version string such as "4.5 (Core Profile) Mesa 24.0.1".</summary>
    public static string ApiName(string version)
    {
        string number = version.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        return number == "" ? "OpenGL" : $"OpenGL {number}";
    }

    /// <summary>33 from "3.30", 45 from "4.50 NVIDIA"; 0 from what is not a version.</summary>
    public static int ShaderLevel(string shading)
    {
        string[] parts = (shading.Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "").Split('.');
        return parts.Length >= 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int major)
            && parts[1].Length > 0 && char.IsAsciiDigit(parts[1][0])
            ? major * 10 + (parts[1][0] - '0')
            : 0;
    }

    /// <summary>The highest clock that a processor's table (the text of the system's processor file) names, in megahertz.</summary>
    public static int MegahertzFromProcessorTable(string table)
    {
        double best = 0;
        foreach (string line in table.Split('\n'))
        {
            int colon = line.IndexOf(':', StringComparison.Ordinal);
            if (colon > 0 && line[..colon].Trim() == "cpu MHz"
                && double.TryParse(line[(colon + 1)..].Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double megahertz))
            {
                best = Math.Max(best, megahertz);
            }
        }

        return (int)Math.Round(best);
    }

    private static void Apply((int Megabytes, bool Reported, int FillRate) judged) =>
        (PlatformVideo.GraphicsMemorySize, PlatformVideo.IsGraphicsMemoryReported, PlatformVideo.GraphicsPixelFillrate) = judged;

    private static unsafe int? Integer(GL gl, GLEnum name, int figures)
    {
        while (gl.GetError() != GLEnum.NoError)
        {
        }

        int* values = stackalloc int[figures];
        gl.GetInteger(name, values);
        return gl.GetError() == GLEnum.NoError ? values[0] : null;
    }

    private static int ReadProcessorMegahertz()
    {
        try
        {
            // The highest clock that the kernel allows the first processor, in kilohertz; else the clocks it reads now.
            const string MaxClock = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
            if (File.Exists(MaxClock) && int.TryParse(File.ReadAllText(MaxClock).Trim(), CultureInfo.InvariantCulture, out int kilohertz))
            {
                return kilohertz / 1000;
            }

            if (File.Exists("/proc/cpuinfo"))
            {
                return MegahertzFromProcessorTable(File.ReadAllText("/proc/cpuinfo"));
            }

            if (OperatingSystem.IsWindows())
            {
                using var key = Microsoft.Win32.Registry.LocalMachine.OpenSubKey(@"HARDWARE\DESCRIPTION\System\CentralProcessor\0");
                return key?.GetValue("~MHz") is int megahertz ? megahertz : 0;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.Security.SecurityException)
        {
            Log.Warning($"The processor's clock could not be read: {exception.Message}");
        }

        return 0;
    }
}
