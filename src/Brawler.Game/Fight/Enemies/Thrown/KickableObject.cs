using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>Something thrown that tumbles at the hero, and that he kicks back at an enemy if a swipe breaks it in time.</summary>
public abstract class KickableObject : Component
{
    private const float KickSeconds = 0.2f;
    private const float KickArrivalDistance = 2;
    private const float NextAttackDelay = 1;

    /// <summary>A developer's read-out of the distance left.</summary>
    internal Label? txt_Distance;

    private float _tumbleAngle;
    private bool _isKickNow;

    /// <summary>The enemy that the kick will hit.</summary>
    public EnemyCtrlPhase4? Enemy { get; protected set; }

    public Vector3 TargetPosition { get; protected set; }

    public bool IsBreak { get; protected set; }

    /// <summary>Flying at the hero.</summary>
    protected bool IsTumbling { get; set; }

    /// <summary>In degrees a second.</summary>
    protected abstract float TumbleSpeed { get; }

    /// <summary>How near to the hero's place it counts as having hit him.</summary>
    protected abstract float HitDistance { get; }

    public void OpenRotate(bool open) => IsTumbling = open;

    /// <summary>A swipe has crossed it: the hero winds up his kick.</summary>
    public void BeBreak()
    {
        if (Manager.IsGameEnd || IsBreak)
        {
            return;
        }
        IsBreak = true;
        Owner.Tag = BystanderTag;
        QueueForKick();
        Player.KickProjectile(Enemy);
    }

    /// <summary>It was not kicked in time.</summary>
    public void HitRoda()
    {
        UIExecution.Instance.EnableDragExecuBtn();
        Player.GetHit(Enemy, eRodaGetHitType.BRICK_GET_HIT);
        Player.RodaHPCtrl.ReduceHP(Tuning.BrickAtkDamage, 0);
        IsTumbling = false;
        OnHeroHit();
        Owner.Destroy();
    }

    /// <summary>The hero's kick lands.</summary>
    public abstract void BeKick();

    public void DoFlyToEnemy()
    {
        Transform.Position = Player.AM.Require<RigDictionary>().FindRigTransformByName("LeftFoot")!.Position;
        Transform.TweenPosition(TargetPosition, KickSeconds).OwnedBy(this);
    }

    protected static Vector3 HeroPlace => World.Find("Vud_locator")?.Transform.Position ?? Place(eLocatorType.PLAYER_LOCATOR).Position;

    /// <summary>The throw hit the hero: the enemy next to him follows up, or else the waiting ones do.</summary>
    protected static void FollowUpHit()
    {
        if (EnemyInA is { } inFront)
        {
            inFront.RegularWindUp();
        }
        else
        {
            RestartOuterAttacks(NextAttackDelay);
        }
    }

    /// <summary>The kick hit <paramref name="struck"/>: unless that was the last enemy's end, the waiting ones attack again.</summary>
    protected static void FollowUpKick(EnemyCtrlPhase4 struck)
    {
        UIExecution.Instance.EnableDragExecuBtn();
        struck.AM.SetBool(HashIDs.ToGetHit, true);
        if (EnemyInA is not null)
        {
            return;
        }
        Manager.StopWaitingNextEnemyAttack();
        if (struck.EnemyHPCtrl.NowHP != 0 || Manager.LstEnemySet.Count != 1)
        {
            RestartOuterAttacks(NextAttackDelay);
        }
    }

    protected abstract void QueueForKick();

    protected abstract void OnHeroHit();

    protected abstract void OnEnemyHit(EnemyCtrlPhase4 enemy);

    /// <summary>Ends the flight at the hero and takes aim at the enemy's head.</summary>
    protected void TurnAround(EnemyCtrlPhase4 enemy)
    {
        IsTumbling = false;
        Tween.KillAll(this);
        TargetPosition = enemy.Bone("Head").Position;
        _isKickNow = true;
    }

    protected override void OnUpdate()
    {
        float distance = Vector3.Distance(Transform.Position, TargetPosition);
        if (IsTumbling)
        {
            _tumbleAngle -= Time.Delta * TumbleSpeed;
            Transform.LocalRotation = Rotations.Euler(_tumbleAngle, 0, 0);
            ShowDistance(distance);
            if (distance < HitDistance)
            {
                HitRoda();
            }
        }
        else if (_isKickNow)
        {
            txt_Distance?.Text = "";
            if (distance < KickArrivalDistance)
            {
                _isKickNow = false;
                OnEnemyHit(Enemy!);
                AudioManager.Get().PlayRndHitSound();
                Owner.Destroy();
            }
        }
    }

    protected virtual void ShowDistance(float distance)
    {
    }
}
