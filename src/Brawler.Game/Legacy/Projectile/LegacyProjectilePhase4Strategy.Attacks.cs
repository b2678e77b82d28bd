/*
 * Decides on a repeating delayed call which enemies attack and how. TryCallNextOuterEnemyAttack
 * goes through a row of checks, booking a later try when someone is busy, and then picks a thrown
 * projectile or an attack by the waiting enemies. DoCallNextOuterEnemyAttack draws the kind from
 * the current enemy's record; regular and multiple attacks go through Launch to
 * DoOrderedRegularAttacks, which spaces the wind-ups with a timer. _curEnemyIndex carries the turn
 * from tick to tick, and _lockOrderedRegularWindup lets StopMultiWindupHandler silence wind-ups
 * still to come.
 */
namespace Brawler.Game.Legacy;

// The tick: wait while anyone is busy, then a bomb from the back or an attack from the sides.
public partial class LegacyProjectilePhase4Strategy
{
    private const float PatternRetry = 2.5f;
    private const float CounterRetry = 2.5f;
    private const float CounterInARetry = 1.5f;
    private const float BusyRetry = 1f;
    private const float EnemyInARetry = 2f;
    private const float TimeLineWidth = 25f;
    private const float DecisionWidth = 50f;

    public void TryCallNextOuterEnemyAttack()
    {
        Manager.RemoveDelayCallFailOnTimeInputAttack();
        List<EnemyCtrlPhase4> enemies = Manager.LstEnemySet;
        // This exit books no further tick, so the cycle rests until the method is called again.
        if (Manager.IsGameEnd || Manager.DontCallNextEnemyAttackNow || enemies.Count == 0)
        {
            return;
        }

        // Booked before the checks, so a branch that returns without booking its own, such as a
        // multiple attack with too few enemies, still has a tick ahead.
        ScheduleTick(DrawRegularDelay());
        if (UIIAPatterns.Get().HasPatternRunning())
        {
            Log.Info("UIIAPatterns.Get().HasPatternRunning");
            ScheduleTick(PatternRetry);
            return;
        }

        switch (Player.CharacterStateMachine.GetCurrentState())
        {
            case VudDodgeAndCounter or VudPushAndCounter:
                Log.Info("Vud is not ready for another opposite attacking.");
                ScheduleTick(CounterRetry);
                return;
            case VudPushAndCounterInA:
                ScheduleTick(CounterInARetry);
                return;
        }

        // One outer enemy outside its idle state, or in transition, holds back the attack for the
        // whole group.
        foreach (EnemyCtrlPhase4 enemy in Manager.GetOuterEnemies())
        {
            if (!enemy.IsInAnimationState(eAnimationStateHashType.ENEMY_IDLE_B) || enemy.IsInAnimationTransition())
            {
                Log.Info(enemy.Name + " is not in idle, delay 1 second");
                ScheduleTick(BusyRetry);
                return;
            }
        }

        if (Manager.CurrentTargetEnemy is { } target
            && (target.IsInAttackAct || target.IsRodaParryMe))
        {
            Retry(CounterRetry, target.IsInAttackAct ? "CurrentEnemyInA.IsInAttackAct delay" : "CurrentEnemyInA.IsRodaParryMe delay");
            return;
        }

        if (EnemyInAStands)
        {
            // The null-forgiving mark relies on EnemyInAStands implying that CurrentEnemyInA is
            // set.
            Animator animator = Manager.CurrentEnemyInA!.AM;
            if (animator.GetBool(HashIDs.ToDizzyState))
            {
                Retry(EnemyInARetry, "CurrentEnemyInA is Dizzy delay");
                return;
            }

            if (animator.GetBool(HashIDs.ToIdleState))
            {
                Retry(EnemyInARetry, "CurrentEnemyInA is idle in A delay");
                return;
            }
        }

        // The set may have shrunk since the index was stored, so this must precede the indexing
        // below.
        if (_curEnemyIndex >= enemies.Count)
        {
            _curEnemyIndex = 0;
        }

        // The inner enemy passes its turn on: in a set of three, index 2 goes to 0. A set of one
        // keeps index 0.
        if (enemies[_curEnemyIndex].NowLocatorState == eEnemyLocatorStatePh4.Inner)
        {
            _curEnemyIndex = (_curEnemyIndex + 1) % enemies.Count;
        }

        // HasThrower searches the scene, so it comes last and runs only when the draw and the
        // enemy in A already allow a throw.
        if (ProjectileProbability >= Rng.Play.Value && EnemyInAStands && HasThrower())
        {
            DoCallProjectileAttack();
        }
        else
        {
            DoCallNextOuterEnemyAttack();
        }
    }

    /// <summary>
    /// Leaves _curEnemyIndex alone, so the same enemy still has its turn afterwards. Without a
    /// thrower object nothing is thrown, but the next tick is booked all the same.
    /// </summary>
    public void DoCallProjectileAttack()
    {
        UIExecution.Instance.DisableDragExecuBtn();
        World.Find("ProjectileThrower")?.Get<EnemyCtrlPhase4>()?.ProjectileFromD();
        ScheduleTick(DrawRegularDelay());
    }

    /// <summary>
    /// Needs _curEnemyIndex to lie inside the set, which the tick ensures before calling.
    /// </summary>
    public void DoCallNextOuterEnemyAttack()
    {
        EnemyCtrlPhase4 attacker = Manager.LstEnemySet[_curEnemyIndex];
        EnemyData record = RecordOf(attacker);
        EnemyAttackType kind = ManagerUtils.RandomDecide(
            record.RegularAtkProbability, record.MultiRegularAtkProbability, record.SpecialAtkProbability);
        // A multiple attack needs enough outer enemies; below that number it becomes a regular
        // one.
        if (kind == EnemyAttackType.MULTI_ATTACK && Manager.GetOuterEnemies().Count < QuillmooreDefine.MULTI_ENEMY_COUNT)
        {
            kind = EnemyAttackType.REGULAR_ATTACK;
        }

        switch (kind)
        {
            case EnemyAttackType.REGULAR_ATTACK:
                // The current enemy supplied the probabilities, but the one wound up is the first
                // waiting at a side place, which may be another.
                Launch(GetOuterWinupUpEnemies(1), 0f);
                break;
            case EnemyAttackType.MULTI_ATTACK:
                // Launched has booked its own longer wait, and TooFew relies on the tick booked
                // earlier; both return without advancing the turn. NoSet goes on to the common
                // ending.
                if (TryLaunchMultiAttack() is not MultiDecision.NoSet)
                {
                    return;
                }

                break;
            case EnemyAttackType.SPECIAL_ATTACK:
                if (Switches.TestFocusPCOnArmorEnemy || attacker.CurrentLevel < 1)
                {
                    attacker.SpecialAttackWindup();
                }
                else
                {
                    attacker.TimedInputAttack();
                }

                PostLabel("SpecialAttack in DoCallNextOuterEnemyAttack", 0f, DecisionWidth, Black);
                break;
            default:
                const string Strange = "DoCallNextOuterEnemyAttack: there is a strange probably here.";
                Log.Error(Strange);
                PostLabel(Strange, 0f, DecisionWidth, Red);
                break;
        }

        float delay = DrawRegularDelay();
        ScheduleTick(delay);
        // Wraps at WrapAt rather than at the set's size; the tick resets an index that lands past
        // the end.
        _curEnemyIndex = (_curEnemyIndex + 1) % WrapAt;
        string range = FormattableString.Invariant(
            $"OverallAtkFrequency_Min({Tuning.OverallAtkFrequency_Min}), OverallAtkFrequency_Max({Tuning.OverallAtkFrequency_Max})");
        DebugTimeLinePanel.Get()
            .CreateLabel(FormattableString.Invariant($"DoCallNextOuterEnemyAttack by WaitingTime: {delay:0.##}, RangeOf({range})"), delay)
            .SetWidth(DecisionWidth);
    }

    /// <summary>The waiting enemies at the two side places, in the set's order, at most <paramref name="count"/>.</summary>
    public List<EnemyCtrlPhase4> GetOuterWinupUpEnemies(int count)
    {
        List<EnemyCtrlPhase4> chosen = [];
        LocatorManager places = LocatorManager.Get();
        foreach (EnemyCtrlPhase4 enemy in Manager.GetOuterEnemies())
        {
            if (chosen.Count >= count)
            {
                break;
            }

            // Goes by the enemy's origin place, not its present position. The result can hold
            // fewer than asked for, or none.
            if (places.GetLocatorType(enemy.OriginTransform) is eLocatorType.B_1 or eLocatorType.B_3)
            {
                chosen.Add(enemy);
            }
        }

        return chosen;
    }

    /// <summary>Winds the enemies up one after another, <paramref name="delayTime"/> apart, slowing time after the last of several.</summary>
    public void DoOrderedRegularAttacks(List<EnemyCtrlPhase4> enemies, int count, float delayTime)
    {
        if (enemies.Count == 0)
        {
            return;
        }

        if (enemies.Count < count)
        {
            Log.Info("DoOrderedRegularAttacks: there is no enough enemies outer.");
            return;
        }

        // Lifts the lock left by an earlier stop; otherwise Step would return at once.
        _lockOrderedRegularWindup = false;
        // The counters are reset before the first wind-up, so they describe this group alone.
        Manager.AccuThrowEnemy = 0;
        Manager.AccuHitRodaEnemy = 0;
        Manager.TotalThrowEnemy = count;

        int currentIdx = 0;
        // The first enemy starts at once and the timer covers the other count - 1. Three enemies
        // with a gap of 0.5 start at 0, 0.5 and 1.
        Step();
        if (count >= 2)
        {
            // A fresh object identifies this timer. Keys whose timers have ended are dropped
            // first, so the list does not keep growing.
            object key = new();
            _orderedWindUps.RemoveAll(finished => !Timer.HasRegister(finished));
            _orderedWindUps.Add(key);
            Timer.Register(key, delayTime, Step, count - 1, false);
        }

        void Step()
        {
            if (_lockOrderedRegularWindup)
            {
                return;
            }

            int old = currentIdx;
            if (currentIdx < enemies.Count)
            {
                enemies[currentIdx].RegularWindUp();
            }

            currentIdx++;
            // True at the last of several: with a count of 3, when old is 2. The test for old
            // above 0 leaves a lone attacker without slow motion.
            if (old > 0 && old + 1 >= count)
            {
                SlowdownParamsOfMultiAttack slowdown = Tuning.SlowdownParameters;
                Manager.DisableSlowMotion(this);
                Manager.EnableCustomSlowMotion(this, slowdown.TimeScale, slowdown.Duration, slowdown.StartDelay);
            }
        }
    }

    /// <summary>
    /// Locks out the steps still to come and ends this object's slow motion. The timer stays
    /// registered, but its steps return at once; enemies already winding up are not called off
    /// here.
    /// </summary>
    public void StopMultiWindupHandler()
    {
        _lockOrderedRegularWindup = true;
        Manager.DisableSlowMotion(this);
    }

    private static bool HasThrower() =>
        LocatorManager.Get().GetLocator(eLocatorType.D_1)?.Owner.GetInChildren<EnemyCtrlPhase4>() is not null;

    private enum MultiDecision
    {
        NoSet,
        Launched,
        TooFew,
    }

    private MultiDecision TryLaunchMultiAttack()
    {
        MultiAttacks attacks = Tuning.GetUsingEnemyRegularAttacks();
        int waiting = Manager.GetOuterEnemies().Count;
        // Checked before the corner effect shows, so a refused attack leaves no visible sign.
        if (waiting < attacks.GetMinRequireEnemiesCount())
        {
            return MultiDecision.TooFew;
        }

        BlackCornerEffect.Show();
        MultiAttackParameters? picked = PickAttackSet(attacks.AttackSets, Rng.Play.Range(0f, attacks.GetTotalProbability()), waiting);
        if (picked is null)
        {
            return MultiDecision.NoSet;
        }

        Launch(GetOuterWinupUpEnemies(picked.EnemiesCount), picked.GapDuration);
        // Adds one gap per enemy to the longest regular delay, so the next tick falls after the
        // group's last wind-up: three enemies 0.5 apart add 1.5.
        float wait = Tuning.OverallAtkFrequency_Max + picked.EnemiesCount * picked.GapDuration;
        ScheduleTick(Player.HasDebuff(eDebuffType.DRUNK) ? wait / DrunkPace : wait);
        PostLabel(
            FormattableString.Invariant(
                $"RegularAttack in DoCallNextOuterEnemyAttack, enemiesCount: {picked.EnemiesCount}, gap: {picked.GapDuration}"),
            0f,
            DecisionWidth,
            Blue);
        return MultiDecision.Launched;
    }

    /// <summary>The largest sets first, in their given order among equals; the first whose running weight covers the draw and that fits.</summary>
    internal static MultiAttackParameters? PickAttackSet(IEnumerable<MultiAttackParameters> sets, float draw, int waiting)
    {
        float sum = 0f;
        foreach (MultiAttackParameters set in sets.OrderByDescending(static set => set.EnemiesCount))
        {
            sum += set.Probability;
            // A set that covers the draw but is too large is passed over, and its weight stays in
            // the sum. With sets of 3 (weight 0.2) and 2 (weight 0.5), a draw of 0.1 and two
            // waiting, the first does not fit and the second is taken, as 0.1 is within 0.7. If no
            // later set fits, the result is null.
            if (draw <= sum && set.EnemiesCount <= waiting)
            {
                return set;
            }
        }

        return null;
    }

    private void Launch(List<EnemyCtrlPhase4> enemies, float gap)
    {
        // Queued actions are dropped before the new wind-ups begin, even when the list is empty.
        ActionQueueManager.Get().DropAllActions();
        DoOrderedRegularAttacks(enemies, enemies.Count, gap);
        // Refilled after the first wind-up has begun; an empty launch leaves the list empty.
        Manager.CurrentWindUpInBEnemies.Clear();
        Manager.CurrentWindUpInBEnemies.AddRange(enemies);
    }

    private void Retry(float delay, string label)
    {
        PostLabel(label, 0f, TimeLineWidth, Green);
        ScheduleTick(delay);
    }

    /// <summary>
    /// The tick books itself through here, which is what keeps the cycle going.
    /// </summary>
    private void ScheduleTick(float delay) => this.SetDelayCall(delay, TryCallNextOuterEnemyAttack);
}
