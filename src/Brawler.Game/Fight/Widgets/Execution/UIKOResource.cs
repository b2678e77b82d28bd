namespace Brawler.Game.Fight.Widgets;

/// <summary>The KO meter. When it is full it offers the KO icon, and it pays the reward of a won timed-input attack.</summary>
public sealed class UIKOResource : Component
{
    public const float TWEEN_BAR_DURATION = 0.05f;

    private const float RewardFillSeconds = 1;
    private const int RewardSeeds = 5;
    private const float SecondsPerSeed = 0.1f;

    internal SceneObject grp_KOIcon = null!;
    internal Image pic_Fill = null!;
    internal VisualStateMachine? koStateMachine = null;

    private float ratio;
    private Tween? tweenBar;

    public static UIKOResource Instance { get; private set; } = null!;

    /// <summary>The KO points that the meter last showed.</summary>
    public int NowResourceValue { get; set; }

    public int MaxResourceValue { get; set; } = 25;

    private static int Points => ChainMgrPhase4.Instance.NowResourceCount;

    /// <summary>Shows the chain manager's points; every scorer calls it after changing them.</summary>
    public void UpdateResourceBar()
    {
        if (StageHasMeter(StageDataMgr.Instance.NowStageID ?? "") && !PlayerCtrlPhase4.Instance.IsDoingLastHitSlowMotion)
        {
            AnnounceChange();
            UpdateResourceValue();
        }
    }

    public void UpdateResourceValue()
    {
        if (ShowPoints(TWEEN_BAR_DURATION))
        {
            PrototypePhase4Manager.ExecutionResouceFullEvent?.Invoke();
        }
    }

    public void UpdateReward()
    {
        AnnounceChange();
        ShowPoints(RewardFillSeconds);
    }

    public void UpdateFillAmount(bool tween)
    {
        if (tween)
        {
            FillOver(TWEEN_BAR_DURATION);
        }
        else
        {
            pic_Fill.FillAmount = Scalar.Clamp01(ratio);
        }
    }

    /// <summary>With the item that stores an execution, a full meter first fills the spare slot and starts over.</summary>
    public void CheckStoredExecutionProcess()
    {
        UIExecution window = UIExecution.Instance;
        if (window.HaveStoredExecution)
        {
            OfferIcon();
            return;
        }

        window.ExecuBtn2ndOpen(true);
        ChainMgrPhase4.Instance.ClearResourceCount();
        NowResourceValue = 0;
        ratio = 0;
        UpdateFillAmount(true);
        koStateMachine?.SendEvent(KOIconStateMachine.ToReset);
        if (window.Have1stExecution)
        {
            window.ExecuBtnOpen(false);
        }
    }

    /// <summary>Empties the meter, unless the icon that was used is the stored one.</summary>
    public void RunOutResourceByExecution(SceneObject? icon)
    {
        if (!PlayerCtrlPhase4.Instance.Enable2ndExecution || icon != UIExecution.Instance.btn_Execu_2nd)
        {
            ChainMgrPhase4.Instance.ClearResourceCount();
            UpdateResourceBar();
            koStateMachine?.SendEvent(KOIconStateMachine.ToReset);
        }
    }

    /// <summary>Pays seeds, and the share of a full meter that the attack's average judgement earns.</summary>
    public void OpenTIARewardEffect()
    {
        if (PlayerCtrlPhase4.Instance.ShortenTIASequence)
        {
            return;
        }

        PrototypePhase4Manager.Instance.CreateSeedExplosion(eLocatorType.POSITION_A);
        TimedInputAttackManager attack = TimedInputAttackManager.Get();
        float average = attack.TIADegreeCount > 0 ? attack.TIADegreePoint / attack.TIADegreeCount : 0;
        ChainMgrPhase4.Instance.AddResourceCount(Math.Max(0, (int)(average * MaxResourceValue)));
        UpdateReward();
        StartRoutine(AddSeeds());
        string achievement = StageDataMgr.Instance.GetWorldIDByStageID() switch
        {
            "World003" => "ACHIEVE06",
            "World002" => "ACHIEVE05",
            _ => "ACHIEVE04",
        };
        AchievementDataMgr.Instance.SetAchievementDataValue(achievement, RewardSeeds);
    }

    internal static bool StageHasMeter(string stage) => stage switch
    {
        "StageBlocking" or "StageTut1-3_2" => true,
        "StageT001" or "StageT002" or "StageT003" or "StageT004" or "StageF102" or "StageTut2-1_1" => false,
        _ => !stage.StartsWith("StageB", StringComparison.Ordinal)
            && !stage.StartsWith("StageTut1-1", StringComparison.Ordinal)
            && !stage.StartsWith("StageTut1-3", StringComparison.Ordinal),
    };

    protected override void OnCreate() => Instance = this;

    /// <summary>Moves the group to suit the screen's shape (higher on 16:10 and 4:3, when the layout change is on). Run once, at start.</summary>
    public void CheckUILayout() => HudLayout.RaiseOnTallScreens(grp_KOIcon.Require<UiRect>());

    protected override void OnStart() => CheckUILayout();

    private static IEnumerator<Wait> AddSeeds()
    {
        for (int seed = 0; seed < RewardSeeds; seed++)
        {
            UICollectedSeed.Get().Plus(1);
            yield return Wait.Seconds(SecondsPerSeed);
        }
    }

    private void AnnounceChange()
    {
        if (NowResourceValue < Points)
        {
            koStateMachine?.SendEvent(KOIconStateMachine.AddPoint);
        }

        if (Points == 0)
        {
            koStateMachine?.SendEvent(KOIconStateMachine.ToReset);
        }
    }

    /// <summary>Moves the fill, offers an execution when the meter is full, and says whether it is.</summary>
    private bool ShowPoints(float seconds)
    {
        NowResourceValue = Points;
        ratio = (float)Points / MaxResourceValue;
        FillOver(seconds);
        if (Points < MaxResourceValue)
        {
            return false;
        }

        PrototypePhase4Manager.Instance.CanExecution = true;
        if (PlayerCtrlPhase4.Instance.Enable2ndExecution)
        {
            CheckStoredExecutionProcess();
        }
        else
        {
            OfferIcon();
        }

        return true;
    }

    private void OfferIcon()
    {
        UIExecution.Instance.ExecuBtnOpen(true);
        koStateMachine?.SendEvent(KOIconStateMachine.ToKOactive);
    }

    private void FillOver(float seconds)
    {
        tweenBar?.Kill();
        tweenBar = pic_Fill.TweenFill(Scalar.Clamp01(ratio), seconds);
    }
}
