using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

/// <summary>What one bonus run brought in and cost, as its result record has it when the run is over.</summary>
internal sealed record RunFigures(int SeedsCollected, int SeedPassed, int SeedLost, int Crashed, int TimeSpent)
{
    public static RunFigures Read()
    {
        RunnerResultRecord record = RunnerExtendManager.Get().ResultRecord;
        return new(record.SeedsCollected, record.SeedPassed, record.SeedLost, record.Crashed, record.TimeSpent);
    }

    public override string ToString() =>
        $"SeedsCollected {SeedsCollected}, SeedPassed {SeedPassed}, SeedLost {SeedLost}, Crashed {Crashed}, TimeSpent {TimeSpent} s";
}

/// <summary>Lets a player play the open bonus run until its panel or its fail page shows, or until it stalls.</summary>
internal static class RunWatch
{
    /// <summary>A run that has not moved him along the road for this long, outside a pause, has stalled.</summary>
    private const float LongestStandstill = 10;

    /// <summary>Beyond the count-down, the longest that the final chunk may take to come and be ridden.</summary>
    private const float LongestOvertime = 60;

    private const float LeastProgress = 1;

    /// <summary>Whether to say what each hit found him doing; set VUD_HITS to hear it.</summary>
    private static readonly bool Telling = Environment.GetEnvironmentVariable("VUD_HITS") is not null;

    public static bool IsRunning => SceneLoader.ActiveScene == SceneNames.BonusRun;

    public static (Outcome Outcome, RunFigures Figures) Play(Playthrough game, Player player)
    {
        float start = Time.UnscaledNow;
        float longest = QuillmooreParameter.Instance.UsingParam.RunnerTime + LongestOvertime;
        float lastMove = start;
        float furthest = Sight.Hero.Transform.Position.Z;
        RunFigures figures = RunFigures.Read();
        game.Stepped += Watch;
        try
        {
            while (Time.UnscaledNow - lastMove < LongestStandstill && Time.UnscaledNow - start < longest)
            {
                if (!IsRunning)
                {
                    return (Outcome.Left, figures);
                }

                if (UIBonusRunner.Instance?.IsShown == true)
                {
                    return (Outcome.Won, RunFigures.Read());
                }

                if (UIFighterResult.IsShowing)
                {
                    return (Outcome.Lost, RunFigures.Read());
                }

                player.Act();
            }

            Console.Error.WriteLine($"Stalled at {Time.UnscaledNow - start:0} s, {Sight.Hero.Transform.Position.Z:0} along: {Sight.DescribeRun()}");
            return (Outcome.Stalled, RunFigures.Read());
        }
        finally
        {
            game.Stepped -= Watch;
        }

        void Watch()
        {
            if (!IsRunning)
            {
                return;
            }

            player.Watch();
            RunFigures now = RunFigures.Read();
            if (Telling && (now.Crashed > figures.Crashed || now.SeedLost > figures.SeedLost))
            {
                Console.Error.WriteLine($"[{Time.UnscaledNow:0.00} s] hit: {Sight.DescribeRun()}");
            }

            figures = now;
            float along = Sight.Hero.Transform.Position.Z;
            if (along > furthest + LeastProgress || Sight.IsPaused)
            {
                (furthest, lastMove) = (Math.Max(furthest, along), Time.UnscaledNow);
            }
        }
    }
}
