/*
 * Plays a stage through GameHost, so that clicks and frames go through the real window, until
 * enough blows have landed or the time is up.
 */
using Brawler.Desktop.Hosting;
using Brawler.Playtest.Playing;
using Brawler.Tests.Window;

namespace Brawler.Tests.Desktop;

/// <summary>The game in its real window on the test's display, played with the X server's mouse.</summary>
[Collection(Display.Collection)]
public class RealWindowTests
{
    private const int Blows = 5;

    [WindowFact]
    public void BlowsLandThroughTheRealWindow() => Fresh.Run(() =>
    {
        var host = new GameHost();
        // Each step of the playthrough becomes one frame of the host, of a fixed length.
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            game.OpenStage("1-4", () => Quality.Level = Quality.Lightest);
            int blows = TroubleTests.LandBlows(game, Blows, seconds: 40);
            Assert.True(blows >= Blows, $"{blows} blows landed: {Sight.Describe()}");
            Assert.Equal(100, Sight.Hero.RodaHPCtrl.NowHP);
        }
        finally
        {
            // The host is closed here, before the using declaration disposes of the playthrough.
            host.Dispose();
        }
    });
}
