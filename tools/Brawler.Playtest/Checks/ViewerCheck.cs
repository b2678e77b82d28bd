/*
 * Loads the animation viewer with developer mode on, holds the names it relies on against the
 * tables, assets and live scene objects, and returns a line of text for each mismatch. Problems
 * does the work: the three static tables say what to look for, and its local function Need turns a
 * failed condition into a line. The checks read the loaded scene's singletons and objects, so they
 * come after the load and a few frames. An empty result means that all of them held.
 */
using Brawler.Playtest.Playing;

namespace Brawler.Playtest.Checks;

/// <summary>
/// What the animation viewer looks up by name: its enemy rows, its pattern, the hero's states and trigger, the state
/// descriptions, the model sets and their paths on its enemies, the enemies' glow, the older bag's pool and the panel's sceneries.
/// </summary>
internal static class ViewerCheck
{
    /// <summary>
    /// Crosses three sizes with three districts, size first, which gives nine names from
    /// TestAni_Sml_Canal to TestAni_Lrg_RedLight.
    /// </summary>
    private static readonly string[] Rows =
        [.. ((string[])["Sml", "Med", "Lrg"]).SelectMany(size => ((string[])["Canal", "Darad", "RedLight"]).Select(district => $"TestAni_{size}_{district}"))];

    private static readonly string[] Descriptions =
    [
        AnimatorStateDescription.RODA_PATH, AnimatorStateDescription.ENEMY_PATH, AnimatorStateDescription.CAMERA_PATH,
        AnimatorStateDescription.RODA_RUNNER_PATH,
    ];

    /// <summary>
    /// Ties a model description's path to the scene object that wears it and to the part sets the
    /// description must hold. The medium one must have Darad as well.
    /// </summary>
    private static readonly (string Path, string Enemy, string[] Sets)[] ModelSets =
    [
        (CharacterModelDescription.SMALL_PATH, TestAnimationStrategy.SmallName, ["RedLight", "Regular"]),
        (CharacterModelDescription.MEDIUM_PATH, TestAnimationStrategy.MediumName, ["RedLight", "Darad", "Regular"]),
        (CharacterModelDescription.LARGE_PATH, TestAnimationStrategy.LargeName, ["RedLight", "Regular"]),
    ];

    /// <summary>
    /// Builds a list and has no yield, so the scene is loaded and the checks are done when it
    /// returns, whether or not the caller enumerates the result.
    /// </summary>
    public static IEnumerable<string> Problems(Playthrough game)
    {
        SceneMenuMgr.SetDeveloper(true);
        SceneLoader.Load(SceneNames.AnimationViewer);
        game.Step(5);
        List<string> problems = [];
        // The caller's message is built before the call even when the condition holds, so it must
        // not read through anything that may be null.
        void Need(bool holds, string problem)
        {
            if (!holds)
            {
                problems.Add($"{SceneNames.AnimationViewer}: {problem}");
            }
        }

        // Missing rows are added one line apiece, so several can be reported at once where Need
        // would give a single line.
        problems.AddRange(Rows.Where(row => !EnemyDataMgr.Instance.dic_EnemyData.ContainsKey(row)).Select(row => $"the enemy table has no row {row}"));
        Need(Assets.Require<UIIAPatternDescription>(UIIAPatterns.DESC_RESOURCE_PATH).GetPrefab(TestAnimationStrategy.TrainPattern) is not null,
            $"no pattern {TestAnimationStrategy.TrainPattern}");

        Animator hero = PlayerCtrlPhase4.Instance.AM;
        foreach (string state in (string[])[TestAnimationStrategy.SmallHitState, TestAnimationStrategy.LargeHitState])
        {
            // Comparing with true makes a hero without a graph fail the check instead of throwing.
            Need(hero.Graph?.Base.States.Any(candidate => candidate.Name == state && candidate.IsPlayedByName) == true, $"the hero plays no state {state} by name");
        }

        Need(hero.Graph?.Declares().Contains(NameHash.Of(TestAnimationStrategy.TugOfWarTrigger)) == true,
            $"no state of the hero's follows the trigger {TestAnimationStrategy.TugOfWarTrigger}");

        foreach (string path in Descriptions)
        {
            AnimatorStateDescription? description = Assets.Load<AnimatorStateDescription>(path);
            // The pattern rejects both null and an empty array. The loop below then runs over
            // nothing, so a missing asset costs one line and no exception.
            Need(description is { AnimatorStateDefines.Length: > 0 }, $"{path} is missing or empty");
            foreach (AnimatorStateDefine define in description?.AnimatorStateDefines ?? [])
            {
                // The hash stored with a state is worked out again from its path, so a path
                // changed without its hash shows up here.
                Need(define.FullPathHash == NameHash.Of(define.FullPath) && define.Motion is not null, $"{path}: {define.FullPath} has a wrong hash or no clip");
            }
        }

        foreach ((string path, string name, string[] sets) in ModelSets)
        {
            CharacterModelDescription? description = Assets.Load<CharacterModelDescription>(path);
            Transform? root = World.Find(name)?.Transform;
            Need(description is not null && root is not null, $"{path} or {name} is missing");
            // The paths come from the description and are searched for under the root, so without
            // either one the rest of this entry can't be checked.
            if (description is null || root is null)
            {
                continue;
            }

            PartsRelativePaths paths = description.RelativePathDefines;
            Need(root.Find(paths.AnimatorRPath)?.Get<Animator>() is not null, $"{name} has no animator at {paths.AnimatorRPath}");
            Need(root.Find(paths.HeadRPath)?.Get<SkinnedMeshRenderer>() is not null, $"{name} has no head at {paths.HeadRPath}");
            Need(root.Find(paths.BodyRPath)?.Get<SkinnedMeshRenderer>() is not null, $"{name} has no body at {paths.BodyRPath}");
            problems.AddRange(sets.Where(set => description.GetPartsDetailByName(set) is null).Select(set => $"{path} has no set {set}"));
            // A lookup that yields the dummy effect counts as a missing glow, just as null does.
            Need(root.Owner.GetInChildren<MaterialEffects>()?.GetMaterialEffect(TestAnimationStrategy.TreasureGoblinEffect) is { } glow
                && glow != MaterialEffects.DummyEffect, $"{name} has no {TestAnimationStrategy.TreasureGoblinEffect}");
        }

        Need(ObjectPoolManager.Get()._objPoolInfos.Any(pool => pool.ObjectType == eObjetPoolType.GOODIE_BAG), "no pool of the older goodie bag");
        SonelAudioDescription sounds = SonelAudioManager.GetDefaultDesc();
        // The scenery list is known by its parent's name, dd_Scenery. Its options are themselves
        // the ids that the sound description is asked for.
        foreach (UIDropdownCtrl list in World.FindAll<UIDropdownCtrl>().Where(list => list.Transform.Parent?.Owner.Name == "dd_Scenery"))
        {
            problems.AddRange(list.Options.Where(id => !sounds.HasSceneAmbianceEvent(id)).Select(id => $"{SceneNames.AnimationViewer}: the scenery {id} has no ambience"));
        }

        // Leaves developer mode off, whatever it was before the call.
        SceneMenuMgr.SetDeveloper(false);
        return problems;
    }
}
