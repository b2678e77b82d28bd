namespace Brawler.Playtest.Playing;

/// <summary>
/// Starts a boss stage later in its fight, for playing one part of it over and over: the scene opens as the map opens it,
/// then its strategy is switched as the fight itself would, with the hero's hit points as they are.
/// </summary>
internal static class StageOpening
{
    public const string Ring = "ring";
    public const string BeatUp = "beatup";

    public static readonly string[] Later = [Ring, BeatUp];

    public static void Skip(Playthrough game, string? from)
    {
        if (from is null)
        {
            return;
        }

        if (!Later.Contains(from))
        {
            throw new InvalidOperationException($"--from takes {string.Join(" or ", Later)}, not {from}.");
        }

        if (SceneLoader.ActiveScene != SceneNames.Boss3)
        {
            throw new InvalidOperationException($"--from {from} plays only in boss 3's scene, not in {SceneLoader.ActiveScene}.");
        }

        // A frame for the cage wall to start, then the switch that its last citizen makes behind the fade.
        game.Step();
        if (from == Ring)
        {
            GameplayStrategy.Get().SwitchToThirdBossRunnerStage();
        }
        else
        {
            // As the ring's last fall would.
            GameplayStrategy.Get().SwitchToThirdBossBeatUpStage();
        }

        game.Step();
    }
}
