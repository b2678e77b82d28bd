namespace Brawler.Game.Bosses.Runner;

// The lanes: his changes by drag or stick, the aims and the weaving of the boss and the car, and their sideways moves.
public sealed partial class RunnerBoss_Phase2
{
    /// <summary>The length of drag, in the touch layer's units, that changes lanes.</summary>
    public static float DRAG_INPUT_RANGE = 25;

    /// <summary>The lanes' x, from the left of the screen: the camera looks back along the road.</summary>
    public static readonly float[] LaneX = [20, 0, -20];

    private const float HeroLaneSeconds = 0.2f;
    private const float WeaveSeconds = 0.4f;

    private bool _enableChangeLane;
    private bool _enableDragInput;
    private Vector2 _accuDragVector;
    private int currentLocIndex = 1;

    public float BossCurrentLaneX { get; private set; }

    public float EnemyCarCurrentLaneX { get; private set; }

    /// <summary>His lane: 0 on the left of the screen, 1 in the middle, 2 on the right.</summary>
    public int CurrentLocIndex => currentLocIndex;

    /// <summary>The lane whose x that is, or -1.</summary>
    public static int LaneOf(float x) => Array.IndexOf(LaneX, x);

    /// <summary>A lane other than his, for the one who must keep out of it: r is drawn 0..9 for each aim.</summary>
    public static float OtherLaneX(int heroLane, int r) => (heroLane, r % 2 == 1) switch
    {
        (0, true) => -20,
        (0, false) => 0,
        (1, true) => -20,
        (1, false) => 20,
        (_, true) => 20,
        _ => 0,
    };

    /// <summary>A random lane other than the one given, drawn from the play's chance; an x of no lane leaves 20 or 0.</summary>
    public static float RdnChangeLaneX(float currentX) => RdnChangeLaneX(currentX, Rng.Play.Range(0, 2));

    /// <summary>The <paramref name="i"/>-th of the lanes other than the one given.</summary>
    public static float RdnChangeLaneX(float currentX, int i)
    {
        List<float> lanes = [.. LaneX];
        lanes.Remove(currentX);
        return lanes[i];
    }

    public void EnableChangeLane()
    {
        _enableChangeLane = true;
        PCR.SetEnableSyncHeightPosition(false);
    }

    public void OnFingerDown(PokrinFinger finger) => (_accuDragVector, _enableDragInput) = (Vector2.Zero, true);

    public void OnFingerTap(PokrinFinger finger) => (_accuDragVector, _enableDragInput) = (Vector2.Zero, false);

    public void OnDrag(Vector2 delta)
    {
        if (!_enableChangeLane || !_enableDragInput)
        {
            return;
        }

        _accuDragVector += delta;
        if (_accuDragVector.Length() < DRAG_INPUT_RANGE)
        {
            return;
        }

        float angle = DragAngle(_accuDragVector);
        if (angle is > 45 and <= 135)
        {
            MoveRight();
        }
        else if (angle is > 225 and < 315)
        {
            MoveLeft();
        }

        _enableDragInput = false;
    }

    /// <summary>Degrees clockwise from up, 0 to 360.</summary>
    public static float DragAngle(Vector2 drag)
    {
        float cos = Math.Clamp(Vector2.Dot(Vector2.UnitY, Vector2.Normalize(drag)), -1, 1);
        float angle = float.RadiansToDegrees(MathF.Acos(cos));
        return drag.X < 0 ? 360 - angle : angle;
    }

    public void MoveLeft() => ChangeLane(-1, "DoTurnLeft");

    public void MoveRight() => ChangeLane(1, "DoTurnRight");

    /// <summary>The boss makes for his lane, unless the car already rides it; the car in a combined strike keeps clear.</summary>
    public void BossAimRoda()
    {
        int r = Rng.Play.Range(0, 10);
        BossTargetPosX = LaneX[currentLocIndex];
        float other = OtherLaneX(currentLocIndex, r);
        float duration = 0.4f;
        switch (CurrentPhase2Status)
        {
            case eRunnerPhase2Status.STATUS_2:
                EnemyCarTargetPosX = other;
                break;
            case eRunnerPhase2Status.STATUS_3:
                AvoidCar(other);
                duration = 0.2f;
                break;
            case eRunnerPhase2Status.STATUS_4:
                if (Status_4_AttackTimes % 3 != 0)
                {
                    AvoidCar(other);
                }
                else
                {
                    EnemyCarTargetPosX = other;
                }

                duration = 0.2f;
                break;
        }

        BossTweenProcess(BossTargetPosX, duration, null);
    }

    public void BossAimRodaWithEnemy()
    {
        BossAimRoda();
        if (EnemyCarCtrl.OrNull() is { } car && car.Owner.IsActive)
        {
            EnemyCarXTweenProcess(EnemyCarTargetPosX, CurrentPhase2Status == eRunnerPhase2Status.STATUS_4 ? 0.2f : 0.4f, null);
            PlayHintAudio();
        }
    }

    public void EnemyCarAimRoda()
    {
        EnemyCarTargetPosX = LaneX[currentLocIndex];
        EnemyCarXTweenProcess(EnemyCarTargetPosX, 0.2f, null);
        PlayHintAudio();
    }

    /// <summary>The current car shows in a random lane and starts weaving.</summary>
    public void EnemyCarOpen()
    {
        if (EnemyCarCtrl.OrNull() is not { } car)
        {
            return;
        }

        float x = LaneX[Rng.Play.Range(0, 3)];
        SceneObject carObject = car.Owner;
        Vector3 place = carObject.Transform.LocalPosition;
        carObject.Transform.LocalPosition = new Vector3(x, place.Y, place.Z);
        carObject.SetActive(true);
        this.RemoveDelayCall(EnemyCarRdnChangeLane);
        EnemyCarRdnChangeLane();
        if (CurrentPhase2Status == eRunnerPhase2Status.STATUS_4)
        {
            car.Animator.SetFloat(Boss002Phase002Ctrl.SpeedParameter, StatusFourAnimSpeed);
            car.CarAnimator.SetFloat(Boss002Phase002Ctrl.SpeedParameter, StatusFourAnimSpeed);
        }
    }

    public void BossRdnChangeLane()
    {
        BossCurrentLaneX = RdnChangeLaneX(BossCurrentLaneX);
        BossTweenProcess(BossCurrentLaneX, WeaveSeconds, null);
        this.SetDelayCall(Rng.Play.Range(Tuning.BossChangeLaneFrequency_Min, Tuning.BossChangeLaneFrequency_Max), BossRdnChangeLane);
    }

    public void EnemyCarRdnChangeLane()
    {
        EnemyCarCurrentLaneX = RdnChangeLaneX(EnemyCarCurrentLaneX);
        EnemyCarXTweenProcess(EnemyCarCurrentLaneX, WeaveSeconds, null);
        this.RemoveDelayCall(EnemyCarRdnChangeLane);
        this.SetDelayCall(Rng.Play.Range(EnemyCarChangeLaneFrequency_Min, EnemyCarChangeLaneFrequency_Max), EnemyCarRdnChangeLane);
    }

    public void BossTweenProcess(float targetPosX, float duration, Action? callback)
    {
        _bossMoveTween?.Kill();
        if (Boss002Phase002Ctrl.Get() is not { } boss)
        {
            return;
        }

        Transform moved = boss.Transform;
        float from = moved.LocalPosition.X;
        if (targetPosX > from)
        {
            boss.GoLeftLanePose();
        }
        else
        {
            boss.GoRightLanePose();
        }

        _bossMoveTween = SideTween(moved, from, targetPosX, duration, () =>
        {
            boss.BackToDefaultPose();
            callback?.Invoke();
        });
    }

    public void EnemyCarXTweenProcess(float targetPosX, float duration, Action? callback)
    {
        _enemyCarXTween?.Kill();
        if (EnemyCarCtrl.OrNull() is not { } car)
        {
            return;
        }

        Transform moved = car.Owner.Transform;
        float from = moved.LocalPosition.X;
        if (targetPosX > from)
        {
            car.GoLeftLanePose();
        }
        else
        {
            car.GoRightLanePose();
        }

        _enemyCarXTween = SideTween(moved, from, targetPosX, duration, () =>
        {
            car.BackToDefaultPose();
            callback?.Invoke();
        });
    }

    private static Tween SideTween(Transform moved, float from, float to, float duration, Action done) =>
        Tween.Value(from, to, duration, x => SetLocalX(moved, x)).WithEase(Ease.Linear).OnComplete(() =>
        {
            SetLocalX(moved, to);
            done();
        }).OwnedBy(moved.Owner);

    private static void SetLocalX(Transform moved, float x)
    {
        Vector3 place = moved.LocalPosition;
        moved.LocalPosition = new Vector3(x, place.Y, place.Z);
    }

    private void AvoidCar(float other)
    {
        if (EnemyCarCtrl.OrNull() is { } car && BossTargetPosX == car.Owner.Transform.LocalPosition.X)
        {
            BossTargetPosX = other;
        }
    }

    private void ChangeLane(int step, string trigger)
    {
        int lane = currentLocIndex + step;
        if (IsPaused || lane is < 0 or > 2)
        {
            return;
        }

        // The stick is heard before the camera has arrived; the height sync would put his figure back in the middle lane
        // while the lane, and so the strikes' test, had moved on.
        PCR.SetEnableSyncHeightPosition(false);
        PCR.Animator.SetTrigger(trigger);
        PCR.ScooterAnimator?.SetTrigger(trigger);
        currentLocIndex = lane;
        PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_RUNNING);
        _rodaMoveTween?.Kill();
        Transform model = PCR.GetAnimator().Transform;
        float target = LaneX[lane];
        _rodaMoveTween = SideTween(model, model.LocalPosition.X, target, HeroLaneSeconds, () =>
        {
            PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_RUNNING);
            if (!AttackLock && CurrentPhase2Status == eRunnerPhase2Status.STATUS_1)
            {
                BossAimRoda();
            }
        });
        UITutorialOtherStage.Instance.OrNull()?.CloseBoss2Phase2TutorialHint();
    }
}
