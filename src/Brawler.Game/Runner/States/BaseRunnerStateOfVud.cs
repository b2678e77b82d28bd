namespace Brawler.Game.Runner;

/// <summary>
/// The base of the hero's states in a run. It keeps the fight base's reactions but makes taps do nothing, turns swipes and
/// pad directions into runner actions with their guards, answers the body trigger (end point, platforms), and handles hurt
/// and death in a run. A state binds the inputs it wants on entering through the <c>Listen…</c> helpers, which the base
/// lets go of again on leaving.
/// </summary>
public abstract partial class BaseRunnerStateOfVud : BaseStateOfVud
{
    /// <summary>The floor probe's hits, kept between probes: it runs every frame.</summary>
    private static readonly List<RayHit> FloorHits = [];

    /// <summary>What the drop-through box overlaps, kept between checks.</summary>
    private static readonly List<Collider> Overlapped = [];

    private readonly List<Action> _unbind = [];

    protected PlayerCtrlRunnerExt _runnerExtCtrl = null!;
    protected RunnerParametersStructure _usingParams = null!;
    protected CapsuleCollider _bodyCollider = null!;
    protected SonelAudioDescription _usingSonelDesc = null!;

    /// <summary>Whether the state found its hero and is bound.</summary>
    protected bool IsBound => _runnerExtCtrl is not null;

    /// <summary>The body capsule's current height.</summary>
    protected float BodyHeight => _bodyCollider.Height;

    protected Animator? ScooterAM => _runnerExtCtrl.ScooterAnimator;

    protected static RunnerSonelParams RunnerSounds => SoundNames.RunnerParams;

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        if (_controller is null || machine.Get<PlayerCtrlRunnerExt>() is not { } runner)
        {
            return;
        }

        _runnerExtCtrl = runner;
        _bodyCollider = runner.BodyCollider;
        _controller.GetHitEvent += DoGetHit;
        _runnerExtCtrl.DoSlideEvent += TrySlide;
        _runnerExtCtrl.OnBodyTriggerEnterEvent += OnBodyTriggerEnterHandler;
        _runnerExtCtrl.OnBodyTriggerStayEvent += OnBodyTriggerStayHandler;
        _runnerExtCtrl.OnBodyTriggerExitEvent += OnBodyTriggerExitHandler;
        _usingParams = Tuning.RunnerParameters;
        _usingSonelDesc = SoundNames;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (!IsBound)
        {
            return;
        }

        _controller.GetHitEvent -= DoGetHit;
        _runnerExtCtrl.DoSlideEvent -= TrySlide;
        _runnerExtCtrl.OnBodyTriggerEnterEvent -= OnBodyTriggerEnterHandler;
        _runnerExtCtrl.OnBodyTriggerStayEvent -= OnBodyTriggerStayHandler;
        _runnerExtCtrl.OnBodyTriggerExitEvent -= OnBodyTriggerExitHandler;
        foreach (Action unbind in _unbind)
        {
            unbind();
        }

        _unbind.Clear();
        _usingParams = null!;
    }

    public override void Update()
    {
        base.Update();
        if (IsBound)
        {
            SetSurfaceSonelParameter();
        }
    }

    public override void DoGetHit(EnemyCtrlPhase4? enemy, eRodaGetHitType type) => SetState(typeof(RunnerGetHurt));

    public override void DoHPChange(float change)
    {
        UILifeMeter.Instance.SetRodaHP(_controller.RodaHPCtrl.NowHP);
        UILifeMeter.Instance.ShowGetHitPortrait();
    }

    /// <summary>
    /// The fight's death handling, then he stops, the fail page opens, and he is left in no runner state at all, as at the end
    /// point: no swipe lifts him out of his knock-out, and no floor under him takes seeds any more.
    /// </summary>
    public override void DoRodaDie()
    {
        base.DoRodaDie();
        _runnerExtCtrl.StopMoving();
        UIFighterResult.Instance.StageFailUIOpen();
        _runnerExtCtrl.ResetRunnerLayerWeight();
        _stateMachine.SetState(new DummyState());
    }

    /// <summary>Taps, the pad's attack and the motion attack do nothing in a run.</summary>
    public override void TryDoAttack(PokrinFinger? finger)
    {
    }

    public virtual void ExitPlatformProcess(Collider other)
    {
    }

    public virtual void EnterDirectionProcess(Collider other)
    {
    }

    public virtual void OnSwipeUp(PokrinFinger? finger) => TryJump();

    public virtual void OnDragUp(PokrinFinger? finger) => TryJump();

    public virtual void OnSwipeDown(PokrinFinger? finger)
    {
        if (!IsInMiniBoss2LastPhase())
        {
            TrySlide();
        }
    }

    public virtual void OnDragDown(PokrinFinger? finger)
    {
        if (!IsInMiniBoss2LastPhase())
        {
            TrySlide();
        }
    }

    /// <summary>No dash on a left swipe while the runner switch is on, as it always is.</summary>
    public virtual void OnSwipeLeft(PokrinFinger? finger)
    {
        if (!Switches.testNewRunner)
        {
            TryDashAttack();
        }
    }

    public virtual void OnDragLeft(PokrinFinger? finger) => OnSwipeLeft(finger);

    public virtual void OnSwipeRight(PokrinFinger? finger) => TrySkid();

    public void OnSwipeUp() => OnSwipeUp(null);

    public void OnSwipeDown() => OnSwipeDown(null);

    public void OnSwipeLeft() => OnSwipeLeft(null);

    public void OnSwipeRight() => OnSwipeRight(null);

    public void OnLeftMotionSwipeUp() => OnSwipeUp(null);

    public void OnRightMotionSwipeUp() => OnSwipeUp(null);

    public void OnLeftMotionSwipeDown() => OnSwipeDown(null);

    public void OnRightMotionSwipeDown() => OnSwipeDown(null);

    public virtual void TryJump()
    {
        if (IsPaused || _runnerExtCtrl.IsControlLock || _runnerExtCtrl.IsStayingInHurtObstacle
            || RunnerBossPhases.IsIn(RunnerBossPhases.Phase2) || IsInMiniBoss2LastPhase())
        {
            return;
        }

        UITutorialOtherStage.Instance.OrNull()?.CloseRunnerTutorialHint();
        SetState(typeof(RunnerJumpUp));
    }

    public virtual void TryDashAttack()
    {
        if (_runnerExtCtrl.IsControlLock || !_runnerExtCtrl.IsDashAble)
        {
            return;
        }

        SetState(typeof(RunnerDash));
        AM.SetBool(HashIDs.Resume, true);
        CitizenFollowManager.Get()?.PlayeyActiveRecord(ePlayerRecordAnimationType.RESUME);
        ScooterAM?.SetBool(HashIDs.Resume, true);
    }

    public virtual void TrySkid()
    {
        if (_runnerExtCtrl.IsControlLock || RunnerBossPhases.IsIn(RunnerBossPhases.Phase2) || IsInMiniBoss2LastPhase())
        {
            return;
        }

        SetState(typeof(RunnerSkid));
    }

    public virtual void TryForceFall()
    {
        if (!_runnerExtCtrl.IsControlLock)
        {
            SetState(typeof(RunnerForceFall));
        }
    }

    public virtual void TrySlide()
    {
        if (IsPaused || _runnerExtCtrl.IsControlLock || RunnerBossPhases.IsIn(RunnerBossPhases.Phase2) || TryPenetratePlatform())
        {
            return;
        }

        UITutorialOtherStage.Instance.OrNull()?.CloseRunnerTutorialHint();
        SetState(typeof(RunnerSlide));
    }

    /// <summary>
    /// High on a platform, a down swipe drops him through instead of sliding: every slide-through platform in the drop box
    /// above height 1 is switched off. His own colliders are in the box too, so the box is never empty.
    /// </summary>
    public virtual bool TryPenetratePlatform()
    {
        if (CheckFloorDistance(out float distance) is null || distance >= 9 || AM.Transform.Position.Y < 5)
        {
            return false;
        }

        BoxCollider box = _runnerExtCtrl.ThroughPlatformCollider;
        List<Collider> found = Overlapped;
        PhysicsWorld.OverlapBox(box.Transform.Position + box.Center, box.Size, box.Transform.Rotation, found, Layers.All);
        foreach (Collider collider in found)
        {
            if (collider.Get<PlatformInfo>() is { SlideThroughFromTop: true } && collider.Transform.Position.Y > 1)
            {
                _runnerExtCtrl.AddIgnoreCollider(collider);
            }
        }

        if (found.Count == 0)
        {
            return false;
        }

        SetState(typeof(RunnerForceFall));
        return true;
    }

    public virtual void TryCrash() => SetState(typeof(RunnerCrashStart));

    /// <summary>The scooter's surface sound: 2 on a wire, 1 on a tube, else 0.</summary>
    public void SetSurfaceSonelParameter() => Sound.SetParameter(RunnerSounds.ScooterLoopEvent, RunnerNames.SurfaceParameter,
        _runnerExtCtrl.StandPlatformType switch
        {
            ePlatformType.WIRE => 2,
            ePlatformType.TUBE => 1,
            _ => 0,
        });

    /// <summary>
    /// The nearest Terrain below his body, from one body height above his feet, and its distance (half the body height when
    /// there is none). It records the floor's kind, and a floor beside one he is dropping through is dropped through too.
    /// </summary>
    public Collider? CheckFloorDistance(out float distance, IReadOnlyCollection<Collider>? ignores = null)
    {
        distance = BodyHeight / 2;
        Transform body = _bodyCollider.Transform;
        var ray = new Ray(body.Position + body.Up * BodyHeight, -body.Up);
        List<RayHit> hits = FloorHits;
        PhysicsWorld.RaycastAll(ray, hits, 1000, RunnerNames.TerrainMask);
        if (ignores is not null)
        {
            hits.RemoveAll(hit => ignores.Contains(hit.Collider));
        }

        if (hits.Count == 0)
        {
            return null;
        }

        RayHit first = hits[0];
        if (!_runnerExtCtrl.CheckSameGroupWithIgnoreColliders(first.Collider))
        {
            if (first.Collider.Get<PlatformInfo>() is { } info)
            {
                _runnerExtCtrl.StandPlatformType = info.PlatformType;
            }

            distance = Vector3.Distance(ray.Origin, first.Point);
            return first.Collider;
        }

        foreach (RayHit hit in hits)
        {
            if (_runnerExtCtrl.CheckSameGroupWithIgnoreColliders(hit.Collider))
            {
                _runnerExtCtrl.AddIgnoreCollider(hit.Collider);
            }
        }

        return null;
    }

    public void OnBodyTriggerEnterHandler(Collider other)
    {
        if (other.Owner.Name == RunnerNames.StartTimerCollider)
        {
            RunnerExtendManager.Get().RestartCountDownTimer();
        }

        if (other.Owner.Name == RunnerNames.EndPointCollider && SceneObjectManager.Get().AlreadyFinalChunk)
        {
            other.Owner.SetActive(false);
            if (StrategyId != eStrategy.RUNNER_BOSS_FIGHT)
            {
                _runnerExtCtrl.ShowRunnerResult();
            }
            else
            {
                Brawler.Game.Bosses.RunnerBossFightStrategy.PassEndPoint();
            }

            return;
        }

        if (other.Tag == RunnerNames.PlatformTag)
        {
            EnterDirectionProcess(other);
        }
    }

    public void OnBodyTriggerStayHandler(Collider other)
    {
    }

    public void OnBodyTriggerExitHandler(Collider other)
    {
        if (other.Tag == RunnerNames.PlatformTag)
        {
            ExitPlatformProcess(other);
        }
    }

    public void DoDashHandler() => TryDashAttack();

    protected static bool IsInMiniBoss2LastPhase() =>
        Brawler.Game.Bosses.MiniBoss002.SecondMiniBossFightStrategy.CurrentPhase == eSecondMiniBossPhase.E_1;

    /// <summary>Done on the hero's model and then on the scooter, when he rides one.</summary>
    protected void Mirrored(Action<Animator> act)
    {
        act(AM);
        if (ScooterAM is { } scooter)
        {
            act(scooter);
        }
    }

    protected static void Record(ePlayerRecordAnimationType type) => CitizenFollowManager.Get()?.PlayeyActiveRecord(type);

    protected void SetScooterParameter(string name, float value) => Sound.SetParameter(RunnerSounds.ScooterLoopEvent, name, value);

    /// <summary>A world point in the jump locator's own space.</summary>
    protected Vector3 LocalPointOf(Vector3 world) =>
        _runnerExtCtrl.JumpLocator.Parent?.InverseTransformPoint(world) ?? world;

    protected bool IsCurrent() => _stateMachine.EqualCurrentState(this);

    /// <summary>Binds an event for as long as the state is current.</summary>
    protected void Listen(Action bind, Action unbind)
    {
        bind();
        _unbind.Add(unbind);
    }
}
