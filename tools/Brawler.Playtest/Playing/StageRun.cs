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

/// <summary>Lets a player play the open stage until its own results or defeat page shows.</summary>
internal static class StageRun
{
    /// <summary>The stage's kind is that of the scene open now; in a scene that is no stage, the player has left.</summary>
    public static Outcome Play(Playthrough game, Player player) =>
        StageKinds.For(SceneLoader.ActiveScene) is { } kind ? Play(game, player, kind) : Outcome.Left;

    /// <summary>Judged by this kind, whatever the scene's own.</summary>
    public static Outcome Play(Playthrough game, Player player, StageKind kind)
    {
        float start = Time.UnscaledNow;
        float lastAction = start;
        int progress = 0;
        game.Stepped += Watch;
        try
        {
            // Whether he has left comes first: the bounds are read from the scene open now, and another scene's are not the run's.
            while (IsIn(kind))
            {
                if (Time.UnscaledNow - lastAction >= kind.LongestLull || Time.UnscaledNow - start >= kind.LongestStage)
                {
                    break;
                }

                if (kind.Result() is Outcome result)
                {
                    return result;
                }

                player.Act();
            }

            if (!IsIn(kind))
            {
                return Outcome.Left;
            }

            Console.Error.WriteLine($"Stalled at {Time.UnscaledNow - start:0} s: {kind.Describe()}");
            return Outcome.Stalled;
        }
        finally
        {
            game.Stepped -= Watch;
        }

        void Watch()
        {
            if (!IsIn(kind))
            {
                return;
            }

            player.Watch();
            if (kind.FrameFault() is { } fault)
            {
                Log.Error($"Frame {Time.Frame} at {Time.UnscaledNow:0.000} s: {fault}");
            }

            int before = progress;
            progress = kind.Progress();
            lastAction = progress != before || kind.IsHeld ? Time.UnscaledNow : lastAction;
        }
    }

    private static bool IsIn(StageKind kind) => kind.Scenes.Contains(SceneLoader.ActiveScene);
}
