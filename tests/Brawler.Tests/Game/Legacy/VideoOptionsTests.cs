/*
 * Checks how VideoOptions chooses, stores and applies graphics settings. The tests run in
 * Fresh.Run, touch the options and then look at what reached Preferences, PlatformVideo or Screen.
 * Where a test depends on hardware figures, a stored value or an event, it sets them up before
 * touching the options, since they have to be in place at the first read.
 */
namespace Brawler.Tests.Game.Legacy;

public sealed class VideoOptionsTests
{
    private static readonly string[] Keys =
        [VideoOptions.SettingKeyAnisotropic, VideoOptions.SettingKeyTexture, VideoOptions.SettingKeyVSync, VideoOptions.SettingKeyAntialiasing];

    /// <summary>
    /// Memory and fill rate are graded apart: 100 and 6000 give BelowMinSpec and HighSpec together.
    /// The last column lists the stored numbers in the order of Keys.
    /// </summary>
    [Theory]
    [InlineData(300, 2500, HardwareSpec.MidSpec, HardwareSpec.MinSpec, "1 0 1 0")]
    [InlineData(1024, 4000, HardwareSpec.HighSpec, HardwareSpec.MidSpec, "1 0 1 1")]
    [InlineData(200, 1000, HardwareSpec.MinSpec, HardwareSpec.BelowMinSpec, "1 1 1 0")]
    [InlineData(100, 6000, HardwareSpec.BelowMinSpec, HardwareSpec.HighSpec, "1 2 1 2")]
    public void A_first_run_grades_the_hardware_and_stores_its_choices(
        int memory, int fillRate, HardwareSpec memorySpec, HardwareSpec fillSpec, string stored) => Fresh.Run(() =>
    {
        (PlatformVideo.GraphicsMemorySize, PlatformVideo.GraphicsPixelFillrate) = (memory, fillRate);
        Assert.Equal((memorySpec, fillSpec), (VideoOptions.VRAMSpec, VideoOptions.FillRateSpec));
        // The fallback of -1 would show up in the string for a setting that was never stored.
        Assert.Equal(stored, string.Join(' ', Keys.Select(key => Preferences.GetInt(key, -1))));
    });

    [Theory]
    [InlineData(1, VideoOptions.TextureQuality.Half)]
    [InlineData(7, VideoOptions.TextureQuality.Full)]
    [InlineData(-1, VideoOptions.TextureQuality.Full)]
    public void A_stored_texture_setting_is_read_and_one_out_of_range_reads_full(int stored, VideoOptions.TextureQuality read) =>
        Fresh.Run(() =>
        {
            Preferences.SetInt(VideoOptions.SettingKeyTexture, stored);
            Assert.Equal(read, VideoOptions.TextureQualitySetting);
            Assert.Equal((int)read, PlatformVideo.MasterTextureLimit);

            // Only the texture was stored, so the other two switches come back off.
            Assert.False(VideoOptions.AnisotropicFilteringSetting);
            Assert.Equal(0, PlatformVideo.VSyncCount);
        });

    [Fact]
    public void Vertical_sync_reads_true_while_the_display_is_told_otherwise() => Fresh.Run(() =>
    {
        VideoOptions.VerticalSync = false;
        Assert.True(VideoOptions.VerticalSync);
        Assert.Equal(0, PlatformVideo.VSyncCount);
        // The -1 is a marker: it survives assigning the current quality, which shows that an
        // unchanged value sends no cascades; Medium then overwrites it with 2.
        PlatformVideo.ShadowCascades = -1;
        VideoOptions.ShadowQualitySetting = VideoOptions.ShadowQualitySetting;
        Assert.Equal(-1, PlatformVideo.ShadowCascades);
        VideoOptions.ShadowQualitySetting = VideoOptions.ShadowQuality.Medium;
        Assert.Equal((2, 200f), (PlatformVideo.ShadowCascades, PlatformVideo.ShadowDistance));
    });

    /// <summary>A first run asks for the window it has; a new size or full screen is asked of the platform, an unchanged size not.</summary>
    [Fact]
    public void The_resolution_and_full_screen_are_asked_of_the_platform() => Fresh.Run(() =>
    {
        var asked = new List<(int, int, bool)>();
        // Listening starts before the first read, because that read makes the first request.
        // Assigning the same 1280 by 720 adds none, so the four steps leave three entries.
        Screen.SizeAsked += (width, height, fullScreen) => asked.Add((width, height, fullScreen));
        Assert.Equal((1280, 720), VideoOptions.CurrentResolution);
        VideoOptions.CurrentResolution = (1280, 720);
        VideoOptions.CurrentResolution = (1600, 900);
        VideoOptions.FullScreen = false;
        Assert.Equal([(1280, 720, true), (1600, 900, true), (1600, 900, false)], asked);
    });
}
