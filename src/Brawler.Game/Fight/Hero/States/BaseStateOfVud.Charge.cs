/*
 * Gathers charging input from fingers, pads and motion controllers into two shared values on the
 * controller, IsCharging and ChargeTimer. A press starts the timer at zero and OnPressUp decides
 * by it; a motion controller reports progress instead, and its full charge simply sets the timer
 * high before ending in the same OnPressUp. A full charge goes on to ReleaseChargedBlow, while a
 * shorter one only drops the pose. A state that subscribes with one of the ListenTo methods must
 * call StopListeningToCharging when it leaves, or it would go on answering input.
 */
namespace Brawler.Game.Fight.Hero;

// Press and release on the stages that allow charged blows. A null finger stands for a pad or a motion controller.
public partial class BaseStateOfVud
{
    private const float FullMotionCharge = 0.99f;
    private const float BeyondAnyThreshold = 100f;

    private static bool IsChargingAllowed => Switches.TestBlockingState && !TutorialMgr.Instance.LockRodaCharging;

    public virtual void OnPressStart(PokrinFinger? finger)
    {
        // A charge has to pass the same gates as a tap, so a press on the interface or on a goodie
        // bag never starts one.
        if (IsChargingAllowed && PreCheckIsAbleToTapAttack(finger))
        {
            _controller.IsCharging = true;
            _controller.ChargeTimer = 0f;
        }
    }

    public virtual void OnPressUp(PokrinFinger? finger)
    {
        if (!_controller.IsAlive() || TutorialMgr.Instance.LockRodaCharging || UILetterBox.Instance.IsLetterboxing)
        {
            return;
        }

        // Comes before the test of the stage, so the particles go out even where charging is not
        // allowed.
        _controller.DisableChargingParticle();
        if (!Switches.TestBlockingState)
        {
            return;
        }

        bool mayAttack = PreCheckIsAbleToTapAttack(finger);
        // A release whose press was refused has no charge behind it and changes nothing. If
        // attacking is barred the method carries on instead, so that a charge already begun is
        // cancelled below.
        if (mayAttack && !_controller.IsCharging)
        {
            return;
        }

        // Has to be read before the timer is cleared. The limit itself counts as full: with a
        // threshold of 1, a timer of 1 releases the blow and 0.9 does not.
        bool isFull = _controller.ChargeTimer >= Tuning.RodaChargeAtkThreshold_Full;
        _controller.IsCharging = false;
        _controller.ChargeTimer = 0f;
        if (mayAttack && isFull)
        {
            ReleaseChargedBlow();
        }
        else
        {
            SetBool(HashIDs.ToCharging, false);
            SetBool(HashIDs.ToFullCharged, false);
        }
    }

    /// <summary>
    /// The detecting switched on here is switched off again by MotionChargingEndHandler or
    /// MotionTriggerChargeAttack, whichever ends the gesture.
    /// </summary>
    public virtual void MotionChargingStartHandler()
    {
        if (IsChargingAllowed && PreCheckIsAbleToTapAttack(null))
        {
            _controller.StartChargingPose();
            _controller.ActiveStartChargingEffect();
            MotionChargeController.Get().EnableDetecting();
        }
    }

    public virtual void MotionChargingEndHandler()
    {
        _controller.IsCharging = false;
        SetBool(HashIDs.ToCharging, false);
        const eAnimationStateHashType blow = eAnimationStateHashType.VUD_CHARGE_ATTACK;
        // The gesture may end while the charged blow is playing or being blended in. The flag is
        // then left alone, so that it is not taken from a blow under way.
        if (!_controller.IsInAnimationState(blow) && !_controller.IsNextInAnimationState(blow))
        {
            SetBool(HashIDs.ToFullCharged, false);
        }

        _controller.DisableChargingParticle();
        MotionChargeController.Get().DisableDetecting();
    }

    public virtual void MotionChargingProgressHandler(float progress)
    {
        // Progress runs up to a full charge near 1: a report of 0.98 is ignored, and one of 0.99
        // counts as complete.
        if (IsChargingAllowed && progress >= FullMotionCharge)
        {
            _controller.IsCharging = true;
            // Motion charging is measured by progress and not by time, so the timer is set high
            // enough for OnPressUp to find it over the threshold.
            _controller.ChargeTimer = BeyondAnyThreshold;
            _controller.ActiveFullChargeEffect();
            SetBool(HashIDs.ToFullCharged, true);
        }
    }

    public virtual void MotionTriggerChargeAttack()
    {
        if (IsChargingAllowed)
        {
            // Without this OnPressUp would take the call for a release with no press behind it and
            // return. Whether the blow is full still depends on the timer.
            _controller.IsCharging = true;
            OnPressUp(null);
            MotionChargeController.Get().DisableDetecting();
        }
    }

    public void ControllerChargingStart() => OnPressStart(null);

    public virtual void ControllerChargingEnd() => OnPressUp(null);

    /// <summary>Where nothing can be charged, letting go of the pad's button attacks however long it was held.</summary>
    public void TryDoAttackInChargingEndCase()
    {
        if (_controller.IsAlive() && !Switches.TestBlockingState)
        {
            TryDoAttack(null);
        }
    }

    protected void ListenToPadCharging()
    {
        GamepadController.OnChargingStartEvent += ControllerChargingStart;
        GamepadController.OnChargingEndEvent += ControllerChargingEnd;
        GamepadController.OnMotionChargingStartEvent += MotionChargingStartHandler;
        GamepadController.OnMotionChargingEndEvent += MotionChargingEndHandler;
        GamepadController.MotionTriggerChargeAttackEvent += MotionTriggerChargeAttack;
        MotionChargeController.Get().MotionChargingProgressEvent += MotionChargingProgressHandler;
    }

    protected void ListenToAllCharging()
    {
        ListenToPadCharging();
        PokrinTouch.OnFingerDown += OnPressStart;
        PokrinTouch.OnFingerUp += OnPressUp;
    }

    /// <summary>
    /// Serves both ways of listening. Removing a handler that was never added does nothing in C#,
    /// so a state that listened only to pads may call it too.
    /// </summary>
    protected void StopListeningToCharging()
    {
        GamepadController.OnChargingStartEvent -= ControllerChargingStart;
        GamepadController.OnChargingEndEvent -= ControllerChargingEnd;
        GamepadController.OnMotionChargingStartEvent -= MotionChargingStartHandler;
        GamepadController.OnMotionChargingEndEvent -= MotionChargingEndHandler;
        GamepadController.MotionTriggerChargeAttackEvent -= MotionTriggerChargeAttack;
        MotionChargeController.Get().MotionChargingProgressEvent -= MotionChargingProgressHandler;
        PokrinTouch.OnFingerDown -= OnPressStart;
        PokrinTouch.OnFingerUp -= OnPressUp;
    }

    /// <summary>A press that began in another state starts charging afresh in this one.</summary>
    protected void TakeUpHeldCharge()
    {
        if (!Switches.TestBlockingState)
        {
            return;
        }

        // With two or more fingers down it is unclear which one is charging, so none is taken up.
        if (PokrinTouch.Fingers.Count == 1 && !PokrinTouch.GuiInUse)
        {
            OnPressStart(PokrinTouch.Fingers[0]);
        }

        ControllerInputDriver? pad = GamepadController.Get().GetInputController();
        // The pad is looked at even if a finger was taken up; a second start merely sets the timer
        // to zero again. A held button goes before a motion charge.
        if (pad is { HoldingChargeButton: true })
        {
            OnPressStart(null);
        }
        else if (pad is { MotionCharging: true } && MotionController.Get().isMotionEnable)
        {
            MotionChargingStartHandler();
        }
    }

    private void ReleaseChargedBlow()
    {
        SetBool(HashIDs.ToChargeAttack, true);
        // PreCheckIsAbleToTapAttack refuses while this is set, so the release that fired the blow
        // cannot count as a tap as well.
        _skipDetectingTapForOneFrame = true;
        Chain.AddAttackBonusPoint(eAttackPointType.CHARGED_ATK);
        // The check does more than answer: on success it marks the blow as the last and sends the
        // enemy to idle, so it should be asked once for each blow. Time slows at once here,
        // whereas a parry that ends the fight waits half a second.
        if (_controller.CheckIsTheLastHit(eExecutionPointType.CHARGE_ATK))
        {
            _controller.StageLastHit();
            _controller.LastHitSlowMotion();
        }
    }
}
