/*
 * Checks by measurement what worn items change in a fight. The Measures table pairs a probe with
 * the figure expected bare and the figure for each set of items; the theory receives the probe's
 * name, finds its row, and runs the probe once per set and once bare on one shared Street. A probe
 * starts its own fight in those items, plays it to the moment of interest and returns one float.
 * The fact at the start of the probes asks the execution forecast directly instead.
 */
using static Brawler.Tests.Street;

namespace Brawler.Tests.Game.Fight.Hero;

/// <summary>
/// Every item with an effect, against the same fight without it. The fights of one measure follow one another in one process and
/// the bare one comes last, so an effect that outlived its fight would show too.
/// </summary>
public class ItemEffectTests
{
    /// <summary>
    /// The bonus belongs to the full set: the three together raise a punch from 15 to 25, while the
    /// row with only the first two still expects the bare 15.
    /// </summary>
    private const string Trio = "HAT_014 GLASSES_002 SHIRT_008";

    /// <summary>
    /// A probe may head only one row, because Items_change looks it up with Single and a second
    /// match would throw. Items worn together share one string, separated by single spaces, since
    /// it is split there.
    /// </summary>
    private static readonly Measure[] Measures =
    [
        new(BlowTaken, 10, ("HAT_001", 5), ("GLASSES_006", 8), ("GLASSES_005", 12), ("SHIRT_005", 12)),
        new(SecondsOfWindUp, 1, ("SHIRT_005", 1.67f)) { IsRatio = true },
        new(HealthAfterABlow, 90, ("HAT_007", 190)),
        new(HealthGainedInThreeSeconds, 0, ("SHIRT_009", 15), ("SHIRT_004", -3)),
        new(PunchDealt, 15, ("SHIRT_001", 22), (Trio, 25), ("HAT_014 GLASSES_002", 15)),
        new(PunchesToFillTheKOMeter, 23, ("HAT_004", 48), ("GLOVE_006", 15), ("GLOVE_007", 10), ("GLOVE_004", 7)),
        new(ExecutionDealt, 34, ("HAT_003", 51), ("GLOVE_009", 26)),
        new(ExecutionsOfOneDrop, 1, ("HAT_005", 2), ("GLOVE_008", 3)),
        new(ExecutionsOfTwoMeters, 1, ("SHIRT_007", 2)),
        new(HealedByAnExecution, 0, ("GLOVE_001", 15)),
        new(SecondsPoisoned, 4, ("HAT_006", 2), ("GLASSES_009", 0)),
        new(AllComeArmed, 1, ("HAT_008", 0)),
        new(SecondsToDrawAWeapon, 4, ("GLASSES_008", 8)),
        new(BlockAttackTaken, 10, ("SHIRT_006", 5)),
        new(SecondsThatADroppedBagStays, 2.2f, ("GLASSES_003", 4.2f), ("GLOVE_002", 0)),
        new(HealedByABag, 25, ("SHIRT_003", 50)),
        new(LostRushTaken, 20, ("GLOVE_005", 14), ("GLASSES_007", 24)),
        new(SecondsForASwipe, 1, ("GLASSES_007", 1.25f), ("GLOVE_003", 0.7f)) { IsRatio = true },
        new(SwipesOfARush, 3, ("SHIRT_002", 2)),
    ];

    /// <summary>
    /// Only the name travels to the test, so a probe has to be a method whose name is unique in the
    /// table.
    /// </summary>
    public static TheoryData<string> Names => [.. Measures.Select(measure => measure.Probe.Method.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Items_change(string what) => Fresh.Run(() =>
    {
        using var street = new Street();
        Measure measure = Measures.Single(measure => measure.Probe.Method.Name == what);
        // The collection expression runs these fights at once, in table order. A lazy query would
        // run them only when the results are read, after the bare fight instead of before it.
        float[] worn = [.. measure.Items.Select(row => measure.Probe(street, row.Items.Split(' ')))];
        float bare = measure.Probe(street, []);
        // For a ratio the bare measurement itself becomes the unit: if a wind-up took 1.2 seconds
        // bare and 2 seconds in SHIRT_005, the result is 2 / 1.2 = 1.67. Otherwise dividing by 1
        // leaves the figures as they are.
        float unit = measure.IsRatio ? bare : 1;

        Assert.Equal(measure.Bare, bare / unit, 0.12f);
        foreach (var ((items, expected), measured) in measure.Items.Zip(worn))
        {
            // Compared by hand so that a failure names the items. The tolerance leaves timings
            // some room for frames, yet tells whole points of damage apart.
            Assert.True(MathF.Abs(measured / unit - expected) <= 0.12f, $"With {items}: {measured / unit}, not {expected}.");
        }
    });

    [Fact]
    public void An_execution_that_needs_none_to_kill_is_known_to_kill() => Fresh.Run(() =>
    {
        using var street = new Street();
        street.Start(new(Thug.Plain()) { Items = ["HAT_003"] });
        // Asked before the test has struck a blow, so the forecast rests on the enemy as he starts
        // and on the worn hat alone.
        Assert.True(VudExecution.WillEnemyDieByExecution(Sight.Enemies[0]));
    });

    private static float BlowTaken(Street street, string[] items)
    {
        street.Start(new(Thug.Plain()) { Items = items });
        return street.TakeBlow();
    }

    private static float SecondsOfWindUp(Street street, string[] items)
    {
        street.Start(new(Thug.Plain()) { Items = items });
        // The wind-up has to be seen first: before it begins the condition timed below already
        // holds, and the probe would return about zero.
        street.Game.WaitUntil(() => Sight.IsWindingUp(Sight.Enemies[0]));
        return street.TimeUntil(() => !Sight.IsWindingUp(Sight.Enemies[0]));
    }

    /// <summary>
    /// Bare, 90 is a life of 100 less the blow of 10 that BlowTaken expects; 190 with HAT_007 fits
    /// a life of 200 less the same blow.
    /// </summary>
    private static float HealthAfterABlow(Street street, string[] items)
    {
        BlowTaken(street, items);
        return Health;
    }

    private static float HealthGainedInThreeSeconds(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().Harmless()) { Items = items });
        // Brings life to 50 whatever the items made of it, which leaves room to gain as well as to
        // lose. SHIRT_004 ends at 47 and so yields -3.
        Vud.RodaHPCtrl.ReduceHP(Health - 50);
        // Slightly over three seconds, so that a change falling due on the third is still counted.
        street.Game.Wait(3.05f);
        return Health - 50;
    }

    private static float PunchDealt(Street street, string[] items)
    {
        street.Start(new(Thug.Plain()) { Items = items });
        street.CounterNext();
        return street.Punch();
    }

    private static float PunchesToFillTheKOMeter(Street street, string[] items)
    {
        // The enemy must outlast the longest count: HAT_004's 48 punches at about 15 each come to
        // some 720, far below 5000.
        street.Start(new(Thug.Plain(5000)) { Items = items, Tune = Calm });
        street.CounterNext();
        int punches = 0;
        // The meter is looked at before each punch, so the count includes the one that filled it.
        for (; !Manager.CanExecution; punches++)
        {
            street.Punch();
        }

        return punches;
    }

    private static float ExecutionDealt(Street street, string[] items)
    {
        // Three executions are to kill 100 hit points, which makes 34 each when rounded up.
        // HAT_003's 51 is one and a half times that.
        street.Start(new(Thug.Plain(100).With(thug => thug.HowManyKOToDead = 3)) { Items = items, Tune = EveryCounterFillsTheMeter });
        return street.Execute(street.CounterNext());
    }

    private static float ExecutionsOfOneDrop(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().With(thug => thug.HowManyKOToDead = 3).Harmless(), Count: 3) { Items = items, Tune = EveryCounterFillsTheMeter });
        street.Execute(street.CounterNext());
        // The test drops the icon only once, so whatever executions follow within these ten
        // seconds come from the items. Needing three to die, an enemy is not finished by the
        // first.
        street.Game.Wait(10);
        return Manager.KOsCount;
    }

    private static float ExecutionsOfTwoMeters(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().With(thug => thug.HowManyKOToDead = 3)) { Items = items, Tune = EveryCounterFillsTheMeter });
        EnemyCtrlPhase4 enemy = street.CounterNext();
        // The counter has already filled the meter. These punches can earn another execution only
        // where there is room to keep a second one, as with SHIRT_007.
        street.Punch();
        street.Punch();
        // Ends when three seconds pass without a lit icon and a resting hero. The same enemy can
        // take both executions because he needs three to die.
        while (street.Game.TryWaitUntil(() => IsHeroAtRest && LitIcon is not null, 3))
        {
            street.Execute(enemy);
        }

        return Manager.KOsCount;
    }

    private static float HealedByAnExecution(Street street, string[] items)
    {
        street.Start(new(Thug.Plain()) { Items = items, Tune = EveryCounterFillsTheMeter });
        // Healing must have room to show: from 50, GLOVE_001 leads to 65, while at full life the
        // gain could be lost to the maximum.
        Vud.RodaHPCtrl.ReduceHP(50);
        street.Execute(street.CounterNext());
        return Health - 50;
    }

    private static float SecondsPoisoned(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().Inflicting(eDebuffType.DOT, seconds: 4)) { Items = items, Tune = Calm });
        street.TakeBlow();
        // With GLASSES_009 the blow leaves no debuff, so the condition holds at once and the time
        // is 0.
        return street.TimeUntil(() => Vud.HasNoDebugg());
    }

    /// <summary>With even odds for each of eighteen, all of them coming armed is as good as impossible.</summary>
    private static float AllComeArmed(Street street, string[] items) => Enumerable.Range(0, 6).All(_ =>
    {
        // Each round is a new fight with three thugs. All stops at the first round in which
        // somebody comes without a weapon, so the 0 expected of HAT_008 rarely takes all six.
        street.RideIn(new(Thug.Plain().Armed(), Count: 3) { Items = items });
        return Sight.Enemies.TrueForAll(enemy => enemy.ArmedState > 0);
    }) ? 1 : 0;

    private static float SecondsToDrawAWeapon(Street street, string[] items)
    {
        // With no chance of spawning a weapon he arrives without one, and so has a draw to wait
        // for.
        street.RideIn(new(Thug.Plain().Armed().With(thug => thug.ChanceToSpawnWeapon = 0)) { Items = items });
        return street.TimeUntil(() => !street.HasDelayCall(Sight.Enemies[0].ReArm) || street.GetDelayCallPeriodTime(Sight.Enemies[0].ReArm) < 4);
    }

    private static float BlockAttackTaken(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().Armed().With(thug => thug.CanBlock = true)) { Items = items, Charging = true, Tune = Calm });
        street.CounterNext();
        // Waiting for the guard makes the measured blow the one that follows a block; an earlier
        // one would not show what SHIRT_006 halves.
        street.Game.WaitUntil(() => Sight.Opponent!.IsBlocking);
        return street.TakeBlow();
    }

    private static float SecondsThatADroppedBagStays(Street street, string[] items)
    {
        // One punch of 15 fells the first thug and his bag is certain to drop. The second thug
        // keeps the fight from ending while the bag is timed.
        street.Start(new(Thug.Plain(15).Harmless(), Count: 2) { Items = items, Bags = true, Tune = tuning => tuning.GoodieBagParameter.spawnChanceFromDeadEnemy = 1 });
        street.CounterNext();
        street.Punch();
        // The wait may run out: with GLOVE_002 no bag appears, the next condition then holds at
        // once, and the result is the expected 0.
        street.Game.TryWaitUntil(() => GoodieBagV2Ctrl.ActiveGoodieBags.Count > 0, 3);
        return street.TimeUntil(() => GoodieBagV2Ctrl.ActiveGoodieBags.Count == 0);
    }

    private static float HealedByABag(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().Harmless(), Count: 3) { Items = items, Bags = true });
        // From 40, a bag's 25 leads to 65 and SHIRT_003's 50 to 90, so neither gain is cut off at
        // 100.
        Vud.RodaHPCtrl.ReduceHP(60);
        street.Game.WaitUntil(() => GoodieBagV2Ctrl.ActiveGoodieBags.Count > 0);
        street.Open(GoodieBagV2Ctrl.ActiveGoodieBags[0]);
        return Health - 40;
    }

    private static float LostRushTaken(Street street, string[] items)
    {
        street.Start(new(Thug.Plain(size: eEnemyType.LARGE).Armed().Showy()) { Items = items });
        // The same rush that SwipesOfARush plays well is simply taken here, so the figure is the
        // price of losing it.
        return street.TakeBlow();
    }

    private static float SecondsForASwipe(Street street, string[] items)
    {
        street.Start(new(Thug.Plain().Showy()) { Items = items });
        // As with the wind-up, the pattern must have begun, or its absence would end the timing at
        // once.
        street.Game.WaitUntil(() => Sight.IsInPattern);
        return street.TimeUntil(() => !Sight.IsInPattern);
    }

    private static float SwipesOfARush(Street street, string[] items)
    {
        street.Start(new(Thug.Plain(size: eEnemyType.LARGE).Armed().Showy()) { Items = items });
        street.Game.WaitUntil(() => Sight.IsInPattern);
        street.PlayWellUntil(() => !Sight.IsInPattern);
        return TimedInputAttackManager.Get().TIADegreeCount;
    }

    /// <summary>
    /// With a meter of only 2 a single counter fills it, so the probes can execute straight after
    /// CounterNext.
    /// </summary>
    private static void EveryCounterFillsTheMeter(ParameterDescription tuning) => Calm(tuning, koMeter: 2);

    /// <param name="Bare">What the probe finds with nothing worn.</param>
    private sealed record Measure(Func<Street, string[], float> Probe, float Bare, params (string Items, float Expected)[] Items)
    {
        /// <summary>The values are multiples of the bare one, which belongs to a clip or a pattern.</summary>
        public bool IsRatio { get; init; }
    }
}
