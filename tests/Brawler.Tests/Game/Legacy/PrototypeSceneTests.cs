/*
 * Runs the prototype fight in its loaded scene, from the hero's approach to the seed count after
 * an encounter. Most tests skip the approach: they call Open, set the manager's slots, counts and
 * flags by hand, and press KO or call the handler under test. The power bar, chain, manager and
 * hero are separate static instances, so one action is often checked on several of them. What
 * takes time is awaited with a limit, so a stalled fight fails with a message.
 */
using Brawler.Game.UI.Flow;

namespace Brawler.Tests.Game.Legacy;

/// <summary>The first fight prototype in its own scene, and the faults of its encounters that are mended.</summary>
public sealed class PrototypeSceneTests
{
    [Fact]
    public void TheHeroRunsIntoTheFirstEncounterAndAnEnemyWindsUp() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        // Nothing is set up by hand here: the hero has to get to the fight unaided, and the run
        // must log no errors.
        Assert.True(game.TryWaitUntil(() => Manager.IsInCombat, 40), "never reached the fight");
        Assert.True(game.TryWaitUntil(() => Manager.EnemyPrepareToAttack, 10), "nobody wound up");
        Assert.Empty(game.Errors);
    });

    /// <summary>With enemies still counted but none in front, the search for the next attacker gives up after one round.</summary>
    [Fact]
    public void WithEveryFrontSlotEmptyNobodyIsCalled() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        // The enemies are copied out first, since clearing empties the manager's own array and
        // their triggers are still to be checked.
        EnemyCtrl[] enemies = [.. Manager._enemies.OfType<EnemyCtrl>()];
        Array.Clear(Manager._enemies);
        Manager.EnemyCount = 2;
        Manager.CallNextEnemyAttack();
        Assert.Null(Manager.CurrentAttackEnemy);
        Assert.DoesNotContain(enemies, enemy => enemy.AM!.GetBool("StartFight"));
    });

    /// <summary>A KO press with stars lit and nobody to execute keeps the power, and leaves the hero free.</summary>
    [Fact]
    public void AKOWithNobodyToExecuteDoesNothing() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        Manager.IsInCombat = true;
        // A power of 130 lights two stars, so the press is refused for want of an enemy and not
        // for want of power.
        UIPowerBar.Instance!.SetPowerBar(130);
        Array.Clear(Manager._enemies);
        UIPowerBar.Instance.ClickKO(null);
        Assert.Equal((ePlayerActionType.DEFAULT, 130), (PlayerCtrl.Instance!.currentActionType, UIPowerBar.Instance.NowPowerValue));
        Assert.Equal(ePowerStarState.STAR_2nd, ChainMgr.Instance!.NowPowerStarState);
    });

    /// <summary>The enemy behind an executed one steps up, and the encounter ends once nobody is left counted.</summary>
    [Fact]
    public void AfterAnExecutionTheEnemyBehindStepsUpAndTheLastFallEndsTheFight() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        EnemyCtrl front = Manager._enemies[0]!, behind = Manager.BackEnemies[0]!;
        (Manager.IsInCombat, Manager.CurrentEnemyInA, Manager.EnemyCount) = (true, front, 1);
        // 70 lights only the first star, so only the front enemy is executed.
        UIPowerBar.Instance!.SetPowerBar(70);
        UIPowerBar.Instance.ClickKO(null);
        Assert.Equal([front], UIPowerBar.Instance.LstEnemyToExcu);
        Assert.True(game.TryWaitUntil(() => Manager._enemies[0] == behind, 5), "the enemy behind stayed behind");
        Assert.Null(Manager.BackEnemies[0]);
        Assert.True(game.TryWaitUntil(() => !Manager.IsInCombat, 5), "the fight never ended");
    });

    /// <summary>
    /// 59 lights nothing and 60 the first star. In the third case -100 follows 130, and both stars
    /// stay lit.
    /// </summary>
    [Theory]
    [InlineData(60, 0, ePowerStarState.STAR_1st)]
    [InlineData(59, 0, ePowerStarState.NONE)]
    [InlineData(130, -100, ePowerStarState.STAR_2nd)]
    [InlineData(240, 0, ePowerStarState.STAR_4th)]
    public void A_star_lights_at_its_threshold_and_stays_lit(int power, int lost, ePowerStarState stars) => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        UIPowerBar.Instance!.SetPowerBar(power);
        UIPowerBar.Instance.SetPowerBar(lost);
        Assert.Equal(stars, ChainMgr.Instance!.NowPowerStarState);
        Assert.Equal(stars != ePowerStarState.NONE, UIPowerBar.Instance.btn_KO.Interactable);
    });

    [Fact]
    public void Two_stars_execute_the_enemy_in_A_first_and_then_the_first_other() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        // The enemy in A is taken from slot 1, so that the expected order differs from the order
        // of the slots.
        EnemyCtrl first = Manager._enemies[0]!, inA = Manager._enemies[1]!;
        (Manager.IsInCombat, Manager.CurrentEnemyInA) = (true, inA);
        UIPowerBar.Instance!.SetPowerBar(130);
        UIPowerBar.Instance.ClickKO(null);
        Assert.Equal([inA, first], UIPowerBar.Instance.LstEnemyToExcu);
        // Straight after the press the first of two executions is already under way.
        Assert.Equal((1, 2, ePlayerActionType.EXECUTE), (UIPowerBar.Instance.NowExuNum, UIPowerBar.Instance.TargetExuNum, PlayerCtrl.Instance!.currentActionType));
        Assert.True(game.TryWaitUntil(() => PlayerCtrl.Instance.AM.CurrentState().Name == "ToExecu2", 5), "the second execution never began");
        // A culling mask of 0 leaves the main camera no layer to draw during the second execution.
        Assert.Equal(0, Camera.Main!.CullingMask);
    });

    /// <summary>
    /// Without tuning the scale passed in, 0.2, is used. With it, 0 is raised to 0.1 and 3 lowered
    /// to 1. Where slow motion is not allowed, time stays at 1.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, true, 0.2f)]
    [InlineData(true, 0f, true, 0.1f)]
    [InlineData(true, 3f, true, 1f)]
    [InlineData(false, 0f, false, 1f)]
    public void Slow_motion_takes_the_tunings_scale_and_is_let_go_whatever_the_switch(
        bool tuned, float tuning, bool allowed, float scale) => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        (ParameterEditor_Ver2.Instance!.CtrlSlowMotion, ParameterEditor_Ver2.Instance.SlowMotionParam) = (tuned, tuning);
        SceneMenuMgr.Instance.CanSlowMotion = allowed;
        Manager.EnableSlowMotion(0.2f);
        Assert.Equal(scale, Time.Scale, 3);
        // Switched off before the release: time must come back even if slow motion was forbidden
        // while it was running.
        SceneMenuMgr.Instance.CanSlowMotion = false;
        Manager.DisableSlowMotion();
        Assert.Equal(1, Time.Scale);
    });

    /// <summary>A chain of none moves on at once; a long one counts a seed a frame for half a second, then jumps to the total.</summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(100, 0, 100)]
    public void The_seed_count_after_an_encounter_counts_the_chain(int chain, int encounterBefore, int seeds) => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        ChainMgr.Instance!.ComboToSeed = chain;
        UIPowerBar.Instance!.SeedCollectShow();
        // Read before any frame is stepped: a chain of 0 has already moved to encounter 1, while
        // 100 stays at 0 until its count is done.
        Assert.Equal(encounterBefore, Manager.CurrentEncounterIndex);
        if (chain > 0)
        {
            game.Step(8);
            int counting = int.Parse(UIPowerBar.Instance.txt_SeedCount.Text, System.Globalization.CultureInfo.InvariantCulture);
            // Eight frames in, the count must have begun but not yet reached the total, which
            // tells counting from an immediate jump.
            Assert.InRange(counting, 1, chain - 1);
            Assert.True(game.TryWaitUntil(() => Manager.CurrentEncounterIndex == 1, 5), "the next encounter never came");
            Assert.Equal($"{seeds}", UIPowerBar.Instance.txt_SeedCount.Text);
        }
    });

    /// <summary>The last enemy's fall holds time at 0.3 for a second of game time, which the slow motion stretches.</summary>
    [Fact]
    public void The_last_fall_of_an_encounter_slows_time_for_a_second_of_it() => Fresh.Run(() =>
    {
        using Playthrough game = Open();
        CameraPanningInBattle.Instance.EnterBattleProcess();
        CameraPanningInBattle.Instance.LastEnemyInEncounterDiedHandler();
        game.Step();
        Assert.Equal(0.3f, Time.Scale, 3);
        // At a scale of 0.3, three seconds make only 0.9 of game time, so the slow motion still
        // holds. The full second is over after about 3.3, within the next wait.
        game.Wait(3);
        Assert.Equal(0.3f, Time.Scale, 3);
        Assert.True(game.TryWaitUntil(() => Time.Scale == 1, 1), $"time stayed at {Time.Scale}");
    });

    /// <summary>
    /// Looked up anew at each use, so it gives the manager of the scene that Open has loaded;
    /// before that there may be none.
    /// </summary>
    private static PrototypeCoreMechanicMgr Manager => PrototypeCoreMechanicMgr.Instance!;

    private static Playthrough Open()
    {
        var game = new Playthrough();
        SceneMenuMgr.SetDeveloper(true);
        SceneLoader.Load(SceneNames.Prototype);
        game.Step(3);
        return game;
    }
}
