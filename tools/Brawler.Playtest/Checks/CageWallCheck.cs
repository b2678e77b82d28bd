/*
 * Each finding is one sentence, so an empty list means that the wall passes. The parameterless
 * Problems hands the content's templates, a newly built boss graph and the tuning to the overload,
 * which spawns wall and cage, lets a test alter them, and joins the findings of four iterators.
 * InWall and InCage measure the spawned objects, InBoss walks the animation graph, and InTuning
 * reads plain numbers. The spawned objects last only until the overload returns.
 */
using Brawler.Content.Arena.Cages;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves the cage wall's geometry, which the hero's rays presuppose: the spacing, slot 0, the cage's collider and climb
/// locator, the camera; that the boss's clips run the attack queue and his graph names no state that would stop it; and that
/// every phase's new cages hold citizens, without which thirty cannot be freed.
/// </summary>
internal static class CageWallCheck
{
    /// <summary>
    /// Serves the wall's offset, slot 0 and the collider's upper bound; the messages spell out 13,
    /// so a change must reach them too.
    /// </summary>
    private const float Spacing = 13;
    private const float Tolerance = 0.01f;
    private static readonly Vector3 ColliderInside = new(0, 6, 0);
    private static readonly string[] QueueEvents =
        [nameof(BossAniEventRecevier.ShowVeryDangerCubeEffect), nameof(BossAniEventRecevier.Boss003_RegularAttackHitVud)];

    public static IEnumerable<string> Problems() => Problems(
        CageTemplates.Wall, CageTemplates.Cage, CageWallGraphs.BuildBoss(), CageWallTuning.Wall);

    /// <param name="tamper">Changes the spawned wall and cage before they are looked at, as a test does.</param>
    public static List<string> Problems(
        Template wall, Template cage, AnimationGraph boss, ThirdBossFightStructure tuning, Action<SceneObject, SceneObject>? tamper = null)
    {
        var shelf = new SceneObject("CageWallCheck");
        shelf.SetActive(false);
        try
        {
            var (wallRoot, cageRoot) = (wall.SpawnInactive(shelf), cage.SpawnInactive(shelf));
            tamper?.Invoke(wallRoot, cageRoot);
            // The spreads run the lazy iterators to their end here, while the spawned objects
            // still exist; returned unexpanded, they would first run after the finally block had
            // destroyed the shelf.
            return [.. InWall(wallRoot), .. InCage(cageRoot), .. InBoss(boss), .. InTuning(tuning)];
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    private static IEnumerable<string> InWall(SceneObject root)
    {
        ThirdBossFightObjects wall = root.Require<ThirdBossFightObjects>();
        if (Vector2.Distance(wall._offset, new Vector2(Spacing)) > Tolerance)
        {
            yield return $"The cage wall's spacing is {wall._offset.X} by {wall._offset.Y}, not 13 by 13";
        }

        Vector3 slot0 = wall._originReference.Position - root.Transform.Position;
        // Depth is dropped, so only x and y count. Height is tested against the root and again in
        // the world, so a root raised by 1 fails even with slot 0 at (-13, 0) relative to it.
        if (Vector3.Distance(slot0 with { Z = 0 }, new Vector3(-Spacing, 0, 0)) > Tolerance || MathF.Abs(wall._originReference.Position.Y) > Tolerance)
        {
            yield return $"The cage wall's slot 0 stands at {slot0}, not at x -13 and y 0";
        }

        // For unit vectors, a dot product of 0.95 allows a tilt of about 18 degrees from +z.
        if (wall._usingCamera.Owner.Tag != Camera.MainTag || Vector3.Dot(wall._usingCamera.Transform.Forward, Vector3.UnitZ) < 0.95f)
        {
            yield return "The cage wall's camera is not a main camera looking along +z";
        }

        if (wall._hintCubes.Length != 9)
        {
            yield return $"The cage wall has {wall._hintCubes.Length} hint cubes, not 9";
        }
    }

    private static IEnumerable<string> InCage(SceneObject root)
    {
        BossFightCageCtrl cage = root.Require<BossFightCageCtrl>();
        if (root.Find("Collider")?.Get<BoxCollider>() is not { } box)
        {
            yield return "The cage has no box child \"Collider\"";
        }
        else
        {
            Vector3 half = box.Size / 2;
            Vector3 offset = box.Center - ColliderInside;
            // The hero hangs on the -z side, so the front is the face with the smaller z: a box
            // centred at z 0 and 12 deep has it at -6, within the limits below.
            float front = box.Center.Z - half.Z;
            if (box.Size.X >= Spacing || box.Size.Y >= Spacing)
            {
                yield return $"The cage's collider is {box.Size.X} by {box.Size.Y}: under 13 by 13, no ray starts in a neighbour";
            }

            if (MathF.Abs(offset.X) > half.X || MathF.Abs(offset.Y) > half.Y || MathF.Abs(offset.Z) > half.Z)
            {
                yield return "The cage's collider does not hold (0, 6, 0), where the hero's rays start";
            }

            if (front is < -8.5f or > -3.5f)
            {
                yield return $"The cage's collider has its front at z {front}, not between -8.5 and -3.5";
            }
        }

        if (Vector3.Distance(cage._climbLocator.LocalPosition, PlayerCtrl3rdBossFightExt.HangOffset) > Tolerance)
        {
            yield return $"The cage's climb locator is at {cage._climbLocator.LocalPosition}, not (0, 0, -8.5)";
        }

        if (cage._animator.Owner.Find("Cage_base") is null)
        {
            yield return "The cage's animator has no \"Cage_base\"";
        }
    }

    private static IEnumerable<string> InBoss(AnimationGraph boss)
    {
        List<GraphState> states = [.. boss.Layers.SelectMany(layer => layer.States)];
        foreach (GraphState state in states)
        {
            foreach (string logic in LogicOf(state).Where(name => name != nameof(Boss003_Idle)))
            {
                yield return $"Boss 3's state \"{state.Name}\" names \"{logic}\": only {nameof(Boss003_Idle)}, or leaving it stops his attacks";
            }
        }

        // First throws when no state names Boss003_Idle, so the graph must have one; attacks are
        // followed from it and back to it.
        GraphState idle = states.First(state => LogicOf(state).Contains(nameof(Boss003_Idle)));
        // Only a direct target of idle whose own clips send a queue event counts as the start of
        // an attack; Distinct keeps two transitions to one state from reporting it twice.
        foreach (GraphState windUp in idle.Transitions.Select(way => way.Target).Where(state => QueueEventsOf(state) > 0).Distinct())
        {
            int events = QueueEventsIn(windUp, idle, []);
            if (events is not (2 or 3))
            {
                yield return $"Boss 3's attack from \"{windUp.Name}\" runs {events} steps of the attack queue, not 2 or 3";
            }
        }
    }

    private static IEnumerable<string> InTuning(ThirdBossFightStructure tuning)
    {
        // The tuning's numbering runs against the messages': "phase 1" reads Phase3SpawnRatio, and
        // "fury" reads Phase1SpawnRatio.
        foreach (var (name, ratio) in (List<(string, SpawnCageTypeRatio)>)
            [("phase 1", tuning.Phase3SpawnRatio), ("phase 2", tuning.Phase2SpawnRatio), ("fury", tuning.Phase1SpawnRatio)])
        {
            if (ratio.CitizenRatio <= 0)
            {
                yield return $"Boss 3's new cages in {name} hold no citizens, so the wall cannot be won";
            }
        }
    }

    /// <summary>Along the states an attack passes through until it is back in idle.</summary>
    private static int QueueEventsIn(GraphState state, GraphState idle, HashSet<GraphState> seen)
    {
        // The set ends loops and counts a state once where branches meet. Branches are added, not
        // compared: a wind-up with one event that leads to two different strikes with one each
        // gives 1 + 1 + 1 = 3.
        if (state == idle || !seen.Add(state))
        {
            return 0;
        }

        return QueueEventsOf(state) + state.Transitions.Sum(way => QueueEventsIn(way.Target, idle, seen));
    }

    private static int QueueEventsOf(GraphState state) =>
        state.Clips.Sum(clip => clip.Events.Count(clipEvent => QueueEvents.Contains(clipEvent.Name)));

    /// <summary>
    /// Behaviours holds factories, so each is called to make an instance whose _toStateName can be
    /// read; other kinds of behaviour are dropped.
    /// </summary>
    private static IEnumerable<string> LogicOf(GraphState state) =>
        state.Behaviours.Select(make => make()).OfType<ChangeLogicState>().Select(change => change._toStateName);
}
