/*
 * The parameterless Problems feeds the fight's tuning and a newly built graph to the overload,
 * which joins the findings of three iterators into a list that is empty when all is well. InWaves
 * goes from waves to sets to single throws, and InGraph pools the clips' event names. InLocators
 * reads the scene's own locators, so a test's arguments do not affect it.
 */
using Brawler.Content.Bosses;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Fight.Enemies;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves what mini-boss 1's fight rests on: three waves, for the bar's 0.7, 0.3 and 0; in each a basic and a final list, and a
/// citizen in the final list, or the wave never ends; citizens only in the side lanes, where an idle hero does not stand; the
/// camera's locator; and the keys of his clips that throw and that end the fight.
/// </summary>
internal static class MiniBoss1Check
{
    private const int Waves = 3;
    /// <summary>
    /// An index from 0 into GetProjectileList, which must therefore give at least two entries for
    /// each throw.
    /// </summary>
    private const int MiddleLane = 1;

    private static readonly string[] RequiredKeys =
    [
        nameof(EnemyAniEventRecevier.Boss001_DoThrowProjectile),
        nameof(EnemyAniEventRecevier.MiniBoss001_DoVudCelebrating),
        nameof(EnemyAniEventRecevier.MiniBoss001_EnableEndingParticle),
    ];

    public static IEnumerable<string> Problems() => Problems(MiniBoss1Tuning.Fight, MiniBoss1Figure.BuildGraph());

    public static List<string> Problems(FirstMiniBossFightStructure tuning, AnimationGraph graph) =>
        [.. InWaves(tuning), .. InLocators(), .. InGraph(graph)];

    private static IEnumerable<string> InWaves(FirstMiniBossFightStructure tuning)
    {
        // A wrong count does not end the check: the waves that do exist are still examined below.
        if (tuning.FightData.Length != Waves)
        {
            yield return $"Mini-boss 1 has {tuning.FightData.Length} waves, not {Waves}: his bar reads 0.7, 0.3 and 0";
        }

        foreach (var (index, wave) in tuning.FightData.Index())
        {
            string name = $"Mini-boss 1's wave {index + 1}";
            if (wave.BasicThrowingSet.Length == 0 || wave.FinalThrowingSet.Length == 0)
            {
                yield return $"{name} lacks a basic or a final list";
            }

            // Any lane will do here, but the middle one is reported further down, so only a
            // citizen in a side lane satisfies both rules. An empty final list fails here too,
            // besides the finding above.
            if (!wave.FinalThrowingSet.SelectMany(set => set.ThrowingIndexs).Any(Throws(eBossProjectileType.CITIZEN)))
            {
                yield return $"{name}'s final list throws no citizen, so it never ends";
            }

            // Pairs each set with a name numbered from 1, so the second entry of the final list is
            // reported as "final set 2".
            var sets = wave.BasicThrowingSet.Index().Select(set => ($"basic set {set.Index + 1}", set.Item))
                .Concat(wave.FinalThrowingSet.Index().Select(set => ($"final set {set.Index + 1}", set.Item)));
            foreach (var (setName, set) in sets)
            {
                if (set.ThrowingIndexs.Length == 0)
                {
                    yield return $"{name}'s {setName} throws nothing";
                }

                if (set.ThrowingIndexs.Any(oneThrow => oneThrow.GetProjectileList()[MiddleLane] == eBossProjectileType.CITIZEN))
                {
                    yield return $"{name}'s {setName} throws a citizen into the middle lane, where an idle hero catches it";
                }
            }
        }
    }

    private static IEnumerable<string> InLocators()
    {
        if (!MiniBoss1Scene.Locators.Any(place => place.Type == eLocatorType.FIRST_MINI_BOSS_CAMERA_LOCATOR))
        {
            yield return "Mini-boss 1's scene has no camera locator 10";
        }
    }

    private static IEnumerable<string> InGraph(AnimationGraph graph)
    {
        // Names from every layer, state and clip go into one set, so a key passes if any clip
        // sends it, however often and from whichever state.
        HashSet<string> keys = [.. graph.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips)
            .SelectMany(clip => clip.Events).Select(clipEvent => clipEvent.Name)];
        return RequiredKeys.Where(key => !keys.Contains(key)).Select(key => $"Mini-boss 1's clips never send {key}");
    }

    /// <summary>
    /// Builds a predicate that is true when any lane of a throw carries the type.
    /// </summary>
    private static Func<FirstMiniBossFightThrowingSetIndex, bool> Throws(eBossProjectileType type) =>
        oneThrow => oneThrow.GetProjectileList().Contains(type);
}
