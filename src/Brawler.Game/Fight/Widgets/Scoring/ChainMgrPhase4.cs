/*
 * Keeps the chain count, its record and the KO points of a fight. A hit enters through AddChain,
 * which raises and shows the count, restarts the count-down and credits the points for the action.
 * Two clocks share Tuning.ChainTimeout: a delayed call to ResetChain breaks the chain, while
 * OnUpdate merely lowers RemainingTimeToBreakChain for whoever reads it. Starting, stopping and
 * resetting must therefore keep the delayed call, the remaining time and updateLock in step.
 */
namespace Brawler.Game.Fight.Widgets;

/// <summary>The fight's scorekeeper: the chain of hits, the KO points, and the bonus points that lead to a big hit.</summary>
public sealed partial class ChainMgrPhase4 : Component
{
    private const int LinksPerTierSound = 20;

    /// <summary>
    /// True while no count-down runs, so OnUpdate leaves the remaining time alone, as it must
    /// before the first link.
    /// </summary>
    private bool updateLock = true;

    public static ChainMgrPhase4 Instance { get; private set; } = null!;

    public int NowChainCount { get; set; }
    public int MaxChainCount { get; set; }
    public float RemainingTimeToBreakChain { get; private set; }

    /// <summary>The KO points held. They may exceed the meter's maximum.</summary>
    public int NowResourceCount { get; private set; }

    private static ParameterDescription Tuning => QuillmooreParameter.Instance.UsingParam;

    public void AddChain(eExecutionPointType pointType)
    {
        // The range includes both ends and rests on the order of the enum's values. Hits in these
        // lessons earn neither a link nor KO points.
        if (NewTutorialMgr.Instance.CurrentState is >= eTutorialState.CLICK_PLAY and <= eTutorialState.COUNTER_AND_ATK)
        {
            return;
        }

        NowChainCount++;
        UIChaincount.Instance.AddChain($"{NowChainCount}");
        MaxChainCount = Math.Max(MaxChainCount, NowChainCount);
        KeepRecord("STATS08", MaxChainCount);
        // The old reset must go before a new one is set. In the DRAG_ICON lesson the restart does
        // nothing, so the chain then stays frozen with no reset pending.
        ChainTimeOutDisable();
        ChainTimerRestart();
        AddResourceCount(GetExecutionPoint(pointType));
        UIKOResource.Instance.UpdateResourceBar();
        // Sounds at 20, 40, 60 and so on. Zero needs its own test because 0 % 20 is also 0.
        if (NowChainCount > 0 && NowChainCount % LinksPerTierSound == 0)
        {
            Ui.Audio.PlayOneShot(Ui.FightSounds.ReachComboTierEvent);
        }
    }

    /// <summary>The KO points that an action is worth with the hero's items.</summary>
    public int GetExecutionPoint(eExecutionPointType pointType)
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        if (pointType == eExecutionPointType.TIA_COUNTER && hero.ShortenTIASequence)
        {
            return 0;
        }

        foreach (ExecutionPointStructure entry in Tuning.ExecutionResourcesParameter.ExecutionPointSetting)
        {
            if (entry.type == pointType)
            {
                // The buff is a multiplier, and zero or less means none. Fractions round up: 5
                // points with a buff of 1.5 make 7.5, so 8.
                float buff = hero.MoreKOPointsPerActionBuff;
                return buff > 0 ? (int)MathF.Ceiling(entry.Point * buff) : entry.Point;
            }
        }

        return 0;
    }

    public void AddResourceCount(int resource)
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        // Under KO_ABSORB the strength is the percentage still credited: 20 points at strength 30
        // add 6.
        NowResourceCount += hero.HasDebuff(eDebuffType.KO_ABSORB) ? (int)MathF.Round(resource * hero.KoAbsorbStrength / 100) : resource;
    }

    public void ClearResourceCount() => NowResourceCount = 0;

    public void ChainTimerRestart()
    {
        if (NewTutorialMgr.Instance.CurrentState != eTutorialState.DRAG_ICON)
        {
            StartWaitBreakChain();
            DebugChainTimeOutLabel.SetTimeOut(Tuning.ChainTimeout);
            DebugChainTimeOutLabel.Start();
        }
    }

    public void StartWaitBreakChain()
    {
        updateLock = false;
        RemainingTimeToBreakChain = Tuning.ChainTimeout;
        this.SetDelayCall(Tuning.ChainTimeout, ResetChain);
    }

    /// <summary>Freezes the count-down and keeps the chain, until the next link or restart.</summary>
    public void StopWaitBreakChain()
    {
        updateLock = true;
        // While frozen, readers see a full timeout, not the time that was left.
        RemainingTimeToBreakChain = Tuning.ChainTimeout;
        this.RemoveDelayCall(ResetChain);
    }

    public void ChainTimeOutDisable()
    {
        StopWaitBreakChain();
        DebugChainTimeOutLabel.Stop();
    }

    /// <summary>
    /// Ends the running chain but leaves MaxChainCount and the KO points as they are.
    /// </summary>
    public void ResetChain()
    {
        NowChainCount = 0;
        UIChaincount.Instance.ResetChain();
        DebugChainTimeOutLabel.SetTimeOut(0);
        updateLock = true;
        RemainingTimeToBreakChain = 0;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        if (!updateLock)
        {
            RemainingTimeToBreakChain -= Time.Delta;
        }
    }

    private static void KeepRecord(string statistic, int value)
    {
        // Writes only a higher value, so a shorter chain can't lower the stored record.
        if (AchievementDataMgr.Instance.GetCurrentStatsDataValue(statistic) < value)
        {
            AchievementDataMgr.Instance.SetStatsDataValue(statistic, value);
        }
    }
}
