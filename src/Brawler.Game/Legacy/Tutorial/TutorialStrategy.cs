using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Legacy;

/// <summary>
/// An older tutorial strategy. It answers the tutorial's id but is not among the prototypes, so no scene selects it: the
/// earlier tutorial's scene runs <see cref="NewTutorialStrategy"/>. It only keeps whose turn it is; its random attack try
/// has no caller.
/// </summary>
public sealed class TutorialStrategy : BaseStrategy
{
    private const float NarrowScreenExtraFov = 10;
    private const float CullingMargin = 15;
    private const float MediumNextDelay = 10;
    private const float MediumInADelay = 4;
    private const float NextDelay = 6;
    private const float MediumRestDelay = 3;

    private readonly Action callNext;
    private readonly Action attackInA;

    private int _curEnemyIndex;

    public TutorialStrategy()
    {
        callNext = DoCallNextEnemyAttack;
        attackInA = AttackInA;
    }

    public override eStrategy StrategyEnumId => eStrategy.TUTORIAL;

    internal int CurEnemyIndex { get => _curEnemyIndex; set => _curEnemyIndex = value; }

    public override void OnEnter()
    {
        base.OnEnter();
        Switches.NewPositionTest = false;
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
        PrototypePhase4Manager.EnemyCreatedEvent -= EnemyCreatedComplete;
        PrototypePhase4Manager.CallNextOuterEnemyAttackEvent -= DoCallNextEnemyAttack;
        PrototypePhase4Manager.StopWaitingNextEnemyAttackEvent -= DoStopWaitingNextEnemyAttack;
    }

    public void EnemyCreatedComplete() => _curEnemyIndex = 0;

    /// <summary>Moves the turn on past the enemy in front, and once more; nobody is sent.</summary>
    public void DoCallNextEnemyAttack()
    {
        if (CanCall() is not { } enemies)
        {
            return;
        }

        SkipInner(enemies);
        _curEnemyIndex = (_curEnemyIndex + 1) % enemies.Count;
    }

    /// <summary>Sends the enemy whose turn it is to wind up, at random a plain or a special attack, and calls the next.</summary>
    public void DoCallNextEnemyAttack_Test()
    {
        if (CanCall() is not { } enemies)
        {
            return;
        }

        SkipInner(enemies);
        EnemyCtrlPhase4 enemy = enemies[_curEnemyIndex];
        bool isMedium = enemy.EnemyType == eEnemyType.MEDIUM;
        int roll = Rng.Play.Range(0, 100);
        if (roll <= 20)
        {
            enemy.RegularWindUp();
            if (isMedium)
            {
                this.SetDelayCall(MediumNextDelay, callNext);
                this.SetDelayCall(MediumInADelay, attackInA);
            }
            else
            {
                this.SetDelayCall(NextDelay, callNext);
            }
        }
        else if (roll <= 60 || !isMedium)
        {
            enemy.SpecialAttackWindup();
            this.SetDelayCall(NextDelay, callNext);
        }
        else
        {
            this.SetDelayCall(MediumRestDelay, callNext);
        }

        _curEnemyIndex = (_curEnemyIndex + 1) % enemies.Count;
    }

    /// <summary>Whether a medium enemy waits at the back.</summary>
    public bool IsAnyMedinB() => FirstMediumInB() is not null;

    public void MedBrickAtk() => _ = FirstMediumInB();

    public void AttackInA()
    {
        if (!Manager.IsGameEnd && Manager.CurrentEnemyInA is { IsDead: false } enemy)
        {
            enemy.RegularWindUp();
        }
    }

    public void DoStopWaitingNextEnemyAttack()
    {
        this.RemoveDelayCall(attackInA);
        this.RemoveDelayCall(callNext);
    }

    private static List<EnemyCtrlPhase4>? CanCall() =>
        Manager.IsGameEnd || Manager.LstEnemySet.Count == 0 ? null : Manager.LstEnemySet;

    private void SkipInner(List<EnemyCtrlPhase4> enemies)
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

    private static EnemyCtrlPhase4? FirstMediumInB() =>
        Manager.LstEnemySet.Find(enemy => enemy != Manager.CurrentEnemyInA && enemy.EnemyType == eEnemyType.MEDIUM);
}
