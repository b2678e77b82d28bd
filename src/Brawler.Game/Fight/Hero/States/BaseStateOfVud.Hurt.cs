/*
 * Handles a blow and the loss of the last hit points. DoGetHit tells the hero's animator what kind
 * of hit it was and adds sound, camera and material effects; the states that can be hit subscribe
 * it to GetHitEvent themselves. DoRodaDie is subscribed for all states through HPOverEvent and
 * chooses between tutorial advice and LoseFight.
 */
namespace Brawler.Game.Fight.Hero;

// Being hit, and running out of hit points.
public partial class BaseStateOfVud
{
    private const float IntroEndDelay = 0.5f;
    private const float CullingMargin = 15f;

    public virtual void DoGetHit(EnemyCtrlPhase4? enemy, eRodaGetHitType type)
    {
        _controller.ResetExecutionProcess();
        AudioManager.Get().PlayRndHitSound();
        // VudGetHurt reads this number back as it begins, to tell whether the hit can be
        // deflected, so it is set before the bool that asks for the reaction.
        AM.SetInt(HashIDs.GetHitType, (int)type);
        SetBool(HashIDs.ToGetHit, true);
        // A drunk hero still plays the hit, but the camera keeps its present shot.
        if (!_controller.HasDebuff(eDebuffType.DRUNK))
        {
            CameraCtrl.Get().SetAnimationCamera(0f, null);
            Cue(CameraCtrl.Get().Animator, HashIDs.DoVudGetHit, (int)type);
        }

        _controller.GetMaterialEffect(QuillmooreDefine.ME_HURT)?.PlaySimpleForward();
        if (StageId == "StageT001" && TutorialMgr.Instance.LockInput)
        {
            this.SetDelayCall(IntroEndDelay, TutorialMgr.Instance.IntroComplete);
        }
    }

    /// <summary>Loses the fight, unless this is a lesson that cannot be lost.</summary>
    public virtual void DoRodaDie()
    {
        // Only the execution and super counter lessons refill the hit points here. COUNTER_AND_ATK
        // instead clears the enemies and moves on to the next lesson.
        switch (NewTutorialMgr.Instance.CurrentState)
        {
            case eTutorialState.COUNTER:
                Advise("Enemies don’t just stand \naround, they will attack. \nTap on an enem's head\nto counter their attack.");
                break;
            case eTutorialState.BUILD_COMBO:
                Advise("With the item equipped, Roda\ncan chain his attacks to\nunleash deadly combinations\nand abilities. Reach a chain of\nx8 attacks!");
                break;
            case eTutorialState.COUNTER_AND_ATK:
                Manager.ClearEnemy();
                NewTutorialMgr.Instance.DoTutorial(eTutorialState.RUNNER_TEMP);
                Advise("The more enemies you kill, the\nmore citizens you can save.");
                break;
            case eTutorialState.EXECUTION or eTutorialState.SUPER_COUNTER_MED:
            case eTutorialState.SUPER_COUNTER_SML or eTutorialState.SUPER_COUNTER_LRG:
                _controller.RodaHPCtrl.InitHP();
                UILifeMeter.Instance.Init();
                Advise("Let's try again!");
                break;
            default:
                LoseFight();
                break;
        }
    }

    private static void Advise(string message)
    {
        UITutorial.Instance.TutorialMsg("");
        UITutorial.Instance.PauseBtnMsg(message);
    }

    /// <summary>Each of the music's two fighting moods has a defeat of its own.</summary>
    private static void TurnMusicToDefeat()
    {
        float intensity = MathF.Round(Sound.GetParameterOnMainCoreFightMusic("Intensity"));
        // Rounded moods up to 1 turn into 3, and 2 turns into 4: a reading of 1.4 gives 3, one of
        // 1.6 gives 4. A value already at 3 or more is left alone, so a second call changes
        // nothing.
        if (intensity <= 2f)
        {
            Sound.SetParameterOnMainCoreFightMusic("Intensity", intensity <= 1f ? 3f : 4f);
        }
    }

    private void LoseFight()
    {
        if (StrategyId == eStrategy.PROTOTYPE_PHASE_4)
        {
            TurnMusicToDefeat();
        }

        // The culling view is made 15 wider than the camera's own, for example 75 for a camera at
        // 60.
        Arcwell_Assistant.SetWideCullFOV(Camera.Main!.FieldOfView + CullingMargin);
        // The flag goes up before the event, so listeners already see the fight as over. It also
        // makes DoExecution and DoBreakAtk refuse from here on.
        Manager.IsGameEnd = true;
        Manager.CallGameEndEvent();
        _controller.StopPlayerIdleTimer();
        // The string overload first clears pending parries, breaks and attacks, so none of them
        // competes with the knockout.
        SetTrigger("DoBeKO");
        Manager.CurrentEnemyInA?.AM.SetTrigger(HashIDs.DoIdle);
        Manager.StopWaitingNextEnemyAttack();
    }
}
