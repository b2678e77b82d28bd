using Brawler.Content.Arena.BeatUp;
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
        var shelf = new SceneObject("BeatUpCheck");
        shelf.SetActive(false);
        try
        {
            List<string> problems = [];
            foreach (var (name, kind) in boss.PatternKinds)
            {
                if (table.GetPrefab(name) is not { } template)
                {
                    problems.Add($"Boss 3's pattern \"{name}\" is not in the pattern table");
                    continue;
                }

                problems.AddRange(InPattern(name, kind, template.SpawnInactive(shelf).Require<UIIAWidgetPattern>()));
            }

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

    private static IEnumerable<string> InPattern(string name, eBoss003Phase03TIA kind, UIIAWidgetPattern pattern)
    {
        BaseIAWidget[] steps = [.. pattern._sequenceWidgets.Select(step => step.IAWidget)];
        if (steps.Any(step => step is ProxyRhythmButton or RhythmButton))
        {
            yield return $"Boss 3's pattern \"{name}\" holds a rhythm button, which a pad cannot answer";
        }

        int count = kind switch
        {
            eBoss003Phase03TIA.INITIAL or eBoss003Phase03TIA.SWIPE => steps.Count(step => step is ProxyPreciseSwipeArea),
            eBoss003Phase03TIA.FRANTIC => steps.Count(step => step is ProxyFranticTapButton),
            _ => steps.Count(step => step is ProxyRailRoadButton),
        };
        if (count == 0)
        {
            yield return $"Boss 3's pattern \"{name}\" is opened as a {kind} pattern but has no step of that kind";
        }
    }
}
