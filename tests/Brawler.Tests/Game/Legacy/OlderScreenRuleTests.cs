/*
 * Checks static helpers of the older screens by passing values in and comparing what comes back,
 * so no test needs a scene, a frame or clean-up.
 */
namespace Brawler.Tests.Game.Legacy;

/// <summary>The rules of the older screens that need no scene.</summary>
public sealed class OlderScreenRuleTests
{
    /// <summary>
    /// A feed follows each full group, even the last: twelve characters by six end in one, while
    /// three characters get none.
    /// </summary>
    [Theory]
    [InlineData("Headphones", 6, "Headph\nones")]
    [InlineData("Bumblebee Sh", 6, "Bumble\nbee Sh\n")]
    [InlineData("Cap", 6, "Cap")]
    [InlineData("", 6, "")]
    public void A_line_feed_follows_every_n_characters(string text, int n, string shown) =>
        Assert.Equal(shown, UIItemObject.LineFeed(text, n));

    /// <summary>
    /// The zeros are a fixed prefix, not padding, so 12 gives four digits.
    /// </summary>
    [Theory]
    [InlineData("btn_Stage1", "Stage001")]
    [InlineData("btn_Stage3", "Stage003")]
    [InlineData("btn_Stage12", "Stage0012")]
    public void A_stage_test_button_names_its_stage(string button, string stage) => Assert.Equal(stage, UIStageTest.StageIdOf(button));

    [Theory]
    [InlineData("1-4", 1, 4)]
    [InlineData("2-10", 2, 10)]
    [InlineData("3-1", 3, 1)]
    public void A_stage_string_gives_its_world_and_stage(string text, int world, int stage) =>
        Assert.Equal((world, stage), WorldMapRodaAnimationCtrl.Parse(text));

    [Fact]
    public void A_curve_runs_from_its_start_to_its_end_through_its_middle_point()
    {
        List<Vector2> points = [];
        Vector2 start = new(-100, 0), middle = new(0, 80), end = new(100, 0);
        UIMapCurvePathCtrl.BuildCurve(points, start, middle, end, segments: 10);
        // Ten segments have eleven ends, which puts index 5 exactly halfway.
        Assert.Equal(11, points.Count);
        Assert.Equal(start, points[0]);
        Assert.Equal(end, points[^1]);

        // Halfway: an eighth of each end and three quarters of the middle point.
        Assert.Equal(new Vector2(0, 60), points[5]);
    }
}
