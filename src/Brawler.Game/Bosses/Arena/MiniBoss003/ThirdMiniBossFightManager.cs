using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>
/// Mini-boss 3's fight on the tall cage wall: the camera climbs for a fixed time, the hero rises with it, boards hold him back
/// until he taps them open, one left below the screen falls and is put back, and bombs fall in three stages. Near the top his
/// input locks, the mini-bosses vanish their bombs, seeds rain, and he steps into the elevator.
/// </summary>
public sealed partial class ThirdMiniBossFightManager : Component
{
    public const float LOCK_INPUT_SHARE = 0.965f;
    public const float MINI_BOSS_NEXT_SHARE = 0.975f;
    public const int SEEDS_PER_VANISH = 125;
    public const float BOMB_LANE_OFFSET = 15;
    public const float BOMB_FALL_DISTANCE = 150;
    private const float BonePadding = 1.5f;

    private static readonly int VudIdleType = NameHash.Of("VudIdleType");
    private static readonly int DoUnlockCage = NameHash.Of("DoUnlockCage");

    private static ThirdMiniBossFightManager? ms_Instance;

    internal Camera? _stageCamera;
    internal SceneObject[] _bombBags = [];
    internal Animator[] _miniBossAnimators = [];
    internal Transform _highCenterPoint = null!;
    internal Transform _elevatorGoal = null!;
    internal HitEffectEventData? _endBombExplosionEffect;

    /// <summary>Ride on the stage camera at their local placement: the wall, and with it the camera, is made at run time.</summary>
    internal Transform[] _cameraRiders = [];

    private PlayerCtrl3rdBossFightExt _player3rdBossFightCtrl = null!;
    private readonly List<MeshRenderer?> _cageRenderers = [];
    private Tween _cameraMoveTween = QuillmooreExtensions.CreateDummyTween();
    private ThirdMiniBossFightStructure _usingParam = null!;
    private int _currentThrowIndex;
    private bool _initialized;
    private bool _2ndStageinitialized;
    private bool _3rdStageinitialized;
    private bool _hasRodaEndingAction;
    private bool _hasSetMiniBossAnimatorParameter;
    private Vector3 _preCameraPosition;

    /// <summary>Raised when the stage is won.</summary>
    public event Action? OnThirdMiniBossFightPhaseOneCompleteEvent;

    public Vector3 CameraMove { get; private set; }

    public float CameraMoveSpeed { get; private set; }

    public bool HasLockInputAndMoveToCenter { get; private set; }

    public int SecondPhaseCageGateIndex { get; set; }

    public int ThirdPhaseCageGateIndex { get; set; }

    public Camera? StageCamera => _stageCamera;

    /// <summary>How far the climb has gone, 0 to 1; 0 before it starts.</summary>
    public float ScrollShare => _cameraMoveTween.Duration > 0 ? _cameraMoveTween.Fraction : 0;

    /// <summary>Seeds that the vanished bombs have paid so far.</summary>
    public int PaidSeeds { get; private set; }

    public static ThirdMiniBossFightManager? Get()
    {
        if (ms_Instance.IsAlive())
        {
            return ms_Instance;
        }

        ms_Instance = World.FindAny<ThirdMiniBossFightManager>();
        ms_Instance?.Initial();
        return ms_Instance;
    }

    /// <summary>The manager if it still stands; never looks for one, nor sets one up. Teardown uses it.</summary>
    public static ThirdMiniBossFightManager? Existing => ms_Instance.OrNull();

    public void Initial()
    {
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        ms_Instance = this;
        _cameraMoveTween = QuillmooreExtensions.CreateDummyTween();
        _usingParam = Tuning.ThirdMiniBossFightParameter;
        SecondPhaseCageGateIndex = _usingParam.SecondPhaseCageGateIndex;
        ThirdPhaseCageGateIndex = _usingParam.ThirdPhaseCageGateIndex;

        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        _stageCamera = wall.UsingCamera;
        foreach (Transform rider in _cameraRiders)
        {
            Vector3 place = rider.LocalPosition;
            Quaternion turn = rider.LocalRotation;
            rider.SetParent(_stageCamera.Transform, keepWorld: false);
            (rider.LocalPosition, rider.LocalRotation) = (place, turn);
        }

        _cageRenderers.Clear();
        for (int i = 0; i < _usingParam.TotalCageAmounts; i++)
        {
            _cageRenderers.Add(BaseOf(wall.GetPlatform(i)));
        }

        _player3rdBossFightCtrl = Player.Require<PlayerCtrl3rdBossFightExt>();
        int top = GetHighestVisibleCageIndex();
        for (int i = top; i < top + 3; i++)
        {
            // The finger would hide under boards that no tap has cracked yet.
            wall.SetCageType(i, eBossFightCage.BLOCK, initialClick: true);
        }

        if (wall.GetPlatform(top + 1) is { } middle && ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.SPRITE_ANIM_FINGER_TAP, false) is { } finger)
        {
            finger.Transform.SetParent(middle.GoBoardsBroken.Transform, keepWorld: false);
            finger.SetActive(true);
            finger.GetInChildren<CustomSpriteRendererAnimation>()?.Initial();
        }

        _preCameraPosition = _stageCamera.Transform.Position;
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnUpdate()
    {
        if (!IsFighting())
        {
            return;
        }

        PlayerCtrl3rdBossFightExt hero = _player3rdBossFightCtrl;
        hero.HighestClimbCageIndex = GetHighestVisibleCageIndex();
        if (UILowScreenCautionBar.Get() is { } bar)
        {
            if (hero.IsAbleToMoveDown())
            {
                bar.Deactivate();
            }
            else
            {
                bar.Activate();
            }
        }

        if (hero.CostumeMeshes() is not [var first, ..])
        {
            return;
        }

        int highest = hero.HighestClimbCageIndex;
        if (highest - hero.StandPlatformIndex >= 10 && Camera.Main is { } camera && !IsInView(first, camera) && !hero.LockInput)
        {
            Fall();
        }

        float share = ScrollShare;
        if (share >= LOCK_INPUT_SHARE)
        {
            LockInputAndMoveToCenter();
        }

        if (share >= MINI_BOSS_NEXT_SHARE)
        {
            SetMiniBossAnimatorParameter();
        }
    }

    protected override void OnLateUpdate()
    {
        if (!IsFighting() || _stageCamera is null)
        {
            CameraMove = Vector3.Zero;
            return;
        }

        Vector3 now = _stageCamera.Transform.Position;
        CameraMove = (now - _preCameraPosition) with { Z = 0 };
        _preCameraPosition = now;
    }

    protected override void OnDestroy()
    {
        this.RemoveDelayCall(DoScrollingScreen);
        this.RemoveDelayCall(DoThrowingBomb);
        this.RemoveDelayCall(HideBagsThenEnd);
        SceneSingleton.Release(ref ms_Instance, this);
    }

    private bool IsFighting() =>
        PrototypePhase4Manager.Instance.IsAlive() && !Manager.IsGameEnd && PlayerCtrl3rdBossFightExt.IsOnMiniBossWall;

    /// <summary>Left below the screen: he loses hit points, blinks, and is put back on an emptied cage near the top.</summary>
    private void Fall()
    {
        PlayerCtrl3rdBossFightExt hero = _player3rdBossFightCtrl;
        Player.RodaHPCtrl.ReduceHP(_usingParam.FallingDamage, 0);
        Player.EnableInvincible(_usingParam.GetHitInvincibilityTime);
        ThirdBossFightObjects.Get().SetCageType(GetHighestVisibleCageIndex() - 8, eBossFightCage.EMPTY, false);
        hero.MoveToPlatform(GetHighestVisibleCageIndex() - 8, true);

        // Hanging from that cage for good, he could never climb back into it: its own collider is skipped by his rays.
        hero.Transform.SetParent(null, keepWorld: true);
    }
}
