namespace Brawler.Game.Fight.Hero;

// The tap, and everything that may refuse it.
public partial class BaseStateOfVud
{
    /// <summary>The least time between two attacks made by snapping a motion controller.</summary>
    public const float MOTION_ATTACK_LATENCY = 0.35f;

    /// <summary>The layer that bends him down to the height of a small enemy.</summary>
    public const string StoopLayer = "Vud Additive Sync";

    private float _motionAttackLatency;
    private bool _skipDetectingTapForOneFrame;

    public static bool IsTapOnGoodieBag(PokrinFinger? finger)
    {
        if (finger is null)
        {
            return false;
        }

        foreach (RayHit hit in PhysicsWorld.RaycastAll(finger.GetRay(), float.PositiveInfinity, Layers.Mask("TouchDetector")))
        {
            if (hit.Collider.GetInParent<GoodieBagV2Ctrl>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Attacks, or deflects the enemy in front if he is open to it. The finger is null for pads.</summary>
    public virtual void TryDoAttack(PokrinFinger? finger)
    {
        if (!PreCheckIsAbleToTapAttack(finger))
        {
            return;
        }

        if (Manager.CurrentEnemyInA is { } enemy)
        {
            AM.SetLayerWeight(AM.GetLayerIndex(StoopLayer), enemy.EnemyType == eEnemyType.SMALL ? 1f : 0f);
            if (enemy.IsAbleToPushCounterInA && enemy.IsInState<InnerIdle>())
            {
                ChangeTo(new VudPushAndCounterInA());
                AM.SetTrigger(HashIDs.DoPushAndCounterInA);
                SetBool(HashIDs.Resume, !enemy.IsInState<InnerIdle>());
                return;
            }
        }

        _controller.DoRegularAttack();
    }

    public void ControllerTriggerRegularAttack() => TryDoAttack(null);

    public void MotionTriggerRegularAttack()
    {
        if (_motionAttackLatency <= 0f)
        {
            _motionAttackLatency = MOTION_ATTACK_LATENCY;
            TryDoAttack(null);
        }
    }

    public bool PreCheckIsAbleToTapAttack(PokrinFinger? finger) =>
        !_skipDetectingTapForOneFrame
        && !IsInputMeantForSomethingElse(finger)
        && !IsFightSuspended()
        && !IsHeroOccupied()
        && Manager.LastEnemy is not { EnemyHPCtrl.NowHP: <= 0f }
        && IsAbleToAttack();

    /// <summary>The last gate of <see cref="PreCheckIsAbleToTapAttack"/>, for states to close.</summary>
    public virtual bool IsAbleToAttack() => true;

    private static bool IsInputMeantForSomethingElse(PokrinFinger? finger) =>
        finger is null ? UIIAPatterns.Get().HasPatternRunning() : finger.IsOverGui || IsTapOnGoodieBag(finger);

    private static bool IsFightSuspended() =>
        IsPaused
        || Manager.IsGameEnd
        || UILetterBox.Instance.IsLetterboxing
        || TutorialMgr.Instance.LockInput
        || UITutorial.Instance.grp_Msg.ActiveSelf
        || UITutorial.Instance.pic_FingerDragIcon.ActiveSelf;

    private bool IsHeroOccupied() =>
        _controller.IsRegularAttackLocked()
        || _controller.IsInState<VudExecution>()
        || _controller.HasDebuff(eDebuffType.DRUNK)
        || _controller.IsDoingLastHitSlowMotion
        || AM.GetBool(HashIDs.ToRegularAttack);
}
