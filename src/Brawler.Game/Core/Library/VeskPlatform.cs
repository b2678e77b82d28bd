namespace Brawler.Game.Core;

/// <summary>What only a phone's operating system can say. A desktop host supplies none.</summary>
public interface IPhoneBridge
{
    /// <summary>The display's dots per inch. Throws, saying what is missing, when the system does not answer.</summary>
    int ReadDensityDpi();
}

/// <summary>What kind of machine the game runs on.</summary>
public static class VeskPlatform
{
    public static IPhoneBridge? PhoneBridge { get; set; }

    public static Platform CurrentPlatform => Platform.Desktop;

    public static DeviceCategory Category => DeviceCategory.Desktop;

    public static iPhoneGeneration iPhoneGeneration => iPhoneGeneration.Unknown;

    public static iProcessor iProcessor => iProcessor.Unknown;

    /// <summary>Marks the start of a stretch to time by name. The game is timed by its benchmark instead, so this does nothing.</summary>
    public static void BeginProfile(string nameFormat, params object[] objects)
    {
    }

    /// <summary>Marks the end of the stretch begun last; it does nothing.</summary>
    public static void EndProfile()
    {
    }

    public static bool IsDesktop => CurrentPlatform == Platform.Desktop;

    public static bool IsAndroid => CurrentPlatform == Platform.Android;

    public static bool IsIOS => CurrentPlatform == Platform.iOS;

    public static bool IsWeb => CurrentPlatform == Platform.Web;

    public static bool IsPS3 => CurrentPlatform == Platform.PS3;

    public static bool IsMobile => IsAndroid || IsIOS;

    public static bool IsConsole => Category == DeviceCategory.Console;

    public static bool IsEditor => false;

    public static bool IsOSX => OperatingSystem.IsMacOS();

    public static bool IsLinux => OperatingSystem.IsLinux();

    public static bool IsWindows => OperatingSystem.IsWindows();

    public static int SystemMemory => Application.MemoryMegabytes;

    public static Vector2 ScreenDimensions => Screen.Size;

    public static bool HackIsiPad3 => Screen.Width == 2048 && Screen.Height == 1536;

    /// <summary>0 when it is not known, as all the densities are.</summary>
    public static float DevicePixelDensity => IsAndroid ? PixelDensityAndroid : IsIOS ? PixelDensityIPhone : PixelDensityDesktop;

    public static float PixelDensityDesktop => 0;

    public static float PixelDensityIPhone => GetPixelDensity(iPhoneGeneration);

    public static float PixelDensityAndroid
    {
        get
        {
            try
            {
                return PhoneBridge?.ReadDensityDpi() ?? throw new InvalidOperationException("Activity object not found!");
            }
            catch (Exception error)
            {
                Log.Error(error.Message);
                return 0;
            }
        }
    }

    public static Vector2 GetScreenDimensions() => ScreenDimensions;

    /// <summary>Inches, or 0 when the density is not known.</summary>
    public static float GetPhysicalDistance(float pixels) => DevicePixelDensity is > 0 and float density ? pixels / density : 0;

    public static float GetPixelDensity(iPhoneGeneration generation) => generation switch
    {
        iPhoneGeneration.iPad1Gen or iPhoneGeneration.iPad2Gen => 132,
        (>= iPhoneGeneration.iPhone and <= iPhoneGeneration.iPodTouch3Gen) or iPhoneGeneration.iPadMini1Gen => 163,
        iPhoneGeneration.iPad3Gen or iPhoneGeneration.iPad4Gen or iPhoneGeneration.iPadAir1 or iPhoneGeneration.iPadAir2 => 264,
        iPhoneGeneration.iPhone6Plus => 401,
        >= iPhoneGeneration.iPhone4 and <= iPhoneGeneration.iPadMini3Gen => 326,
        _ => HackIsiPad3 ? 264 : 0,
    };
}
