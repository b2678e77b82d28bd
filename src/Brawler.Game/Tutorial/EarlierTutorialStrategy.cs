namespace Brawler.Game.Tutorial;

/// <summary>
/// What the earlier tutorial's strategies share: the camera of that scene, whose turn it is to attack, and the fight
/// manager's calls for the next attack, which each answers in its own way.
/// </summary>
public abstract class EarlierTutorialStrategy : BaseStrategy
{
    private const float NarrowScreenExtraFov = 10;
    private const float CullingMargin = 15;

    /// <summary>Whose turn it is to attack, as an index into the fight manager's enemies.</summary>
    private int _curEnemyIndex;

    public override eStrategy StrategyEnumId => eStrategy.TUTORIAL;

    internal int CurEnemyIndex { get => _curEnemyIndex; set => _curEnemyIndex = value; }

    /// <summary>Whether the fight places its enemies by the newer rules.</summary>
    protected abstract bool UsesNewPositions { get; }

    public override void OnEnter()
    {
        base.OnEnter();

        // A lesson left in its last blow's slow motion, or under a message, must not slow or stop the next one.
        Timer.ResetAllTimeScale();
        Switches.NewPositionTest = UsesNewPositions;
        PrepareBeforeCamera();
        CameraCtrl camera = CameraCtrl.Get();
        camera.SetOffsetFov(UIResolutionMgr.Instance.NowResolution == eResolutionType.eRESOLUTION_4X3 ? NarrowScreenExtraFov : 0);
        camera.InitialCameraFov();
        Arcwell_Assistant.SetWideCullFOV(Camera.Main!.FieldOfView + CullingMargin);
        PrototypePhase4Manager.EnemyCreatedEvent += EnemyCreatedComplete;
        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent += DoCallNextEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent += DoStopWaitingNextEnemyAttack;
    }

    public override void OnExit()
    {
        base.OnExit();
        Timer.ResetAllTimeScale();
        PrototypePhase4Manager.EnemyCreatedEvent -= EnemyCreatedComplete;
        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent -= DoCallNextEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent -= DoStopWaitingNextEnemyAttack;
    }

    public void EnemyCreatedComplete() => _curEnemyIndex = 0;

    public abstract void DoCallNextEnemyAttack();

    public abstract void DoStopWaitingNextEnemyAttack();

    /// <summary>What the scene needs before its camera is set up; nothing by default.</summary>
    protected virtual void PrepareBeforeCamera()
    {
    }

    /// <summary>Brings the turn back into the list, and past the enemy standing in front of the hero.</summary>
    protected void SkipInner(List<EnemyCtrlPhase4> enemies)
    {
        if (_curEnemyIndex >= enemies.Count)
        {
            _curEnemyIndex = 0;
        }

        if (enemies[_curEnemyIndex].IsInner)
        {
            _curEnemyIndex = (_curEnemyIndex + 1) % enemies.Count;
        }
    }
}
