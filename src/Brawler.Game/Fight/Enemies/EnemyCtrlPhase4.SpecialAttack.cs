using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The special attack: one swipe, in the direction that belongs to the enemy's size, breaks it.
public partial class EnemyCtrlPhase4
{
    /// <summary>Well after the blow of the hero's break attack, had he made one.</summary>
    private const float BreakOverdueSeconds = 0.5f;

    /// <summary>The special attack is broken: the enemy is sent crashing down next to the hero.</summary>
    public void TakeBreakBlow()
    {
        IsInAttackAct = false;
        Chain.AddChain(eExecutionPointType.SPECIAL_COUNTER);
        SpecialGetHitCount++;
        AnimationInfo.SetTransitionGoal(Manager.AttackPositionA);
        AM.SetBool(HashIDs.Resume, true);
        AM.SetBool(HashIDs.ToGetHit, true);
    }

    public void OpenSpecialAttackIAPattern()
    {
        if (UIIAPatterns.Get().HasPatternRunning())
        {
            return;
        }
        HPBarVisible(false);
        var pattern = AddRandomPattern(Record.LstSpecialPattern);
        Prepare(pattern);
        QuillmooreUIManager.Get().DiableUIInput();

        pattern.OnSuccessfulEvents += () => OnSpecialBroken(pattern);
        pattern.OnFailEvents += () => OnSpecialMissed(pattern);
        pattern.OnStartRunningEvents += OnSpecialWidgetStarted;
        pattern.StartRunning();
        AnnouncePattern(pattern);

        Manager.SetCurrentTargetEnemy(this);
        Player.AM.SetTrigger(HashIDs.DoTIAInitial);
        Player.AM.SetInt(HashIDs.GenericType, 0);
        Player.AM.SetInt(HashIDs.EnemyType, (int)EnemyType);
    }

    private void OnSpecialWidgetStarted(BaseIAWidget widget)
    {
        if (widget is UIIAWidgetPattern)
        {
            var lines = EnemyType switch
            {
                eEnemyType.SMALL => eInputDirection.RIGHT,
                eEnemyType.MEDIUM => eInputDirection.LEFT,
                _ => eInputDirection.UP,
            };
            EnterCloseUp(lines, 0);
        }
        else if (widget is PreciseSwipeArea swipe)
        {
            AM.SetFloat(HashIDs.CommonAnimSpeed, 0.5f / swipe.PreFailDuration);
        }
    }

    private void OnSpecialBroken(UIIAWidgetPattern pattern)
    {
        StopHearing(pattern);
        Player.TimedInputProgressSuccess(null);
        CloseSpecialPattern(pattern);
        Invoke(BreakIfHeroCouldNot, BreakOverdueSeconds);
    }

    // A hero who is dodging a bomb, or reeling from one, makes no break attack, and the enemy would wait for it for good.
    private void BreakIfHeroCouldNot()
    {
        if (Manager.SpeciakAttackEnemy == this && SpecialGetHitCount == 0)
        {
            TakeBreakBlow();
        }
    }

    private void OnSpecialMissed(UIIAWidgetPattern pattern)
    {
        StopHearing(pattern);
        SpecialAttack();
        ReportLostPattern(EnemyType == eEnemyType.LARGE ? 3.5f : 2);
        CloseSpecialPattern(pattern);
    }

    private void CloseSpecialPattern(UIIAWidgetPattern pattern)
    {
        LeaveCloseUp();
        QuillmooreUIManager.Get().EnableUIInput();
        DestroyPattern(pattern);
    }
}
