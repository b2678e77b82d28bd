/*
 * Shows the chain's resource points as a fill and a number, and opens the execution button once
 * they reach the maximum. The points belong to Chain: ShowPoints copies them into the value and
 * ratio here, so it has to run before a fill is updated. UsePushAndCounter and
 * RunOutResourceByExecution spend them, while OpenTIARewardEffect pays new ones in from the
 * timed-input result. DoSuperCounter starts an execution at raised speed, and OnUpdate watches the
 * hero's state to set the speed back.
 */
namespace Brawler.Game.Legacy;

/// <summary>
/// An early KO meter: it fills from the chain's resource points, offers a push-and-counter icon to drag onto the enemy in
/// front, and can send the hero straight into the execution of one enemy.
/// </summary>
public sealed class UIResourceBar : Component
{
    public static readonly float TWEEN_BAR_DURATION = 0.05f;
    private const float RewardFillSeconds = 1f;
    private const float SecondsPerSeed = 0.1f;
    private const float SuperCounterSpeed = 2f;

    /// <summary>
    /// Two quick beats and a rest of 1.5 seconds, twice over: 1.8 seconds for each row, 3.6 for the
    /// whole table.
    /// </summary>
    private static readonly (Vector3 Scale, float Seconds)[] Pulse =
    [
        (new(1.1f, 1.1f, 1.01f), 0.1f), (Vector3.One, 0.1f), (new(1.1f, 1.1f, 1.01f), 0.1f), (Vector3.One, 1.5f),
        (new(1.1f, 1.1f, 1.1f), 0.1f), (Vector3.One, 0.1f), (new(1.1f, 1.1f, 1.1f), 0.1f), (Vector3.One, 1.5f),
    ];

    internal Image pic_Fill = null!;
    internal Label txt_Combo = null!;
    internal SceneObject btn_Bar = null!;
    internal SceneObject btn_Super = null!;
    internal SceneObject win_PnC = null!;
    internal SceneObject btn_PnC = null!;
    internal SceneObject? RewardEffect;

    /// <summary>
    /// Points over the maximum, not clamped: 30 of 25 gives 1.2.
    /// </summary>
    private float ratio;
    private Tween? tweenBar;
    private Routine? _pulse;

    /// <summary>Set while the hero runs at the super counter's speed, until he has been through his execution.</summary>
    private bool _superSpeed;
    /// <summary>
    /// Tells the time before the execution from the time after it. The hero is in neither case in
    /// the execution state, and without this OnUpdate would drop the speed before he got there.
    /// </summary>
    private bool _superSeenExecution;

    public static UIResourceBar? Instance { get; private set; }

    public UIDragPnCBtn dragPnCBtnCmp { get; private set; } = null!;

    /// <summary>
    /// The icon's local home position, read in OnStart. The icon's own OriPosition is a world
    /// position, so the two must not be mixed.
    /// </summary>
    public Vector3 OriPosition { get; private set; }

    public int NowResourceValue { get; private set; }

    public int MaxResourceValue { get; set; } = 25;

    public float OpenTime { get; set; } = 1.5f;

    public int RewardSeeds { get; private set; }

    public float Ratio => ratio;

    /// <summary>
    /// The ratio has to be fresh before the fill moves towards it, hence the order.
    /// </summary>
    public void UpdateResourceBar()
    {
        ShowPoints();
        UpdateFillAmount(true);
        OpenExecutionWhenFull();
    }

    public void UpdateFillAmount(bool animated)
    {
        if (!animated)
        {
            pic_Fill.FillAmount = Scalar.Clamp01(ratio);
            return;
        }

        FillOver(TWEEN_BAR_DURATION);
    }

    /// <summary>
    /// The points are cleared before the bar is updated, so that it runs down to zero. The
    /// execution is then shut explicitly, because updating the bar can only open it.
    /// </summary>
    public void UsePushAndCounter()
    {
        Chain.ClearResourceCount();
        UpdateResourceBar();
        Manager.CanExecution = false;
        UIExecution.Instance.OrNull()?.ExecuBtnOpen(false);
    }

    /// <summary>
    /// Empties the meter like a push-and-counter, but leaves CanExecution and the execution button
    /// alone.
    /// </summary>
    public void RunOutResourceByExecution()
    {
        Chain.ClearResourceCount();
        UpdateResourceBar();
    }

    public void EnableDragPCBtn() => dragPnCBtnCmp.Enabled = true;

    public void DisableDragPnCBtn()
    {
        // A duration of zero puts the icon back at once, instead of leaving a flight running on a
        // disabled icon.
        dragPnCBtnCmp.BackToOriPos(0);
        dragPnCBtnCmp.Enabled = false;
    }

    public void ScalePnCBtn(bool open)
    {
        // Stopped in both cases: opening twice must not leave two pulses writing the same scale.
        StopRoutine(_pulse);
        _pulse = null;
        if (open)
        {
            _pulse = StartRoutine(PulseForever());
        }
        else
        {
            win_PnC.Transform.LocalScale = Vector3.One;
        }
    }

    public void PnCBtnOpen(bool open)
    {
        // A drag may have left the icon elsewhere, even on an enemy, so it is put home before it
        // is shown or hidden.
        btn_PnC.Transform.LocalPosition = OriPosition;
        btn_PnC.SetActive(open);
        if (open)
        {
            ScalePnCBtn(true);
        }
        else
        {
            // Straight to the engine: whoever else holds slow motion loses it too.
            Time.Scale = 1;
            dragPnCBtnCmp.PlayEndDragEffect();
        }
    }

    public void DoPushAndCounter()
    {
        // Does nothing while the icon is disabled, so the points are spent only when a pattern was
        // really opened.
        if (dragPnCBtnCmp.Enabled && Manager.CurrentEnemyInA is { IsDead: false } enemy && enemy.IsAlive())
        {
            enemy.OpenTIAPattern();
            Instance?.UsePushAndCounter();
        }
    }

    /// <summary>Sends the hero at one enemy to execute him, everyone else standing down.</summary>
    public void DoSuperCounter(EnemyCtrlPhase4 enemy)
    {
        PlayerCtrlPhase4 hero = Player;
        hero.AM.Speed = SuperCounterSpeed;
        _superSpeed = true;
        _superSeenExecution = false;
        foreach (EnemyCtrlPhase4 other in Manager.LstEnemySet)
        {
            if (other.EnemyHPCtrl.NowHP > 0)
            {
                other.ToIdle();
            }

            // Cleared for everyone, the target included, so the line after the loop has to come
            // later to make him the only one marked.
            other.IsInAttackAct = false;
        }

        enemy.IsInAttackAct = true;
        Manager.ClearCurrentTargetEnemy();
        Manager.SetCurrentTargetEnemy(enemy);
        enemy.DisableFartherEffect(0.3f);
        Manager.StopWaitingNextEnemyAttack();
        // Emptied first, so the target is the only enemy on the execution list.
        Manager.LstEnemyToExcu.Clear();
        Manager.LstEnemyToExcu.Add(enemy);
        // The enemy in A is met at his attack place, any other at his origin.
        SetGoal(hero.AM, enemy == Manager.CurrentEnemyInA ? enemy.AttackTransform : enemy.OriginTransform);
        ClearPose(hero.Transform);
        ClearPose(hero.AM.Transform);

        hero.FaceTarget(enemy.Owner);
        // Set last, once the target, the goal and the hero's facing are ready for the execution.
        hero.AM.SetBool(HashIDs.ToExecu, true);
    }

    public void OpenTIARewardEffect()
    {
        RewardEffect?.SetActive(true);
        Manager.CreateSeedExplosion(eLocatorType.POSITION_A);
        TimedInputAttackManager attack = TimedInputAttackManager.Get();
        // No judged inputs count as an average of zero, which also avoids dividing by zero.
        float average = attack.TIADegreeCount > 0 ? attack.TIADegreePoint / attack.TIADegreeCount : 0;
        // The cast cuts off the fraction: an average of 0.5 with a maximum of 25 adds 12 points,
        // not 12.5. The reward seeds below are rounded down the same way.
        Chain.AddResourceCount((int)(average * MaxResourceValue));
        Instance?.UpdateReward();
        this.SetDelayCall(OpenTime, CloseOpenRewardEffect);
        RewardSeeds = (int)(average * Tuning.TIAMaxRewardSeeds);
        StartRoutine(AddSeeds(RewardSeeds));
    }

    /// <summary>
    /// Does the same as UpdateResourceBar, but lets the fill take a second instead of 0.05, so the
    /// reward can be seen coming in.
    /// </summary>
    public void UpdateReward()
    {
        ShowPoints();
        FillOver(RewardFillSeconds);
        OpenExecutionWhenFull();
    }

    public void CloseOpenRewardEffect() => RewardEffect?.SetActive(false);

    public void ClickBar(SceneObject btn)
    {
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Bind(btn_Bar);
        Bind(btn_Super);
    }

    protected override void OnDisable()
    {
        // Bind subscribes lambdas that are not kept, so they cannot be removed singly; clearing
        // them all prevents doubles when enabled again.
        btn_Bar.Get<Button>()?.ClearListeners();
        btn_Super.Get<Button>()?.ClearListeners();
    }

    protected override void OnStart()
    {
        dragPnCBtnCmp = btn_PnC.Require<UIDragPnCBtn>();
        OriPosition = btn_PnC.Transform.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (!_superSpeed || !PlayerCtrlPhase4.Instance.IsAlive())
        {
            return;
        }

        // The super counter doubles the hero's pace for his execution; nothing else would ever set it back.
        bool executing = Player.IsInState<VudExecution>();
        _superSeenExecution |= executing;
        // While he is still on his way neither flag is set and nothing happens. In the execution
        // both are set; on the first frame after it only the remembered one is, and the speed goes
        // back to 1.
        if (_superSeenExecution && !executing)
        {
            Player.AM.Speed = 1;
            _superSpeed = false;
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Bind(SceneObject button)
    {
        if (button.Get<Button>() is { } clickable)
        {
            clickable.Clicked += () => ClickBar(button);
        }
    }

    /// <summary>
    /// 10 points of 25 give a ratio of 0.4. The fill itself is left to the caller, who chooses how
    /// fast it moves.
    /// </summary>
    private void ShowPoints()
    {
        NowResourceValue = Chain.NowResourceCount;
        txt_Combo.Text = NowResourceValue.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ratio = NowResourceValue / (float)MaxResourceValue;
    }

    /// <summary>
    /// Only ever opens. Falling below the maximum closes nothing here; UsePushAndCounter does that
    /// itself.
    /// </summary>
    private void OpenExecutionWhenFull()
    {
        if (Chain.NowResourceCount >= MaxResourceValue)
        {
            Manager.CanExecution = true;
            UIExecution.Instance.OrNull()?.ExecuBtnOpen(true);
        }
    }

    /// <summary>
    /// The old tween is killed so that two do not write the same fill. The new one starts from the
    /// fill as it stands, so an interrupted move goes on without a jump.
    /// </summary>
    private void FillOver(float seconds)
    {
        tweenBar?.Kill();
        tweenBar = Tween.To(() => pic_Fill.FillAmount, value => pic_Fill.FillAmount = value, ratio, seconds);
    }

    /// <summary>
    /// Has no end of its own; ScalePnCBtn stops it through _pulse.
    /// </summary>
    private IEnumerator<Wait> PulseForever()
    {
        while (true)
        {
            foreach ((Vector3 scale, float seconds) in Pulse)
            {
                win_PnC.Transform.LocalScale = scale;
                yield return Wait.Seconds(seconds);
            }
        }
    }

    /// <summary>
    /// Hands out the seeds one by one, so 10 of them take about a second. A count of zero adds
    /// none.
    /// </summary>
    private static IEnumerator<Wait> AddSeeds(int count)
    {
        for (int seed = 0; seed < count; seed++)
        {
            UICollectedSeed.Get().Plus(1);
            yield return Wait.Seconds(SecondsPerSeed);
        }
    }
}
