using Brawler.Content.Arena.Cages;
using Brawler.Content.Arena.Ring;
using Brawler.Content.Posing;
using Brawler.Game.Bosses.BeatUp;
using Brawler.Game.Bosses.Ring;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 3's ring: its slots, the boss's turn and sweeps, its layouts, and the faults of its attack loop.</summary>
public class RingTests
{
    private static RotateSceneManager Ring => RotateSceneManager.Get()!;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 6)]
    [InlineData(180, 12)]
    [InlineData(181, 12)]
    [InlineData(359, 23)]
    [InlineData(359.9999f, 23)]
    public void ARingAngleLiesInItsSlot(float degrees, int slot)
    {
        float a = float.DegreesToRadians(degrees);
        Assert.Equal(slot, RotateSceneObjectSlotManager.SlotOfRingPoint(new Vector3(-MathF.Cos(a) * 87, 5, MathF.Sin(a) * 87)));
    }

    [Theory]
    [InlineData(0, 285)]
    [InlineData(5, 0)]
    [InlineData(23, 270)]
    public void TheBossTurnsToTheEndOfTheHerosSlot(int slot, float yaw) => Assert.Equal(yaw, RotateSceneManager.GoalYaw(slot), 3);

    [Theory]
    [InlineData(3, 6, new[] { 4, 5, 6 })]
    [InlineData(1, 22, new[] { 0, 23, 22 })]
    [InlineData(7, 7, new int[0])]
    public void ASweepPassesEverySlotBetweenTwoFrames(int from, int to, int[] passed) =>
        Assert.Equal(passed, RotateSceneObjectSlotManager.Passed(from, to));

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 9.9f, true)]
    [InlineData(true, 14.7f, false)]
    [InlineData(false, 0, false)]
    [InlineData(false, 14.7f, true)]
    [InlineData(false, 17.55f, true)]
    [InlineData(false, 29.4f, false)]
    public void EachSweepHurtsInItsBand(bool low, float height, bool hits) => Assert.Equal(hits, RotateSceneObjectSlotManager.Hits(low, height));

    [Fact]
    public void TheRingTurnsItsQuietZoneAtTheHeroFirst() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Assert.Equal(Vector3.Zero, Ring.Transform.Position);
        Assert.True(Vector3.Distance(Ring.Root.Up, Vector3.UnitY) < 1e-4f);
        Assert.Equal(87, Sight.Hero.Transform.Position.WithY(0).Length(), 2);

        // The first layout leaves his slot, the five after it and the one before it without crates; he may have ridden into
        // the next slot since. A citizen may still stand there, where the last placement wraps round.
        int p = RingSight.HeroSlot;
        foreach (int k in (int[])[-1, 0, 1, 2, 3, 4])
        {
            Assert.Equal(0, Ring.SlotManager.GetCrateQuantity((p + k + 24) % 24));
        }

        Assert.True(Ring.SlotManager.GetTotalCrateQuantity() > 0);
        float into = RingSight.DegreesIntoSlot();
        game.WaitUntil(() => RingSight.HeroSlot != p, 3);
        Assert.Equal((p + 1) % 24, RingSight.HeroSlot);
        Assert.True(into < 15);
    });

    [Fact]
    public void AStoppedLoopSendsNoAttackThatItsTurnQueued() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Ring.StopAttacking();
        Ring.DoRandomAttack();
        game.WaitUntil(() => Ring.HasDelayCall(Ring.DoAttackAfterRotating), 2);
        Ring.StopAttacking();
        game.TryWaitUntil(() => false, 2);
        Assert.NotEqual(RingSight.Sweep.Tail, RingSight.Sweeping);
        Assert.NotEqual(RingSight.Sweep.Hand, RingSight.Sweeping);
    });

    [Fact]
    public void ASweepThatSkipsSlotsInOneFrameStillBreaksEach() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Ring.StopAttacking();
        RotateSceneObjectSlotManager slots = Ring.SlotManager;
        foreach (RotateSceneObjectSlot slot in slots.Slots)
        {
            slot.BreakAllObjects(false);
            slot.SpawnCrate();
        }

        Transform boss = Boss003RunnerPhaseCtrl.Get()!.Transform;
        slots.StartLowAttackDetecting();
        slots.Update();
        int first = slots.Slots.Count(slot => slot.Objects.Count == 0);
        boss.LocalRotation = Rotations.Euler(0, boss.LocalEulerAngles.Y - 60, 0);
        slots.Update();
        slots.StopAttackDetecting();
        Assert.Equal(1, first);
        Assert.Equal(5, slots.Slots.Count(slot => slot.Objects.Count == 0));
    });

    [Fact]
    public void EachDetachCountsOneFall() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Ring.StopAttacking();
        Boss003RunnerPhaseCtrl.Get()!.Animator.SetTrigger("DoDetach");
        game.WaitUntil(() => Ring.ScaffoldFallingTimes > 0, 2);
        game.TryWaitUntil(() => false, 2);
        Assert.Equal(1, Ring.ScaffoldFallingTimes);
    });

    /// <summary>His bar stays in the ring; the bar beneath it loses half at each scaffold he falls from.</summary>
    [Fact]
    public void EachFallTakesHalfOfTheBarBeneathHis() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        UIBossHP bar = UIBossHP.Instance!;
        Assert.True(bar.IsShowing);
        List<float> fills = [bar.pic_HPBar_2nd!.FillAmount];
        Ring.StopAttacking();
        for (int fall = 1; fall <= 2; fall++)
        {
            Ring.CountScaffoldFall();
            fills.Add(bar.pic_HPBar_2nd.FillAmount);
        }

        Assert.Equal([1, 0.5f, 0], fills);
        Assert.True(bar.IsShowing);
    });

    /// <summary>Leaving the ring takes the boss's model and the ring, not the scenery's manager, so the beat-up stands in its court.</summary>
    [Fact]
    public void TheBeatUpAfterTheRingStandsInTheStagesCourt() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Ring.GoToNextPhase();
        game.WaitUntil(() => World.FindAny<GameplayStrategy>()!.GetCurrentStrategy() is ThirdBossFight_BeatUpStageStrategy, 3);
        game.TryWaitUntil(() => false, 1);
        SceneObjectManager scenery = SceneObjectManager.Get();
        Assert.True(scenery.IsAlive());
        string[] parts = [.. scenery.SceneObjectRoot.Children.Select(part => part.Owner.Name)];
        Assert.Contains(SceneObjectManager.GetBackgroundID(ThirdBossFight_BeatUpStageStrategy.StageID), parts);
        Assert.DoesNotContain(RingTemplates.Ring.Name, parts);
    });

    [Fact]
    public void ACrateGoneBeforeItLandsStillEndsTheRespawn() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Ring.StopAttacking();
        Ring.BreakAndRespawnAllCrates(tween: true);
        Assert.True(Ring.SlotManager.Respawning);
        RotateSceneObjectSlot stack = Ring.SlotManager.Slots.Last(slot => slot.GetCrateQuantity() > 0);
        stack.Objects[0].Owner.Destroy();
        game.WaitUntil(() => !Ring.SlotManager.Respawning, 3);
        Assert.True(Ring.SlotManager.GetTotalCitizenQuantity() > 0);
    });

    [Theory]
    [InlineData("none", "")]
    [InlineData("top", "top is at 13.7")]
    [InlineData("sides", "hurt trigger reaches 14.7")]
    [InlineData("place", "not 87 from the origin")]
    public void TheRingsCheckNamesTheBrokenConstant(string broken, string culprit) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Vector3 place = broken == "place" ? new Vector3(-80, 0, 0) : RingScene.HeroPlace;
        List<string> problems = RingCheck.Problems(RingTemplates.Crate, RingTemplates.Boss, place, (crate, _) =>
        {
            if (broken == "top")
            {
                crate.Find("Top")!.Require<BoxCollider>().Center -= Vector3.UnitY;
            }
            else if (broken == "sides")
            {
                crate.Find("Sides")!.Require<BoxCollider>().Size += Vector3.UnitY;
                crate.Find("Sides")!.Require<BoxCollider>().Center += Vector3.UnitY / 2;
            }
        });

        if (culprit.Length == 0)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, problem => problem.Contains(culprit, StringComparison.Ordinal));
        }
    });

    /// <summary>
    /// Between sweeps his right fist lies on the ladle's handle. (Through a sweep the ladle whips a full turn round him, which no
    /// arm can follow, and he lets it fly.)
    /// </summary>
    [Fact]
    public void HisRightFistHoldsTheLadleBetweenSweeps() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Boss003RunnerPhaseCtrl boss = Boss003RunnerPhaseCtrl.Get()!;
        Transform fist = boss.Animator.Owner.Find(BoneTree.PathOf(Bone.RightHand, CageWallGraphs.Darad))!.Transform;
        Transform root = boss.RigDictionary!.FindRigTransformByName("RightHand1")!;
        Transform next = boss.RigDictionary!.FindRigTransformByName("RightHand2")!;
        float farthest = 0;
        int held = 0;
        for (int step = 0; step < 30 * 12; step++)
        {
            game.Step();
            if (boss.Animator.CurrentState().Name is RingGraphs.TailSweepState or RingGraphs.HandSweepState || boss.Animator.IsInTransition())
            {
                continue;
            }

            held++;
            farthest = MathF.Max(farthest, FromSegment(fist.Position, root.Position, next.Position));
        }

        Assert.True(held > 30 * 3, $"only {held} frames between sweeps");
        Assert.True(farthest < MaxGripGap, $"his wrist came {farthest:0.#} from the handle");
    });

    /// <summary>
    /// The ring's resting camera keeps him below the bars and counters along the top of the screen: over the first sweeps his
    /// head stays below the top sixth and his fists, raised for the ladle, below the top tenth, while the hero rides clear of
    /// the bottom edge.
    /// </summary>
    [Fact]
    public void TheRingsCameraKeepsTheBossBelowTheTopBarAndTheHeroInView() => Fresh.Run(() =>
    {
        using Playthrough game = OpenRing();
        Boss003RunnerPhaseCtrl boss = Boss003RunnerPhaseCtrl.Get()!;
        Transform Of(Bone bone) => boss.Animator.Owner.Find(BoneTree.PathOf(bone, CageWallGraphs.Darad))!.Transform;
        var (head, fists) = (Of(Bone.Head), (Transform[])[Of(Bone.LeftHand), Of(Bone.RightHand)]);
        Camera camera = Camera.Main!;
        float highestHead = 0, highestFist = 0, lowestHero = 1;
        for (int step = 0; step < 30 * 10; step++)
        {
            game.Step();
            highestHead = MathF.Max(highestHead, camera.WorldToViewport(head.Position).Y);
            highestFist = MathF.Max(highestFist, fists.Max(fist => camera.WorldToViewport(fist.Position).Y));
            lowestHero = MathF.Min(lowestHero, camera.WorldToViewport(Sight.Hero.Transform.Position).Y);
        }

        // The bone is the base of his head; its crown stands some twentieth of the screen higher.
        Assert.InRange(highestHead, 0.5f, 5 / 6f - 0.05f);
        Assert.InRange(highestFist, 0.5f, 0.9f);
        Assert.InRange(lowestHero, 0.05f, 0.5f);
    });

    /// <summary>From his wrist to the handle's axis, in world units, against a boss some 36 tall: about his fist's width.</summary>
    private const float MaxGripGap = 5;

    private static float FromSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        Vector3 along = to - from;
        float share = Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + (along * share));
    }

    private static Playthrough OpenRing()
    {
        var game = new Playthrough();
        game.OpenStage("3-10");
        StageOpening.Skip(game, StageOpening.Ring);
        game.WaitUntil(() => RingSight.IsOnRing && Sight.Hero.IsInState<RunnerIdle>(), 2);
        return game;
    }
}
