/*
 * Runs the execution from its first frame to the clean-up. Begin picks a time curve, takes the
 * camera and hides whoever would spoil the shot; Update copies the curve into the player's time
 * scale; End gives back camera, time, meshes and telegraphs. The victim is
 * Manager.CurrentTargetEnemy, which must be set before the state is entered.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>The finishing move. Its clip directs time itself, through one of three curves chosen by how much is at stake.</summary>
public sealed class VudExecution : BaseStateOfVud
{
    private const float ReturnCameraSeconds = 0.3f;

    private int _curveHashId = int.MinValue;

    /// <summary>
    /// Static, so listeners outlive a single execution and have to unsubscribe themselves.
    /// </summary>
    public static event Action? OnEnterVudExecution;

    public static event Action? OnExitVudExecution;

    public static bool WillEnemyDieByExecution(EnemyCtrlPhase4 enemy)
    {
        int executions = RecordOf(enemy).HowManyKOToDead;
        if (Switches.testMap)
        {
            // The item parameter shifts the number of executions needed, and the floor of 1 keeps
            // the division below from meeting zero or a negative count.
            executions = Math.Max(executions + ItemDataMgr.Instance.ExecutionTimesParameter, 1);
        }

        // One execution is worth a share of the full hit points, cut to a whole number, plus 1 for
        // rounding. With 100 at most and 3 executions the limit is 33 + 1, so an enemy at 34 dies
        // and one at 35 doesn't.
        return enemy.EnemyHPCtrl.NowHP <= (int)(enemy.EnemyHPCtrl.MaxHP / executions) + 1;
    }

    /// <summary>
    /// The victim is still in the set when this is asked, so a count of 1 means that nobody else is
    /// left.
    /// </summary>
    public static bool IsTheLastEnemyDie(EnemyCtrlPhase4 enemy) => WillEnemyDieByExecution(enemy) && Manager.LstEnemySet.Count == 1;

    public override void Update()
    {
        base.Update();
        // Once another state has taken over, End has put the time scale back to 1, and a late
        // write here would spoil it.
        if (_controller.CharacterStateMachine.EqualCurrentState(this))
        {
            // A graph without the curve reads 0, which would stop the very clip that has to end this state.
            float speed = AM.GetFloat(_curveHashId);
            Timer.SetPlayerTimeScale(speed > 0f ? speed : 1f);
        }
    }

    protected override void Begin()
    {
        SetCameraAnimatorParameterState.ENABLE = false;
        CameraCtrl.Get().SetAnimationCamera(0f, this);
        EnemyCtrlPhase4? victim = Manager.CurrentTargetEnemy;
        _curveHashId = ChooseTimeCurve(victim);
        if (Manager.CurrentEnemyInA is { } inFront)
        {
            inFront.IsAbleToPushCounterInA = false;
            // Someone else in front stays visible at this point, but his bar, stars and equipment
            // are hidden.
            if (inFront != victim)
            {
                inFront.HPBarVisible(false);
                inFront.DizzyStarVisible(false);
                inFront.SpecialEqupimentVisible(false);
            }
        }

        // Only a victim away from the hero needs the path cleared; for one in front the bystanders
        // keep their meshes.
        if (victim is { IsInner: false })
        {
            ClearCameraPath(victim);
        }

        UITelegraph.DisableRegister();
        OnEnterVudExecution?.Invoke();
    }

    protected override void End()
    {
        SetCameraAnimatorParameterState.ENABLE = true;
        // The camera may already be gone, for instance when the scene closes during the move.
        CameraCtrl.Instance.OrNull()?.SetNonAnimationCamera(ReturnCameraSeconds, this);
        Timer.SetPlayerTimeScale(1f);
        Manager.ShowAllEnemyMesh();
        Manager.ShowAllGoodieBags();
        // The target outlasts the execution only if he is also the enemy in front.
        if (Manager.CurrentTargetEnemy != Manager.CurrentEnemyInA)
        {
            Manager.ClearCurrentTargetEnemy();
        }

        Manager.CurrentEnemyInA?.HPBarVisible(true);
        UITelegraph.EnableRegister();
        OnExitVudExecution?.Invoke();
    }

    /// <summary>The camera circles a waiting victim right through the places of the others, who are shown again at the end.</summary>
    private static void ClearCameraPath(EnemyCtrlPhase4 victim)
    {
        foreach (EnemyCtrlPhase4 bystander in Manager.LstEnemySet)
        {
            if (bystander != victim)
            {
                bystander.MeshOpen(false);
                bystander.SpecialEqupimentVisible(false);
            }
        }
    }

    private static int ChooseTimeCurve(EnemyCtrlPhase4? victim)
    {
        // The last enemy's death has to be tested first, because it also passes the test for an
        // ordinary death below. A missing victim gets the global curve unless the test switch is
        // on.
        if (Tuning.TestKOCurve || (victim is not null && IsTheLastEnemyDie(victim)))
        {
            return HashIDs.FighterSceneExitTimeScaleFactor;
        }

        return victim is not null && WillEnemyDieByExecution(victim) ? HashIDs.ExecutionFinishingTimeScaleFactor : HashIDs.GlobalTimeScaleFactor;
    }
}
