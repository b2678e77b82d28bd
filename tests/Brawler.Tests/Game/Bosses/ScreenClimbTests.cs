/*
 * Drives mini-boss 3's stage through a whole playthrough and checks the climb by its camera,
 * cages, health, pools, music and input handlers. The tests that play it start from OpenClimb,
 * which returns with the climb under way and the hero idle; those that depend on the scroll then
 * wait for ScrollShare to leave zero. Some cancel the scheduled bomb throw to have the wall to
 * themselves. TheCheckNamesTheBrokenConstant opens no stage: it spoils one value at a time and
 * reads the problems ClimbCheck reports.
 */
using System.Reflection;
using Brawler.Content.Arena.MiniBoss3;
using Brawler.Content.Graphs;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Arena.MiniBoss003;
using Brawler.Game.Bosses.Projectiles;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Mini-boss 3's climb, played by raw input: the scroll, boards that hold him back, the fall, the bombs, the ending.</summary>
public class ScreenClimbTests
{
    /// <summary>
    /// Looked up anew at each use, so after a retry it gives the new manager; a test that compares
    /// the two must keep the old one in a local.
    /// </summary>
    private static ThirdMiniBossFightManager Fight => ThirdMiniBossFightManager.Existing!;

    private static PlayerCtrl3rdBossFightExt Climber => PlayerCtrl3rdBossFightExt.Instance;

    private static ThirdBossFightObjects Wall => ThirdBossFightObjects.Existing!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWallScrollsUnderTheSkyAndBombsComeTwelveSecondsIn(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenClimb(pad ? InputKind.Pad : InputKind.Touch);
        Assert.NotNull(Camera.Main!.Sky);
        Assert.Same(Wall.UsingCamera, Camera.Main);
        Assert.Equal(0, Camera.Main.Transform.Position.Y, 3);
        Assert.True(Wall.GetPlatform(Fight.GetHighestVisibleCageIndex() + 1)!.GoBoardsBroken.ActiveSelf);

        game.WaitUntil(() => Fight.ScrollShare > 0, 8);
        Assert.True(UITutorialOtherStage.Instance.grp_MiniBoss3!.ActiveSelf);
        // The clock starts with the scroll, not with the stage. Ten seconds on no bomb may be out;
        // the next wait ends at the first one, which has to come 11.5 to 12.6 seconds after the
        // start.
        float start = Time.Now;
        game.Wait(10);
        Assert.True(Camera.Main.Transform.Position.Y > 50);
        Assert.Empty(ClimbSight.Bombs);
        game.WaitUntil(() => ClimbSight.Bombs.Count > 0, 4);
        Assert.InRange(Time.Now - start, 11.5f, 12.6f);
    });

    /// <summary>Boards right above him hold him back until the screen leaves him: he is put back, and may climb back into that cage.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeldUnderBoardsHeFallsIsPutBackAndCanStepBackIn(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenClimb(pad ? InputKind.Pad : InputKind.Touch);
        // The hero waits in cage 4 and a row is three cages wide, so the cage right above him is 4
        // + 3 = 7.
        Wall.SetCageType(7, eBossFightCage.BLOCK, false);
        game.WaitUntil(() => Fight.ScrollShare > 0, 8);
        // With the scheduled throw cancelled, the 10 points he loses below come from the fall and
        // not from a bomb.
        Fight.RemoveDelayCall(Fight.DoThrowingBomb);
        game.WaitUntil(() => ClimbSight.IsWarned, 12);
        Assert.Equal(4, ClimbSight.Cell);
        game.WaitUntil(() => Sight.Hero.RodaHPCtrl.NowHP < 100, 12);
        Assert.Equal(90, Sight.Hero.RodaHPCtrl.NowHP);
        Assert.Null(Climber.Transform.Parent);

        int cage = Climber.StandPlatformIndex;
        Assert.Equal(ClimbSight.Cell, cage);
        // The index modulo 3 is the column: from the last one (2) he steps left, from the others
        // right. In cage 4 the column is 1, so he goes to 5 and back to 4. The neighbour is
        // emptied first, so that whatever cage was there cannot spoil the step.
        int side = cage % 3 == 2 ? -1 : 1;
        Wall.SetCageType(cage + side, eBossFightCage.EMPTY, false);
        Swipe(game, new Vector2(side, 0));
        Assert.Equal(cage + side, Climber.StandPlatformIndex);
        Swipe(game, new Vector2(-side, 0));
        Assert.Equal(cage, Climber.StandPlatformIndex);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NearTheTopHisInputLocksTheBombsVanishSeedsRainAndHeWins(bool pad) => Fresh.Run(() =>
    {
        using var game = OpenClimb(pad ? InputKind.Pad : InputKind.Touch);
        int seeds = UICollectedSeed.Get().CurrentCollected;
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
        Assert.True(Climber.LockInput);

        // By touch he taps every board before it leaves the screen; by pad, striking only the cages beside him, he goes to the
        // boards and strikes them there: either way the planks goal holds.
        Assert.True(PrototypePhase4Manager.Instance.BreakAllWoodPlanks);
        // Exactly two vanishes must have paid. The seed counter is only bounded from below, so
        // seeds gained in other ways during the climb do not fail the test.
        Assert.Equal(2 * ThirdMiniBossFightManager.SEEDS_PER_VANISH, Fight.PaidSeeds);
        Assert.True(UICollectedSeed.Get().CurrentCollected >= seeds + Fight.PaidSeeds);
        Assert.All(Fight._bombBags, bag => Assert.False(bag.ActiveSelf));
        // Only bombs more than 20 above him must be gone; one beside or below him is allowed.
        Assert.DoesNotContain(World.FindAll<RunnerBossProjectileObject>(), bomb => bomb.Transform.Position.Y > Climber.Transform.Position.Y + 20);
    });

    /// <summary>A bomb that hits goes back to the climb's own pool, and the end of its fall leaves the pooled copy alone.</summary>
    [Fact]
    public void ABombThatHitsHimGoesBackToItsOwnPool() => Fresh.Run(() =>
    {
        using var game = OpenClimb(InputKind.Touch);
        game.WaitUntil(() => Fight.ScrollShare > 0, 8);
        // The scheduled throw is removed so that the bomb spawned next is the only one with a
        // flight of its own; Single throws if it finds none or several.
        Fight.RemoveDelayCall(Fight.DoThrowingBomb);
        Fight.SpawnBomb(eBombDirection.CENTER, 1);
        RunnerBossProjectileObject bomb = World.FindAll<RunnerBossProjectileObject>().Single(thrown => thrown.OwnFlight is not null);
        game.WaitUntil(() => Sight.Hero.RodaHPCtrl.NowHP < 100, 2);
        Assert.Equal(100 - MiniBoss3Tuning.Fight.BombDamage, Sight.Hero.RodaHPCtrl.NowHP);
        Assert.Equal(eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, bomb.PoolType);
        Assert.False(bomb.Owner.ActiveSelf);
        game.Wait(1.5f);
        Assert.True(bomb.IsAlive());
        List<SceneObject> pooled = [];
        // Drains the pool, relying on the call to give null once no copy is left. The bomb may
        // come out at any place in the order, so the copies are gathered first and searched
        // afterwards.
        while (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, true) is { } copy)
        {
            pooled.Add(copy);
        }

        Assert.Contains(bomb.Owner, pooled);
    });

    /// <summary>The game-over handler once set the won section on his death.</summary>
    [Fact]
    public void BeatenHeSeesTheDefeatPageAndHearsItAndRetryGivesAWorkingClimb() => Fresh.Run(() =>
    {
        using var game = OpenClimb(InputKind.Touch);
        // The instance is fetched once, before the defeat, so both readings are of the same
        // playing theme: section 1 during the climb, 5 after the loss.
        SoundInstance theme = SonelAudioManager.Get().GetLoopSound(SonelAudioManager.GetDefaultDesc().ThirdBossFightParams.MainMusicEvent)!;
        Assert.Equal(1, theme.GetParameter("Boss_Stage_Section"));
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        Assert.Equal(5, theme.GetParameter("Boss_Stage_Section"));

        ThirdMiniBossFightManager beaten = Fight;
        game.Wait(1);
        game.Click(UIFighterResult.Instance.btn_Retry);
        // The beaten manager can still be the existing one just after the click, so the wait asks
        // for a different object whose scroll has already begun.
        game.WaitUntil(() => ThirdMiniBossFightManager.Existing is { ScrollShare: > 0 } again && again != beaten, 15);
        Assert.Equal(100, Sight.Hero.RodaHPCtrl.NowHP);
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
    });

    [Fact]
    public void PauseHoldsTheClimb() => Fresh.Run(() =>
    {
        using var game = OpenClimb(InputKind.Pad);
        game.WaitUntil(() => Fight.ScrollShare > 0.05f, 12);
        game.Press(PadButton.Start);
        Assert.True(Sight.IsPaused);
        // The share and height are sampled ten frames after the pause, then compared with no
        // tolerance, so even a tiny drift over the next two seconds fails.
        game.Step(10);
        (float share, float height) = (Fight.ScrollShare, Climber.Transform.Position.Y);
        game.Wait(2);
        Assert.Equal(share, Fight.ScrollShare);
        Assert.Equal(height, Climber.Transform.Position.Y);
        UIPauseMenu.Instance.ClickResume();
        game.Wait(1);
        Assert.True(Fight.ScrollShare > share);
    });

    /// <summary>A scene that unloads may take the wall and the manager before the strategy leaves.</summary>
    [Fact]
    public void LeavingAfterTheClimbIsGoneBuildsNothingAnew() => Fresh.Run(() =>
    {
        using var game = OpenClimb(InputKind.Touch);
        game.Wait(1);
        // Both go before the strategy is told to leave, so its exit runs without them. An exit
        // that made either one again on asking for it would be caught by the searches below.
        Fight.Owner.DestroyNow();
        Wall.Owner.DestroyNow();
        GameplayStrategy.Get().SwitchToDummy();
        game.Step(2);
        Assert.Empty(World.FindAll<ThirdMiniBossFightManager>());
        Assert.Empty(World.FindAll<ThirdBossFightObjects>());
    });

    [Fact]
    public void APadPulledOutMidClimbLeavesNoPauseHandlerBehind() => Fresh.Run(() =>
    {
        using var game = OpenClimb(InputKind.Pad);
        Assert.Contains(StartHandlers(), handler => handler.Method.DeclaringType == typeof(ThirdMiniBossFightStrategy));
        // The pad goes before the strategy leaves, so taking the handler off must not depend on a
        // pad still being connected.
        InputFeed.PadDisconnected(Playthrough.PadId);
        game.Step(2);
        GameplayStrategy.Get().SwitchToDummy();
        game.Step();
        Assert.DoesNotContain(StartHandlers(), handler => handler.Method.DeclaringType == typeof(ThirdMiniBossFightStrategy));
    });

    [Theory]
    [InlineData("none", "")]
    [InlineData("flag", "stage 2 throws no bombs")]
    [InlineData("middle", "stage 3 has no pattern that reaches the middle lane")]
    [InlineData("citizens", "stage 1 cages hold citizens")]
    [InlineData("camera", "camera starts at y 5")]
    [InlineData("depth", "bombs start 70 in front of the camera")]
    [InlineData("bombers", "has 1 bombers")]
    [InlineData("vanish", "sent by 2 clips")]
    public void TheCheckNamesTheBrokenConstant(string broken, string culprit) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        ThirdMiniBossFightStructure tuning = MiniBoss3Tuning.Fight;
        AnimationGraph bombers = Assets.Require<AnimationGraph>(MiniBoss3Figures.GraphPath);
        ClimbCheck.Layout layout = ClimbCheck.SceneLayout;
        switch (broken)
        {
            case "flag":
                tuning._2ndStageThrowingBombs = false;
                break;
            case "middle":
                // The only pattern left for the stage throws in the outer lanes and nothing in the
                // middle.
                tuning._3rdStageBombthrowingPattern = [new(eBossProjectileType.BOMB, eBossProjectileType.NONE, eBossProjectileType.BOMB)];
                break;
            case "citizens":
                tuning._1stStageSpawnCageTypeRatio._citizenRatio = 10;
                break;
            case "camera":
                // The with expression changes a copy, so ClimbCheck.SceneLayout keeps its own
                // values.
                layout = layout with { CameraPlace = layout.CameraPlace with { Y = 5 } };
                break;
            case "depth":
                layout = layout with { HighCentre = layout.HighCentre with { Z = 70 } };
                break;
            case "bombers":
                layout = layout with { Bombers = 1 };
                break;
            case "vanish":
                // Replaces the loaded graph with one of two linked states whose clips both send
                // the vanish event, which gives the count of 2 in the expected text.
                bombers = new AnimationGraph("TwoVanishes");
                GraphState first = bombers.State("A", new AnimationClip("A", 1).Event(0.5f, nameof(BossAniEventRecevier.MiniBoss003_VanishBombs)));
                GraphState second = bombers.State("B", new AnimationClip("B", 1).Event(0.5f, nameof(BossAniEventRecevier.MiniBoss003_VanishBombs)));
                first.To(second).After();
                break;
        }

        List<string> problems = ClimbCheck.Problems(tuning, bombers, layout);
        // An empty culprit stands for the unspoiled setup, which must report nothing. Otherwise
        // one problem containing the text is enough, and further problems are allowed.
        if (culprit == "")
        {
            Assert.Empty(problems);
        }
        else
        {
            Assert.Contains(problems, problem => problem.Contains(culprit, StringComparison.Ordinal));
        }
    });

    /// <summary>
    /// The delegate sits in a non-public static field, hence the reflection. With nobody subscribed
    /// the field is null and the result is an empty array; if the field is no longer found, the
    /// call throws instead of passing as empty.
    /// </summary>
    private static Delegate[] StartHandlers() =>
        (typeof(GamepadController).GetField(nameof(GamepadController.OnPressButtonStart), BindingFlags.NonPublic | BindingFlags.Static)!
            .GetValue(null) as Action)?.GetInvocationList() ?? [];

    /// <summary>
    /// Waits up to 3 seconds for the hero to be idle, so that a test's first input finds him ready
    /// to move. The scroll need not have begun by then. The caller owns the returned game and
    /// disposes it.
    /// </summary>
    private static Playthrough OpenClimb(InputKind input)
    {
        var game = new Playthrough(input: input);
        game.OpenStage("3-MiniBoss");
        game.WaitUntil(() => ClimbSight.IsClimbing && Sight.Hero.IsInState<ThirdBossFightIdle>(), 3);
        return game;
    }

    /// <summary>
    /// The direction is in cage steps, with x at 1 for the cage to the right and -1 for the left.
    /// Four frames pass before it returns, so the caller can read the new StandPlatformIndex at
    /// once.
    /// </summary>
    private static void Swipe(Playthrough game, Vector2 direction)
    {
        Hands.For(game).Swipe(Screen.Size * new Vector2(0.12f, 0.5f), direction);
        game.Step(4);
    }
}
