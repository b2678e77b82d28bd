/*
 * Grades and choices live in private static fields, and the public properties are thin doors onto
 * them. A getter goes through Initialised and a setter through Change or a direct call, so
 * whichever member is touched first runs Init, which hands over to DesktopInit. The apply methods
 * take no arguments, so a field has to be written before its apply method is called. LoadData and
 * SaveData only move values between the fields and PersistentData, so loaded values reach the
 * display only once something applies them.
 */
namespace Brawler.Game.Legacy;

/// <summary>How well the graphics hardware does, by its memory or its fill rate.</summary>
public enum HardwareSpec
{
    BelowMinSpec,
    MinSpec,
    MidSpec,
    HighSpec,
}

/// <summary>
/// The older video settings: on first use they grade the hardware, choose texture, anti-aliasing, vertical-sync and shadow
/// settings, store four of them and apply them. Changes made through the setters apply at once and are not stored.
/// </summary>
public static partial class VideoOptions
{
    public const int LOW_VRAM = 127;
    public const int MEDIUM_VRAM = 255;
    public const int HIGH_VRAM = 511;
    public const int LOW_FILLRATE = 2000;
    public const int MEDIUM_FILLRATE = 3000;
    public const int HIGH_FILLRATE = 5000;
    public const int MOBILE_LOW_RAM = 127;
    public const int MOBILE_MED_RAM = 255;
    public const int MOBILE_HIGH_RAM = 511;

    /// <summary>
    /// These strings identify values already saved on players' machines; renaming one makes
    /// LoadData miss the old value and use its fallback.
    /// </summary>
    public const string SettingKeyAnisotropic = "VideoOptions_Aniso";
    public const string SettingKeyTexture = "VideoOptions_TexRez";
    public const string SettingKeyVSync = "VideoOptions_VSync";
    public const string SettingKeyAntialiasing = "VideoOptions_Antialiasing";

    private static HardwareSpec vRAMSpec = HardwareSpec.MinSpec;
    private static HardwareSpec fillRateSpec = HardwareSpec.MinSpec;
    private static bool anisotropicFilteringSetting = true;
    private static TextureQuality textureQualitySetting = TextureQuality.Full;
    private static bool vSync = true;
    private static ShadowQuality shadowQualitySetting = ShadowQuality.Disabled;
    private static AAQuality aAQualitySetting = AAQuality.None;
    private static int resolutionWidth;
    private static int resolutionHeight;
    private static bool fullScreen = true;
    private static bool initialized;

    /// <summary>
    /// Saved as its number, with Full as 0 and Quarter as 2, so reordering the members would change
    /// what existing saves mean.
    /// </summary>
    public enum TextureQuality
    {
        Full,
        Half,
        Quarter,
    }

    public enum ShadowQuality
    {
        Disabled,
        Low,
        Medium,
        High,
    }

    /// <summary>
    /// The saved number is the position and not the sample count: X4 is stored as 2.
    /// </summary>
    public enum AAQuality
    {
        None,
        X2,
        X4,
    }

    public static HardwareSpec VRAMSpec => Initialised(() => vRAMSpec);

    public static HardwareSpec FillRateSpec => Initialised(() => fillRateSpec);

    /// <summary>The cursor is the platform's to show.</summary>
    public static bool ShowCursor
    {
        get => Initialised(() => true);
        set => Init();
    }

    /// <summary>Reads true whatever was set; setting it still switches the display's vertical sync.</summary>
    public static bool VerticalSync
    {
        get => Initialised(() => true);
        set => Change(ref vSync, value, ApplyVSync);
    }

    public static ShadowQuality ShadowQualitySetting
    {
        get => Initialised(() => shadowQualitySetting);
        set => Change(ref shadowQualitySetting, value, ApplyShadowSettings);
    }

    public static AAQuality AAQualitySetting
    {
        get => Initialised(() => aAQualitySetting);
        set => Change(ref aAQualitySetting, value, ApplyAntialiasing);
    }

    public static TextureQuality TextureQualitySetting
    {
        get => Initialised(() => textureQualitySetting);
        set => Change(ref textureQualitySetting, value, ApplyTextureQuality);
    }

    public static bool AnisotropicFilteringSetting
    {
        get => Initialised(() => anisotropicFilteringSetting);
        set => Change(ref anisotropicFilteringSetting, value, ApplyAnisitropicFiltering);
    }

    public static (int Width, int Height) CurrentResolution
    {
        // Reads the screen's actual size, while the setter compares against the size last
        // requested. Setting 1280 by 720 twice therefore asks the platform once, even if the
        // screen reports something else.
        get => Initialised(() => (Screen.Width, Screen.Height));
        set
        {
            Init();
            if ((resolutionWidth, resolutionHeight) != value)
            {
                (resolutionWidth, resolutionHeight) = value;
                SetResolution();
            }
        }
    }

    public static bool FullScreen
    {
        get => Initialised(() => fullScreen);
        // SetResolution sends size and mode together, so switching mode also asks again for the
        // stored width and height.
        set => Change(ref fullScreen, value, SetResolution);
    }

    public static void Init()
    {
        if (initialized)
        {
            return;
        }

        // Set first, so that the settings' own setters, which start with this, do not start it again.
        initialized = true;
        DesktopInit();
    }

    /// <summary>Asks the platform for the stored size and full-screen flag.</summary>
    public static void SetResolution()
    {
        Init();
        Screen.Ask(resolutionWidth, resolutionHeight, fullScreen);
    }

    public static void ApplyAllSettings()
    {
        Init();
        ApplyAntialiasing();
        ApplyVSync();
        ApplyShadowSettings();
        ApplyTextureQuality();
        ApplyAnisitropicFiltering();
    }

    public static bool SetQualityLevelWithName(string name, bool setExpensive)
    {
        Init();
        // The match is exact, including case, and a name that is absent gives -1, which leaves the
        // current level untouched.
        int level = PlatformVideo.QualityNames.ToList().IndexOf(name);
        if (level < 0)
        {
            Log.Warning("Quality lookup failed for " + name);
            return false;
        }

        PlatformVideo.QualityLevel = level;
        return true;
    }

    /// <summary>
    /// Overwrites four fields without applying them; shadows, resolution and full screen keep their
    /// values. The casts are unchecked, so a stored 7 would become a TextureQuality with no named
    /// member.
    /// </summary>
    public static void LoadData()
    {
        Init();
        anisotropicFilteringSetting = PersistentData.GetBool(SettingKeyAnisotropic, false);
        textureQualitySetting = (TextureQuality)PersistentData.GetInt(SettingKeyTexture, 0);
        vSync = PersistentData.GetBool(SettingKeyVSync, false);
        aAQualitySetting = (AAQuality)PersistentData.GetInt(SettingKeyAntialiasing, 0);
    }

    public static void SaveData()
    {
        Init();
        PersistentData.SetBool(SettingKeyAnisotropic, anisotropicFilteringSetting);
        PersistentData.SetInt(SettingKeyTexture, (int)textureQualitySetting);
        PersistentData.SetBool(SettingKeyVSync, vSync);
        PersistentData.SetInt(SettingKeyAntialiasing, (int)aAQualitySetting);
    }

    /// <summary>
    /// Takes a delegate because a plain argument would be evaluated before Init ran, and would hand
    /// back the field's initial value.
    /// </summary>
    private static T Initialised<T>(Func<T> read)
    {
        Init();
        return read();
    }

    /// <summary>
    /// Init comes before the comparison because it may alter the very field that the reference
    /// points to. An equal value then skips the apply step.
    /// </summary>
    private static void Change<T>(ref T setting, T value, Action apply)
    {
        Init();
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            apply();
        }
    }
}
