using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.MiniBoss002;

/// <summary>
/// Mini-boss 2 on his car. He waits out of sight until his entrance; from then on his clips play the ending, whose keys the
/// boss receiver sends here and to the hero. His engine is heard from where his car is, and only while he is on the road.
/// </summary>
public sealed class MiniBoss002Ctrl : Component
{
    public const string EngineLoop = "car.small.engine_idle";

    private const string EntranceAchievement = "ACHIEVE02";
    private const float TrailSmokeDelay = 2;
    private const float PanReach = 90;
    private const float FarPan = -2;
    private const float CameraSeconds = 0.1f;

    /// <summary>The camera graph's switch for his ending's shot, which "DoNext" then plays.</summary>
    public const string CameraStageSwitch = "IsSecondMiniBossStage";

    internal Animator _animator = null!;
    internal Animator? _carAnimator;
    internal PositionConstraint? _positionConstraint;
    internal SceneObject? _whiteTrailSmokeEffect;
    internal SceneObject? _endingParticleEffect;
    internal Collider? _engineVisibleCollider;

    private static MiniBoss002Ctrl? ms_Instance;

    private Transform? _handObjects;
    private SonelAudioDescription _usingSonelDesc = null!;
    private SoundInstance? _engineInstance;

    /// <summary>Raised by the last key of his ending.</summary>
    public event Action? CallEndGameEvent;

    public PositionConstraint? PositionConstraint => _positionConstraint;

    public Animator Animator => _animator;

    /// <summary>Whether his entrance has begun.</summary>
    public bool HasEntered { get; private set; }

    /// <summary>The registered mini-boss, else one found in the scene, which is then registered.</summary>
    public static MiniBoss002Ctrl? Get() => ms_Instance.IsAlive() ? ms_Instance : ms_Instance = World.FindAny<MiniBoss002Ctrl>();

    /// <summary>He drives in: his clips and his car's go on.</summary>
    public void DoNext()
    {
        HasEntered = true;
        _animator.SetTrigger(HashIDs.DoNext);
        _carAnimator?.SetTrigger(HashIDs.DoNext);
        FilmEnding();
        AchievementDataMgr.Instance.SetAchievementDataValue(EntranceAchievement, 1);
    }

    /// <summary>
    /// The camera's animator takes the ending over. Its rig is hung on the locator set's camera place first, which rides with the
    /// hero at the run's view, so that the shot starts where the run's camera is and moves about him wherever the run has got to.
    /// </summary>
    private static void FilmEnding()
    {
        CameraCtrl camera = CameraCtrl.Get();
        if (Boss02Phase03Locators.Get() is { } locators)
        {
            camera.Transform.SetParent(locators.CameraLocator, keepWorld: false);
            camera.Transform.LocalPosition = Vector3.Zero;
            camera.Transform.LocalRotation = Quaternion.Identity;
        }

        camera.SetAnimationCamera(CameraSeconds);
        camera.Animator.SetBool(CameraStageSwitch, true);
        camera.Animator.SetTrigger(HashIDs.DoNext);
    }

    /// <summary>His last bomb leaves his hand: one bomb, at the height of the key's number (0 ground to 3 high).</summary>
    public void ThrowProjectile(int height)
    {
        _handObjects?.Owner.SetActive(false);
        RunnerBossProjectileSpawner.Get().ThrowObjectToVud(eBossProjectileType.BOMB, _handObjects, height switch
        {
            0 => eRunnerBossProjectileHeight.GROUND,
            1 => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_LOW,
            2 => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_MEDIUM,
            3 => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_HIGH,
            _ => eRunnerBossProjectileHeight.LOW,
        }, null);
    }

    public void ShowProjectileOnHand() => _handObjects?.Owner.SetActive(true);

    public void EnableEndingParticleEffect() => _endingParticleEffect?.SetActive(true);

    /// <summary>Raised by the key "MiniBoss002_CallEndGame".</summary>
    public void CallEndGame() => CallEndGameEvent?.Invoke();

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnStart()
    {
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        if (_animator.Get<RigDictionary>()?.FindRigTransformByName("Hand") is { } hand)
        {
            _handObjects = hand;
            hand.Owner.SetActive(false);
        }

        if (_usingSonelDesc.GetEvent(EngineLoop) is { } path && AudioSystem.CreateInstance(path) is { } loop)
        {
            _engineInstance = loop;
            loop.Position = Transform.Position;
            loop.Start();
            loop.SetParameter(RunnerNames.PanParameter, FarPan);
        }

        if (_whiteTrailSmokeEffect is { } smoke)
        {
            smoke.SetActive(false);
            this.SetDelayCall(TrailSmokeDelay, ShowTrailSmoke);
        }
    }

    protected override void OnEnable()
    {
        if (_engineInstance is { IsValid: true } loop)
        {
            loop.Start();
        }
    }

    protected override void OnDisable() => _engineInstance?.Stop();

    protected override void OnFixedUpdate()
    {
        if (_engineInstance is not { IsValid: true } loop || StrategyId is not (eStrategy.TEST_RUNNER or eStrategy.SECOND_MINI_BOSS_FIGHT))
        {
            return;
        }

        float pan = FarPan;
        if (_engineVisibleCollider is { } body && Camera.Main is { } camera && body.IsInView(camera))
        {
            float depth = Player.Transform.Position.Z - body.Transform.Position.Z;
            pan = float.Lerp(0, 2, Scalar.Clamp01(MathF.Abs(depth) / PanReach));
            if (depth < 0)
            {
                pan = -pan;
            }
        }

        loop.Position = Transform.Position;
        loop.SetParameter(RunnerNames.PanParameter, pan);
    }

    protected override void OnDestroy()
    {
        SceneSingleton.Release(ref ms_Instance, this);
        this.RemoveDelayCall(ShowTrailSmoke);
        _engineInstance?.Stop();
        _engineInstance?.Release();
    }

    private void ShowTrailSmoke() => _whiteTrailSmokeEffect.OrNull()?.SetActive(true);
}
