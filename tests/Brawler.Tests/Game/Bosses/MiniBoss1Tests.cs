/*
 * Plays the stage 1-MiniBoss through a Playthrough, which steps the game and feeds it clicks and
 * drags, and asserts on the live singletons of the fight. A fight test calls Open and, unless it
 * is about the message or leaves the play to StageRun, then CloseMessage. Hits on the boss are
 * made by calling his citizen callback directly, so a test chooses their moment. Rules that must
 * hold frame by frame are checked by a local Look hooked to game.Stepped: it gathers faults in a
 * list, which is asserted once Look is unhooked. The last theory opens no stage; it damages the
 * wave constants and reads what MiniBoss1Check reports.
 */
using Brawler.Content.Bosses;
using Brawler.Content.Graphs;
using Brawler.Game.Bosses.Arena;
using Brawler.Game.Fight.Enemies;
using Brawler.Playtest.Checks;
using Brawler.Playtest.Players;
using Brawler.Playtest.Playing;
using static Brawler.Game.Bosses.Arena.eBossProjectileType;

namespace Brawler.Tests.Game.Bosses;

/// <summary>Mini-boss 1 on the plane arena: his opening, his waves, his last hit, and the check of his waves.</summary>
public class MiniBoss1Tests
{
    /// <summary>
    /// Looked up anew at each use, as are the properties below, so the tests that press Retry read
    /// the objects of the new fight and not those of the lost one.
    /// </summary>
    private static PlayerCtrlBossFightExt Arena => PlayerCtrlPhase4.Instance.Require<PlayerCtrlBossFightExt>();

    private static MiniBoss001Ctrl MiniBoss => MiniBoss001Ctrl.Get()!;

    private static float Health => PlayerCtrlPhase4.Instance.RodaHPCtrl.NowHP;

    [Fact]
    public void The_message_opens_the_hint_my_first_step_closes_it_and_the_throws_start_five_seconds_in() => Fresh.Run(() =>
    {
        using var game = Open();
        game.WaitUntil(() => UITutorial.Instance.grp_Msg.IsActive, 2);
        Assert.False(UITutorialOtherStage.Instance.IsRunnerHintShown);
        game.Wait(0.5f);
        game.Click(UITutorial.Instance.btn_Msg);
        game.WaitUntil(() => UITutorialOtherStage.Instance.IsRunnerHintShown, 2);

        // The drag starts low in the middle of the screen and goes 120 units right within one
        // frame, which takes the hero from the centre column, 1, to column 2.
        Vector2 from = Screen.Size * new Vector2(0.5f, 0.3f);
        game.Drag(from, from + new Vector2(120, 0), frames: 1);
        game.Step(2);
        Assert.Equal(2, Arena.CurrentLocIndex);
        Assert.False(UITutorialOtherStage.Instance.IsRunnerHintShown);

        game.WaitUntil(() => MiniBoss.IsInThrowingAnimation, 8);
        // The clock is read as it stands, not as a difference from the step, so the time spent on
        // the message and the hint counts towards the 4.8 to 5.4 seconds.
        Assert.InRange(Time.Now, 4.8f, 5.4f);
    });

    [Fact]
    public void Three_citizens_take_his_bar_to_nothing_then_the_hero_is_centred_and_paid_and_nothing_thrown_hurts_him() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        List<float> bar = [];
        for (int hit = 0; hit < 3; hit++)
        {
            // The callback is called directly, with no citizen in flight and no frame stepped
            // between the hits, so the bar must take its new value within the call itself.
            MiniBoss.CitizenHitBossCallback(null);
            bar.Add(MiniBoss.BarSlider!.Value);
        }

        // The blows take 0.3, 0.4 and 0.3 of the bar. The values are compared exactly, so a bar
        // that merely comes close to nothing fails.
        Assert.Equal([0.7f, 0.3f, 0f], bar);
        Assert.True(MiniBoss.IsBeaten);
        // Read after the third hit but before any further frame: the 25 seeds asserted below must
        // therefore be paid later than the blow itself.
        int seeds = UICollectedSeed.Get().CurrentCollected;

        // A citizen still on its way once he is beaten changes nothing, and a bomb landing on the hero does not hurt him.
        MiniBoss.CitizenHitBossCallback(null);
        // The bomb goes to column 1, the centre, where the hero is expected to stand at the end,
        // so full health below means that it did him no harm and not that it missed him.
        BossFightManager.Get()!.DoThrowProjectileElement(1, BOMB, MiniBoss.Transform.Position);
        game.WaitUntil(() => UIFighterResult.IsShowing, 10);
        Assert.True(UIFighterResult.Instance.grp_Success.IsActive);
        Assert.Equal(1, Arena.CurrentLocIndex);
        Assert.False(Arena.IsAbleToMove);
        Assert.Equal(PlayerCtrlPhase4.Instance.RodaHPCtrl.MaxHP, Health);
        Assert.Equal(seeds + 25, UICollectedSeed.Get().CurrentCollected);
        // Four callbacks were made, but the count stays at 3: the one after the defeat is not
        // counted.
        Assert.Equal(3, MiniBoss.GetHitByCitizen);
    });

    [Fact]
    public void A_hit_that_cuts_his_throw_short_does_not_hold_up_the_next_wave() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        // Both the flag and the animator's state are awaited, so that the hit falls inside the
        // throw clip and really cuts it short.
        game.WaitUntil(() => MiniBoss.IsInThrowingAnimation && MiniBoss.Animator.CurrentState().Name == "MiniBossThrow", 8);
        MiniBoss.CitizenHitBossCallback(null);
        Assert.False(MiniBoss.IsInThrowingAnimation);
        // The bomb leaves his hand in the same call as the hit, since no frame has been stepped in
        // between.
        Assert.False(MiniBoss._bombOnHand.ActiveSelf);

        // A bomb counts as thrown when its object is active and it has a PlaneFlight. One such
        // bomb within five seconds shows that the interrupted throw did not leave the waves stuck.
        game.WaitUntil(() => World.FindAll<BombCtrl>().Any(bomb => bomb.Owner.IsActive && bomb.PlaneFlight is not null), 5);
        // The index counts from 0, so 1 is the second wave: the hit ended the first.
        Assert.Equal(1, MiniBoss.FightDataIdx);
    });

    [Fact]
    public void A_wave_cut_short_in_its_basic_list_resumes_the_next_waves_first_set_where_the_old_one_stopped() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        game.WaitUntil(() => World.FindAll<BombCtrl>().Any(bomb => bomb.Owner.IsActive && bomb.PlaneFlight is not null), 8);
        // The first bomb is in the air and its throw animation is over, so the hit below falls
        // between two throws of the basic list and not inside one.
        game.WaitUntil(() => !MiniBoss.IsInThrowingAnimation, 2);
        MiniBoss.CitizenHitBossCallback(null);
        // The delay comes from the tuning, so the test follows a change of that constant; the
        // extra 0.2 seconds let the next throw begin before it is looked at.
        game.Wait(Tuning.FirstMiniBossFightParameter.AttackDelayAfterGetHit + 0.2f);
        Assert.True(MiniBoss.IsThrowingBasicSet);
        Assert.True(MiniBoss.IsInThrowingAnimation);
    });

    /// <summary>Beaten, I hear the defeat; Retry gives a fight that a good player wins to the sound of the win, centred.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Beaten_I_retry_and_win(bool byPad) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: byPad ? InputKind.Pad : InputKind.Touch);
        game.OpenStage("1-MiniBoss");
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        Assert.Equal(BossMusic.Lost, Section());

        game.Wait(1);
        game.Click(UIFighterResult.Instance.btn_Retry);
        // The pattern also copes with a null boss while the stage is loaded again. Index 0
        // together with the hero's idle state marks a fight that is back at its first wave and
        // ready for input.
        game.WaitUntil(() => MiniBoss001Ctrl.Get() is { FightDataIdx: 0 } && PlayerCtrlPhase4.Instance.IsInState<BossFightIdle>(), 10);
        Assert.Equal(100, Health);
        Assert.Equal(Outcome.Won, StageRun.Play(game, Player.Of(PlayerKind.Perfect, game)));
        // The seed total must be exactly the 25 paid for a win, so nothing is carried over from
        // the lost fight.
        Assert.Equal((0f, 1, BossMusic.Won, 25), (MiniBoss.BarSlider!.Value, Arena.CurrentLocIndex, Section(), UICollectedSeed.Get().CurrentCollected));
    });

    /// <summary>
    /// Left idle, Vud takes his bombs to the last: the spell after each ordinary blow blinks him off only for whole steps, never
    /// for the frame before it ends, and from the knock-out blow to the defeat page he is drawn in every frame.
    /// </summary>
    [Fact]
    public void Vud_blinks_only_in_whole_steps_and_the_knock_out_blow_never_hides_him() => Fresh.Run(() =>
    {
        using var game = Open();
        List<bool> shown = [];
        List<string> faults = [];
        bool knockedOut = false;
        game.Stepped += Look;
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        // Look stays hooked for one more second, so the frames just after the loss are judged too.
        game.Wait(1);
        game.Stepped -= Look;
        // Without this, a run in which the health was never seen at zero would pass with an empty
        // fault list and prove nothing.
        Assert.True(knockedOut);
        Assert.Empty(faults);

        void Look()
        {
            PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
            bool drawn = hero.CostumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.ALL).All(mesh => mesh.Owner.IsActive);
            // The flag latches: once a frame has seen the health at zero it stays true, whatever
            // the health does later.
            knockedOut |= Health <= 0;
            if (knockedOut && !drawn)
            {
                faults.Add($"the knocked-out Vud is not drawn at {Time.Now:0.00} s");
            }

            // A run of hidden frames shorter than two, between two shown ones, is a frame gone.
            shown.Add(drawn);
            // The newest frame is last. Shown, hidden, shown is a fault; shown, hidden, hidden,
            // shown is a whole blink step and passes, because no three neighbouring frames match.
            // The count is tested first since reaching three back in a shorter list would throw.
            if (shown.Count >= 3 && shown[^1] && !shown[^2] && shown[^3])
            {
                faults.Add($"Vud vanished for one frame at {Time.Now:0.00} s");
            }
        }
    });

    /// <summary>Knocked out, Vud falls and lies in the frame, whole, from the blow to the defeat page: no joint of his leaves the screen.</summary>
    [Fact]
    public void The_knocked_out_Vud_stays_whole_on_the_screen() => Fresh.Run(() =>
    {
        using var game = Open();
        List<string> faults = [];
        int frames = 0;
        game.Stepped += Look;
        Assert.Equal(Outcome.Lost, StageRun.Play(game, Player.Of(PlayerKind.Idle, game)));
        game.Stepped -= Look;
        // An empty fault list means something only if enough frames were looked at, so more than
        // 30 are demanded.
        Assert.True(frames > 30, $"Vud lay knocked out for only {frames} frames before the page");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join("\n", faults.Take(8))}\nthe last: {faults.LastOrDefault()}");

        void Look()
        {
            // Frames before the knock-out and frames under the result page are neither judged nor
            // counted.
            if (Health > 0 || UIFighterResult.IsShowing)
            {
                return;
            }

            frames++;
            PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
            // Bones are taken mesh by mesh, so a bone shared by two meshes is tested twice and may
            // be reported twice; the fault count is not a count of distinct joints.
            foreach (Transform joint in hero.CostumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.ALL).OfType<SkinnedMeshRenderer>().SelectMany(mesh => mesh.Bones))
            {
                Vector2 at = Sight.OnScreen(joint.Position);
                if (at.X < 0 || at.Y < 0 || at.X > Screen.Width || at.Y > Screen.Height)
                {
                    faults.Add(FormattableString.Invariant($"at {Time.Now:0.00} s his {joint.Owner.Name} is off the screen, at {at.X:0},{at.Y:0}"));
                }
            }
        }
    });

    /// <summary>
    /// A bomb floors Vud where he stood, every joint of him on the screen; and the blow that beats the mini-boss while Vud still
    /// blinks from it ends the blink: he is drawn on every frame from that blow to the results.
    /// </summary>
    [Fact]
    public void A_bomb_floors_Vud_in_view_and_the_last_blow_ends_his_blink() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        List<string> faults = [];
        int floored = 0, drawnAfter = 0;
        bool isBeaten = false;
        game.Stepped += Look;
        // The bomb is aimed at the column the hero stands in and no input moves him, so it is sure
        // to be aimed at him.
        BossFightManager.Get()!.DoThrowProjectileElement(Arena.CurrentLocIndex, BOMB, MiniBoss.Transform.Position);
        game.WaitUntil(() => Health < PlayerCtrlPhase4.Instance.RodaHPCtrl.MaxHP, 6);
        game.Wait(1.2f);
        // Guards the premise of the test: if the spell had already run out there would be no blink
        // left for the last blow to end, and the checks below would pass for the wrong reason.
        Assert.True(PlayerCtrlPhase4.Instance.IsInvincible, "the bomb's spell ran out before the last blow");
        for (int hit = 0; hit < 3; hit++)
        {
            MiniBoss.CitizenHitBossCallback(null);
        }

        // Set by the test itself after the third hit and before the next frame is stepped, so Look
        // judges the frames from the very first one after the blow.
        isBeaten = true;
        game.WaitUntil(() => UIFighterResult.IsShowing, 10);
        game.Stepped -= Look;
        Assert.True(floored > 10, $"he lay floored for only {floored} frames");
        Assert.True(drawnAfter > 30, $"only {drawnAfter} frames from the last blow to the results");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, the first:\n{string.Join("\n", faults.Take(8))}");

        void Look()
        {
            PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
            Renderer[] meshes = [.. hero.CostumeCtrl.GetCurrentCostume()!.GetMeshes(eBitCostumePart.ALL)];
            if (isBeaten && !UIFighterResult.IsShowing)
            {
                drawnAfter++;
                if (!meshes.All(mesh => mesh.Owner.IsActive))
                {
                    faults.Add(FormattableString.Invariant($"at {Time.Now:0.00} s, after the last blow, Vud is not drawn"));
                }
            }

            // What follows concerns only the frames in which the animator is in the floored state;
            // the check that he is drawn, above, runs whatever the state.
            if (hero.AM.CurrentState().Name != "ArenaFloored")
            {
                return;
            }

            floored++;
            // Bones whose names start with Scarf are left out and may pass the edge of the screen;
            // the other bones may not.
            foreach (Transform joint in meshes.OfType<SkinnedMeshRenderer>().SelectMany(mesh => mesh.Bones).Where(joint => !joint.Owner.Name.StartsWith("Scarf", StringComparison.Ordinal)))
            {
                Vector2 at = Sight.OnScreen(joint.Position);
                if (at.X < 0 || at.Y < 0 || at.X > Screen.Width || at.Y > Screen.Height)
                {
                    faults.Add(FormattableString.Invariant($"at {Time.Now:0.00} s the floored Vud's {joint.Owner.Name} is off the screen, at {at.X:0},{at.Y:0}"));
                }
            }
        }
    });

    /// <summary>
    /// Through his throws his bar floats clear of the bomb or citizen that he lifts over his head, and stays on the screen, clear
    /// of Vud's life and the seeds.
    /// </summary>
    [Fact]
    public void His_bar_floats_clear_of_what_he_lifts() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        // The slider's grandparent is the root of the whole bar, so its other graphics are
        // measured along with the slider.
        SceneObject bar = MiniBoss.BarSlider!.Transform.Parent!.Parent!.Owner;
        List<string> faults = [];
        int lifted = 0;
        game.Stepped += Look;
        game.Wait(14);
        game.Stepped -= Look;
        Assert.True(lifted > 30, $"He held something up in only {lifted} frames");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));

        void Look()
        {
            if (!bar.IsActive)
            {
                return;
            }

            // Only active pieces count. Union fails on an empty sequence, so a bar that is active
            // must have at least one active graphic.
            Rect shown = Union(bar.GetAllInChildren<Graphic>().Where(piece => piece.Owner.IsActive).Select(piece => ScreenRect(piece.Owner)));
            if (shown.X < 0 || shown.Y < 0 || shown.Max.X > Screen.Width || shown.Max.Y > Screen.Height)
            {
                faults.Add($"at {Time.Now:0.0} s his bar, {Box(shown)}, is cut by the edge of the screen");
            }

            foreach (SceneObject hud in (SceneObject[])[UILifeMeter.Instance.pic_Bg.Owner, UICollectedSeed.Get().Owner])
            {
                if (Overlap(shown, ScreenRect(hud)))
                {
                    faults.Add($"at {Time.Now:0.0} s his bar, {Box(shown)}, crosses the HUD's {hud.Name}");
                }
            }

            SceneObject[] held = [.. ((SceneObject[])[MiniBoss._bombOnHand, MiniBoss._citizenOnHand]).Where(thing => thing.IsActive)];
            // Counts frames, not things: a frame adds one even if both objects were active.
            lifted += held.Length > 0 ? 1 : 0;
            foreach (MeshRenderer mesh in held.SelectMany(thing => thing.GetAllInChildren<MeshRenderer>()))
            {
                (Vector3 min, Vector3 max) = mesh.Mesh!.At(MeshDetail.Fine).Bounds;
                // Each of the eight corners of the mesh's bounds is projected and turned into a
                // rectangle of no size, and Union grows them into one. Corners at 10,20 and 30,5
                // give 10,5 to 30,20. The result encloses the projected bounds and can be larger
                // than the visible mesh, so the test errs on the strict side.
                Rect thing = Union([.. Corners(min, max).Select(corner => Rect.Between(Sight.OnScreen(mesh.Transform.TransformPoint(corner)), Sight.OnScreen(mesh.Transform.TransformPoint(corner))))]);
                if (Overlap(shown, thing))
                {
                    faults.Add($"at {Time.Now:0.0} s his bar, {Box(shown)}, crosses the {mesh.Owner.Name} in his hand, {Box(thing)}");
                }
            }
        }

        // The comparisons are strict, so boxes that merely touch do not overlap: one ending at x
        // 100 and one starting at x 100 are clear of each other.
        static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

        static string Box(Rect box) => FormattableString.Invariant($"{box.X:0},{box.Y:0} to {box.Max.X:0},{box.Max.Y:0}");

        static Rect ScreenRect(SceneObject piece)
        {
            var (min, max) = ScreenBoxes.Box(piece);
            return Rect.Between(min, max);
        }

        // Aggregate has no seed here, so an empty sequence throws instead of giving an empty
        // rectangle.
        static Rect Union(IEnumerable<Rect> rects) =>
            rects.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));

        static IEnumerable<Vector3> Corners(Vector3 min, Vector3 max) =>
            from x in (float[])[min.X, max.X] from y in (float[])[min.Y, max.Y] from z in (float[])[min.Z, max.Z] select new Vector3(x, y, z);
    });

    /// <summary>His hand is empty until a throw takes a bomb or a citizen up, and holds only the one that the throw sends off.</summary>
    [Fact]
    public void His_hand_holds_only_what_he_is_about_to_throw() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        List<string> faults = [];
        var held = new Dictionary<eBossProjectileType, int> { [BOMB] = 0, [CITIZEN] = 0 };
        game.Stepped += Look;
        game.Wait(14);
        game.Stepped -= Look;
        // Both kinds must have been seen in his hand within the 14 seconds; otherwise one half of
        // the rule would have gone untested.
        Assert.True(held[BOMB] > 0 && held[CITIZEN] > 0, $"He held a bomb in {held[BOMB]} frames and a citizen in {held[CITIZEN]}");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));

        void Look()
        {
            foreach (var (type, thing) in (ReadOnlySpan<(eBossProjectileType, SceneObject)>)[(BOMB, MiniBoss._bombOnHand), (CITIZEN, MiniBoss._citizenOnHand)])
            {
                if (!thing.IsActive)
                {
                    continue;
                }

                held[type]++;
                // Two things are wrong: an object in his hand outside a throw, and an object of
                // another kind than the throw under way.
                if (!MiniBoss.IsInThrowingAnimation || MiniBoss.ThrowType != type)
                {
                    faults.Add($"at {Time.Now:0.00} s he holds a {type} while {(MiniBoss.IsInThrowingAnimation ? $"throwing a {MiniBoss.ThrowType}" : "not throwing")}");
                }
            }
        }
    });

    [Fact]
    public void The_pause_menu_holds_his_throws_and_what_is_flying() => Fresh.Run(() =>
    {
        using var game = Open();
        CloseMessage(game);
        // A share above 0.1 picks a bomb well on its way, so a flight that goes on under the menu
        // would show as a changed share.
        game.WaitUntil(() => World.FindAll<BombCtrl>().Any(bomb => bomb.Owner.IsActive && bomb.PlaneFlight is { Share: > 0.1f }), 8);
        UIPauseMenu.Instance.OpenPauseMenu();
        // Two frames pass before the values are read, so that the pause has taken hold by then.
        game.Step(2);
        BombCtrl bomb = World.FindAll<BombCtrl>().First(bomb => bomb.Owner.IsActive && bomb.PlaneFlight is not null);
        float share = bomb.PlaneFlight!.Value.Share;
        int wave = MiniBoss.FightDataIdx;
        game.Wait(3);
        // Compared exactly, on the same bomb: even a single frame of flight during the three
        // seconds would show. Had the bomb landed, its flight would be null and the line would
        // throw.
        Assert.Equal(share, bomb.PlaneFlight!.Value.Share);
        Assert.Equal((wave, 100f), (MiniBoss.FightDataIdx, Health));
    });

    /// <summary>
    /// Each row names one constant to break and a part of the message expected for it. The row with
    /// the empty culprit leaves the constants alone and expects no problem at all.
    /// </summary>
    [Theory]
    [InlineData("none", "")]
    [InlineData("waves", "has 2 waves, not 3")]
    [InlineData("final", "wave 2's final list throws no citizen")]
    [InlineData("middle", "wave 1's basic set 1 throws a citizen into the middle lane")]
    [InlineData("keys", "never send MiniBoss001_DoVudCelebrating")]
    public void The_check_names_the_broken_constant(string broken, string culprit) => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        FirstMiniBossFightStructure tuning = MiniBoss1Tuning.Fight;
        AnimationGraph graph = MiniBoss1Figure.BuildGraph();
        if (broken == "waves")
        {
            tuning._fightData = tuning._fightData[..2];
        }
        else if (broken == "final")
        {
            // Index 1 is the wave that the message calls wave 2. Citizens on the left and right
            // become bombs, while the middle is copied as it is.
            foreach (FirstMiniBossFightThrowingSet set in tuning.FightData[1].FinalThrowingSet)
            {
                set._throwingIndexs = [.. set.ThrowingIndexs.Select(one => new FirstMiniBossFightThrowingSetIndex(
                    one.Left == CITIZEN ? BOMB : one.Left, one.Middle, one.Right == CITIZEN ? BOMB : one.Right))];
            }
        }
        else if (broken == "middle")
        {
            tuning.FightData[0].BasicThrowingSet[0]._throwingIndexs[0] = new(NONE, CITIZEN, NONE);
        }
        else if (broken == "keys")
        {
            // This graph sends the throw event and the ending particles but no celebration, so
            // that one key is missing from it.
            graph = new AnimationGraph("Quiet");
            graph.State("Throw", new AnimationClip("Throw", 1).Event(0.5f, nameof(EnemyAniEventRecevier.Boss001_DoThrowProjectile))
                .Event(0.6f, nameof(EnemyAniEventRecevier.MiniBoss001_EnableEndingParticle)));
        }

        List<string> problems = MiniBoss1Check.Problems(tuning, graph);
        if (culprit == "")
        {
            Assert.Empty(problems);
        }
        else
        {
            // Other problems may be reported beside the expected one, since a single broken
            // constant can offend more than one rule.
            Assert.Contains(problems, problem => problem.Contains(culprit, StringComparison.Ordinal));
        }
    });

    /// <summary>
    /// Reads the section parameter of the main music's loop. The loop must exist when this is
    /// called, for a null one throws here.
    /// </summary>
    private static float Section() =>
        SonelAudioManager.Get().GetLoopSound(SonelAudioManager.GetDefaultDesc().FirstBossFightParams.MainMusicEvent)![BossMusic.Section];

    private static ParameterDescription Tuning => QuillmooreParameter.Instance.UsingParam;

    private static Playthrough Open()
    {
        var game = new Playthrough();
        game.OpenStage("1-MiniBoss");
        return game;
    }

    /// <summary>
    /// Must be called while the message is still to come or is up, as it waits two seconds at most
    /// for it. It returns only once the message is gone, so the input that follows does not meet
    /// it.
    /// </summary>
    private static void CloseMessage(Playthrough game)
    {
        game.WaitUntil(() => UITutorial.Instance.grp_Msg.IsActive, 2);
        game.Wait(0.5f);
        game.Click(UITutorial.Instance.btn_Msg);
        game.WaitUntil(() => !UITutorial.Instance.grp_Msg.IsActive, 2);
    }
}
