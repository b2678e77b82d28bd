/*
 * Spawns the ring's crate and boss under a switched-off object and measures them against the
 * constants that the ring's game code uses, then reads the clip events of the boss and the
 * citizen. The four In… methods are independent: each yields its own lines and none needs
 * another's result. The crate and the boss exist only inside the try block, so everything that
 * reads them must finish there. The version with parameters takes other templates and another hero
 * place, so the same rules can be run on altered content.
 */
using Brawler.Content.Arena.Ring;
using Brawler.Game.Animation;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Ring;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves boss 3's ring: the hero rides at the ring's radius on its floor; a crate is a stack level high, its top a ride
/// surface and its hurt trigger on its sides only; the tail reaches the ring's edge; the boss's clips count each scaffold
/// fall once, reset within 1.5 s, and never switch to the beat-up themselves; and a rescue moves and counts at one moment.
/// </summary>
internal static class RingCheck
{
    /// <summary>
    /// The slack for lengths that should be equal, in world units; only the tail's reach is allowed
    /// more.
    /// </summary>
    private const float Tolerance = 0.05f;

    /// <summary>
    /// Clip events are matched by method name as text. Renaming a receiver method changes the name
    /// sought here, and a clip that still holds the old text then counts as sending nothing.
    /// </summary>
    private static readonly string FallEvent = nameof(BossAniEventRecevier.Boss003_02_UpdateScaffolfFallingAmount);
    private static readonly string SecondSwitch = nameof(BossAniEventRecevier.Boss003_02_GoToNextPhase);
    private static readonly string ResetEvent = nameof(BossAniEventRecevier.Boss003_02_ResetSceneObjects);

    public static IEnumerable<string> Problems() => Problems(RingTemplates.Crate, RingTemplates.Boss, RingScene.HeroPlace);

    /// <summary>
    /// The optional tamper gets the spawned crate and boss before they are read, so a caller can
    /// alter those copies and see which lines come back.
    /// </summary>
    public static List<string> Problems(Template crate, Template boss, Vector3 heroPlace, Action<SceneObject, SceneObject>? tamper = null)
    {
        var shelf = new SceneObject("RingCheck");
        shelf.SetActive(false);
        try
        {
            var (crateRoot, bossRoot) = (crate.SpawnInactive(shelf), boss.SpawnInactive(shelf));
            tamper?.Invoke(crateRoot, bossRoot);
            // The spreads run all four lazy checks to their end inside the try; returned unread,
            // they would look at objects that the finally block has destroyed.
            return [.. InPlace(heroPlace), .. InCrate(crateRoot), .. InBoss(bossRoot), .. InCitizen()];
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    private static IEnumerable<string> InPlace(Vector3 place)
    {
        // Height is dropped before the length is taken, so the radius is measured flat and the
        // height is judged apart: a place at the right radius but 1 above the floor still fails.
        if (MathF.Abs(place.WithY(0).Length() - RotateSceneObjectSlotManager.RADIUS) > Tolerance || MathF.Abs(place.Y) > Tolerance)
        {
            yield return $"The ring's hero locator stands at {place}, not 87 from the origin at floor height";
        }
    }

    private static IEnumerable<string> InCrate(SceneObject root)
    {
        float level = RotateSceneObjectSlot.LEVEL_HEIGHT;
        if (MathF.Abs(level - 14.7f) > Tolerance)
        {
            yield return $"A stack level is {level} high, not 14.7";
        }

        int terrain = Layers.Named(RunnerNames.TerrainLayer);
        BoxCollider? top = root.GetAllInChildren<BoxCollider>().FirstOrDefault(box => !box.IsTrigger && box.Owner.Layer == terrain);
        // The top is the box's centre plus half its height: centred at 7.35 and 14.7 high, it ends
        // at 14.7, one stack level.
        if (top is null || top.Owner.Get<PlatformInfo>() is null)
        {
            yield return "The crate's top is no \"Terrain\" collider with a PlatformInfo";
        }
        else if (MathF.Abs(top.Center.Y + (top.Size.Y / 2) - level) > Tolerance)
        {
            yield return $"The crate's top is at {top.Center.Y + (top.Size.Y / 2)}, not at 14.7";
        }

        if (root.GetInChildren<HurtObstacle>() is not { } obstacle || obstacle.Owner.Get<BoxCollider>() is not { IsTrigger: true } sides)
        {
            yield return "The crate has no HurtObstacle on a trigger box";
            yield break;
        }

        // The trigger must stop 1 below the level, at 13.7 for 14.7, which keeps it off the ride
        // surface. Its lower end may lie under the ground but not start above it, or there would
        // be a gap at the foot.
        float sidesTop = sides.Center.Y + (sides.Size.Y / 2);
        if (MathF.Abs(sidesTop - (level - 1)) > Tolerance || sides.Center.Y - (sides.Size.Y / 2) > Tolerance)
        {
            yield return $"The crate's hurt trigger reaches {sidesTop}, not from the ground to 1 under its top";
        }

        if (obstacle.Owner.Layer == 0)
        {
            yield return "The crate's hurt trigger is on \"Default\"";
        }

        if (obstacle.DecreaseHpAmount != 5 || obstacle.DecreaseSeedAmount != 0)
        {
            yield return $"The crate costs {obstacle.DecreaseHpAmount} HP and {obstacle.DecreaseSeedAmount} seeds, not 5 and none";
        }
    }

    private static IEnumerable<string> InBoss(SceneObject root)
    {
        RigDictionary? rig = root.GetInChildren<RigDictionary>();
        if (rig?.FindRigTransformByName("Tail") is not { } tail || rig.FindRigTransformByName("RightHand") is null)
        {
            yield return "The ring's boss has no \"Tail\" and \"RightHand\" in his rig";
        }
        else
        {
            // The reach is measured flat from the boss's root in the pose he is spawned in, with a
            // slack of 1 instead of Tolerance.
            float reach = (tail.Position - root.Transform.Position).WithY(0).Length();
            if (MathF.Abs(reach - RotateSceneObjectSlotManager.RADIUS) > 1)
            {
                yield return $"The boss's tail reaches {reach:0.0}, not the ring's 87";
            }
        }

        if (root.GetInChildren<Animator>()?.Graph is not { } graph)
        {
            yield return "The ring's boss has no graph";
            yield break;
        }

        GraphState[] states = [.. graph.Layers.SelectMany(layer => layer.States)];
        // Counts over all clips of a state, so a clip that two states share is counted once for
        // each.
        int Count(GraphState state, string name) => state.Clips.Sum(clip => clip.Events.Count(e => e.Name == name));
        int falls = states.Sum(state => Count(state, FallEvent));
        // Holds one entry per transition, not per state: a state that two any-state transitions
        // enter appears twice.
        GraphState[] detached = [.. graph.Layers.SelectMany(layer => layer.AnyStateTransitions).Select(way => way.Target)
            .Where(state => Count(state, FallEvent) > 0)];
        // Both numbers must be 1. With one event in a state that only an ordinary transition
        // enters, falls is 1 but detached is empty, and that is reported too.
        if (falls != 1 || detached.Length != 1)
        {
            yield return $"The boss's graph counts a scaffold fall {falls} times, from {detached.Length} states that \"DoDetach\" enters: once, in one";
        }

        if (states.Sum(state => Count(state, SecondSwitch)) is > 0 and int switches)
        {
            yield return $"The boss's clips send {SecondSwitch} {switches} times: a second switch to the beat-up, without the fade";
        }

        foreach (GraphState state in states.Where(state => Count(state, ResetEvent) > 0))
        {
            // First cannot come up empty, because the loop keeps only states with such an event.
            // The time is counted within the event's own clip.
            if (state.Clips.SelectMany(clip => clip.Events).First(e => e.Name == ResetEvent).Time > 1.5f)
            {
                yield return $"The boss's {state.Name} resets the ring later than 1.5 s into it";
            }
        }
    }

    private static IEnumerable<string> InCitizen()
    {
        string move = nameof(MiscAniEventReceiver.CitizenMoveToRope), count = nameof(MiscAniEventReceiver.RescueCitizen);
        foreach (GraphState state in RingGraphs.Citizen().Base.States)
        {
            foreach (AnimationClip clip in state.Clips)
            {
                // FindIndex gives -1 for a missing event. Move at 2 and count at 3 with equal
                // times passes, and so does a clip with neither. The test for moved below 0 is
                // needed because a lone count at 0 would equal -1 + 1; it also comes before the
                // times are read, so no index is out of range.
                int moved = clip.Events.ToList().FindIndex(e => e.Name == move), counted = clip.Events.ToList().FindIndex(e => e.Name == count);
                if ((moved >= 0 || counted >= 0) && (moved < 0 || counted != moved + 1 || clip.Events[moved].Time != clip.Events[counted].Time))
                {
                    yield return $"The citizen's {clip.Name} does not send {move} and then {count} at one moment";
                }
            }
        }
    }
}
