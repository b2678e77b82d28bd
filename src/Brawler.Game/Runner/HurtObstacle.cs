/*
 * Decides what a touch between the hero and an obstacle costs him, then makes the obstacle vanish.
 * OnStart looks up the hero's two controllers, and without both of them a contact does nothing.
 * OnTriggerEnter sorts a contact in a fixed order: a dash that breaks it, then immunity, then the
 * full hurt. The dash and the hurt both end in PlayBreakEffect, which may throw the pieces apart
 * through DestroyObjectDatas before BreakEffect blinks and destroys the object. Initial has to run
 * before Boom, since it gathers the pieces that Boom releases.
 */
namespace Brawler.Game.Runner;

/// <summary>
/// An obstacle of a chunk: touching it hurts the hero (hit points and seeds), unless he slides under one that allows it, dashes
/// through one that breaks, or is invincible. Put it on a trigger on layer 2 (IgnoreRays), never on Terrain; it blinks away
/// after a hit.
/// </summary>
public sealed class HurtObstacle : Component
{
    private const float StaySeconds = 0.2f;
    private const float BlinkInvincibleSeconds = 0.5f;
    private const float FirstBlink = 0.2f;
    private const float BoomBeforeBlink = 1;
    private const int Blinks = 4;

    /// <summary>A sliding hero passes it unharmed.</summary>
    internal bool _slideAvoidDamage;

    /// <summary>A dashing hero breaks it.</summary>
    internal bool _dashBreakable;

    /// <summary>It exists only in the runner boss fight.</summary>
    internal bool _onlyRunnerBoss;

    internal int _decreaseSeedAmount = 1;
    internal int _decreaseHpAmount;
    internal DestroyObjectDatas _destroyObjectDatas = new();
    internal string _sonelBreakEvent = "";

    private Renderer? _renderer;
    private PlayerCtrlPhase4? _playerCtrl;
    private PlayerCtrlRunnerExt? _playerExtCtrl;

    /// <summary>Raised after the hero has crashed into it.</summary>
    public event Action? PlayerCrashEvents;

    public bool SlideAvoidDamage
    {
        get => _slideAvoidDamage;
        set => _slideAvoidDamage = value;
    }

    public bool DashBreakable => _dashBreakable;

    public int DecreaseSeedAmount => _decreaseSeedAmount;

    public int DecreaseHpAmount => _decreaseHpAmount;

    public string SonelBreakEvent
    {
        set => _sonelBreakEvent = value;
    }

    protected override void OnCreate()
    {
        _renderer = GetInChildren<Renderer>();
        _destroyObjectDatas.Initial(Owner);
        // With no strategy selector the left side is null, which also differs from the boss fight,
        // so a boss-only obstacle is switched off then too.
        if (_onlyRunnerBoss && GameplayStrategy.Get()?.GetCurrentStrategy().StrategyEnumId != eStrategy.RUNNER_BOSS_FIGHT)
        {
            Owner.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        _playerCtrl = PlayerCtrlPhase4.Instance.OrNull();
        _playerExtCtrl = _playerCtrl?.Get<PlayerCtrlRunnerExt>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != RunnerNames.PlayerTag || _playerCtrl is null || _playerExtCtrl is null)
        {
            return;
        }

        Animator hero = _playerCtrl.AM;
        // Tested ahead of invincibility, so a dashing hero who is also invincible still breaks it
        // and earns the count. This path costs him nothing and does not raise PlayerCrashEvents.
        if (_dashBreakable && hero.GetFloat(HashIDs.IsDashing) != 0)
        {
            PlayBreakEffect();
            RunnerExtendManager.Get().ResultRecord.ThingsDestroyed += 1;
            return;
        }

        if (_playerExtCtrl.IsInvincible || (_slideAvoidDamage && hero.GetFloat(HashIDs.IsSliding) != 0))
        {
            return;
        }

        if (StrategyId == eStrategy.RUNNER_BOSS_FIGHT)
        {
            _playerExtCtrl.ObstacleSlowDown();
        }

        _playerExtCtrl.UpdateStayTimeInHurtObstacle(StaySeconds);
        _playerCtrl.EnableInvincible(BlinkInvincibleSeconds);
        _playerCtrl.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
        _playerCtrl.RodaHPCtrl.ReduceHP(_decreaseHpAmount, 0);
        UICollectedSeed.Get().TryReduce(_decreaseSeedAmount, true);
        CitizenFollowManager.Get()?.PlayeyActiveRecord(ePlayerRecordAnimationType.HURT);
        RunnerExtendManager.Get().ResultRecord.Crashed += 1;
        Sound.PlayOneShot(_sonelBreakEvent);
        // The amount is tested first, so no burst is taken from the pool when there are no seeds
        // to lose.
        if (_decreaseSeedAmount > 0 && ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.MINUS_SEED_PARTICLES, false) is { } burst)
        {
            burst.Transform.Position += hero.Transform.Position;
            MinusOneSeedAmount.Play(burst, _decreaseSeedAmount);
        }

        PlayBreakEffect();
        PlayerCrashEvents?.Invoke();
    }

    /// <summary>
    /// Contact renews the 0.2 s wait, so the hero's flag drops 0.2 s after the last touch, not 0.2
    /// s after he entered.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == RunnerNames.PlayerTag && _playerExtCtrl is not null)
        {
            _playerExtCtrl.UpdateStayTimeInHurtObstacle(StaySeconds);
        }
    }

    protected override void OnDestroy() => PlayerCrashEvents = null;

    /// <summary>
    /// Without a renderer this does nothing and the obstacle stays in place. With pieces enabled
    /// they fly for 1 s before the blinking; otherwise the first flip comes at once.
    /// </summary>
    private void PlayBreakEffect()
    {
        if (_renderer is null)
        {
            return;
        }

        if (!_destroyObjectDatas.Enable)
        {
            BreakEffect(FirstBlink, 0);
            return;
        }

        _destroyObjectDatas.Boom();
        this.SetDelayCall(BoomBeforeBlink, () => BreakEffect(FirstBlink, 0));
    }

    /// <summary>Flips its look five times, each quicker, then goes.</summary>
    private void BreakEffect(float duration, int count)
    {
        // The delayed calls may arrive after the object has been destroyed, so each round checks
        // again.
        if (_renderer is null || !this.IsAlive())
        {
            return;
        }

        // Counts 0 to 4 flip and count 5 destroys. An odd number of flips leaves a renderer that
        // began visible hidden, so it does not show again just before it goes.
        if (count > Blinks)
        {
            Owner.Destroy();
            return;
        }

        if (_destroyObjectDatas.Enable)
        {
            foreach (Renderer renderer in _destroyObjectDatas.ChildrenRenderers)
            {
                renderer.Enabled = !renderer.Enabled;
            }
        }
        else
        {
            _renderer.Enabled = !_renderer.Enabled;
        }

        // Shortened before the wait, so a start of 0.2 gives waits of about 0.133, 0.089, 0.059,
        // 0.040 and 0.026 s, some 0.35 s from the first flip to the end.
        duration /= 1.5f;
        Invoke(() => BreakEffect(duration, count + 1), duration);
    }
}

/// <summary>How an obstacle falls apart into pieces.</summary>
public sealed class DestroyObjectDatas
{
    internal bool _enable;
    /// <summary>
    /// Used by Boom as a starting velocity, the same for each piece.
    /// </summary>
    internal Vector3 _force;
    private RigidBody[] _childrenRigidbodys = [];
    private Renderer[] _childrenRenderers = [];
    private SceneObject? _go;

    public bool Enable => _enable;

    public IReadOnlyList<Renderer> ChildrenRenderers => _childrenRenderers;

    public void Initial(SceneObject obj)
    {
        _go = obj;
        _childrenRenderers = [.. obj.GetAllInChildren<Renderer>()];
        _childrenRigidbodys = [.. obj.GetAllInChildren<RigidBody>()];
        foreach (RigidBody body in _childrenRigidbodys)
        {
            // Kinematic until Boom, so that physics does not pull the pieces apart while the
            // obstacle stands.
            body.IsKinematic = true;
        }
    }

    /// <summary>Leaves the chunk and flies apart.</summary>
    public void Boom()
    {
        // Detached first, so the pieces no longer follow the chunk; keeping the world pose stops
        // them from jumping.
        _go?.Transform.SetParent(null, keepWorld: true);
        foreach (RigidBody body in _childrenRigidbodys)
        {
            body.IsKinematic = false;
            body.Velocity = _force;
        }
    }
}
