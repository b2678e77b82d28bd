/*
 * Runs three separate checks and joins their lines: the corridor's chunks, the lane riders' strike
 * clips, and the tuning of the three throwers. The first two spawn copies under one switched-off
 * object, which is destroyed when all three are done; the third reads only data. Object names come
 * from the constants of the game code that looks them up, so the content is held to the same
 * names.
 */
using Brawler.Content.Bosses.Runner;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Runner;

namespace Brawler.Playtest.Checks;

/// <summary>
/// Proves the runner boss's content: the corridor's chunks by name, the bridges' objects that the ball and the end point need,
/// no obstacle where a checkpoint of the lanes starts, one completion key per strike clip, and throwers whose final records
/// each bring a citizen, with no shapes, which beat nobody, and no set that mixes heights.
/// </summary>
internal static class RunnerBossCheck
{
    /// <summary>
    /// The order counts as well as the names, since the lists are compared item by item.
    /// </summary>
    private static readonly string[] ChunkNames =
        ["B2_First", "B2_Chase_1", "B2_Chase_2", "B2_Chase_3", "B2_Bridge1", "B2_Lanes", "B2_Bridge2", "B2_Throwers"];

    public static IEnumerable<string> Problems()
    {
        var shelf = new SceneObject("RunnerBossCheck");
        shelf.SetActive(false);
        try
        {
            // The spreads finish the lazy checks before the finally block destroys the copies they
            // read.
            return [.. Chunks(shelf), .. Strikes(shelf), .. Throwers(RunnerBossTuning.Describe().SecondBossFightPhase3Parameter)];
        }
        finally
        {
            shelf.DestroyNow();
        }
    }

    private static IEnumerable<string> Chunks(SceneObject shelf)
    {
        string[] names = [.. RunnerBossChunks.All.Select(chunk => chunk.Name)];
        if (!names.SequenceEqual(ChunkNames))
        {
            yield return $"The corridor's chunks are {string.Join(", ", names)}, not {string.Join(", ", ChunkNames)}";
        }

        // These are spawned apart from the bridge copies below; Bridge2 is in both lists, so it is
        // spawned twice.
        foreach (Template quiet in (Template[])[RunnerBossChunks.First, RunnerBossChunks.Phase2, RunnerBossChunks.Bridge2])
        {
            if (quiet.Spawn(shelf).GetAllInChildren<HurtObstacle>().Any())
            {
                yield return $"{quiet.Name} is ridden in lanes, without jumps, yet holds an obstacle";
            }
        }

        foreach (Template template in (Template[])[RunnerBossChunks.Bridge1, RunnerBossChunks.Bridge2])
        {
            SceneObject chunk = template.Spawn(shelf);
            Transform? bridge = chunk.GetAllInChildren<Transform>().FirstOrDefault(t => t.Owner.Name == BrambixBallCollider.BridgeName);
            // A missing bridge, one without a collider and one with a solid collider all fail
            // here. The rest of the loop finds its objects by their place relative to the bridge,
            // so it is skipped.
            if (bridge?.Owner.Get<Collider>() is not { IsTrigger: true })
            {
                yield return $"{template.Name} has no trigger \"{BrambixBallCollider.BridgeName}\"";
                continue;
            }

            // The end point must be a sibling of the bridge, and the particles one level higher, a
            // child of the grandparent. Moving the bridge in the hierarchy breaks both lookups. An
            // object that is present but switched on is reported just like a missing one.
            if (bridge.Parent?.Find(RunnerNames.EndPointCollider) is not { Owner.ActiveSelf: false })
            {
                yield return $"{template.Name}'s bridge has no sleeping \"{RunnerNames.EndPointCollider}\" beside it";
            }

            if (bridge.Parent?.Parent?.Find(BrambixBallCollider.BridgeParticles) is not { Owner.ActiveSelf: false })
            {
                yield return $"{template.Name} has no sleeping \"{BrambixBallCollider.BridgeParticles}\" under the bridge's grandparent";
            }

            // The broken model must be present, switched off, and hold at least one rigid body.
            if (bridge.Find(BrambixBallCollider.BridgeModel) is null
                || bridge.Find(BrambixBallCollider.BrokenBridgeModel) is not { Owner.ActiveSelf: false } broken
                || !broken.Owner.GetAllInChildren<RigidBody>().Any())
            {
                yield return $"{template.Name}'s bridge needs its model and a sleeping broken one of loose pieces";
            }
        }
    }

    private static IEnumerable<string> Strikes(SceneObject shelf)
    {
        foreach (ObjectPoolPrefabInfo pool in LaneRiders.Pools)
        {
            Animator? animator = pool.Prefab.Spawn(shelf).GetInChildren<Animator>();
            // The expected key depends on the pool's type: the boss's second phase sends its own,
            // and every other pool shares the car's.
            string key = pool.ObjectType == eObjetPoolType.SECOND_BOSS_PHASE_TWO ? "Boss002_AttackComplete" : "EnemyCarAttackComplete";
            // Reads the first clip of the base layer's "Strike" state. A missing animator, graph,
            // state or clip gives null, which counts as 0 keys below and is reported as such.
            AnimationClip? strike = animator?.Graph?.Base.States.FirstOrDefault(state => state.Name == "Strike")?.Clips.FirstOrDefault();
            int keys = strike?.Events.Count(e => e.Name == key) ?? 0;
            if (keys != 1)
            {
                yield return $"{pool.Prefab.Name}'s strike sends \"{key}\" {keys} times, not once";
            }
        }
    }

    private static IEnumerable<string> Throwers(SecondBossFightPhase3Structure tuning)
    {
        if (tuning.HitCountsToKillBoss != 3)
        {
            yield return $"The throwers' kill count is {tuning.HitCountsToKillBoss}, not 3";
        }

        foreach (var (name, thrower) in ((string, SecondBossFightBombFlyingStructure)[])[
            ("small", tuning.SmallBombFlyingStructure), ("medium", tuning.MediumBombFlyingStructure), ("large", tuning.LargeBombFlyingStructure)])
        {
            // Basic and final sets are joined for the two rules on shapes and slots, which hold
            // for both.
            var sets = thrower.BasicThrowing.Concat(thrower.FinalThrowing).SelectMany(record => record.BombThrowingPatterns).ToList();
            // One citizen anywhere in the thrower's final records is enough; a citizen in the
            // basic records does not count.
            if (!thrower.FinalThrowing.SelectMany(record => record.BombThrowingPatterns)
                .Any(set => set.GetProjectileList().Contains(eBossProjectileType.CITIZEN)))
            {
                yield return $"The {name} thrower's final records hold no citizen: he could never be beaten";
            }

            if (sets.Any(set => set.GetProjectileList().Any(type => type is eBossProjectileType.L_SHAPE_OBJECT or eBossProjectileType.T_SHAPE_OBJECT)))
            {
                yield return $"The {name} thrower throws a shape, which counts a hit and beats nobody";
            }

            // Empty slots are left out of the count: CITIZEN, NONE, NONE fills one slot and
            // passes, while CITIZEN, CITIZEN, NONE fills two and is reported, though both are of
            // one type.
            if (sets.Any(set => set.GetProjectileList().Count(type => type != eBossProjectileType.NONE) > 1))
            {
                yield return $"A set of the {name} thrower fills more than one slot";
            }
        }
    }
}
