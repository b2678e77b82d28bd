using Brawler.Playtest.Players;

namespace Brawler.Playtest.Playing;

internal enum Outcome
{
    Won,
    Lost,

    /// <summary>The player went to another scene through the pause menu.</summary>
    Left,
    Stalled,
}

/// <summary>Lets a player play the open stage until its results or defeat page shows.</summary>
internal static class StageRun
{
    private const float LongestLull = 30;
    private const float LongestStage = 600;

    public static Outcome Play(Playthrough game, Player player)
    {
        string scene = SceneLoader.ActiveScene;
        float start = Time.UnscaledNow;
        float lastAction = start;
        int action = 0;
        game.Stepped += Watch;
        try
        {
            while (Time.UnscaledNow - lastAction < LongestLull && Time.UnscaledNow - start < LongestStage)
            {
                if (SceneLoader.ActiveScene != scene)
                {
                    return Outcome.Left;
                }

                if (UIFighterResult.IsShowing)
                {
                    return UIFighterResult.Instance.grp_Success.IsActive ? Outcome.Won : Outcome.Lost;
                }

                player.Act();
            }

            Console.Error.WriteLine($"Stalled at {Time.UnscaledNow - start:0} s: {Sight.Describe()}");
            return Outcome.Stalled;
        }
        finally
        {
            game.Stepped -= Watch;
        }

        void Watch()
        {
            if (SceneLoader.ActiveScene != scene)
            {
                return;
            }

            player.Watch();
            int before = action;
            action = Happenings();
            lastAction = action != before || Sight.IsPaused ? Time.UnscaledNow : lastAction;
        }
    }

    /// <summary>
    /// Changes whenever a blow lands, an enemy starts or ends an attack, or a lesson moves on; in an arena, whenever what a person
    /// sees of the boss and the board changes. Not when the hero hits air.
    /// </summary>
    private static int Happenings()
    {
        var hash = new HashCode();
        hash.Add((Sight.Hero.RodaHPCtrl.NowHP, Sight.IsInDialog));
        foreach (EnemyCtrlPhase4 enemy in Sight.Enemies)
        {
            hash.Add((enemy.EnemyHPCtrl.NowHP, enemy.IsInAttackAct));
        }

        Sight.Arena?.AddProgress(ref hash);

        return hash.ToHashCode();
    }
}
