/*
 * Tests what the debug displays show: frame rate text and colour, bend captions, and the camera's
 * smoothing and bloom. The first three call static functions without a scene; the camera test
 * builds one, because its result depends on which effects are attached.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class DisplayTests
{
    /// <summary>
    /// 30 itself is already yellow, as green needs more than 30.
    /// </summary>
    [Theory]
    [InlineData(60f, "60.0 FPS", 0, 1, 0)]
    [InlineData(30f, "30.0 FPS", 1, 235 / 255f, 4 / 255f)]
    [InlineData(20f, "20.0 FPS", 1, 235 / 255f, 4 / 255f)]
    [InlineData(8f, "8.0 FPS", 1, 0, 0)]
    public void The_frame_rate_reads_green_above_30_yellow_above_10_and_red_below(float fps, string text, float r, float g, float b) =>
        Assert.Equal((text, new Color(r, g, b, 1)), (DebugFPSInfo.Reading(fps), DebugFPSInfo.ColourOf(fps)));

    /// <summary>
    /// 0.125 and 0.375 are exact in binary, so they are true ties: one goes down to 0.12, the other
    /// up to 0.38. A whole number shows no decimals.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "X bend 0.12")]
    [InlineData(0.375f, "X bend 0.38")]
    [InlineData(2f, "X bend 2")]
    public void A_bend_is_labelled_to_two_decimals_halves_to_even(float value, string text) =>
        Assert.Equal(text, DebugWorldBendSliders.Caption("X bend ", value));

    /// <summary>
    /// Heavy is the last mode, so stepping on from it has to wrap to Crisp.
    /// </summary>
    [Theory]
    [InlineData(SmoothingMode.Crisp, SmoothingMode.Light)]
    [InlineData(SmoothingMode.Standard, SmoothingMode.Soft)]
    [InlineData(SmoothingMode.Heavy, SmoothingMode.Crisp)]
    public void The_smoothing_after_the_seventh_is_the_first(SmoothingMode mode, SmoothingMode next) =>
        Assert.Equal(next, Antialiasing.Next(mode));

    [Fact]
    public void A_camera_smooths_and_blooms_as_before_unless_its_effect_is_switched_off() => Fresh.Run(() =>
    {
        var host = new SceneObject("Camera");
        Camera camera = host.Add<Camera>();
        (Vector2 Reach, bool Blooms) Seen() => (Antialiasing.SmoothingOf(camera), BloomAndDepthOfField.Blooms(camera));
        // A camera without effects is not the same as one with them switched off: the bare one
        // smooths at 0.75 and blooms, the switched-off one has reach 0 and no bloom.
        var bare = Seen();
        var smoothing = host.Add(new Antialiasing { Mode = SmoothingMode.Heavy });
        var bloom = host.Add<BloomAndDepthOfField>();
        var heavy = Seen();
        (smoothing.Enabled, bloom.Enabled) = (false, false);
        Assert.Equal(
            [(new Vector2(0.75f, 0.04f), true), (new Vector2(1.25f, 0.025f), true), (new Vector2(0, 0.04f), false)],
            (List<(Vector2, bool)>)[bare, heavy, Seen()]);
    });
}
