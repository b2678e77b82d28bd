using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Content;

/// <summary>The distance bar of the bosses' runs, as a player who wins sees it.</summary>
public class RunnerBossBarTests
{
    /// <summary>
    /// Vud's icon sets off from the start of the bar, walks it a step at a time as the fight goes on, never back, and stands
    /// at its end when he has won.
    /// </summary>
    [Theory]
    [InlineData("2-MiniBoss")]
    [InlineData("2-10")]
    public void HisIconWalksTheBarAsTheFightGoesOn(string stage) => Fresh.Run(() =>
    {
        using var game = new Playthrough(seed: 1000);
        StageKind kind = game.OpenStage(stage);
        UIRunnerDistanceBar bar = UIRunnerDistanceBar.Get()!;
        List<float> shown = [];
        game.Stepped += Look;
        Outcome outcome = StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game));
        game.Stepped -= Look;

        Assert.Equal(Outcome.Won, outcome);
        float[] steps = [.. shown.Distinct()];
        Assert.True(steps.Length >= 10, $"it stood in {steps.Length} places: {string.Join(", ", steps.Select(share => $"{share:0.00}"))}");
        Assert.True(shown[0] < 0.05f, $"it began at {shown[0]:0.00}");
        Assert.True(shown[^1] > 0.95f, $"it ended at {shown[^1]:0.00}");
        float back = shown.Zip(shown.Skip(1), (before, after) => before - after).Max();
        Assert.True(back < 0.01f, $"it walked back by {back:0.00}");

        void Look()
        {
            if (!bar.Owner.IsActive)
            {
                return;
            }

            float start = bar.RtStartPoint.Transform.Position.X, end = bar.RtEndPoint.Transform.Position.X;
            shown.Add(MathF.Round((bar.GetPlayerIcon().Transform.Position.X - start) / (end - start), 3));
        }
    });
}
