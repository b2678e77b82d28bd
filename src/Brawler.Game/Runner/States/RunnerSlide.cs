namespace Brawler.Game.Runner;

/// <summary>Ducking on the scooter with the body capsule halved, for the duck time; he stays down while inside an obstacle.</summary>
public sealed class RunnerSlide() : RunnerGroundMove(dashAble: true)
{
    public static int UPDATE_FALLING_FRAME;
    private const float StayDownRetry = 0.05f;

    private int _accuCheckFallingFrame;
    private int _delaySwipeDownFrames;

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (!IsBound)
        {
            return;
        }

        _accuCheckFallingFrame = 0;
        _delaySwipeDownFrames = 10;
        _bodyCollider.Height *= 0.5f;
        _bodyCollider.Center /= 2;
        SetScooterParameter(RunnerNames.GrindParameter, 1);
        ListenToMoveInputs();
    }

    public override void OnPostEnter()
    {
        base.OnPostEnter();
        if (IsBound)
        {
            DoSlide();
        }
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_runnerExtCtrl is null)
        {
            return;
        }

        SlideComplete();
        Mirrored(animator => animator.ResetTrigger(HashIDs.DoSlide));
        _bodyCollider.Height += _bodyCollider.Height;
        _bodyCollider.Center *= 2;
        SetScooterParameter(RunnerNames.GrindParameter, 0);
        this.RemoveDelayCall(SlideComplete);
        _runnerExtCtrl.HSpeeds.GrindingSpeed = 0;
    }

    /// <summary>The slide's start: the graph ducks him, the citizens are told, and he stands up again after the duck time.</summary>
    public void DoSlide()
    {
        Mirrored(animator =>
        {
            animator.SetTrigger(HashIDs.DoSlide);
            animator.ResetTrigger(HashIDs.DoSkip);
            animator.SetBool(HashIDs.Fall, false);
        });
        Record(ePlayerRecordAnimationType.SLIDE);
        this.SetDelayCall(_usingParams.DuckDuration, SlideComplete);
    }

    /// <summary>
    /// Asks the graph to stand him up, unless he is inside an obstacle, in which case it asks again shortly. While the slide is
    /// being left it is still current, so leaving for another state stands him up too.
    /// </summary>
    public void SlideComplete()
    {
        if (!IsCurrent())
        {
            return;
        }

        if (_runnerExtCtrl.IsStayingInHurtObstacle)
        {
            this.SetDelayCall(StayDownRetry, SlideComplete);
            return;
        }

        Mirrored(animator => animator.SetTrigger(HashIDs.DoSkip));
    }

    public void CheckFallingProcess()
    {
        if (CheckFloorDistance(out float distance) is not null && distance > BodyHeight + 5)
        {
            SetState(typeof(RunnerFall));
            return;
        }

        _runnerExtCtrl.RelocateStandPoint();
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!IsBound)
        {
            return;
        }

        _accuCheckFallingFrame += 1;
        _delaySwipeDownFrames -= 1;
        if (_accuCheckFallingFrame > UPDATE_FALLING_FRAME)
        {
            CheckFallingProcess();
            _accuCheckFallingFrame = 0;
        }

        if (_stateMachine.IsInState<RunnerSlide>())
        {
            _runnerExtCtrl.HSpeeds.GrindingSpeed = _runnerExtCtrl.StandPlatformType == ePlatformType.WIRE ? _usingParams.GrindingSpeed : 0;
        }
    }

    public override void ExitPlatformProcess(Collider other)
    {
        if (other.Tag == RunnerNames.PlatformTag)
        {
            CheckFallingProcess();
        }
    }

    /// <summary>Once the slide has settled, a down swipe may drop him through a platform; it never restarts the slide.</summary>
    public override void OnSwipeDown(PokrinFinger? finger)
    {
        if (!IsInMiniBoss2LastPhase() && _delaySwipeDownFrames < 1)
        {
            TryPenetratePlatform();
        }
    }

    public override void OnDragDown(PokrinFinger? finger)
    {
        if (_delaySwipeDownFrames < 1)
        {
            base.OnDragDown(finger);
        }
    }
}
