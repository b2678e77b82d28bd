using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// What timed-input and special attacks have in common: a pattern of widgets that takes over the screen.
public partial class EnemyCtrlPhase4
{
    /// <summary>The animator bool that mirrors <see cref="DontAttackInA"/>.</summary>
    public const string HoldParameter = "DontAttackInA";

    private const string PatternMusicParameter = "SpecialTIA";
    private const float PostponedAttackSeconds = 3;

    private static readonly string[] ScaredWidgets = ["ScaredTimedTapButton", "ScaredSwipeButton", "ScaredFranticButton"];

    /// <summary>Animator states that a postponement must not cut short.</summary>
    private static readonly int[] BusyStates = Array.ConvertAll(
        [
            "WindUp&HoldPose", "BeThrow", "Atk-A_1_WindUp", "Atk-A_1_Finish", "GetParried", "MultiParryFail",
            "GetExecutionHit", "GetExecutionHit_Survive", "GetExecutionHit_Death",
        ],
        (string name) => NameHash.Of(name));

    private UIIAWidgetPattern? _currentRunningIAWidget;

    /// <summary>While set, the enemy next to the hero does not attack.</summary>
    public bool DontAttackInA
    {
        get;
        set
        {
            // The graph keeps a held enemy out of the idle from which it would wind up by itself.
            field = value;
            AM.SetBool(HoldParameter, value);
        }
    }

    /// <summary>Adds one of the decoys that a scared hero sees among the real widgets.</summary>
    public void Test_SpawnScaredTIA()
    {
        if (_currentRunningIAWidget.OrNull() is { } pattern)
        {
            UIIAPatterns.Get().AddScaredWIdget(pattern, ScaredWidgets[Rng.Play.Range(0, ScaredWidgets.Length)]);
        }
    }

    /// <summary>Takes the open pattern away without an outcome.</summary>
    public void DestroyCurrentIAPattern()
    {
        Log.Info("Enter DestroyCurrentIAPattern();");
        if (_currentRunningIAWidget.OrNull() is { } pattern)
        {
            StopHearing(pattern);
            DestroyPattern(pattern);
            Log.Info("DestroyCurrentIAPattern();");
        }
    }

    /// <summary>Gives the player a breather: the enemy next to the hero waits before it attacks again.</summary>
    public void delayAttackInA() => PostponeAttackInA(clipHasEnded: false);

    /// <summary>
    /// The breather, asked for by the end of one of the enemy's own busy clips: that clip is over although the animator
    /// still names it, so only a clip in mid-play keeps its enemy from the breather.
    /// </summary>
    internal void PostponeAttackInA(bool clipHasEnded)
    {
        if (IsRodaParryMe || !IsInState<InnerIdle>() || Manager.SpeciakAttackEnemy == this
            || Player.IsInState<VudPushAndCounter>() || Player.IsInState<VudExecution>()
            || (!clipHasEnded && Array.IndexOf(BusyStates, AM.CurrentState(0).NameHash) >= 0))
        {
            // The waiting enemies hold back until the postponement ends, and now there will be none.
            Manager.DelayAttackFromBafterTIA = false;
            return;
        }
        DontAttackInA = true;
        ResetAllTrigger();
        AM.SetTrigger(HashIDs.DoIdle);
        this.SetDelayCall(PostponedAttackSeconds, keepAttackInA);
    }

    public void keepAttackInA()
    {
        Manager.DelayAttackFromBafterTIA = false;
        if (!IsDead && IsInState<InnerIdle>() && !Player.IsInState<VudExecution>())
        {
            DontAttackInA = false;
            RegularWindUp();
        }
    }

    /// <summary>Takes back every request that the animator has not acted on yet.</summary>
    internal void ResetAllTrigger()
    {
        AM.ResetTrigger(HashIDs.DoDodge);
        AM.ResetTrigger(HashIDs.DoGetHurtCounter);
        AM.ResetTrigger(HashIDs.DoIdle);
        AM.ResetTrigger(HashIDs.ToGetParried);
        AM.SetBool(HashIDs.ToGetHit, false);
        AM.SetBool(HashIDs.ToRegularWindUp, false);
        AM.SetBool(HashIDs.ToGetMultiParried, false);
    }

    private UIIAWidgetPattern AddRandomPattern(IReadOnlyList<string> names)
    {
        if (names.Count == 0)
        {
            throw new InvalidOperationException($"The enemy {EnemyID} has no pattern for this attack.");
        }
        string name = names[Rng.Play.Range(0, names.Count)];
        return UIIAPatterns.Get().AddPattern(name, QuillmooreUIManager.Get().ScreenSpaceCanvas) as UIIAWidgetPattern
            ?? throw new InvalidOperationException($"The enemy {EnemyID} names the unknown pattern {name}.");
    }

    private static void Prepare(UIIAWidgetPattern pattern)
    {
        pattern.Initial();
        if (Player.HasDebuff(eDebuffType.SCARED))
        {
            pattern.DoScaredTIAProcess();
        }
    }

    /// <summary>The pattern is running: tell everyone who plays along.</summary>
    private void AnnouncePattern(UIIAWidgetPattern pattern)
    {
        UIExecution.Instance.DisableDragExecuBtn();
        GenericEventManager.Get().BeginTIAEvents?.Invoke();
        _currentRunningIAWidget = pattern;
        if (Player.HasDebuff(eDebuffType.SCARED))
        {
            Test_SpawnScaredTIA();
            this.SetDelayCall(1, Test_SpawnScaredTIA, -1, ignoreTimeScale: true);
        }
        SonelAudioManager.Get().SetParameterOnMainCoreFightMusic(PatternMusicParameter, 1);
    }

    /// <summary>Leaves only the hero and this enemy, in front of speed lines.</summary>
    private void EnterCloseUp(eInputDirection lines, int level)
    {
        AnimeLineEffect.Get().ActivateEffect(lines, level);
        Manager.HideAllGoodieBags();
        Manager.HideAllEnemiesMesh([this]);
        QuillmooreUIManager.Get().EnableTIAInputEffects();
    }

    /// <summary>Brings the street back, however the pattern ended.</summary>
    private void LeaveCloseUp()
    {
        this.RemoveDelayCall(Test_SpawnScaredTIA);
        CallEnterBlockingState();
        AnimeLineEffect.Get().DeactivateEffect();
        Manager.ShowAllEnemyMesh([]);
        Manager.ShowAllGoodieBags();
        GenericEventManager.Get().EndTIAEvents?.Invoke();
        QuillmooreUIManager.Get().DisableTIAInputEffects();
        HPBarVisible(true);
        SonelAudioManager.Get().SetParameterOnMainCoreFightMusic(PatternMusicParameter, 0);
    }

    private static void ReportLostPattern(float delay)
    {
        if (Manager.EnemyBackToBWhenFailOnTIA)
        {
            Manager.StopWaitingNextEnemyAttack();
            Manager.DelayCallFailOnTimeInputAttack(delay);
        }
    }

    /// <summary>A pattern ends once: whatever it reports afterwards reaches nobody.</summary>
    private static void StopHearing(UIIAWidgetPattern pattern)
    {
        pattern.OnFailEvents = null;
        pattern.OnSuccessfulEvents = null;
        pattern.OnProgressSuccessfulEvents = null;
    }

    private void DestroyPattern(UIIAWidgetPattern pattern)
    {
        pattern.OrNull()?.Owner.Destroy();
        _currentRunningIAWidget = null;
    }
}
