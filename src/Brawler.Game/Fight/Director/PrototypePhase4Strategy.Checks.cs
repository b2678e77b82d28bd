/*
 * Decides whether an enemy attack may start now. The scheduler's tick and the bomb timer ask
 * PreCheck first and PostCheck second, drunk waves ask only PreCheck, and goodie bags ask PreCheck
 * and IsNoPatternRunning. The checks only read the state of Manager, Player and the animators, so
 * a refusal leaves the fight as it was and the caller decides whether to try again.
 */
namespace Brawler.Game.Fight;

// The two gates that every attack has to pass. Each refusal says why on the developer time line.
public partial class PrototypePhase4Strategy
{
    private const float LabelWidth = 300f;

    /// <summary>Whether the fight allows attacks at all.</summary>
    public bool PreCheckIsAbleToCallNextAttack()
    {
        if (Manager.IsGameEnd)
        {
            return Refuse("IsGameEnd == true");
        }

        if (Manager.DontCallNextEnemyAttackNow)
        {
            return Refuse("DontCallNextEnemyAttackNow == true");
        }

        if (Manager.GetOuterEnemies().Count == 0)
        {
            return Refuse("There is no outer enemies.");
        }

        // The tutorial's lock refuses without a label, so an attack can be held back here with
        // nothing on the time line.
        return !TutorialMgr.Instance.LockNextEnemyAttack;
    }

    /// <summary>Whether this is a fair moment for one.</summary>
    public bool PostCheckIsAbleToCallNextAttack()
    {
        if (Manager.SpeciakAttackEnemy is { } special)
        {
            return Refuse(special.Name + " is doing a special attack");
        }

        // Evaluation stops at the first condition that fails, so a refusal leaves at most one
        // label. The two flags in the middle refuse without one.
        return IsNoPatternRunning()
            && !Manager.DelayAttackFromBafterTIA
            && !Player.WaitingForExecutionByPerfectTIA
            && IsHeroFree()
            && AreEnemiesFree();
    }

    private static bool IsNoPatternRunning() => !UIIAPatterns.Get().HasPatternRunning() || Refuse("HasPatternRunning True");

    /// <summary>
    /// A state that is not listed counts as free, so a new hero state that must hold attacks back
    /// has to be added here.
    /// </summary>
    private static bool IsHeroFree() => Player.CharacterStateMachine.GetCurrentState() switch
    {
        VudDodgeAndCounter or VudPushAndCounter or VudExecution or VudParryA or VudParryB or VudParryB_Retreat =>
            Refuse("VudDodgeAndCounter == true || VudPushAndCounter == true || VudExecution == true"),
        VudPushAndCounterInA => Refuse("VudPushAndCounterInA == true"),
        _ => true,
    };

    private static bool IsAtRest(EnemyCtrlPhase4 enemy) =>
        enemy.IsInAnimationState(eAnimationStateHashType.ENEMY_IDLE_B) && !enemy.IsInAnimationTransition();

    private static bool AreEnemiesFree()
    {
        // One restless enemy is enough to refuse: with three waiting and one still blending into
        // ENEMY_IDLE_B, nobody attacks. An empty list passes.
        foreach (EnemyCtrlPhase4 enemy in Manager.GetOuterEnemies())
        {
            if (!IsAtRest(enemy))
            {
                return Refuse("A outer enemy is not in IDLE_B or is InAnimTransition.");
            }
        }

        switch (Manager.CurrentTargetEnemy)
        {
            case { IsInAttackAct: true }:
                return Refuse("CurrentEnemyInA.IsInAttackAct delay");
            case { IsRodaParryMe: true }:
                return Refuse("CurrentEnemyInA.IsRodaParryMe delay");
        }

        // A missing or dead enemy in front holds nothing back, and the animator flags below are
        // read only from a living one.
        if (Manager.CurrentEnemyInA is not { IsDead: false } inFront)
        {
            return true;
        }

        if (inFront.AM.GetBool(HashIDs.ToDizzyState))
        {
            return Refuse("CurrentEnemyInA is Dizzy delay");
        }

        return !inFront.AM.GetBool(HashIDs.ToIdleState) || Refuse("CurrentEnemyInA is idle in A delay");
    }

    /// <summary>
    /// The result is false in every case, which lets a check log and refuse in one expression, with
    /// Refuse on the right of an "or".
    /// </summary>
    private static bool Refuse(string reason)
    {
        PostLabel(reason);
        return false;
    }

    private static void PostDecisionLabel(float delay)
    {
        // Leaving here spares each tick the string formatting while the panel is off.
        if (!DebugTimeLinePanel.ENABLE_FEATURE)
        {
            return;
        }

        string range = FormattableString.Invariant(
            $"OverallAtkFrequency_Min({Tuning.OverallAtkFrequency_Min}), OverallAtkFrequency_Max({Tuning.OverallAtkFrequency_Max})");
        PostLabel(FormattableString.Invariant($"DoCallNextOuterEnemyAttack by WaitingTime: {delay:0.##}, RangeOf({range})"), delay);
    }

    private static void PostLabel(string text, float delay = 0f) =>
        DebugTimeLinePanel.Get().CreateLabel(text, delay).SetWidth(LabelWidth);
}
