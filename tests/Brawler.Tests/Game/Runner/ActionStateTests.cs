/*
 * Puts the rider into his crash, hurt, dash, skid and attack states on a `RunnerRig`, then reads
 * the state, speeds, invincibility and animator flags after measured waits. The crash, dash and
 * skid tests first lay a floor, ride in `RunnerIdle` and step two frames, and only then trigger
 * the action. Where a state ends by signalling the animator, the test itself calls `Ride` for the
 * next state. The last theories check the stage title and the seed and time figures of the result
 * screen, the latter two without a rig.
 */
namespace Brawler.Tests.Game.Runner;

/// <summary>The states that bonus runs never reach, which the runner boss fights build on.</summary>
public sealed class ActionStateTests
{
    [Fact]
    public void A_crash_stops_him_flies_him_back_and_lets_him_ride_on_slower_invincible_throughout() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        ((RunnerIdle)rig.Hero.CharacterStateMachine.GetCurrentState()).TryCrash();
        PlayerRunnerHSpeed speed = rig.Runner.HSpeeds;
        List<(string, float, bool)> seen = [];
        // The waits add up, so the samples fall 0.25, 0.75, 1.75, 2.75 and 3.75 s after the crash:
        // one in the start, one in the flight and three in the end, where he stands still.
        foreach (float wait in (float[])[0.25f, 0.5f, 1, 1, 1])
        {
            rig.Game.Wait(wait);
            seen.Add((rig.Hero.CharacterStateMachine.GetCurrentState().GetType().Name, speed.GetCalcSpeed(), rig.Runner.IsInvincible));
        }

        Assert.Equal(
            [("RunnerCrashStart", 0, true), ("RunnerCrashInAir", -5, true), ("RunnerCrashEnd", 0, true), ("RunnerCrashEnd", 0, true),
                ("RunnerCrashEnd", 0, true)],
            seen.Select(entry => (entry.Item1, MathF.Round(entry.Item2), entry.Item3)));
        rig.Game.Wait(0.3f);
        // By 4.05 s the end state has put the offset at −30, though he is still in it until the
        // test rides him on.
        Assert.Equal(-30, speed.DefaultRunningSpeedOffset);

        // The graph hands him back to the ride on "DoNext", which recovers the speed.
        rig.Ride(new RunnerIdle());
        Assert.False(rig.Runner.IsInvincible);
        // Riding on drops the invincibility at once, but the speed starts low, at 40 − 30 = 10,
        // and needs about a second to climb back to 40.
        Assert.Equal(10, speed.GetCalcSpeed());
        rig.Game.Wait(1.1f);
        Assert.Equal(40, speed.GetCalcSpeed(), 2);
    });

    /// <summary>
    /// Each step of the crash waits on its own ending: the start on going into the air, the flight on landing, the end on
    /// letting him ride on; a step cut short by a hit drops its ending, which then never comes.
    /// </summary>
    [Fact]
    public void Each_crash_step_waits_on_its_own_ending_and_a_step_cut_short_drops_it() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        ((RunnerIdle)rig.Hero.CharacterStateMachine.GetCurrentState()).TryCrash();
        List<string> seen = [];
        foreach (float wait in (float[])[0.1f, 0.5f, 0.5f])
        {
            rig.Game.Wait(wait);
            // An arm matches only when both the state and its pending delayed call are right.
            // Otherwise the bare type name is recorded, so a missing ending shows up in the failed
            // comparison.
            seen.Add(rig.Hero.CharacterStateMachine.GetCurrentState() switch
            {
                RunnerCrashStart start when start.HasDelayCall(start.GoToCrashInAirState) => "start, then into the air",
                RunnerCrashInAir flight when flight.HasDelayCall(flight.GoToCrashEndState) => "in the air, then the end",
                RunnerCrashEnd end when end.HasDelayCall(end.ExitCrashEndState) => "the end, then ride on",
                var other => other.GetType().Name,
            });
        }

        Assert.Equal(["start, then into the air", "in the air, then the end", "the end, then ride on"], seen);
        // The end state is kept in a variable because the machine's current state changes with the
        // next `Ride`, and the pending call has to be looked up on the state that was left.
        var cut = (RunnerCrashEnd)rig.Hero.CharacterStateMachine.GetCurrentState();
        rig.Ride(new RunnerGetHurt());
        Assert.False(cut.HasDelayCall(cut.ExitCrashEndState));
        rig.Game.Wait(2.5f);
        Assert.Equal(0, rig.Runner.HSpeeds.DefaultRunningSpeedOffset);
    });

    [Fact]
    public void A_dash_adds_100_and_comes_back_and_a_skid_takes_15() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        rig.Floor(0);
        rig.Ride(new RunnerIdle());
        rig.Game.Step(2);
        rig.Runner.DoDash();
        Assert.True(rig.IsIn<RunnerDash>());
        Assert.False(rig.Runner.IsDashAble);
        // At 0.15 s the dash still gives nearly its full 100; at 0.25 s it is back to 0 and
        // `DoSkip` has been set to leave the state.
        rig.Game.Wait(0.15f);
        Assert.InRange(rig.Runner.HSpeeds.DashSkidSpeed, 90, 100);
        rig.Game.Wait(0.1f);
        Assert.Equal(0, rig.Runner.HSpeeds.DashSkidSpeed);
        Assert.True(rig.Hero.AM.GetBool(HashIDs.DoSkip));

        rig.Ride(new RunnerIdle());
        ((RunnerIdle)rig.Hero.CharacterStateMachine.GetCurrentState()).TrySkid();
        Assert.True(rig.IsIn<RunnerSkid>());
        // The dash left `DoSkip` set. Without this reset the check at 0.45 s would see the old
        // trigger and fail, and the later check could not prove that the skid sets it.
        rig.Hero.AM.ResetTrigger(HashIDs.DoSkip);
        rig.Game.Wait(0.45f);
        Assert.InRange(rig.Runner.HSpeeds.DashSkidSpeed, -15, -12);
        Assert.False(rig.Hero.AM.GetBool(HashIDs.DoSkip));
        // This brings the skid to 0.75 s, past its end: the speed is back at 0 and the trigger is
        // set again.
        rig.Game.Wait(0.3f);
        Assert.True(rig.Hero.AM.GetBool(HashIDs.DoSkip));
        Assert.Equal(0, rig.Runner.HSpeeds.DashSkidSpeed);
    });

    [Fact]
    public void His_runner_attack_parries_the_car_that_targets_him() => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        var car = new SceneObject("Roadside");
        car.Add(new CharacterStateMachine { _initialState = nameof(DummyState) });
        new SceneObject("EnemyGraphics", car).Add<Animator>();
        EnemyCtrlRunnerExt enemy = car.Add<EnemyCtrlRunnerExt>();
        enemy.Enabled = false;
        int parried = 0;
        enemy.GetParryFromVudEvent += () => parried++;
        rig.Runner.SetCurrentTargetEnemy(enemy);
        // Entering the attack does the work with no frame stepped: it raises the target's parry
        // event, clears the target and sets the attack flag. The second attack therefore finds no
        // target, and the count stays at 1.
        rig.Ride(new RunnerAttack());
        Assert.Equal(1, parried);
        Assert.Null(rig.Runner.CurrentTargetEnemy);
        Assert.True(rig.Hero.AM.GetBool(HashIDs.ToRegularAttack));
        rig.Ride(new RunnerAttack());
        Assert.Equal(1, parried);
    });

    /// <summary>
    /// The number before the dash picks the district text and the one after it the run: stage 3 of
    /// a district is run 1 and stage 7 is run 2, so `2-7_Bonus` gives the second district with a 2
    /// at the end.
    /// </summary>
    [Theory]
    [InlineData("1-3_Bonus", "Str_StageInfo_01", 1)]
    [InlineData("2-7_Bonus", "Str_StageInfo_02", 2)]
    [InlineData("3-3_Bonus", "Str_StageInfo_03", 1)]
    public void The_bonus_panel_names_the_district_and_its_run(string stage, string district, int run) => Fresh.Run(() =>
    {
        using var rig = new RunnerRig();
        StringDataMgr texts = StringDataMgr.Instance;
        Assert.Equal($"{texts.GetString(district)} - {texts.GetString("Str_StageInfo_06")} {run}", UIBonusRunner.GetStageListing(stage));
    });

    /// <summary>
    /// Missed seeds are those passed less those collected and those lost: 30 − 20 − 4 = 6.
    /// </summary>
    [Theory]
    [InlineData(30, 20, 4, 6)]
    [InlineData(10, 10, 0, 0)]
    public void The_runner_result_shows_the_missed_seeds(int passed, int collected, int lost, int missed) =>
        Assert.Equal(missed, UIRunnerStageResult.Missed(new RunnerResultRecord { SeedPassed = passed, SeedsCollected = collected, SeedLost = lost }));

    /// <summary>
    /// Minutes are shown even when zero, and seconds are not padded: 125 is 2 × 60 + 5, hence `2m
    /// 5s`.
    /// </summary>
    [Theory]
    [InlineData(125, "2m 5s")]
    [InlineData(45, "0m 45s")]
    public void The_runner_result_shows_minutes_and_seconds(int seconds, string text) => Assert.Equal(text, UIRunnerStageResult.TimeText(seconds));
}
