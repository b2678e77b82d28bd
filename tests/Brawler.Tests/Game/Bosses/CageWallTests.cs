/*
 * Plays boss 3's wall through whole playthroughs and checks the climbing, the blows, the boss's
 * bars, the scenery, the sound and the leaving. Most tests start from OpenWall, which returns once
 * the hero stands idle on the wall, then act by input or by calling the fight directly, and step
 * the game before they assert. The wall, the climber and the cages are looked up at every use, so
 * a test that must follow one particular object keeps it in a local. Event subscriptions are
 * counted by reflection, since a delegate's list cannot be read from outside its class.
 */
using System.Reflection;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 3's wall, played by raw input: climbing, boards, and the blows that break rows.</summary>
public class CageWallTests
{
    private static ThirdBossFightObjects Wall => ThirdBossFightObjects.Get();

    private static PlayerCtrl3rdBossFightExt Climber => PlayerCtrl3rdBossFightExt.Instance;

    /// <summary>
    /// Gives whichever cage holds the cell at this moment. The "!" only quiets the compiler: an
    /// empty cell gives null, and the caller fails when it uses it.
    /// </summary>
    private static BossFightCageCtrl Cage(int cell) => Wall.GetPlatform(cell)!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwipeClimbsAndAWarnedRowBreaksUnderHim(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenWall(pad ? InputKind.Pad : InputKind.Touch);
        Assert.Equal(4, Climber.StandPlatformIndex);
        Assert.Same(Cage(4).ClimbLocator, Climber.Transform.Parent);
        Assert.Equal("0/30", WallSight.Counter);
        Assert.NotNull(Camera.Main!.Sky);

        // The target cell is emptied first so that one swipe is enough to enter it; a boarded cell
        // takes three swipes to open, as the next test shows.
        Cage(3).SetType(eBossFightCage.EMPTY, false);
        Swipe(game, -Vector2.UnitX);
        Assert.Equal(3, Climber.StandPlatformIndex);
        Assert.Same(Cage(3).ClimbLocator, Climber.Transform.Parent);

        // The three cages are held before the blow, because asking the wall by cell again after
        // the break could give other cages and the assert would no longer be about those that were
        // struck.
        BossFightCageCtrl[] row = [Cage(3), Cage(4), Cage(5)];
        ThirdBossFightManager.Get()!.DoBoss003RegularAttack_Swipe(eBoss003AttackType.SWIPE_B);
        // Asserted with no step in between, so the warning must be up as soon as the attack is
        // ordered, before any cage breaks.
        Assert.Contains(eBoss003AttackType.SWIPE_B, UIBossSwipeHint.Existing!.Showing());
        game.WaitUntil(() => !row[0].IsAlive(), 3);
        Assert.All(row, cage => Assert.False(cage.IsAlive()));
        // He moved from cell 4 to cell 3, still in the struck row, and loses 20 of his 100 points:
        // one hit, although three cages broke.
        Assert.Equal(80, Sight.Hero.RodaHPCtrl.NowHP);
        // The cells are asked for again only once the break is over; by then the wall must have a
        // cage in all three.
        game.WaitUntil(() => !Wall.IsPlatformBreak, 3);
        Assert.All([3, 4, 5], cell => Assert.NotNull(Wall.GetPlatform(cell)));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThreeSwipesOpenBoardsAndTheFourthEnters(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenWall(pad ? InputKind.Pad : InputKind.Touch);
        Cage(5).SetType(eBossFightCage.BLOCK, false);
        // Swipes 1 and 2 leave the cell BLOCK and swipe 3 turns it EMPTY, yet he stays on cell 4
        // throughout. Opening and entering are separate swipes, so only the fourth moves him to 5.
        for (int swipe = 1; swipe <= 3; swipe++)
        {
            Swipe(game, Vector2.UnitX);
            Assert.Equal(4, Climber.StandPlatformIndex);
            Assert.Equal(swipe == 3 ? eBossFightCage.EMPTY : eBossFightCage.BLOCK, Cage(5).Type);
        }

        Swipe(game, Vector2.UnitX);
        Assert.Equal(5, Climber.StandPlatformIndex);
    });

    /// <summary>
    /// Every caged citizen wears a colour pair of the town's and waits in one of his seven idles, and both are drawn from the
    /// cosmetic stream: a new cage leaves the stream that plays the fight where it was.
    /// </summary>
    [Fact]
    public void CagedCitizensDrawTheirColoursAndIdlesFromTheCosmeticStream() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        Color[] tops = [.. RandomCitizenColorsDescription.Get().ColorPresets.Select(preset => preset.First)];
        BossFightCageCtrl[] cages = [.. Enumerable.Range(0, Wall.TotalCageSlots).Select(slot => Wall.GetPlatform(slot)!)];
        foreach (BossFightCageCtrl cage in cages)
        {
            Assert.Contains(cage._citizenRenderer!.Materials[0].GetColor("_RedTint"), tops);
        }

        float[] idles = [.. cages.Select(cage => cage.GetInChildren<ThirdBossFightCitizen>(includeInactive: true)!.BlendParameter)];
        Assert.All(idles, idle => Assert.InRange(idle, 1, 7));
        // The range alone would pass if every citizen had the same idle, so at least two different
        // values are asked for as well.
        Assert.True(idles.Distinct().Count() > 1, string.Join(", ", idles));
        Assert.NotNull(cages[0].Get<CageCtrl>());

        // Seeding with 5 and drawing once records what the stream gives first. After the same seed
        // a cage is spawned, set up and filled, and the next draw must still be that first value:
        // a single draw taken from Rng.Play on the way would shift it.
        Rng.Seed(5);
        float untouched = Rng.Play.Value;
        Rng.Seed(5);
        SceneObject copy = Brawler.Content.Arena.Cages.CageTemplates.Cage.Spawn(Wall.Owner);
        copy.Require<BossFightCageCtrl>().Initial();
        copy.Require<BossFightCageCtrl>().SetType(eBossFightCage.HAS_CITIZEN, false);
        // The steps bring in draws that a new cage might make on its first frames, not only those
        // made during the calls above.
        game.Step(3);
        Assert.Equal(untouched, Rng.Play.Value);
    });

    /// <summary>His bar shows on the wall, as full as boss 1's hit points, with the ring's bar full beneath it; blows pop on it.</summary>
    [Fact]
    public void HisBarShowsOnTheWallAndFollowsHisHitPoints() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        UIBossHP bar = UIBossHP.Instance!;
        HPCtrl points = Boss003Ctrl.Get()!.HpCtrl;
        float max = QuillmooreParameter.Instance.UsingParam.Boss1Parameter.MaxHP;
        Assert.True(bar.IsShowing);
        Assert.Equal((max, max, 1f), (points.MaxHP, bar.MaxHP, bar.Ratio));
        Assert.Equal(1, bar.pic_HPBar_2nd!.FillAmount);

        points.ReduceHP(12.5f);
        // 12.5 points show as "-12", while the ratio below keeps the half point: the label loses
        // the fraction, the hit points do not.
        Assert.Equal("-12", bar.lab_Damage!.Text);
        Assert.Equal((max - 12.5f) / max, bar.Ratio, 4);
        Assert.False(Boss003Ctrl.Get()!.IsDead);
        // Only max - 12.5 points are left, so this blow is larger than what remains and must still
        // count as a death.
        points.ReduceHP(max);
        Assert.True(Boss003Ctrl.Get()!.IsDead);
    });

    /// <summary>His own bar hangs hidden under the life meter, its slab hidden too; each change of his hit points pops on it and clears.</summary>
    [Fact]
    public void HisOwnBarHangsHiddenUnderTheLifeMeterAndTakesTheDamage() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        SceneObject bar = Boss003Ctrl.Get()!.GoHpBar!;
        Label damage = bar.Require<UIEnemyHpBar>().DamageText!;
        Assert.Same(UILifeMeter.Instance!.Transform, bar.Transform.Parent);
        Assert.Equal((new Vector3(0, 120, 60), Vector3.One), (bar.Transform.LocalPosition, bar.Transform.LocalScale));
        Assert.Equal((false, false, ""), (bar.ActiveSelf, bar.Find("pic_BarBG")!.ActiveSelf, damage.Text));
        // The text component sits on the outline object beneath lab_Damage, so that is the one the
        // bar has to write to.
        Assert.Same(damage, bar.Find("lab_Damage/lab_Damage_outline")!.Get<Label>());

        Boss003Ctrl.Get()!.HpCtrl.ReduceHP(12.4f);
        Assert.Equal("-12", damage.Text);
        game.Wait(0.35f);
        Assert.Equal("", damage.Text);
    });

    /// <summary>
    /// Boss 3's wall fills his bar's second row as it opens; mini-boss 3's climb leaves it alone. Each bar is given a part-filled
    /// second row as its scene is built, so that a fill shows whichever wall does it.
    /// </summary>
    [Theory]
    [InlineData("3-10", 1f)]
    [InlineData("3-MiniBoss", 0.25f)]
    public void OnlyBossThreesWallFillsTheSecondRowOfTheBar(string stage, float fill) => Fresh.Run(() =>
    {
        // The stage is opened by hand instead of through OpenWall, because the handler has to be
        // subscribed before the scene loads.
        using var game = new Playthrough();
        SceneLoader.Loaded += GiveSecondRow;
        // The event belongs to the loader, not to this playthrough, so the handler is taken off
        // even when opening the stage throws; left on, it would keep running at later loads.
        try
        {
            game.OpenStage(stage);
        }
        finally
        {
            SceneLoader.Loaded -= GiveSecondRow;
        }

        // Guards the mini-boss row: the fill would still be 0.25 if the wall had never opened, and
        // the test would pass without proving anything.
        Assert.True(GameplayStrategy.Get().GetCurrentStrategy() is CageWallStrategy, "the wall has not opened");
        Assert.Equal(fill, UIBossHP.Instance!.pic_HPBar_2nd!.FillAmount);

        static void GiveSecondRow(string scene)
        {
            UIBossHP bar = UIBossHP.Instance!;
            // A row is made only where the bar has none, then set to a quarter in either case.
            // From 0.25, stage 3-10 must end at 1 and the mini-boss stage must stay at 0.25.
            bar.pic_HPBar_2nd ??= new SceneObject("pic_HPBar_2nd", bar.win_BossHP).Add<Image>();
            bar.pic_HPBar_2nd.FillAmount = 0.25f;
        }
    });

    /// <summary>The wall stands in the stage's own court, laid by the scenery as the fight's battle plane, under the stage's sky.</summary>
    [Fact]
    public void TheWallStandsInTheStagesCourtLaidAsItsBattlePlane() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        SceneObjectManager scenery = SceneObjectManager.Get();
        string stage = StageDataMgr.Instance.NowStageID;
        string court = SceneObjectManager.GetBackgroundID(stage);
        Assert.Equal(court, scenery._customSceneObjData.Default3rdBossFightBattlePlane?.Name);
        // Comparing whole lists also proves that the court is the only chunk standing, with no
        // second piece of scenery beside it.
        Assert.Equal([court], scenery.CurrentScenes.Select(chunk => chunk.Name));
        Assert.Equal(Vector3.Zero, scenery.CurrentScenes[0].Transform.Position);
        Assert.Same(BackgroundDescription.Get().GetSkybox(StageDataMgr.Instance.dic_StageData[stage].SkyboxID), Camera.Main!.Sky);
    });

    /// <summary>
    /// Attacking, he hears his blow land and end, and its end lets the next blow wind up; once he leaves the state, neither is
    /// heard any more.
    /// </summary>
    [Fact]
    public void AttackingHeHearsHisBlowEndAndLeavingStopsListening() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        Boss003Ctrl boss = Boss003Ctrl.Get()!;
        CharacterStateMachine machine = boss.GetInChildren<CharacterStateMachine>()!;
        machine.SetState(new Boss003_Attacking());
        // The 2 is the total over the hit and end events together. The flag starts false, so its
        // later change can only come from the blow's end.
        Assert.Equal((false, 2), (boss.IsAbleToRegularWindUp, BlowListeners(boss).Length));

        // The hit is raised first to show that it does not free the next wind-up; only the end
        // event does.
        boss.RaiseRegularAttackHitVud(new ClipEvent(0, nameof(Boss003Ctrl.RegularAttackHitVud_AnimEvent)));
        Assert.False(boss.IsAbleToRegularWindUp);
        boss.RaiseRegularAttackEnd(new ClipEvent(0, nameof(Boss003Ctrl.RegularAttackEnd_AnimEvent)));
        Assert.True(boss.IsAbleToRegularWindUp);

        machine.SetState(new DummyState());
        Assert.Empty(BlowListeners(boss));
    });

    [Fact]
    public void ATapOnBoardsCracksThem() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        BossFightCageCtrl cage = Cage(7);
        cage.SetType(eBossFightCage.BLOCK, false);
        // The tap is aimed by turning a world point, set off from the cage's own position, into a
        // screen point, so it follows the cage if the layout or the camera changes.
        game.Click(Sight.OnScreen(cage.Transform.Position + new Vector3(0, 6, -5)));
        game.Step(2);
        Assert.Equal(1, cage.TapCount);
        Assert.True(cage.GoBoardsBroken.ActiveSelf);
    });

    /// <summary>Under the developers' switch the arrow keys step from cage to cage.</summary>
    [Fact]
    public void TheDevelopersArrowKeysStep() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        SceneMenuMgr.ENABLE_KEYBOARD_TEST_FUNCTION = true;
        Cage(3).SetType(eBossFightCage.EMPTY, false);
        game.Press(Key.Left);
        game.WaitUntil(() => Climber.StandPlatformIndex == 3, 2);
        Assert.Same(Cage(3).ClimbLocator, Climber.Transform.Parent);
    });

    /// <summary>A hurt's spell of invincibility lasts as long as a whole blink, about 3.53 s, and no longer.</summary>
    [Fact]
    public void AHurtsInvincibilityLastsAWholeBlink() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        ThirdBossFightManager.Get()!.DoBoss003RegularAttack_Swipe(eBoss003AttackType.SWIPE_B);
        // The clock starts when invincibility is first seen, not when the attack is ordered, so
        // the warning before the blow is not counted.
        game.WaitUntil(() => Sight.Hero.IsInvincible, 3);
        float start = Time.Now;
        game.WaitUntil(() => !Sight.Hero.IsInvincible, 6);
        // The band reaches 0.08 s below and 0.07 s above the 3.53 s blink, so a spell that is cut
        // short or runs on falls outside it.
        Assert.InRange(Time.Now - start, 3.45f, 3.6f);
    });

    [Fact]
    public void ABlinkingHeroIsNotCrushedAgain() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        // Invincibility comes before the blow. He stands on cell 4, in the row that SWIPE_B
        // breaks, where a hit would cost him 20 points; staying at 100 shows that the blow passed
        // him by.
        Sight.Hero.EnableInvincible(5);
        ThirdBossFightManager.Get()!.DoAttack(eBoss003AttackType.SWIPE_B, cageFalling: true, delayRecover: true);
        game.Step(2);
        Assert.Equal(100, Sight.Hero.RodaHPCtrl.NowHP);
    });

    /// <summary>A scene that unloads may take the wall's parts before the strategy leaves.</summary>
    [Fact]
    public void LeavingAfterTheFightIsGoneBuildsNothingAnew() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        // Both objects go before the strategy is switched. Leaving must then cope with their
        // absence, and the two searches afterwards fail if a lookup on the way out created either
        // one again.
        ThirdBossFightManager.Get()!.DestroyNow();
        Wall.Owner.DestroyNow();
        GameplayStrategy.Get().SwitchToDummy();
        game.Step(2);
        Assert.Empty(World.FindAll<ThirdBossFightManager>());
        Assert.Empty(World.FindAll<ThirdBossFightObjects>());
    });

    /// <summary>A scene with the runner's camera in it: the wall holds it still from its start to its end.</summary>
    [Fact]
    public void TheRunnersCameraKeepsStillOnTheWallAndAfterIt() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Pad);
        CameraCtrlRunnerExt camera = new SceneObject("RunnerCamera").Add(new CameraCtrlRunnerExt());
        GameplayStrategy.Get().SwitchToDummy();
        game.Step(2);
        Assert.False(camera.Enabled);

        // The camera is turned on again and the strategy id is written directly, without entering
        // the wall anew. The second half therefore rests on the id alone, while the first covers
        // leaving the strategy.
        camera.Enabled = true;
        GameplayStrategy.Get()._currentStrategyId = eStrategy.THIRD_BOSS_FIGHT;
        game.Step(2);
        Assert.False(camera.Enabled);
    });

    [Fact]
    public void TheBossThemeTurnsToDefeatWhenHeFalls() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        // The instance is fetched before the fight and kept, so the change from section 1 to
        // section 5 is read from the same playing theme and not from a new one.
        SoundInstance theme = SonelAudioManager.Get().GetLoopSound(SonelAudioManager.GetDefaultDesc().ThirdBossFightParams.MainMusicEvent)!;
        Assert.Equal(1, theme.GetParameter("Boss_Stage_Section"));
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        Assert.Equal(5, theme.GetParameter("Boss_Stage_Section"));
    });

    [Fact]
    public void RetryAfterADefeatGivesAWorkingWall() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Touch);
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        game.Wait(1);
        game.Click(UIFighterResult.Instance.btn_Retry);
        // The climber is read afresh at each try, so the wait follows whichever one is current
        // after the retry. It asks for both alive and idle, because the next player should start
        // from a settled hero.
        game.WaitUntil(() => PlayerCtrl3rdBossFightExt.Instance.IsAlive() && Sight.Hero.IsInState<ThirdBossFightIdle>(), 10);
        Assert.Equal(100, Sight.Hero.RodaHPCtrl.NowHP);
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
    });

    [Fact]
    public void APadPulledOutMidFightLeavesNoPauseHandlerBehind() => Fresh.Run(() =>
    {
        using var game = OpenWall(InputKind.Pad);
        // Without this check the last assert could pass merely because the handler was never
        // added. Only handlers declared on the strategy type itself are counted, so others on the
        // same button do not disturb the result.
        Assert.Contains(StartHandlers(), handler => handler.Method.DeclaringType == typeof(ThirdBossFightStrategy));
        // The pad goes before the strategy is left, so the handler has to be removed although no
        // pad is connected any more.
        InputFeed.PadDisconnected(Playthrough.PadId);
        game.Step(2);
        GameplayStrategy.Get().SwitchToDummy();
        game.Step();
        Assert.DoesNotContain(StartHandlers(), handler => handler.Method.DeclaringType == typeof(ThirdBossFightStrategy));
    });

    /// <summary>
    /// Joins the subscribers of the two blow events into one list. A field-like event keeps its
    /// delegate in a private field of the same name, which is why nameof finds it; the field is
    /// null while nobody listens, and that counts as an empty list. Giving either event its own add
    /// and remove accessors would take the field away and break this lookup.
    /// </summary>
    private static Delegate[] BlowListeners(Boss003Ctrl boss) =>
    [
        .. new[] { nameof(Boss003Ctrl.RegularAttackEnd_AnimEvent), nameof(Boss003Ctrl.RegularAttackHitVud_AnimEvent) }.SelectMany(name =>
            (typeof(Boss003Ctrl).GetField(name, BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(boss) as Delegate)?.GetInvocationList() ?? []),
    ];

    /// <summary>
    /// Reads the pause button's subscribers in the same way, but from a static field, so no
    /// instance is passed. The cast expects the event to be an Action; with another delegate type
    /// it would give null and the list would look empty.
    /// </summary>
    private static Delegate[] StartHandlers() =>
        (typeof(GamepadController).GetField(nameof(GamepadController.OnPressButtonStart), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null) as Action)?.GetInvocationList() ?? [];

    /// <summary>
    /// Opens stage 3-10 and returns only when the hero is idle on the wall, so tests can swipe or
    /// strike at once. The caller owns the playthrough and must dispose it.
    /// </summary>
    private static Playthrough OpenWall(InputKind input)
    {
        var game = new Playthrough(input: input);
        game.OpenStage("3-10");
        game.WaitUntil(() => Sight.Hero.IsInState<ThirdBossFightIdle>(), 2);
        return game;
    }

    /// <summary>
    /// Swipes from a point 12% across the screen and halfway down it, scaled by the screen's size,
    /// in a unit direction. The four steps afterwards let the move take effect, which is why
    /// callers assert straight away.
    /// </summary>
    private static void Swipe(Playthrough game, Vector2 direction)
    {
        Hands.For(game).Swipe(Screen.Size * new Vector2(0.12f, 0.5f), direction);
        game.Step(4);
    }
}
