using Brawler.Game.Bosses;

namespace Brawler.Playtest.Playing;

/// <summary>Leaves a runner boss's results by a button, and says how the fight that the next entry opens begins.</summary>
internal static class NextEntry
{
    private const float EntrySeconds = 30;

    /// <summary>Clicks the results' retry, waits for the fight to begin again, and describes its start.</summary>
    public static string Retry(Playthrough game, bool won)
    {
        UIFighterResult results = UIFighterResult.Instance;
        game.WaitUntil(() => (won ? results.btn_SuccessRetry : results.btn_Retry).Owner.IsActive && (won ? results.btn_SuccessRetry : results.btn_Retry).Interactable);
        game.Click(won ? results.btn_SuccessRetry : results.btn_Retry);
        game.WaitUntil(() => !UIFighterResult.IsShowing && SceneLoader.ActiveScene == SceneNames.Boss2, EntrySeconds);
        game.WaitUntil(() => RunnerBossFightStrategy.CurrentPhase is not null, EntrySeconds);
        return Describe();
    }

    public static string Describe()
    {
        SceneObjectManager scenery = SceneObjectManager.Get();
        SceneObject? first = scenery.CurrentScenes.Count > 0 ? scenery.CurrentScenes[^1] : null;
        float moved = first is null ? float.NaN : first.Transform.Position.Z - PlacedAt(scenery);
        return $"strategy {(int)GameplayStrategy.Get().GetCurrentStrategy().StrategyEnumId}, phase {RunnerBossFightStrategy.CurrentPhase?.Name}, "
            + $"bar {(UIBossHP.Instance?.Ratio ?? -1) * UIBossHP.Instance?.MaxHP:0}, first chunk {first?.Name} moved {moved:0}";
    }

    /// <summary>
    /// Where the streamer laid the first chunk: half a chunk past where its anchor started, which has moved on a chunk for each
    /// laid since. Right at a fight's start, before any chunk has gone.
    /// </summary>
    private static float PlacedAt(SceneObjectManager scenery) =>
        (scenery.BoundAnchor?.Position.Z ?? 0) - scenery.CurrentScenes.Count * scenery.Data.WidthOfEachScene
        + scenery.Data.WidthOfEachScene * 0.5f + scenery.Data.SceneSpawnInitialOffsetPosition.Z;
}
