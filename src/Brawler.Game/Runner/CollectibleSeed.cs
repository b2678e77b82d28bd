namespace Brawler.Game.Runner;

/// <summary>
/// A seed of a chunk, worth 1 or more. Put it on a trigger on layer 2 (IgnoreRays) within 5 of the ride line. Touched, it flies
/// into the seed counter, chasing the counter's point as the camera moves, and counts once.
/// </summary>
public sealed class CollectibleSeed : Component
{
    private const float FlySeconds = 0.25f;

    internal int _rewardCount = 1;
    internal bool _playerDoPositiveAction;

    private bool _collected;

    public int RewardCount => _rewardCount;

    public bool IsCollected => _collected;

    protected override void OnTriggerEnter(Collider other)
    {
        if (_collected || other.Tag != RunnerNames.PlayerTag)
        {
            return;
        }

        _collected = true;
        if (_playerDoPositiveAction)
        {
            other.GetInParent<PlayerCtrlRunnerExt>()?.DoPositiveAction();
        }

        Vector3 from = Transform.Position;
        Tween.Value(0, 1, FlySeconds, done =>
            Transform.Position = Vector3.Lerp(from, UICollectedSeed.Get().GetWorldPosition(), done))
            .WithEase(Ease.InOutBounce).OwnedBy(this).OnComplete(Collect);
    }

    private void Collect()
    {
        UICollectedSeed.Get().Plus(RewardCount);
        SonelAudioManager sound = SonelAudioManager.Get();
        SonelAudioDescription names = SonelAudioManager.GetDefaultDesc();
        sound.PlayOneShot(names.GenericUserInterfaceSonelParams.GeneralPlusOneEvent);
        sound.PlayOneShot(RewardCount == 1 ? names.RunnerParams.CollectSmallSeedEvent : names.RunnerParams.CollectLargeSeedEvent);
        Owner.Destroy();
    }
}

/// <summary>Counts the seeds that reach the hero's counting box, once each, into the run's passed seeds.</summary>
public sealed class CountingPassedSeeds : Component
{
    private HashSet<CollectibleSeed>? _hashmap = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<CollectibleSeed>() is { } seed && _hashmap?.Add(seed) == true)
        {
            RunnerExtendManager.Get().ResultRecord.SeedPassed += seed.RewardCount;
        }
    }

    protected override void OnDestroy()
    {
        _hashmap?.Clear();
        _hashmap = null;
    }
}

/// <summary>The minus-seed burst of pool 2006; it goes back to its pool once it has played.</summary>
public sealed class MinusOneSeedAmount : Component
{
    private ParticleSystem? _particleSystem;
    private bool _initialed;
    private bool _playing;

    /// <summary>Emits a burst of as many particles as seeds were lost, and returns the burst to its pool when done.</summary>
    public static void Play(SceneObject burst, int count)
    {
        if (burst.GetInChildren<ParticleSystemCtrl>() is { } control)
        {
            control._autoDestory = false;
            control.Initial();
            control.Emit(count);
        }

        burst.GetInChildren<MinusOneSeedAmount>()?.Watch();
    }

    public void Watch()
    {
        _playing = true;
        _particleSystem?.Stop();
    }

    protected override void OnCreate()
    {
        if (!_initialed)
        {
            _particleSystem = GetInChildren<ParticleSystem>();
            _initialed = true;
        }
    }

    protected override void OnUpdate()
    {
        if (_playing && _particleSystem is { IsRunning: false })
        {
            _playing = false;
            Transform.SetParent(null, keepWorld: true);
            ObjectPoolManager.Get().PoolObject(eObjetPoolType.MINUS_SEED_PARTICLES, Owner);
        }
    }
}

/// <summary>A speed-up zone of the runner boss's first phase; elsewhere it is off from its first frame.</summary>
public sealed class SpeedUpObj : Component
{
    protected override void OnStart() =>
        Owner.SetActive(RunnerBossPhases.InRunnerBossFight && RunnerBossPhases.IsIn(RunnerBossPhases.Phase1));

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == RunnerNames.PlayerTag)
        {
            other.GetInParent<PlayerCtrlRunnerExt>()?.DoDash();
        }
    }
}

/// <summary>Scrolls its renderer's texture by a transform's local position.</summary>
public sealed class SetTextureOffsetByLoc : Component
{
    internal Transform? _loc;

    /// <summary>The renderer's own copy of its material; none when it has no renderer or no material, and then nothing scrolls.</summary>
    private Material? _mainTexture;
    private bool _enable;

    protected override void OnCreate()
    {
        _mainTexture = Get<Renderer>()?.Materials is [var own, ..] ? own : null;
        _enable = _mainTexture is not null && _loc is not null;
    }

    protected override void OnUpdate()
    {
        if (_enable)
        {
            _mainTexture!.TextureOffset = new Vector2(_loc!.LocalPosition.X, _loc.LocalPosition.Y);
        }
    }
}
