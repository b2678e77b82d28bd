/*
 * Runs boss 3's attacks and counts freed citizens. A delayed call starts the loop of a phase; a
 * Temp_DoAttack that finds the boss ready picks a blow, aims his animator and fills the action
 * queue. DequeueActionQueue works the queue off as his clips reach their events, and the last blow
 * schedules Recover, which refills the wall and makes him ready again. CollectCitizen moves the
 * fight to its next phase, swapping the loop for that phase's own, and raises the completion event
 * at the final gate. Get adds the component on first use and runs Initial before handing it over.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// Boss 3's first stage: the attack loop, the choice of blow, the queue of steps that the boss's clip events run, and the
/// citizen gates that quicken him and end the stage.
/// </summary>
public sealed class ThirdBossFightManager : Component
{
    /// <summary>
    /// The two lists split cells 0 to 8 between left and right without overlap; AimPunch looks a
    /// cell up here.
    /// </summary>
    public static readonly int[] AVAILABLE_LEFT_PUNCHES_INDEX = [1, 2, 5, 8];
    public static readonly int[] AVAILABLE_RIGHT_PUNCHES_INDEX = [0, 3, 4, 6, 7];

    private static readonly int Row = NameHash.Of("Row");
    private static readonly int Column = NameHash.Of("Column");
    private static readonly int LeftPunchIndex = NameHash.Of("LeftPunchIndex");
    private static readonly int RightPunchIndex = NameHash.Of("RightPunchIndex");

    private static ThirdBossFightManager? ms_Instance;

    private Queue<Boss003FightQueueItem> _actionQueue = new();
    private bool _initialized;
    private ThirdBossFightStructure _params = null!;
    private int _collectedCitizen;
    /// <summary>
    /// Seconds from a hit to its Recover: 1 at first, 0.75 in phase 2 and 0.5 in fury.
    /// </summary>
    private float _attackScaleTime = 1;
    private int _hits;

    public static event Action? OnThirdBossFightPhaseOneCompleteEvent;

    public bool IsPhase2Mode { get; private set; }

    public bool IsFuryMode { get; private set; }

    public eBoss003AttackType LastAttackType { get; private set; }

    public int CollectedCitizen => _collectedCitizen;

    private static bool IsWallFight => StrategyId is eStrategy.THIRD_BOSS_FIGHT or eStrategy.THIRD_MINI_BOSS_FIGHT;

    /// <summary>
    /// Creates the manager on the phase 4 host when none is alive, so callers get null only when
    /// there is no host.
    /// </summary>
    public static ThirdBossFightManager? Get()
    {
        if (ms_Instance.IsAlive())
        {
            return ms_Instance;
        }

        if (PrototypePhase4Manager.Instance.OrNull() is not { } host)
        {
            return null;
        }

        ms_Instance = host.Owner.Add<ThirdBossFightManager>();
        ms_Instance.Initial();
        return ms_Instance;
    }

    /// <summary>The manager if there is one; never adds one. Teardown uses it.</summary>
    public static ThirdBossFightManager? Existing => ms_Instance.OrNull();

    public void Initial()
    {
        // A second call must not get past this: it would throw away the queue of an attack in
        // progress.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        ms_Instance = this;
        _actionQueue = new Queue<Boss003FightQueueItem>();
        _params = Tuning.ThirdBossFightParameter;
        ShowCount();
    }

    public void StartDoPhase1Attack() => this.SetDelayCall(_params.Phase1FirstAttackDelay, StartPhase1Loop);

    public void StartBoss003Attacking(float latency) => this.SetDelayCall(latency, Temp_DoAttack, -1);

    public void StopBoss003Attacking() => this.RemoveDelayCall(Temp_DoAttack);

    public void ResetBoss003Animation()
    {
        if (Boss003Ctrl.Get() is { } boss)
        {
            // -1, since 0 is already a blow, PUNCH_A_0.
            boss.Animator.SetInt(HashIDs.GenericType, -1);
            boss.Animator.SetTrigger(HashIDs.DoIdle);
        }
    }

    public void Temp_DoAttack()
    {
        // A call during an attack, outside the wall fights or while the wall is broken is dropped,
        // not put off; a later call tries again.
        if (!IsWallFight || Boss003Ctrl.Get() is not { IsAbleToRegularWindUp: true } boss || ThirdBossFightObjects.Get().IsPlatformBreak)
        {
            return;
        }

        boss.ResetAttackAnimatorParameters();
        List<BossFightCageCtrl> moveable = ThirdBossFightObjects.Get().WIP_VudCanMoveCages();
        // Cleared here and set again in Recover, so that no second blow starts while the queue of
        // this one is running.
        boss.IsAbleToRegularWindUp = false;
        boss.Animator.Speed = 1;
        // With four or more cages to move to, the blow is left to chance; with three or fewer he
        // clears a line.
        if (moveable.Count >= 4)
        {
            RandomAttack();
        }
        else
        {
            ClearAttack(moveable);
        }
    }

    public void RandomAttack()
    {
        ThirdBossFightObjects.Get().DeactivateAllEffectCube();
        // Repeats are weights: swipe, double punch and smash stand 2:1:2 in fury, 2:1:1 in phase 2
        // and 1:0:1 before. Fury is tested first because IsPhase2Mode stays true in it.
        List<Action> starters = IsFuryMode
            ? [DoBoss003RegularAttack_Swipe, DoBoss003RegularAttack_Swipe, DoBoss003RegularAttack_DoublePunch,
                DoBoss003RegularAttack_Smash, DoBoss003RegularAttack_Smash]
            : IsPhase2Mode
                ? [DoBoss003RegularAttack_DoublePunch, DoBoss003RegularAttack_Swipe, DoBoss003RegularAttack_Swipe,
                    DoBoss003RegularAttack_Smash]
                : [DoBoss003RegularAttack_Swipe, DoBoss003RegularAttack_Smash];
        starters.Shuffle();
        starters[0]();
    }

    /// <summary>The hero is nearly walled in: clear a row or column away from him, so that new cages fall in.</summary>
    public void ClearAttack(List<BossFightCageCtrl> moveable)
    {
        int s = PlayerCtrl3rdBossFightExt.Instance.StandPlatformIndex;
        List<int> lines = [0, 1, 2];
        // From slot 4, which is row 1 and column 1, the swipe is 100 or 102 and the smash 201 or
        // 203.
        if (Rng.Play.Value > 0.5f)
        {
            lines.Remove(s / 3);
            lines.Shuffle();
            DoBoss003RegularAttack_Swipe((eBoss003AttackType)(100 + lines[0]));
        }
        else
        {
            lines.Remove(s % 3);
            lines.Shuffle();
            DoBoss003RegularAttack_Smash((eBoss003AttackType)(201 + lines[0]));
        }
    }

    public void DoBoss003RegularAttack_Swipe() => DoBoss003RegularAttack_Swipe(null);

    public void DoBoss003RegularAttack_Swipe(eBoss003AttackType? type) => WindUp(type, 100, Row);

    public void DoBoss003RegularAttack_Smash() => DoBoss003RegularAttack_Smash(null);

    public void DoBoss003RegularAttack_Smash(eBoss003AttackType? type) => WindUp(type, 201, Column);

    public void DoBoss003RegularAttack_DoublePunch()
    {
        List<int> cells = [.. Enumerable.Range(0, 9)];
        cells.Shuffle();
        // Two entries of one shuffled list, so the punches hit different cells.
        var (first, second) = ((eBoss003AttackType)cells[0], (eBoss003AttackType)cells[1]);
        Animator boss = Boss003Ctrl.Get()!.Animator;
        AimPunch(boss, first);
        boss.SetTrigger(HashIDs.DoRegularWindUp);
        CreateDoublePunchActionQueue(first, second);
        ThirdBossFightObjects.Get().ShowDangerEffect(first);
        ThirdBossFightObjects.Get().ShowDangerEffect(second);
    }

    public void CreateActionQueue(eBoss003AttackType type)
    {
        _actionQueue.Clear();
        Enqueue(type, eBoss003FightAction.SHOW_VERY_DANGER_HINT);
        Enqueue(type, eBoss003FightAction.DO_ATTACK);
    }

    /// <summary>
    /// The order matters: DequeueActionQueue serves the first, second and last step, while
    /// SecondSwing takes PREPARE_SECOND_PUNCH itself, 0.05 s after the first punch.
    /// </summary>
    public void CreateDoublePunchActionQueue(eBoss003AttackType firstPunch, eBoss003AttackType secondPunch)
    {
        _actionQueue.Clear();
        Enqueue(firstPunch, eBoss003FightAction.SHOW_VERY_DANGER_HINT);
        Enqueue(firstPunch, eBoss003FightAction.DO_FIRST_PUNCH);
        Enqueue(secondPunch, eBoss003FightAction.PREPARE_SECOND_PUNCH);
        Enqueue(secondPunch, eBoss003FightAction.DO_PUNCH);
    }

    /// <summary>Runs the next step of the attack; the boss's clips call it once per warning and once per blow.</summary>
    public Boss003FightQueueItem? DequeueActionQueue()
    {
        if (!_actionQueue.TryDequeue(out Boss003FightQueueItem? item))
        {
            return null;
        }

        // The hint and the preparation have no case: they are only handed back to the caller.
        switch (item.ActionType)
        {
            case eBoss003FightAction.DO_ATTACK:
            case eBoss003FightAction.DO_PUNCH:
                DoAttack(item.AttackType, cageFalling: true, delayRecover: true);
                break;
            case eBoss003FightAction.DO_FIRST_PUNCH:
                // The first punch drops no cages and schedules no recovery; both are left to the
                // second, so one Recover serves the pair.
                DoAttack(item.AttackType, cageFalling: false, delayRecover: false);
                this.SetDelayCall(0.05f, SecondSwing);
                break;
        }

        return item;
    }

    public void DoAttack(eBoss003AttackType type, bool cageFalling, bool delayRecover)
    {
        LastAttackType = type;
        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        wall.DeactivateEffectCube(type);
        wall.BreakPlatform(type);
        if (cageFalling)
        {
            wall.DoFallingProcess();
        }

        var names = SoundNames.ThirdBossFightParams;
        // Types above 8 are rows and columns, three cages at a time; 0 to 8 are single cells.
        Sound.PlayOneShot((int)type > 8 ? names.DaradHitThreeCageEvent : names.DaradHitOneCageEvent);
        if (delayRecover)
        {
            // Each hit waits for its own recovery, so each registers a callback of its own.
            int hit = ++_hits;
            this.SetDelayCall(_attackScaleTime, () => Recover(hit));
        }
    }

    public void CollectCitizen()
    {
        _collectedCitizen++;
        ShowCount();
        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE20", 1);
        // With the default gates the 10th citizen opens phase 2, the 20th brings fury and the 30th
        // ends the stage. One call opens at most one of the first two gates, so phase 2 is set
        // before fury.
        if (_collectedCitizen >= _params.Phase2CitizenGate && !IsPhase2Mode)
        {
            IsPhase2Mode = true;
            _attackScaleTime = 0.75f;
            // The old loop has to go before the next is scheduled, or both would call
            // Temp_DoAttack.
            StopBoss003Attacking();
            this.SetDelayCall(_params.Phase2FirstAttackDelay, StartPhase2Loop);
        }
        else if (_collectedCitizen >= _params.Phase3CitizenGate && !IsFuryMode)
        {
            IsFuryMode = true;
            _attackScaleTime = 0.5f;
            Boss003Ctrl.Get()?.EnableFuryMode();
            StopBoss003Attacking();
            this.SetDelayCall(_params.Phase3FirstAttackDelay, StartPhase3Loop);
        }

        if (_collectedCitizen >= _params.EndGameCitizenGate)
        {
            StopBoss003Attacking();
            OnThirdBossFightPhaseOneCompleteEvent?.Invoke();
        }
    }

    protected override void OnDestroy()
    {
        StopBoss003Attacking();
        SceneSingleton.Release(ref ms_Instance, this);
    }

    private static void AimPunch(Animator boss, eBoss003AttackType punch)
    {
        boss.SetInt(HashIDs.GenericType, (int)punch);
        // Both go to -1 first, so that only one side is aimed: cell 5 gives LeftPunchIndex 5 and
        // RightPunchIndex -1.
        boss.SetFloat(LeftPunchIndex, -1);
        boss.SetFloat(RightPunchIndex, -1);
        if (AVAILABLE_LEFT_PUNCHES_INDEX.Contains((int)punch))
        {
            boss.SetFloat(LeftPunchIndex, (int)punch);
        }
        else if (AVAILABLE_RIGHT_PUNCHES_INDEX.Contains((int)punch))
        {
            boss.SetFloat(RightPunchIndex, (int)punch);
        }
    }

    /// <summary>
    /// Shared by swipe and smash. Taking off the first value turns the type into a line from 0 to
    /// 2: SMASH_1 is 202, so Column gets 202 - 201 = 1.
    /// </summary>
    private void WindUp(eBoss003AttackType? given, int first, int lineParameter)
    {
        List<int> lines = [0, 1, 2];
        lines.Shuffle();
        eBoss003AttackType type = given ?? (eBoss003AttackType)(first + lines[0]);
        Animator boss = Boss003Ctrl.Get()!.Animator;
        boss.SetInt(HashIDs.GenericType, (int)type);
        boss.SetInt(lineParameter, (int)type - first);
        boss.SetTrigger(HashIDs.DoRegularWindUp);
        CreateActionQueue(type);
        ThirdBossFightObjects.Get().ShowDangerEffect(type);
    }

    private void Enqueue(eBoss003AttackType type, eBoss003FightAction action) =>
        _actionQueue.Enqueue(new Boss003FightQueueItem { AttackType = type, ActionType = action });

    private void SecondSwing()
    {
        // The fight is tested before the queue, so once it has been left the item is not taken.
        if (!IsWallFight || !_actionQueue.TryDequeue(out Boss003FightQueueItem? item) || Boss003Ctrl.Get() is not { } boss)
        {
            return;
        }

        boss.Animator.SetTrigger(HashIDs.DoRegularAttack);
        AimPunch(boss.Animator, item.AttackType);
        boss.Animator.SetTrigger(HashIDs.DoRegularWindUp);
    }

    private void Recover(int hit)
    {
        // A recovery can fall due after the fight was left or the wall is gone; it then does
        // nothing.
        if (!IsWallFight || ThirdBossFightObjects.Existing is not { } wall)
        {
            return;
        }

        // Refilled before he is made ready, so that the next blow is chosen on the refilled wall.
        wall.RefilledPlatform();
        if (Boss003Ctrl.Get() is { } boss)
        {
            boss.IsAbleToRegularWindUp = true;
            boss.ResetAttackAnimatorParameters();
        }
    }

    private void StartPhase1Loop() => StartLoopIfStill(_params.Phase1AttackDelay);

    private void StartPhase2Loop() => StartLoopIfStill(_params.Phase2AttackDelay);

    private void StartPhase3Loop() => StartLoopIfStill(_params.Phase3AttackDelay);

    private void StartLoopIfStill(float period)
    {
        // The start was scheduled earlier, and the stage may have changed since. Only
        // THIRD_BOSS_FIGHT starts a loop here, although Temp_DoAttack also accepts the mini-boss
        // fight.
        if (StrategyId == eStrategy.THIRD_BOSS_FIGHT)
        {
            StartBoss003Attacking(period);
        }
    }

    private void ShowCount()
    {
        // Without the counter or its label the count goes on unshown; otherwise the first text is
        // 0/30 with the default gate.
        if (UICageKeyCount.Get().OrNull() is { } counter && counter.RtRoot.GetInChildren<Label>() is { } text)
        {
            counter.Activate();
            text.Text = $"{_collectedCitizen}/{_params.EndGameCitizenGate}";
        }
    }
}
