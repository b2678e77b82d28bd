/*
 * Tests the rules of a fighting prototype at two levels. The choice of blows, sides, timers and
 * gestures is checked through static functions that take all their state as arguments, so those
 * tests need no scene. The rest build small figures with an AnimationGraph, run frames inside
 * Fresh.Run and watch animator parameters and callbacks. In those, components are added first and
 * a frame is run before they are used.
 */
using Brawler.Game.Debug;

namespace Brawler.Tests.Game.Legacy;

public sealed class ActionPrototypeTests
{
    /// <summary>
    /// The test below passes a light blow as the last one, and chooses among indexes 0 to 3 for a
    /// light blow or 0 to 2 for a heavy one. In its first case a light blow follows light 0 and,
    /// before that, light 1, so 2 and 3 remain. In the second a heavy blow follows light 1; the -1
    /// before it rules out nothing, so 0 and 2 remain.
    /// </summary>
    private static readonly float[][] LightToLight = PlayerActionController.Thresholds(4, 4);
    private static readonly float[][] LightToHeavy = PlayerActionController.Thresholds(4, 3);

    /// <summary>
    /// Away from the stance no blow repeats the last index, whatever the kinds, nor the one before it of the same kind; at
    /// the stance only a repeat of the last blow of the same kind is left out.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, false, 1, new[] { 2, 3 })]
    [InlineData(true, false, 1, true, -1, new[] { 0, 2 })]
    [InlineData(false, true, 2, true, 0, new[] { 0, 1, 3 })]
    [InlineData(true, true, 2, false, 1, new[] { 0, 1, 2 })]
    public void The_next_blow_is_chosen_from_those_that_may_chain(bool heavy, bool atStance, int previous, bool beforeHeavy, int before, int[] candidates) =>
        Assert.Equal(candidates, PlayerActionController.Candidates(heavy, atStance, 0.5f, (false, previous), (beforeHeavy, before), heavy ? LightToHeavy : LightToLight));

    /// <summary>
    /// With anyAttack set the threshold is an even 0.5; otherwise lastRight alone decides between
    /// 0.3 and 0.7.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0.5f)]
    [InlineData(false, true, 0.3f)]
    [InlineData(false, false, 0.7f)]
    public void An_enemy_leans_away_from_his_last_side_only_at_first_and_after_a_hit(bool anyAttack, bool lastRight, float threshold) =>
        Assert.Equal(threshold, EnemyActionController.LeftThreshold(anyAttack, lastRight));

    /// <summary>Before its first action the timer is not started; then stance and dodging count up, acting holds it at the wait.</summary>
    [Theory]
    [InlineData(float.MaxValue, "Attack", false, 0f)]
    [InlineData(float.MaxValue, "Acting", false, 0.55f)]
    [InlineData(float.MaxValue, "Stance", true, float.MaxValue)]
    [InlineData(0.1f, "Stance", true, 0.12f)]
    [InlineData(0.1f, "DodgingTag", true, 0.12f)]
    [InlineData(0.1f, "Acting", false, 0.55f)]
    [InlineData(0.1f, "Attack", false, 0f)]
    public void An_enemy_steps_back_by_the_time_he_has_stood_in_stance(float timer, string tag, bool atStance, float after)
    {
        // One frame of 0.02 s with a wait of 0.55 s: in stance 0.1 becomes 0.12, "Attack" sets the
        // timer to 0 and "Acting" to the full wait. An unstarted timer in stance remains
        // float.MaxValue.
        var (standing, next) = EnemyActionAnimator.Track(timer, NameHash.Of(tag), 0.02f, 0.55f);
        Assert.Equal(atStance, standing);
        // Compared to four decimals, since 0.1f + 0.02f need not be exactly 0.12f.
        Assert.Equal(after, next, 4);
    }

    [Fact]
    public void A_parameter_lifted_off_zero_fires_once_each_time_and_never_on_the_first_frame()
    {
        float? seen = null;
        int fired = 0;
        // Only 0 to 0.3 and 0 to 0.5 fire. The first 0.4 has no earlier value to rise from, and
        // 0.3 to 0.8 does not start at zero.
        foreach (float value in (float[])[0.4f, 0, 0.3f, 0.8f, 0, 0.5f])
        {
            fired += AnimatorEventManager.Fires(seen, value) ? 1 : 0;
            // Stored after the check, so that the next value is compared with the frame before it.
            seen = value;
        }

        Assert.Equal(2, fired);
        Assert.False(AnimatorEventManager.Fires(null, 0.4f));
    }

    /// <summary>A key 0.2 s after the last is refused and sets the clock to −0.5; one at 0.37 s is taken. Left wins over right.</summary>
    [Theory]
    [InlineData(0.2f, false, -0.5f)]
    [InlineData(0.37f, true, 0f)]
    public void The_input_test_refuses_mashing(float since, bool taken, float after) =>
        Assert.Equal((taken, after), CHTestInput.Accept(since, 1, 0.37f, 0.5f));

    /// <summary>
    /// Left is tested before right and up before right, so with two arrows down the earlier one
    /// gives the gesture.
    /// </summary>
    [Theory]
    [InlineData(true, false, true, ScreenGestures.Tap)]
    [InlineData(false, true, true, ScreenGestures.SwipeUp)]
    [InlineData(false, false, true, ScreenGestures.SwipeRight)]
    [InlineData(false, false, false, ScreenGestures.None)]
    public void The_first_arrow_gives_the_gesture(bool left, bool up, bool right, ScreenGestures gesture) =>
        Assert.Equal(gesture, CHTestInput.GestureOf(left, up, right));

    [Fact]
    public void A_tap_and_a_swipe_in_one_frame_start_a_light_blow_and_three_hits_knock_him_down() => Fresh.Run(() =>
    {
        var player = new SceneObject("Player");
        var graph = new AnimationGraph("Player");
        graph.Base.Add("Stance").Tagged("Stance");
        Animator animator = player.Add(new Animator { Graph = graph });
        PlayerActionController control = player.Add<PlayerActionController>();
        Frames.Run();
        // Both gestures arrive before a frame is run, and the tap must win: the attack trigger is
        // set and the heavy flag is not.
        control.HandlePlayerInput(ScreenGestures.Tap);
        control.HandlePlayerInput(ScreenGestures.SwipeRight);
        Frames.Run();
        Assert.True(animator.GetBool(HashIDs.AttackTrigger));
        Assert.False(animator.GetBool(HashIDs.AttackHeavy));
        // The blow is drawn at random, so only its range is fixed; the parameter counts from 1
        // where the candidates count from 0.
        Assert.InRange(animator.GetInt(HashIDs.AttackType), 1, 4);

        int high = 0, down = 0;
        control.onGotHitHigh += () => high++;
        control.onKnockedDown += () => down++;
        // Hits one and two are high hits, the third knocks him down instead and clears the
        // counter, and the fourth is a high hit that brings it back to 1.
        Enumerable.Range(0, 4).ToList().ForEach(_ => control.SetPlayerHit(null));
        Assert.Equal((3, 1, 1), (high, down, control.GotHitCounter));
        // A hit taken while dodging must leave the counter at 1.
        animator.SetBool(HashIDs.IsDodging, true);
        control.SetPlayerHit(null);
        Assert.Equal(1, control.GotHitCounter);
    });

    [Fact]
    public void Death_raises_only_its_callback_and_a_revive_is_seen_as_a_rise() => Fresh.Run(() =>
    {
        HealthComponent health = new SceneObject("Thug").Add(new HealthComponent { _health = 10, _maxHealth = 100 });
        Frames.Run();
        List<string> heard = [];
        health.OnHealthDecreased = () => heard.Add("down");
        health.OnHealthIncreased = () => heard.Add("up");
        health.OnDeadCallback = _ => heard.Add("dead");
        // Health goes from 10 to 0 and is then hit again; both calls report a death and neither a
        // decrease.
        health.ChangeHealth(-10);
        health.ChangeHealth(-5);
        health.DebugRevive();
        // A change of nothing, made so that the health gained by the revive is noticed and
        // reported as "up" before the next blow.
        health.ChangeHealth(0);
        // Without a death callback the deadly blow that follows is reported as a plain decrease.
        health.OnDeadCallback = null;
        health.ChangeHealth(-200);
        Assert.Equal(["dead", "dead", "up", "down"], heard);
    });

    [Fact]
    public void One_enemy_attacks_at_a_time_at_least_2_s_apart() => Fresh.Run(() =>
    {
        List<(int Enemy, float At)> attacks = [];
        // Clears both triggers after reading them. The graph has no transition to use them up, so
        // one attack would otherwise be counted in every later frame.
        bool Attacked(Animator animator)
        {
            bool attacked = animator.GetBool("AttackLeft") || animator.GetBool("AttackRight");
            animator.ResetTrigger("AttackLeft");
            animator.ResetTrigger("AttackRight");
            return attacked;
        }

        EnemyManager[] enemies = [.. Enumerable.Range(0, 2).Select(index =>
        {
            var enemy = new SceneObject($"Enemy{index}");
            enemy.Add(new Animator { Graph = new AnimationGraph($"Enemy{index}").Default("IsInCombat", 1) });
            enemy.Add<EnemyActionController>();
            return enemy.Add<EnemyManager>();
        })];
        RandomAttacks random = new SceneObject("Attacks").Add<RandomAttacks>();
        random.AvailableEnemies = [.. enemies];
        for (int frame = 0; frame < 32 * 20; frame++)
        {
            Frames.Run();
            for (int i = 0; i < enemies.Length; i++)
            {
                if (Attacked(enemies[i].Animator!))
                {
                    attacks.Add((i, Time.Now));
                }
            }
        }

        // Needed before the spacing check, which would pass on an empty list.
        Assert.True(attacks.Count >= 6, $"{attacks.Count} attacks");
        // Pairs each attack with the next one, whichever enemy made it, so the 2 s hold between
        // enemies as well as for one alone.
        Assert.All(attacks.Zip(attacks.Skip(1)), pair => Assert.InRange(pair.Second.At - pair.First.At, 2f, 5f));

        // Taken out of the list, the attacker frees his place at once.
        while (!Attacked(enemies[0].Animator!))
        {
            Frames.Run();
        }

        Assert.Equal(1, random.Attacking);
        // No frame is run before the count is read again, so the place must be freed without
        // waiting for an update.
        random.AvailableEnemies = [enemies[1]];
        Assert.Equal(0, random.Attacking);
    });

    [Fact]
    public void Each_transition_is_reported_once_and_listed_triggers_are_put_back_after_the_frame() => Fresh.Run(() =>
    {
        var graph = new AnimationGraph("Figure");
        GraphState stance = graph.Base.Add("Stance", new AnimationClip("Stance", 1));
        GraphState blow = graph.Base.Add("Blow", new AnimationClip("Blow", 0.25f));
        // "Go" is needed to leave the stance, while the way back starts by itself when the blow's
        // clip ends. One trigger therefore gives two transitions.
        stance.To(blow, 0.1f).On("Go");
        blow.To(stance, 0.1f).After();
        var figure = new SceneObject("Figure");
        Animator animator = figure.Add(new Animator { Graph = graph });
        AnimatorStateManager states = figure.Add<AnimatorStateManager>();
        // No transition uses "Spare", so if it reads false a frame after being set, the manager
        // has put it back.
        figure.Add(new AnimatorEventManager { triggers = ["Spare"] });
        List<string> reported = [];
        states.onTransitionStarted += (_, current, next) => reported.Add($"{current.Name}>{next.Name}");
        Frames.Run();
        animator.SetTrigger("Spare");
        Frames.Run();
        Assert.False(animator.GetBool("Spare"));
        animator.SetTrigger("Go");
        // Long enough for the blow and the return to finish, so the second "Go" starts from the
        // stance. A transition lasting several frames must still be listed once.
        Frames.Run(32);
        animator.SetTrigger("Go");
        Frames.Run(32);
        Assert.Equal(["Stance>Blow", "Blow>Stance", "Stance>Blow", "Blow>Stance"], reported);
    });
}
