/*
 * The parameterless Problems supplies the tuning, the bombers' graph and SceneLayout, and the
 * overload joins the findings of InTuning, InLayout and InBombers into a list that is empty when
 * the climb passes. Nothing is spawned: the checks work on numbers and clip events alone, so a
 * test can pass a Layout with one value changed and see which rule speaks up.
 */
using Brawler.Content.Arena.Cages;
using Brawler.Content.Arena.MiniBoss3;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves what mini-boss 3's climb relies on: every stage throws, by patterns that reach the middle lane, or a player who never
/// moves would win; no new cage holds a citizen; the camera starts level with the wall's foot and looks along +z, with the bomb
/// point at the hero's depth above the view and the plank detector below it; two bombers, whose only clip with the vanish key
/// sends it once.
/// </summary>
internal static class ClimbCheck
{
    private const float Tolerance = 0.01f;
    private static readonly string Vanish = nameof(BossAniEventRecevier.MiniBoss003_VanishBombs);

    /// <summary>The scene's own values, as a test may change them one at a time.</summary>
    internal sealed record Layout(Vector3 CameraPlace, float FieldOfView, Vector3 HighCentre, Vector3 PlankDetector, int Bombers);

    /// <summary>
    /// CameraPlace is a place in the world, the wall's plus the camera's offset from it, while
    /// InLayout reads HighCentre and PlankDetector as offsets from the camera.
    /// </summary>
    public static Layout SceneLayout => new(
        CageTemplates.WallPlace + CageTemplates.ClimbCameraPlace, CageTemplates.ClimbFieldOfView, MiniBoss3Scene.HighCentre,
        MiniBoss3Scene.PlankDetector, MiniBoss3Scene.BomberPlaces.Length);

    public static IEnumerable<string> Problems() => Problems(MiniBoss3Tuning.Fight, Assets.Require<AnimationGraph>(MiniBoss3Figures.GraphPath), SceneLayout);

    public static List<string> Problems(ThirdMiniBossFightStructure tuning, AnimationGraph bombers, Layout layout) =>
        [.. InTuning(tuning), .. InLayout(layout), .. InBombers(bombers, layout.Bombers)];

    private static IEnumerable<string> InTuning(ThirdMiniBossFightStructure tuning)
    {
        var stages = new (string Name, bool Throws, FirstMiniBossFightThrowingSetIndex[] Sets, SpawnCageTypeRatio Ratio)[]
        {
            ("stage 1", tuning.FirstStageThrowingBombs, tuning.FirstStageBombthrowingSets, tuning.FirstStageSpawnCageTypeRatio),
            ("stage 2", tuning.SecondStageThrowingBombs, tuning.SecondStageBombthrowingSets, tuning.SecondStageSpawnCageTypeRatio),
            ("stage 3", tuning.ThirdStageThrowingBombs, tuning.ThirdStageBombthrowingSets, tuning.ThirdStageSpawnCageTypeRatio),
        };
        foreach (var (name, throws, sets, ratio) in stages)
        {
            // Patterns are looked at only where the stage throws, so a stage gives at most one of
            // these two findings; an empty pattern list counts as none reaching the middle.
            if (!throws)
            {
                yield return $"Mini-boss 3's {name} throws no bombs, so a player who never moves wins it";
            }
            else if (!sets.Any(set => set.Middle == eBossProjectileType.BOMB))
            {
                yield return $"Mini-boss 3's {name} has no pattern that reaches the middle lane, so a player who never moves wins it";
            }

            if (ratio.CitizenRatio > 0)
            {
                yield return $"Mini-boss 3's {name} cages hold citizens, who can be neither freed nor lost there";
            }
        }

        // Three cages make a row, so the least that passes is ten rows: 27 is too few, and 31
        // leaves a row unfinished.
        if (tuning.TotalCageAmounts % 3 != 0 || tuning.TotalCageAmounts < 30)
        {
            yield return $"Mini-boss 3's wall has {tuning.TotalCageAmounts} cages, not whole rows reaching above the first screen";
        }
    }

    private static IEnumerable<string> InLayout(Layout layout)
    {
        if (MathF.Abs(layout.CameraPlace.Y) > Tolerance)
        {
            yield return $"Mini-boss 3's camera starts at y {layout.CameraPlace.Y}, not 0: the climb ends at an absolute height";
        }

        // CameraPlace already includes the wall's z, so in the scene's layout that z cancels out.
        // With a hang offset of -8.5 and a camera 40 before the wall, the depth is -8.5 + 40 =
        // 31.5.
        float heroDepth = CageTemplates.WallPlace.Z + PlayerCtrl3rdBossFightExt.HangOffset.Z - layout.CameraPlace.Z;
        if (MathF.Abs(layout.HighCentre.Z - heroDepth) > Tolerance)
        {
            yield return $"Mini-boss 3's bombs start {layout.HighCentre.Z} in front of the camera, not at the hero's {heroDepth}";
        }

        // Half the view's height at a depth: for a field of view of 60 degrees and a depth of 30,
        // 30 * tan(30°) is about 17.3. At that depth the bomb point needs y 17.3 or more, and the
        // plank detector -17.3 or less.
        float halfHeight(float depth) => depth * MathF.Tan(float.DegreesToRadians(layout.FieldOfView / 2));
        if (layout.HighCentre.Y < halfHeight(layout.HighCentre.Z))
        {
            yield return "Mini-boss 3's bombs appear inside the view rather than above it";
        }

        if (layout.PlankDetector.Y > -halfHeight(layout.PlankDetector.Z))
        {
            yield return "Mini-boss 3's plank detector lies inside the view rather than below it";
        }

        if (layout.Bombers < 2)
        {
            yield return $"Mini-boss 3 has {layout.Bombers} bombers, not two";
        }
    }

    private static IEnumerable<string> InBombers(AnimationGraph bombers, int count)
    {
        // Without Distinct, a clip shared by two states would count as two vanishing clips.
        List<AnimationClip> clips = [.. bombers.Layers.SelectMany(layer => layer.States).SelectMany(state => state.Clips).Distinct()];
        List<AnimationClip> vanishing = [.. clips.Where(clip => clip.Events.Any(clipEvent => clipEvent.Name == Vanish))];
        // The count is tested first, so vanishing[0] exists when it is read; a single clip that
        // holds the key twice fails as well.
        if (vanishing.Count != 1 || vanishing[0].Events.Count(clipEvent => clipEvent.Name == Vanish) != 1)
        {
            yield return $"The bombers' {Vanish} is sent by {vanishing.Count} clips: one clip must send it once, as each pays 125 seeds";
        }
    }
}
