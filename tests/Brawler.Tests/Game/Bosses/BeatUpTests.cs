using System.Globalization;
using Brawler.Content.Hud;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.BeatUp;
using Brawler.Game.Fight.Hero;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 3's beat-up, entered as the ring hands over to it and played by raw input.</summary>
public class BeatUpTests
{
    private static Boss003BeatUpPhaseCtrl Boss => Boss003BeatUpPhaseCtrl.Get()!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLeapIsASwipeUpAndLosingItCostsTen(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad);
        game.WaitUntil(() => Sight.IsInPattern, 2.5f);
        Assert.Equal(eBoss003Phase03TIA.INITIAL, Boss.LastTIAType);

        // Left alone, the arrow runs out: ten hit points, and the leap is asked again.
        game.WaitUntil(() => !Sight.IsInPattern, 3);
        Assert.Equal(90, Sight.Hero.RodaHPCtrl.NowHP);
        game.WaitUntil(() => Sight.IsInPattern, 2.5f);
        Assert.Equal(eBoss003Phase03TIA.INITIAL, Boss.LastTIAType);

        // The arrow starts listening in its first frame, after the pad has been polled, as after the boot; the push comes a frame on.
        game.Step();
        Hands.For(game).Swipe(Screen.Size * new Vector2(0.5f, 0.4f), Vector2.UnitY);
        game.WaitUntil(() => Sight.Hero.Transform.Parent == Fighting.Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR), 2);
        game.WaitUntil(() => Sight.IsInPattern, 2.5f);
        Assert.NotEqual(eBoss003Phase03TIA.INITIAL, Boss.LastTIAType);
    });

    /// <summary>He has boss 1's hit points here as on the wall, and his bar waits for his first dizzy spell.</summary>
    [Fact]
    public void HeHasBossOnesHitPointsAndHisBarWaits() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        float max = QuillmooreParameter.Instance.UsingParam.Boss1Parameter.MaxHP;
        Assert.Equal((max, max), (Boss003Ctrl.Get()!.HpCtrl.MaxHP, UIBossHP.Instance!.MaxHP));
        Assert.False(UIBossHP.Instance.IsShowing);

        // Below the fighters here, where on the wall and in the ring it kept to the top strip.
        UiRect bar = UiRect.Of(UIBossHP.Instance.win_BossHP);
        Assert.True(bar.ScreenCentre.Y < Screen.Height * 0.2f, "the bar is not below the fighters");

        // And the damage pops above it, not off the bottom of the screen.
        Assert.True(UiRect.Of(UIBossHP.Instance.lab_Damage!.Owner).ScreenCentre.Y > bar.ScreenCentre.Y, "the damage pops under the bar");
    });

    /// <summary>Patterns, guard, two crushes and the KO icon dropped on him; then the results, his seeds, the credits and the title.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APerfectPlayerExecutesHimAndTheCreditsEndAtTheTitle(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad);
        StageKind kind = StageKinds.For(SceneNames.Boss3)!;
        int crushes = 0;
        game.Stepped += () => crushes = Math.Max(crushes, PlayerCtrl3rdBossFightExtCrushes());
        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game), kind));
        Assert.Equal(2, crushes);
        Assert.True(Sight.Hero.RodaHPCtrl.NowHP > 0);
        game.WaitUntil(() => UICollectedSeed.Get().CurrentCollected >= 150, 5);
        Assert.Equal(150, UICollectedSeed.Get().CurrentCollected);
        Assert.Empty(game.Errors);

        new Navigator(game).LeaveResults();
        Assert.Equal(SceneNames.Menu, SceneLoader.ActiveScene);
    });

    /// <summary>The dragged KO icon outlines him as it does an enemy, and lights him up while it is over him.</summary>
    [Fact]
    public void TheDraggedIconOutlinesHimAndLightsHimUpUnderIt() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        var (outline, highlight) = BeatUpExecution.BossMarks()!.Value;
        bool outlined = false, litOverHim = false, litElsewhere = false;
        game.Stepped += () =>
        {
            if (Sight.KoIcon is not { IsEffectivelyDragging: true } icon)
            {
                return;
            }

            outlined |= outline.ProgressValue > 0;
            bool over = BeatUpExecution.IsOnBoss(icon.Transform.Position.XY());
            litOverHim |= over && highlight.ProgressValue == 1;
            litElsewhere |= !over && highlight.ProgressValue > 0;
        };
        StageKind kind = StageKinds.For(SceneNames.Boss3)!;
        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game), kind));
        Assert.True(outlined, "no outline while the icon was dragged");
        Assert.True(litOverHim, "not lit with the icon over him");
        Assert.False(litElsewhere, "lit with the icon off him");
    });

    /// <summary>
    /// His 150 seeds count in on the HUD over about a second and a half, and the save holds all of them however soon the win page
    /// is left, even before a third of them has been shown.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 30, 50)]
    [InlineData(1.6f, 150, 150)]
    public void HisSeedsCountInOverASecondAndAHalfAndLeavingEarlyLosesNone(float leaveAfter, int shownLeast, int shownMost) =>
        Fresh.Run(() =>
        {
            using var game = OpenBeatUp(pad: false);
            int saved = BrambixSave.GetInt(SaveKeys.Seeds);
            UICollectedSeed seeds = UICollectedSeed.Get();
            int shownBefore = int.Parse(seeds._text.Text, CultureInfo.InvariantCulture);
            Boss.Animator.Router.Send(new ClipEvent(0, "Boss003Ph03_GameClear"));
            game.Wait(leaveAfter);
            int shown = int.Parse(seeds._text.Text, CultureInfo.InvariantCulture) - shownBefore;
            Assert.InRange(shown, shownLeast, shownMost);

            UIFighterResult.Instance.LeaveFighterSuccess();
            game.WaitUntil(() => SceneLoader.ActiveScene != SceneNames.Boss3BeatUp, 3);
            Assert.Equal(saved + 150, BrambixSave.GetInt(SaveKeys.Seeds));
            Assert.Empty(game.Errors);
        });

    /// <summary>The pad's attack and charge under the pause menu neither swing nor score.</summary>
    [Fact]
    public void ThePadStrikesNothingUnderThePauseMenu() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: true);
        Assert.False(Sight.IsInPattern);
        game.Press(PadButton.Start);
        Assert.True(Sight.IsPaused);
        game.Press(PadButton.West);
        game.Step(3);
        Assert.False(Sight.Hero.AM.GetBool(HashIDs.ToRegularAttack));
        Assert.False(Sight.Hero.IsCharging);
    });

    /// <summary>A crush sets him down on his own place, leaps him at the boss and flies him back up onto his place at the boss.</summary>
    [Fact]
    public void ACrushStartsFromHisOwnPlaceAndEndsOnTheBosss() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        StageKind kind = StageKinds.For(SceneNames.Boss3)!;
        Transform rest = Fighting.Place(eLocatorType.PLAYER_LOCATOR);
        Transform air = Fighting.Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR);
        var (setDown, endedOnAir, crushes, wasCrushing, wasDown) = (0, 0, 0, false, false);
        game.Stepped += () =>
        {
            bool crushing = BeatUpSight.IsCrushing;
            Transform hero = Sight.Hero.Transform;
            bool down = crushing && (wasDown || hero.Parent == rest && hero.LocalPosition == Vector3.Zero);
            setDown += down && !wasDown ? 1 : 0;
            wasDown = down;
            crushes += crushing && !wasCrushing ? 1 : 0;
            endedOnAir += !crushing && wasCrushing && hero.Parent == air && hero.LocalPosition == Vector3.Zero
                && Sight.Hero.AM.Transform.LocalPosition == Vector3.Zero ? 1 : 0;
            wasCrushing = crushing;
        };
        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game), kind));
        Assert.Equal((2, 2, 2), (crushes, setDown, endedOnAir));
    });

    /// <summary>
    /// His guard and his dizziness play on layers of their own over whatever the base layer does: the blocking layer is weighed in
    /// while he blocks, the dizzy one while he reels, and neither while he attacks.
    /// </summary>
    [Fact]
    public void HisGuardAndDizzinessPlayOnTheirOwnLayers() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        StageKind kind = StageKinds.For(SceneNames.Boss3)!;
        Assert.Equal(
            ["Guard", "Dizzy"],
            [Boss.Animator.Graph!.Layers[Boss003BeatUpPhaseCtrl.ANIMTOR_BLOCKING_LAYER].Name, Boss.Animator.Graph.Layers[Boss003BeatUpPhaseCtrl.ANIMTOR_DIZZY_LAYER].Name]);
        HashSet<string> seen = [];
        game.Stepped += Look;
        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game), kind));
        Assert.Superset(new HashSet<string> { "guarding", "dizzy", "idle" }, seen);
        Assert.DoesNotContain(seen, what => what.StartsWith("wrong", StringComparison.Ordinal));

        void Look()
        {
            if (Boss003BeatUpPhaseCtrl.Get() is not { } boss)
            {
                return;
            }

            float guard = boss.Animator.GetLayerWeight(Boss003BeatUpPhaseCtrl.ANIMTOR_BLOCKING_LAYER);
            float dizzy = boss.Animator.GetLayerWeight(Boss003BeatUpPhaseCtrl.ANIMTOR_DIZZY_LAYER);
            if (boss.IsInState<Boss003Phase03_Idle>())
            {
                seen.Add(guard == 0 && dizzy == 0 ? "idle" : $"wrong: idle with layers {guard}, {dizzy}");
            }
            else if (boss.IsInState<Boss003Phase03_BeatUp>())
            {
                seen.Add(dizzy == 1 && guard == 0 ? "dizzy" : $"wrong: dizzy with layers {guard}, {dizzy}");
            }
            else if (boss.IsInState<Boss003Phase03_Blocking>() && guard == 1)
            {
                seen.Add("guarding");
            }
        }
    });

    [Theory]
    [InlineData(true, 0.6f, 104)]
    [InlineData(true, 0.4f, 103)]
    [InlineData(false, 1f, 102)]
    [InlineData(false, 0f, 101)]
    [InlineData(false, -0.3f, 101)]
    public void HisFlinchIsPickedByTheTimingAndTheHeightOfTheBlow(bool perfect, float organ, int reaction) =>
        Assert.Equal(reaction, VudAniEventRecevier.ThirdBossHitReaction(perfect, organ));

    /// <summary>
    /// Reeling, every blow lays its flinch over him and counts: a mashing tap lands plain blows, and a tap held for the hero's blink
    /// a perfect one, which flinches him harder and counts as timed. On his guard a blow only wears the guard down, with no hit stop
    /// and no count. Each crush cuts him into his fall at once, and the camera follows it.
    /// </summary>
    [Theory]
    [InlineData(true, "B3_PerfectHitLow", "B3_PerfectHitHigh")]
    [InlineData(false, "B3_HitLow", "B3_HitHigh")]
    public void BlowsFlinchHimWhileHeReelsAndOnlyWearHisGuard(bool keepsTheBlink, string low, string high) => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        StageKind kind = StageKinds.For(SceneNames.Boss3)!;
        int hits = Boss.Animator.GetLayerIndex("Hits");
        HashSet<string> flinches = [];
        var (guardSteps, guardCounted, guardStopped, falls, cameraFalls) = (0, 0, 0, 0, 0);
        var (wasFalling, wasFollowing) = (false, false);
        int counted = Fighting.Manager.HitEnemyCounter;
        int timed = Fighting.Manager.PerfectTimeHitEnemyCounter;
        game.Stepped += () =>
        {
            if (Boss003BeatUpPhaseCtrl.Get() is not { } boss)
            {
                return;
            }

            flinches.Add(boss.Animator.CurrentState(hits).Name);
            bool blocking = boss.IsInState<Boss003Phase03_Blocking>();
            int now = Fighting.Manager.HitEnemyCounter;
            if (blocking && boss.BlockingDisarmedProgress > 0)
            {
                guardSteps++;
                guardCounted += now > counted ? 1 : 0;
                guardStopped += Time.Scale < 1 ? 1 : 0;
            }

            counted = now;
            bool falling = boss.Animator.CurrentState().Name == "Dizzy LastHit";
            falls += falling && !wasFalling ? 1 : 0;
            wasFalling = falling;
            bool following = CameraCtrl.Instance!.Animator.CurrentState().Name.EndsWith("DizzyLastHit", StringComparison.Ordinal);
            cameraFalls += following && !wasFollowing ? 1 : 0;
            wasFollowing = following;
        };
        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(keepsTheBlink ? PlayerKind.Perfect : PlayerKind.Average, game), kind));
        Assert.Superset(new HashSet<string> { low, high }, flinches);
        if (keepsTheBlink)
        {
            Assert.True(Fighting.Manager.PerfectTimeHitEnemyCounter > timed, "no timed blow counted");
        }

        Assert.True(guardSteps > 0, "no blow wore his guard");
        Assert.Equal((0, 0), (guardCounted, guardStopped));
        Assert.Equal((2, 2), (falls, cameraFalls));
    });

    /// <summary>
    /// The break's and the crushes' keys script the boss, the camera, the crowd and the hero's place: they act as they arrive,
    /// whichever state of the hero's graph sent them, where a blow counts only from the clip he is in.
    /// </summary>
    [Fact]
    public void TheScriptingKeysActAsTheyArrive() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        Animator hero = Sight.Hero.AM;
        void Send(string name) => hero.Router.Send(new ClipEvent(0, name));

        Boss.Animator.SetInt(HashIDs.GenericType, 0);
        Send("BreakBossTIAAttack");
        Assert.Equal(1, Boss.Animator.GetInt(HashIDs.GenericType));

        Send("Boss00303_TriggerCitizensDoLastCrush");
        Animator[] citizens = Boss03Phase03Citizens.Get()!._citizenAnimators;
        Assert.NotEmpty(citizens);
        Assert.All(citizens, citizen => Assert.True(citizen.GetBool(HashIDs.DoLastCrush)));

        Send("Boss00303_RestLocator");
        Assert.Same(Fighting.Place(eLocatorType.PLAYER_LOCATOR), Sight.Hero.Transform.Parent);
        Send("Boss00303_FlyToAirLocator");
        game.WaitUntil(() => Sight.Hero.Transform.Parent == Fighting.Place(eLocatorType.THIRD_BOSS_FIGHT_BEATUP_PHASE_PLAYER_LOCATOR), 3);

        Send("Boss00303_TriggerBossLastHit");
        game.Step();
        Assert.Equal("Dizzy LastHit", Boss.Animator.CurrentState().Name);
    });

    /// <summary>Reeling, he takes a blow's damage while he lives, and none once his hit points are gone.</summary>
    [Fact]
    public void ABlowsDamageReachesHimOnlyWhileHeLives() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        Player player = Player.Of(PlayerKind.Perfect, game);
        game.Stepped += player.Watch;
        for (float end = Time.UnscaledNow + 60; !Boss.IsInState<Boss003Phase03_BeatUp>(); player.Act())
        {
            Assert.True(Time.UnscaledNow < end, "he never reeled");
        }

        game.Stepped -= player.Watch;
        Boss003Ctrl third = Boss003Ctrl.Get()!;
        int wounds = 0;
        third.ReduceHPEvent += _ => wounds++;
        Animator hero = Sight.Hero.AM;
        hero.Router.Send(new ClipEvent(0, "ReduceEnemyHP", "{}"));
        Assert.Equal(1, wounds);

        third.HpCtrl.SetNowHP(0);
        Assert.True(third.IsDead);
        hero.Router.Send(new ClipEvent(0, "ReduceEnemyHP", "{}"));
        Assert.Equal(1, wounds);
    });

    /// <summary>His guard's icon and its draining centre are those of his own bar, not of the stage's boss window.</summary>
    [Fact]
    public void HisGuardIconSitsOnHisOwnBar() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        Assert.NotNull(Boss.BlockingIcon);
        Assert.Equal(Boss003Ctrl.Get()!.GoHpBar, Boss.BlockingIcon.Transform.Parent!.Owner);
        Assert.Same(Boss.BlockingIcon.Transform.Find("pic_Center")!.Owner.Get<Image>(), Boss.BlockingProgress);
        Assert.Null(UIBossHP.Instance!.win_BossHP.Transform.Find("pic_BlockingIcon"));
    });

    /// <summary>Once he is gone, nobody hears his hit points any more, whoever listened to them.</summary>
    [Fact]
    public void HisHitPointsLoseEveryListenerWhenHeIsGone() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        Boss003Ctrl boss = Boss003Ctrl.Get()!;
        HPCtrl hp = boss.HpCtrl;
        int heard = 0;
        hp.HPChangeEvent += _ => heard++;
        hp.HPOverEvent += () => heard++;
        boss.Owner.Destroy();
        game.Step();
        hp.SetNowHP(0);
        Assert.Equal(0, heard);
    });

    /// <summary>While he guards or reels his own bar shows beside the life meter; the blows that land on him pop on it.</summary>
    [Fact]
    public void BlowsOnHimPopOnHisOwnBarWhileHeReels() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        StageKind kind = StageKinds.For(SceneNames.Boss3)!;
        var (shownWhileIdle, shownWithNumber) = (false, false);
        game.Stepped += () =>
        {
            if (Boss003Ctrl.Get()?.GoHpBar is not { } bar)
            {
                return;
            }

            shownWhileIdle |= bar.ActiveSelf && Boss.IsInState<Boss003Phase03_Idle>();
            shownWithNumber |= bar.IsActive && Boss.IsInState<Boss003Phase03_BeatUp>() && bar.Transform.LocalPosition == new Vector3(-315.48f, 127.4f, 60)
                && bar.Require<UIEnemyHpBar>().DamageText!.Text.StartsWith('-');
        };
        Assert.Equal(Outcome.Won, StageRun.Play(game, kind.PlayerOf(PlayerKind.Perfect, game), kind));
        Assert.Equal((false, true), (shownWhileIdle, shownWithNumber));
    });

    /// <summary>A name missing from the table is reported, costs nothing, and the cycle starts again as after a loss.</summary>
    [Fact]
    public void AnUnknownPatternIsReportedAndTheCycleGoesOn() => Fresh.Run(() =>
    {
        using var game = OpenBeatUp(pad: false);
        const string Nowhere = "Boss003Phase03_Nowhere";
        (Boss._swipeTIAPatternString, Boss._franticTIAPatternString, Boss._timedTapTIAPatternString) = (Nowhere, Nowhere, Nowhere);
        game.WaitUntil(() => Sight.IsInPattern, 2.5f);
        Hands.For(game).Swipe(Screen.Size * new Vector2(0.5f, 0.4f), Vector2.UnitY);
        game.WaitUntil(() => game.Errors.Count > 0, 3);
        Fresh.ExpectError($"doesn't have the pattern '{Nowhere}'");
        Fresh.ExpectError($"Boss 3 cannot open the pattern '{Nowhere}'");
        Assert.False(Sight.IsInPattern);

        // As after a lost pattern, but without its damage: the cycle starts again with the leap.
        game.Wait(4.5f);
        Assert.False(Sight.IsInPattern);
        game.WaitUntil(() => Sight.IsInPattern, 1);
        Assert.Equal(eBoss003Phase03TIA.INITIAL, Boss.LastTIAType);
        Assert.Equal(100, Sight.Hero.RodaHPCtrl.NowHP);
    });

    [Theory]
    [InlineData("none", "")]
    [InlineData("missing", "\"Boss003Phase03_Nowhere\" is not in the pattern table")]
    [InlineData("rhythm", "\"Rhythm\" holds a rhythm button")]
    [InlineData("kind", "\"TIA_Sml\" is opened as a SWIPE pattern but has no step of that kind")]
    public void TheCheckNamesAPatternHeCannotOpen(string broken, string culprit) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var boss = new Boss003BeatUpPhaseCtrl();
        switch (broken)
        {
            case "missing":
                boss._timedTapTIAPatternString = "Boss003Phase03_TimedTapPattern_1,Boss003Phase03_Nowhere";
                break;
            case "rhythm":
                boss._superFuryTimedTapTIAPatternString = "Rhythm";
                break;
            case "kind":
                boss._furySwipeTIAPatternString = "TIA_Sml";
                break;
        }

        List<string> problems = BeatUpCheck.Problems(boss, Patterns.Table);
        if (culprit.Length == 0)
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, problem => problem.Contains(culprit, StringComparison.Ordinal));
        }
    });

    private static int PlayerCtrl3rdBossFightExtCrushes() =>
        Brawler.Game.Bosses.Arena.Cages.PlayerCtrl3rdBossFightExt.Instance.OrNull()?.BeenCrushCount ?? 0;

    private static Playthrough OpenBeatUp(bool pad)
    {
        var game = new Playthrough(input: pad ? InputKind.Pad : InputKind.Touch);
        game.OpenStage("3-10");
        StageOpening.Skip(game, StageOpening.BeatUp);
        game.WaitUntil(() => Sight.Hero.IsInState<ThirdBossFightBeatUpPhaseIdle>(), 2);
        return game;
    }
}
