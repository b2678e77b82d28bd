namespace Brawler.Game.Legacy;

/// <summary>The hub's page of the older video settings: each button steps one setting on, and a read-out shows what applied.</summary>
public sealed class UIVideoOptionsPage : Component
{
    internal Button btn_Texture = null!;
    internal Button btn_Antialiasing = null!;
    internal Button btn_Shadows = null!;
    internal Button btn_VSync = null!;
    internal Button btn_FullScreen = null!;
    internal Button btn_LoadScreen = null!;
    internal Label lab_Readout = null!;

    /// <summary>The setting reads true whatever it holds, so the page remembers what it last asked for.</summary>
    private bool vSyncAsked = true;

    public void StepTexture() => Step(() => VideoOptions.TextureQualitySetting = Next(VideoOptions.TextureQualitySetting));

    public void StepAntialiasing() => Step(() => VideoOptions.AAQualitySetting = Next(VideoOptions.AAQualitySetting));

    public void StepShadows() => Step(() => VideoOptions.ShadowQualitySetting = Next(VideoOptions.ShadowQualitySetting));

    public void StepVSync() => Step(() => VideoOptions.VerticalSync = vSyncAsked = !vSyncAsked);

    public void StepFullScreen() => Step(() => VideoOptions.FullScreen = !VideoOptions.FullScreen);

    /// <summary>
    /// The grades and the figures they come from: "memory HighSpec (2048 MB), fill rate MidSpec (4000, a stand-in)", a
    /// figure that the driver did not tell marked as the host's stand-in.
    /// </summary>
    public static string Hardware() => FormattableString.Invariant(
        $"Hardware: memory {VideoOptions.VRAMSpec} ({PlatformVideo.GraphicsMemorySize} MB{(PlatformVideo.IsGraphicsMemoryReported ? "" : ", a stand-in")}), fill rate {VideoOptions.FillRateSpec} ({PlatformVideo.GraphicsPixelFillrate}, a stand-in)");

    /// <summary>What the settings hold and what the platform was asked for, a line each.</summary>
    public string Readout() => string.Join('\n',
        Hardware(),
        $"Textures: {VideoOptions.TextureQualitySetting} (limit {PlatformVideo.MasterTextureLimit})",
        $"Anti-aliasing: {VideoOptions.AAQualitySetting} ({PlatformVideo.AntiAliasing} samples)",
        $"Shadows: {VideoOptions.ShadowQualitySetting} ({PlatformVideo.ShadowCascades} cascades to {PlatformVideo.ShadowDistance})",
        $"Vertical sync: asked {(vSyncAsked ? "on" : "off")}, reads {VideoOptions.VerticalSync}, count {PlatformVideo.VSyncCount}",
        $"Window: {Screen.Width}x{Screen.Height}, full screen asked {(VideoOptions.FullScreen ? "on" : "off")}");

    protected override void OnCreate()
    {
        btn_Texture.Clicked += StepTexture;
        btn_Antialiasing.Clicked += StepAntialiasing;
        btn_Shadows.Clicked += StepShadows;
        btn_VSync.Clicked += StepVSync;
        btn_FullScreen.Clicked += StepFullScreen;
        btn_LoadScreen.Clicked += () => LoadScreen.LoadLevel(SceneNames.Hub);
    }

    protected override void OnEnable() => lab_Readout.Text = Readout();

    private static T Next<T>(T value) where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }

    private void Step(Action change)
    {
        change();
        lab_Readout.Text = Readout();
    }
}
