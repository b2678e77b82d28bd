using Brawler.Desktop.Hosting;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using Brawler.Tests.Window;

namespace Brawler.Tests.Desktop;

/// <summary>The game in its real window on the test's display, played with the X server's mouse.</summary>
[Collection(Display.Collection)]
public class RealWindowTests
{
    private const int Blows = 5;

    [Fact]
    public void BlowsLandThroughTheRealWindow() => Fresh.Run(() =>
    {
        var host = new GameHost();
        using var game = new Playthrough { RunFrame = () => host.RunFrame(1f / Time.TargetFrameRate) };
        try
        {
            game.OpenStage("1-4", () => Quality.Level = Quality.Lightest);
            game.RealMouse = XMouse.Of(GlWindow.Title, game);
            Player player = Player.Of(PlayerKind.Perfect, game);
            int blows = 0;
            float[] health = [];
            game.Stepped += () =>
            {
                player.Watch();
                float[] now = [.. Sight.Enemies.Select(enemy => enemy.EnemyHPCtrl.NowHP)];
                blows += now.Length == health.Length ? now.Zip(health).Count(pair => pair.First < pair.Second) : 0;
                health = now;
            };

            while (blows < Blows && Time.UnscaledNow < 40)
            {
                player.Act();
            }

            Assert.True(blows >= Blows, $"{blows} blows landed in {Time.UnscaledNow:0} s: {Sight.Describe()}");
            Assert.Equal(100, Sight.Hero.RodaHPCtrl.NowHP);
        }
        finally
        {
            host.Dispose();
        }
    });
}
