/*
 * Checks the beat-up's content without playing it, and returns each problem as a sentence; an
 * empty list means that all checks passed. Problems spawns the patterns, pools and layout under
 * one inactive shelf object, hands them to InPattern, InPools and InLayout, and samples the slow
 * motion curve itself. The shelf is destroyed at the end, even if a check throws.
 */
using Brawler.Content.Arena.BeatUp;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves boss 3's beat-up: every pattern his controller can open is in the table, holds no rhythm button (which a pad cannot
/// answer), and is of the kind it is opened as; his pool object carries what the stage looks up; the execution's slow motion never
/// stops his clip.
/// </summary>
internal static class BeatUpCheck
{
    private const float LeastTimeScale = 0.2f;

    public static IEnumerable<string> Problems() => Problems(new Boss003BeatUpPhaseCtrl(), Assets.Require<UIIAPatternDescription>(UIIAPatterns.DESC_RESOURCE_PATH));

    /// <param name="boss">A controller whose pattern names are checked, as a test may change them.</param>
    public static List<string> Problems(Boss003BeatUpPhaseCtrl boss, UIIAPatternDescription table)
    {
        // Deactivated before anything is put on it, so that what is spawned for inspection does
        // not start to run.
        var shelf = new SceneObject("BeatUpCheck");
        shelf.SetActive(false);
        try
        {
            // The checks below are lazy iterators, so AddRange runs them here, while the shelf
            // still exists; returning them unread would run them after it is destroyed.
            List<string> problems = [];
            foreach (var (name, kind) in boss.PatternKinds)
            {
                // A missing pattern is reported and skipped, so one bad name does not hide
                // problems in the rest.
                if (table.GetPrefab(name) is not { } template)
                {
                    problems.Add($"Boss 3's pattern \"{name}\" is not in the pattern table");
                    continue;
                }

                problems.AddRange(InPattern(name, kind, template.SpawnInactive(shelf).Require<UIIAWidgetPattern>()));
            }

            problems.AddRange(InPools(shelf));
            problems.AddRange(InLayout(shelf));
            // Takes the lowest of 101 evenly spaced points, from 0 to the full ExecutionSeconds
            // with both ends included. A scale of exactly LeastTimeScale passes.
            float slowest = Enumerable.Range(0, 101).Min(step => BeatUpGraphs.ExecutionSlowMotion.Evaluate(BeatUpGraphs.ExecutionSeconds * step / 100));
            if (slowest < LeastTimeScale)
            {
                problems.Add($"The execution's slow motion falls to {slowest}, below {LeastTimeScale}, and would stop the boss's clip that ends the stage");
            }

            return problems;
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    /// <summary>The boss's controllers in the order that they start, on one object with his hit points and a "Boss" collider.</summary>
    private static IEnumerable<string> InPools(SceneObject shelf)
    {
        ObjectPoolPrefabInfo[] pools = BeatUpStage.Pools(new SceneObject("Bar", shelf));
        // Without a boss there is nothing more to inspect, so this ends the method, and the
        // townsfolk of the other pool go unchecked until it is mended.
        if (pools.FirstOrDefault(pool => pool.ObjectType == eObjetPoolType.THIRD_BOSS_BEATUP_PHASE) is not { } bossPool)
        {
            yield return "Pool 8 holds no boss";
            yield break;
        }

        SceneObject boss = bossPool.Prefab.SpawnInactive(shelf);
        List<Component> parts = [.. boss.Components];
        int general = parts.FindIndex(part => part is Boss003Ctrl);
        int beatUp = parts.FindIndex(part => part is Boss003BeatUpPhaseCtrl);
        // FindIndex gives -1 for a missing part. The first test catches a missing Boss003Ctrl; the
        // second catches both the wrong order and a missing Boss003BeatUpPhaseCtrl, as -1 is below
        // any index found.
        if (general < 0 || beatUp < general)
        {
            yield return "Pool 8's boss does not carry Boss003Ctrl before Boss003BeatUpPhaseCtrl, which looks up his bar";
        }

        if (boss.Get<HPCtrl>() is null || boss.Tag != BeatUpExecution.BossTag || boss.Get<Collider>() is null)
        {
            yield return "Pool 8's boss lacks hit points, or a collider tagged \"Boss\", on his own object";
        }

        // The pattern also fails when there is no state machine at all. The state is stored as a
        // string, and nameof keeps this side in step if the class is renamed.
        if (boss.Get<CharacterStateMachine>() is not { _initialState: nameof(Boss003Phase03_Idle) })
        {
            yield return "Pool 8's boss does not start in Boss003Phase03_Idle";
        }

        // One message covers a missing pool, a missing component, and a null or empty array of
        // animators, since the pattern matches none of them.
        if (pools.FirstOrDefault(pool => pool.ObjectType == eObjetPoolType.THIRD_BOSS_LAST_CRUSH_CITIZENS)?.Prefab.SpawnInactive(shelf)
            .Get<Boss03Phase03Citizens>() is not { _citizenAnimators.Length: > 0 })
        {
            yield return "Pool 9 holds no townsfolk to cheer the last crush";
        }
    }

    /// <summary>
    /// Looks for the locators that the stage needs after AddLocators has added its own to the fight
    /// layout, so it does not matter which of the two supplies each one. Every missing place gets
    /// its own message.
    /// </summary>
    private static IEnumerable<string> InLayout(SceneObject shelf)
    {
        LocatorManager layout = Brawler.Content.Scenes.FightLayout.Build();
        layout.Owner.Transform.SetParent(shelf.Transform);
        BeatUpStage.AddLocators(layout);
        foreach (eLocatorType place in (eLocatorType[])[
            eLocatorType.PLAYER_LOCATOR, eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_BOSS_LOCATOR, eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR])
        {
            if (!layout._fixedLocators.Any(locator => locator.EnumType == place))
            {
                yield return $"Boss 3's scene has no locator {(int)place} ({place})";
            }
        }
    }

    private static IEnumerable<string> InPattern(string name, eBoss003Phase03TIA kind, UIIAWidgetPattern pattern)
    {
        // Copied to an array because the steps are gone through twice.
        BaseIAWidget[] steps = [.. pattern._sequenceWidgets.Select(step => step.IAWidget)];
        if (steps.Any(step => step is ProxyRhythmButton or RhythmButton))
        {
            yield return $"Boss 3's pattern \"{name}\" holds a rhythm button, which a pad cannot answer";
        }

        // Any kind not named here is expected to hold a ProxyRailRoadButton, so a new kind with
        // another widget needs its own case.
        int count = kind switch
        {
            eBoss003Phase03TIA.INITIAL or eBoss003Phase03TIA.SWIPE => steps.Count(step => step is ProxyPreciseSwipeArea),
            eBoss003Phase03TIA.FRANTIC => steps.Count(step => step is ProxyFranticTapButton),
            _ => steps.Count(step => step is ProxyRailRoadButton),
        };
        // One matching step is enough, and other widgets may stand beside it; a pattern with no
        // steps is reported here too.
        if (count == 0)
        {
            yield return $"Boss 3's pattern \"{name}\" is opened as a {kind} pattern but has no step of that kind";
        }
    }
}
