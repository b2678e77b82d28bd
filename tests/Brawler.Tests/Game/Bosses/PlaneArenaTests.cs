/*
 * Plays boss 1 in the stage 1-10, mixing raw pointer input with direct calls on BossFightManager
 * and Boss001Ctrl that set up a situation at a chosen moment. Tests that need the board to
 * themselves first stop the boss's own attacks, bombs or both. Those that need him stunned wait
 * for his idle state, count three bomb hits and then wait for Boss001_BeatUp, the state in which
 * the hero can strike him. WindUp starts a chosen smash by hand, and Open loads the stage for each
 * test.
 */
using Brawler.Game.Bosses.Arena;
using Brawler.Content.Effects;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Boss 1 on the plane arena, played through raw input.</summary>
public class PlaneArenaTests
{
    private static PlayerCtrlBossFightExt Arena => PlayerCtrlPhase4.Instance.Require<PlayerCtrlBossFightExt>();

    private static BossFightManager Manager => BossFightManager.Get()!;

    private static Boss001Ctrl Boss => Boss001Ctrl.Get()!;

    private static float Health => PlayerCtrlPhase4.Instance.RodaHPCtrl.NowHP;

    [Fact]
    public void The_first_hand_comes_after_the_first_attacks_start_and_a_short_swipe_steps_one_column_but_not_onto_a_hand() => Fresh.Run(() =>
    {
        using var game = Open();
        // The state names are matched by their beginning, so whichever smash the boss opens with
        // will do.
        game.WaitUntil(() => Boss.Animator.CurrentState().Name.StartsWith("BossSmash", StringComparison.Ordinal), 6);
        Assert.InRange(Time.UnscaledNow, 4.4f, 4.8f);

        // 20 and then 6 more units in one touch: one step right, and no more until the next finger goes down.
        Vector2 from = Screen.Size * new Vector2(0.5f, 0.3f);
        game.PointerDown(from);
        game.PointerMove(from + new Vector2(20, 0));
        game.PointerMove(from + new Vector2(26, 0));
        game.PointerMove(from + new Vector2(90, 0));
        game.PointerUp();
        game.Step(2);
        Assert.Equal(2, Arena.CurrentLocIndex);

        // Column 1 is marked by hand as holding a boss hand. The drag to the left is six times the
        // 20 units that were enough above, so only the hand can keep the hero in column 2.
        Manager.PlaneDatas[1].SetStatus(eBossFightPlaneStatus.HAS_BOSS_HAND);
        game.Drag(from, from - new Vector2(120, 0), frames: 1);
        game.Step(2);
        Assert.Equal(2, Arena.CurrentLocIndex);
    });

    [Theory]
    [InlineData(30)]
    [InlineData(16)]
    public void A_citizen_thrown_at_the_heros_column_is_caught_and_hangs_on_the_boss_at_any_frame_rate(int framesPerSecond) => Fresh.Run(() =>
    {
        using var game = Open();
        // Replaces the step of a frame: 30 a second gives about 0.033 seconds and 16 gives 0.0625,
        // so the catch is tried with coarse steps as well.
        game.RunFrame = () => GameLoop.Step(1f / framesPerSecond);
        // With the boss's own bombs stopped, the citizen thrown by the test is the one that is
        // caught and counted.
        Manager.StopBoss001ThrowingBomb();
        Manager.DoThrowProjectileFull(Arena.CurrentLocIndex, eBossProjectileType.CITIZEN);
        game.WaitUntil(() => Boss.AttachedCitizens == 1, 6);
        Assert.True(PrototypePhase4Manager.Instance.NoMissBrambix);
        // The caught citizen goes into the same counter as a bomb hit, and exactly once.
        Assert.Equal(1, Boss.GetHitByBomb);
    });

    [Fact]
    public void A_smash_wound_up_straight_after_another_leaves_neither_hand_on_the_board() => Fresh.Run(() =>
    {
        using var game = Open();
        // At 3.2 seconds the first hand, due after 4.4, has not come yet, so both schedules are
        // stopped while the board is still empty.
        game.Wait(3.2f);
        Manager.StopBoss001Attacking();
        Manager.StopBoss001ThrowingBomb();
        WindUp(eBoss001AttackType.RIGHT_HAND_A_0);
        game.WaitUntil(() => Manager.PlaneDatas[0].CurrentStatus == eBossFightPlaneStatus.HAS_BOSS_HAND, 3);

        // The next wind-up replaces the attack in the animator before the first one's state is left.
        WindUp(eBoss001AttackType.LEFT_HAND_A_2);
        // Reaching BossSmash3 shows that the second wind-up did take over from the first; without
        // it the check of the columns would not cover the overlap.
        game.WaitUntil(() => Boss.Animator.CurrentState().Name == "BossSmash3", 2);
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        Assert.All(Manager.PlaneDatas, plane => Assert.Equal(eBossFightPlaneStatus.DEFAULT, plane.CurrentStatus));

        Vector2 from = Screen.Size * new Vector2(0.5f, 0.3f);
        // Beyond the status, the hero must be able to enter column 0, where the first hand had
        // come down.
        game.Drag(from, from - new Vector2(120, 0), frames: 1);
        game.Step(2);
        Assert.Equal(0, Arena.CurrentLocIndex);
    });

    [Fact]
    public void The_camera_closes_in_on_the_stunned_boss_and_gives_the_view_back_when_he_revives() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        Animator camera = CameraCtrl.Get().Animator;
        // Three hits are what it takes to stun him; they are given in one go, with no frame
        // between.
        for (int hit = 0; hit < 3; hit++)
        {
            Boss.DoGetHitByBomb(null);
        }

        game.WaitUntil(() => camera.CurrentState().Name == BossCamera.Laydown, 2);
        game.WaitUntil(() => Boss.IsInState<Boss001_BeatUp>(), 3);
        game.WaitUntil(() => !Boss.IsInState<Boss001_BeatUp>(), 7);
        game.WaitUntil(() => camera.CurrentState().Name == "Rest", 2);
    });

    /// <summary>
    /// His own bar hangs under the life meter, hidden, until he lies stunned; then each of my taps that lands pops its damage
    /// there, the big hit that spends the chain's bonus shows it once more under it, and the numbers empty after the pop.
    /// </summary>
    [Fact]
    public void Stunned_his_own_bar_pops_the_damage_of_my_blows() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        // The parts are looked up by name while the bar is still hidden, and the same objects are
        // watched through the stun and after it.
        SceneObject bar = Boss.GoHpBar!;
        SceneObject damage = bar.Find("lab_Damage")!;
        Label number = damage.Require<Label>(), outline = damage.Find("lab_Damage_outline")!.Require<Label>();
        SceneObject bonus = damage.Find("Text Pop Anim")!;
        Label bonusNumber = bonus.Find("lab_Damage_Bonus")!.Require<Label>();
        Assert.Same(UILifeMeter.Instance.Transform, bar.Transform.Parent);
        Assert.Equal((new Vector3(0, 120, 60), Vector3.One), (bar.Transform.LocalPosition, bar.Transform.LocalScale));
        Assert.Equal((false, false, "", "", ""), (bar.ActiveSelf, bar.Find("pic_BarBG")!.ActiveSelf, number.Text, outline.Text, bonusNumber.Text));

        for (int hit = 0; hit < 3; hit++)
        {
            Boss.DoGetHitByBomb(null);
        }

        game.WaitUntil(() => Boss.IsInState<Boss001_BeatUp>(), 3);
        Assert.True(bar.IsActive);
        float before = Boss.HpCtrl.NowHP;
        // The condition itself taps: each time it is polled it clicks once more and then looks at
        // the hit points, so it ends with the first tap that lands.
        game.WaitUntil(() =>
        {
            game.Click(Screen.Size * new Vector2(0.5f, 0.4f));
            return Boss.HpCtrl.NowHP < before;
        }, 3, what: "a tap to land");
        // The new value minus the old is negative and so brings its own sign: from 100 to 93 gives
        // "-7". The invariant culture keeps the sign and the decimal point the same on any
        // machine.
        string blow = (Boss.HpCtrl.NowHP - before).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.StartsWith("-", blow);
        Assert.Equal((blow, blow), (number.Text, outline.Text));
        Assert.True(number.Owner.IsActive);

        // The threshold is raised by hand, so the next loss of hit points is the one that spends
        // the bonus; its 7 must show in the plain number and in the bonus number.
        ChainMgrPhase4.Instance.MetAttackBonusThreshold = true;
        Boss.HpCtrl.ReduceHP(7);
        Assert.Equal(("-7", "-7", true), (number.Text, bonusNumber.Text, bonus.IsActive));
        game.Wait(0.5f);
        Assert.Equal(("", "", ""), (number.Text, outline.Text, bonusNumber.Text));

        game.WaitUntil(() => !Boss.IsInState<Boss001_BeatUp>(), 7);
        Assert.False(bar.ActiveSelf);
    });

    [Fact]
    public void Once_the_boss_is_gone_his_hit_points_reach_none_of_his_states() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        for (int hit = 0; hit < 3; hit++)
        {
            Boss.DoGetHitByBomb(null);
        }

        game.WaitUntil(() => Boss.IsInState<Boss001_BeatUp>(), 3);
        // The hit points are kept in a local variable because the boss is destroyed on the next
        // line and can no longer be asked for them.
        HPCtrl hitPoints = Boss.HpCtrl;
        Boss.DestroyNow();
        // Takes all that is left, the blow that would finish him; the hero's animator must still
        // not be told to start the execution.
        hitPoints.ReduceHP(hitPoints.NowHP);
        Assert.False(PlayerCtrlPhase4.Instance.AM.GetBool(HashIDs.ToExecu));
    });

    [Fact]
    public void A_bomb_in_the_air_at_the_stun_does_not_hit_the_hero_in_his_stance() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        Manager.StopBoss001Attacking();
        Manager.StopBoss001ThrowingBomb();
        // Two hits are only counted here, so that the third, given while the bomb is in the air,
        // is the one that stuns him.
        Boss.AddHitByBombProcess();
        Boss.AddHitByBombProcess();
        Manager.DoThrowProjectileFull(1, eBossProjectileType.BOMB);
        // The flight must be past a fifth of its way, so the stun comes with the bomb truly under
        // way.
        game.WaitUntil(() => World.FindAll<BombCtrl>().Any(bomb => bomb.PlaneFlight is { Share: > 0.2f }), 2);
        Boss.DoGetHitByBomb(null);

        // An inactive bomb or one without a flight is done with; waiting for all of them means
        // that the health is read after the bomb had its chance to land.
        game.WaitUntil(() => World.FindAll<BombCtrl>().All(bomb => !bomb.Owner.IsActive || bomb.PlaneFlight is null), 3);
        Assert.True(PlayerCtrlPhase4.Instance.IsInState<BossFightAttacking>());
        Assert.Equal(PlayerCtrlPhase4.Instance.RodaHPCtrl.MaxHP, Health);
    });

    [Fact]
    public void Once_the_hero_is_beaten_the_boss_starts_no_fury_and_the_music_keeps_its_defeat() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        // Fury is switched on before the hero falls, which is why the music is expected in
        // LostInFury and not in the plain defeat.
        Boss.EnableFuryMode();
        PlayerCtrlPhase4.Instance.RodaHPCtrl.ReduceHP(1000);
        game.Wait(3);
        Assert.True(PrototypePhase4Manager.Instance.IsGameEnd);
        Assert.False(Boss.IsInState<Boss001_Attacking>());
        Assert.Equal(BossMusic.LostInFury, SonelAudioManager.Get().GetLoopSound(SonelAudioManager.GetDefaultDesc().FirstBossFightParams.MainMusicEvent)![BossMusic.Section]);
    });

    [Fact]
    public void The_blow_that_spends_the_chain_bonus_shows_it_once_and_the_next_blow_is_plain() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        UIBossHP bar = UIBossHP.Instance!;

        ChainMgrPhase4.Instance.MetAttackBonusThreshold = true;
        Boss.HpCtrl.ReduceHP(25);
        // The blow itself clears the flag, within the call. Left standing, it would give the
        // second blow a bonus as well.
        Assert.False(ChainMgrPhase4.Instance.MetAttackBonusThreshold);
        Assert.True(bar.grp_BonusDamage!.IsActive);
        Assert.Equal("-25", bar.lab_BonusDamage!.Text);

        game.Step(2);
        Boss.HpCtrl.ReduceHP(10);
        Assert.Equal("-10", bar.lab_Damage!.Text);
        Assert.Equal("", bar.lab_BonusDamage.Text);
    });

    /// <summary>A blow on the stunned boss counts only when it comes from the clip the hero is in, as on any enemy.</summary>
    [Fact]
    public void A_blow_on_the_stunned_boss_from_a_clip_already_left_is_not_counted() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        for (int hit = 0; hit < 3; hit++)
        {
            Boss.DoGetHitByBomb(null);
        }

        game.WaitUntil(() => Boss.IsInState<Boss001_BeatUp>(), 3);
        PrototypePhase4Manager fight = PrototypePhase4Manager.Instance;
        // The count is taken as a baseline, for only a change from here on tells whether a blow
        // was accepted.
        int counted = fight.HitEnemyCounter;
        // An event of no state the hero has entered: as a clip's key that comes in a fade after its state was left.
        PlayerCtrlPhase4.Instance.AM.Router.Send(new ClipEvent(0, "HitInnerEnemy", "{\"intensity\":0,\"organ\":0}"));
        game.Step(3);
        Assert.Equal(counted, fight.HitEnemyCounter);

        // The counterpart: a real tap must raise the counter, which shows that the event above was
        // refused and not that nothing is counted at all.
        game.WaitUntil(() =>
        {
            game.Click(Screen.Size * new Vector2(0.5f, 0.4f));
            return fight.HitEnemyCounter > counted;
        }, 3, what: "a tap to land and count");
    });

    /// <summary>A blow on the stunned boss sparks at the bone it strikes, as a blow on any enemy does.</summary>
    [Fact]
    public void A_blow_on_the_stunned_boss_sparks_at_the_struck_bone() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => Boss.IsInState<Boss001_Idle>(), 4);
        for (int hit = 0; hit < 3; hit++)
        {
            Boss.DoGetHitByBomb(null);
        }

        game.WaitUntil(() => Boss.IsInState<Boss001_BeatUp>(), 3);
        Transform effects = QuillmooreEffects.Get().Transform;
        int before = effects.Children.Count(child => child.Owner.Name == Particles.Hit.Name);
        HitEffectEventData punch = HitEffects.Punch(ParentEffectEnemyRig.Stomach);
        PlayerCtrlPhase4.Instance.AM.Router.Send(new ClipEvent(0, "HitEffect", Asset: punch));
        // New children come last, so skipping the earlier count leaves the new ones: with 2 sparks
        // before and 3 after, one remains. Single fails on none and on two.
        Transform spark = Assert.Single(effects.Children.Where(child => child.Owner.Name == Particles.Hit.Name).Skip(before));
        Vector3 stomach = Boss.Animator.Require<RigDictionary>().FindRigTransformByName(punch.ParentName)!.Position;
        // Measured against the bone that the event names, with up to one unit allowed between the
        // spark and the bone.
        Assert.InRange(Vector3.Distance(spark.Position, stomach), 0, 1);
    });

    /// <summary>
    /// The type is set before the trigger, so that the transition finds the right smash. The
    /// columns are marked as under attack as well, since the animator is driven directly here and
    /// not by the boss's own schedule.
    /// </summary>
    private static void WindUp(eBoss001AttackType type)
    {
        Boss.Animator.SetInt(HashIDs.GenericType, (int)type);
        Boss.Animator.SetTrigger(HashIDs.DoRegularWindUp);
        Manager.SetPlaneStatus(type, eBossFightPlaneStatus.IS_BOSS_ATTACKING);
    }

    private static Playthrough Open()
    {
        var game = new Playthrough();
        game.OpenStage("1-10");
        return game;
    }
}
