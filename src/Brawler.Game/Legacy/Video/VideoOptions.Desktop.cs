/*
 * Picks the desktop's video settings at start-up and translates each setting into the platform's
 * own values. DesktopInit grades graphics memory and fill rate, then either loads the stored
 * settings or derives a first set from those grades and saves it. Applying comes last, once every
 * field holds its final value. The Apply methods each read one shared setting field and write the
 * matching PlatformVideo properties.
 */
namespace Brawler.Game.Legacy;

// The desktop's choices, and what each setting asks of the platform.
public static partial class VideoOptions
{
    private static void DesktopInit()
    {
        if (!SetQualityLevelWithName("Desktop", true))
        {
            Log.Warning("Could not find quality level with name 'Desktop'; attempting to use whatever defaults we find in there!");
        }

        // The last argument covers figures from the low limit up to just under the medium one:
        // there the memory grade keeps the value it already had, while the fill rate becomes
        // MinSpec.
        vRAMSpec = Grade(PlatformVideo.GraphicsMemorySize, LOW_VRAM, MEDIUM_VRAM, HIGH_VRAM, vRAMSpec);
        fillRateSpec = Grade(PlatformVideo.GraphicsPixelFillrate, LOW_FILLRATE, MEDIUM_FILLRATE, HIGH_FILLRATE, HardwareSpec.MinSpec);
        // The texture key alone decides whether settings count as stored; when it is present, no
        // default is derived from the hardware.
        if (PersistentData.HasKey(SettingKeyTexture))
        {
            LoadData();
            if (!Enum.IsDefined(textureQualitySetting))
            {
                // A stored value that no setting has would fail every later use of the texture setting.
                Log.Warning($"The stored texture setting {(int)textureQualitySetting} is none of 0 to 2; full-size textures are used.");
                textureQualitySetting = TextureQuality.Full;
            }
        }
        else
        {
            vSync = true;
            // With shadow support, the shadow setting keeps the value it already holds.
            if (!PlatformVideo.SupportsShadows)
            {
                shadowQualitySetting = ShadowQuality.Disabled;
            }

            CurrentResolution = (Screen.Width, Screen.Height);
            textureQualitySetting = vRAMSpec switch
            {
                HardwareSpec.BelowMinSpec => TextureQuality.Quarter,
                HardwareSpec.MinSpec => TextureQuality.Half,
                _ => TextureQuality.Full,
            };
            // MinSpec and BelowMinSpec both end up without anti-aliasing.
            aAQualitySetting = fillRateSpec switch
            {
                HardwareSpec.MidSpec => AAQuality.X2,
                HardwareSpec.HighSpec => AAQuality.X4,
                _ => AAQuality.None,
            };
            SaveData();
        }

        PlatformVideo.MaximumShaderLod = 1000;
        ApplyAllSettings();
    }

    /// <summary>
    /// High at or above <paramref name="high"/>, mid at or above <paramref name="mid"/>, below minimum under
    /// <paramref name="low"/>; between low and mid it is <paramref name="between"/>.
    /// </summary>
    private static HardwareSpec Grade(int figure, int low, int mid, int high, HardwareSpec between) =>
        figure >= high ? HardwareSpec.HighSpec
        : figure >= mid ? HardwareSpec.MidSpec
        : figure < low ? HardwareSpec.BelowMinSpec
        : between;

    private static void ApplyVSync() => PlatformVideo.VSyncCount = vSync ? 1 : 0;

    /// <summary>
    /// The pair is cascade count, then distance; Disabled or an unknown value sets both to zero.
    /// </summary>
    private static void ApplyShadowSettings() => (PlatformVideo.ShadowCascades, PlatformVideo.ShadowDistance) = shadowQualitySetting switch
    {
        ShadowQuality.Low => (1, 100),
        ShadowQuality.Medium => (2, 200),
        ShadowQuality.High => (4, 300),
        _ => (0, 0),
    };

    private static void ApplyAntialiasing() => PlatformVideo.AntiAliasing = aAQualitySetting switch
    {
        AAQuality.X2 => 2,
        AAQuality.X4 => 4,
        _ => 0,
    };

    /// <summary>
    /// The limit counts halvings of texture size, so Quarter gives 2. Unlike the shadow and
    /// anti-aliasing switches, an undefined value throws here, so DesktopInit replaces a bad stored
    /// one before applying.
    /// </summary>
    private static void ApplyTextureQuality() => PlatformVideo.MasterTextureLimit = textureQualitySetting switch
    {
        TextureQuality.Full => 0,
        TextureQuality.Half => 1,
        TextureQuality.Quarter => 2,
        _ => throw new InvalidOperationException($"No texture quality {textureQualitySetting}"),
    };

    private static void ApplyAnisitropicFiltering() => PlatformVideo.AnisotropicFiltering = anisotropicFilteringSetting;
}
