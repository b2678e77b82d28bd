using System.Runtime.InteropServices;

namespace Brawler.Desktop.Hosting;

/// <summary>
/// Wine 8.0 runs the Windows build, but the runtime dies under it as soon as it frees a method compiled at run time
/// that calls another: the stubs that reflection makes for a call made twice, which the runtime's own event sources need
/// as they describe themselves at the start, and which go with the first collections. Under Wine the game therefore has
/// the runtime interpret reflection and regular expressions instead of compiling them; elsewhere nothing changes.
/// </summary>
internal static class Wine
{
    /// <summary>The version of Wine that the game runs under, or null when it runs on a system of its own.</summary>
    public static string? Version { get; } = Find();

    /// <summary>Must come first, before anything in the process has asked whether code may be compiled at run time.</summary>
    public static void KeepFromCompilingAtRunTime()
    {
        if (Version is not null)
        {
            AppContext.SetSwitch("System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported", false);
        }
    }

    private static unsafe string? Find()
    {
        if (!OperatingSystem.IsWindows() || !NativeLibrary.TryLoad("ntdll.dll", out IntPtr ntdll))
        {
            return null;
        }

        return NativeLibrary.TryGetExport(ntdll, "wine_get_version", out IntPtr export)
            ? Marshal.PtrToStringAnsi((IntPtr)((delegate* unmanaged<sbyte*>)export)())
            : null;
    }
}
