using Brawler.Game.Bosses.Arena.Cages;
using Brawler.Game.Bosses.Projectiles;
using static Brawler.Game.Fight.Fighting;

namespace Brawler.Game.Bosses.Arena.MiniBoss003;

/// <summary>
/// Mini-boss 3's fight on the tall cage wall: the camera climbs for a fixed time, the hero rises with it, boards hold him back
/// until he taps them open, one left below the screen falls and is put back, and bombs fall in three stages. Near the top his
/// input locks, the mini-bosses vanish their bombs, seeds rain, and he steps into the elevator.
/// </summary>
public sealed class ThirdMiniBossFightManager : Component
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

    /// <summary>The first index of the row above the highest cage in view, from 9 to the wall's size.</summary>
    public int GetHighestVisibleCageIndex()
    {
        if (!_initialized)
        {
            return 9;
        }

        int found = 0;
        if (Camera.Main is { } camera)
        {
            for (int i = _cageRenderers.Count - 1; i >= 1; i--)
            {
                if (_cageRenderers[i] is { } renderer && renderer.IsAlive() && renderer.IsVisibleFrom(camera))
                {
                    found = i % 3 == 0 ? i : i - (i % 3) + 3;
                    break;
                }
            }
        }

        return Math.Clamp(found, 9, _usingParam.TotalCageAmounts);
    }

    public int GetLowestVisibleCageIndex()
    {
        if (!_initialized)
        {
            return 0;
        }

        int found = 0;
        if (Camera.Main is { } camera)
        {
            for (int i = 0; i < _cageRenderers.Count; i++)
            {
                if (_cageRenderers[i] is { } renderer && renderer.IsAlive() && renderer.IsVisibleFrom(camera))
                {
                    found = i % 3 == 0 ? i : i - (i % 3) + 3;
                    break;
                }
            }
        }

        return Math.Clamp(found, 0, _usingParam.TotalCageAmounts);
    }

    public void StartMiniBossFight(float scrollScreendelay, float throwingBombDelay)
    {
        this.SetDelayCall(scrollScreendelay, DoScrollingScreen);
        this.SetDelayCall(throwingBombDelay, DoThrowingBomb);
    }

    public void DoScrollingScreen()
    {
        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        int total = _usingParam.TotalCageAmounts;
        float distance = wall.GetPlatformPosition(total - 1).Y - wall.GetPlatformPosition(0).Y + _usingParam.GoalOffsetY;
        CameraMoveSpeed = distance / _usingParam.ScrollingDuration;
        Transform lens = _stageCamera!.Transform;
        _cameraMoveTween = Tween.To(() => lens.Position.Y, y => lens.Position = lens.Position with { Y = y }, distance, _usingParam.ScrollingDuration)
            .WithEase(Ease.Linear).OwnedBy(this).OnComplete(StopMiniBossFight);
    }

    public void DoThrowingBomb()
    {
        int stand = _player3rdBossFightCtrl.StandPlatformIndex;
        float fall;
        float interval;
        FirstMiniBossFightThrowingSetIndex[] sets;
        if (stand < SecondPhaseCageGateIndex)
        {
            (fall, interval, sets) = (_usingParam.FirstBombFlyingDuration, _usingParam.FirstDelayBetweenEachBombThrowing, _usingParam.FirstStageBombthrowingSets);
            if (!_usingParam.FirstStageThrowingBombs)
            {
                this.SetDelayCall(interval, DoThrowingBomb);
                return;
            }
        }
        else if (stand < ThirdPhaseCageGateIndex)
        {
            if (!_2ndStageinitialized)
            {
                DoThrowingBombInitial();
                return;
            }

            (fall, interval, sets) = (_usingParam.SecondBombFlyingDuration, _usingParam.SecondDelayBetweenEachBombThrowing, _usingParam.SecondStageBombthrowingSets);
            if (!_usingParam.SecondStageThrowingBombs)
            {
                this.SetDelayCall(interval, DoThrowingBomb);
                return;
            }
        }
        else
        {
            if (!_3rdStageinitialized)
            {
                DoThrowingBombInitial();
                return;
            }

            (fall, interval, sets) = (_usingParam.ThirdBombFlyingDuration, _usingParam.ThirdDelayBetweenEachBombThrowing, _usingParam.ThirdStageBombthrowingSets);
            if (!_usingParam.ThirdStageThrowingBombs)
            {
                this.SetDelayCall(_usingParam.Start3rdBombThrowingDelay, DoThrowingBomb);
                return;
            }
        }

        if (_currentThrowIndex >= sets.Length)
        {
            _currentThrowIndex = 0;
        }

        foreach (eBombDirection direction in sets[_currentThrowIndex].GetThrowBombDirection())
        {
            SpawnBomb(direction, fall);
        }

        _currentThrowIndex++;
        this.SetDelayCall(interval, DoThrowingBomb);
    }

    /// <summary>Entering stage 2 or 3 for the first time: the new ratio, the cages above re-rolled, and a pause.</summary>
    public void DoThrowingBombInitial()
    {
        int stand = _player3rdBossFightCtrl.StandPlatformIndex;
        ThirdBossFightObjects wall = ThirdBossFightObjects.Get();
        if (stand >= ThirdPhaseCageGateIndex)
        {
            _3rdStageinitialized = true;
            wall.CustomSpawnCageTypeRatio = _usingParam.ThirdStageSpawnCageTypeRatio;
            wall.UpdatePlatform(_player3rdBossFightCtrl.HighestClimbCageIndex);
            this.SetDelayCall(_usingParam.ThirdDelayBetweenEachBombThrowing + 2, DoThrowingBomb);
        }
        else if (stand >= SecondPhaseCageGateIndex)
        {
            _2ndStageinitialized = true;
            wall.CustomSpawnCageTypeRatio = _usingParam.SecondStageSpawnCageTypeRatio;
            wall.UpdatePlatform(_player3rdBossFightCtrl.HighestClimbCageIndex);
            this.SetDelayCall(_usingParam.SecondDelayBetweenEachBombThrowing, DoThrowingBomb);
        }
        else
        {
            this.SetDelayCall(5, DoThrowingBomb);
        }
    }

    public void RestartBombThrowing()
    {
        this.RemoveDelayCall(DoThrowingBomb);
        DoThrowingBomb();
    }

    public void SpawnBomb(eBombDirection direction, float flyingDuration) => SpawnBomb(direction switch
    {
        eBombDirection.LEFT => -BOMB_LANE_OFFSET,
        eBombDirection.RIGHT => BOMB_LANE_OFFSET,
        _ => 0,
    }, flyingDuration);

    /// <summary>A bomb falls from above the screen down its lane, spinning; the projectile layer handles its touch.</summary>
    public void SpawnBomb(float xOffset, float flyingDuration)
    {
        float seconds = flyingDuration == -1 ? _usingParam.FirstBombFlyingDuration : flyingDuration;
        if (ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.THIRD_MINI_BOSS_PROJECTILE, false)?.Get<RunnerBossProjectileObject>() is not { } bomb)
        {
            return;
        }

        bomb.Owner.SetActive(true);
        bomb.Initial(null);
        Vector3 start = _highCenterPoint.Position + new Vector3(xOffset, 0, 0);
        bomb.Transform.Position = start;
        bomb.SetObject(eBossProjectileType.BOMB);

        var axis = new Vector3(Rng.Cosmetic.Range(-100, 100), Rng.Cosmetic.Range(-100, 100), Rng.Cosmetic.Range(-100, 100));
        axis = axis == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(axis);
        Quaternion spin = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(Rng.Cosmetic.Range(5f, 10f)));

        // A bomb that touches the hero goes back to its pool and its fall is killed with it, so the end of a fall only ever
        // finds a bomb that missed.
        bomb.OwnFlight = bomb.Transform.TweenPosition(start + new Vector3(0, -BOMB_FALL_DISTANCE, 0), seconds).WithEase(Ease.Linear)
            .OnUpdate(() =>
            {
                if (Time.Scale != 0)
                {
                    Transform shown = bomb.CurrentObject.Transform;
                    shown.LocalRotation = Quaternion.Normalize(shown.LocalRotation * spin);
                }
            })
            .OnComplete(() =>
            {
                bomb.OwnFlight = null;
                bomb.Owner.Destroy();
            });
    }

    public void StopMiniBossFight()
    {
        _cameraMoveTween.Kill();
        this.RemoveDelayCall(DoScrollingScreen);
        this.RemoveDelayCall(DoThrowingBomb);
        if (ThirdBossFightObjects.Existing is { CustomSpawnCageTypeRatio: { } ratio } wall)
        {
            float blocked = ratio.BlockedRatio;
            ratio.BlockedRatio = 0;
            wall.UpdatePlatform(_player3rdBossFightCtrl.IsAlive() ? _player3rdBossFightCtrl.StandPlatformIndex - 15 : 0);
            ratio.BlockedRatio = blocked;
        }
    }

    public void LockInputAndMoveToCenter()
    {
        if (HasLockInputAndMoveToCenter)
        {
            return;
        }

        HasLockInputAndMoveToCenter = true;
        _player3rdBossFightCtrl.Animator.SetFloat(VudIdleType, 0);
        this.RemoveDelayCall(DoThrowingBomb);
        _player3rdBossFightCtrl.LockPlayerInput();
        int centre = _usingParam.TotalCageAmounts - 11;
        ThirdBossFightObjects.Get().SetCageType(centre, eBossFightCage.EMPTY, false);
        _player3rdBossFightCtrl.HighestClimbCageIndex = Math.Max(_player3rdBossFightCtrl.HighestClimbCageIndex, centre + 1);
        _player3rdBossFightCtrl.MoveToPlatform(centre, true);
        float height = _player3rdBossFightCtrl.Transform.Position.Y;
        foreach (RunnerBossProjectileObject bomb in World.FindAll<RunnerBossProjectileObject>())
        {
            if (bomb.Transform.Position.Y >= height)
            {
                RunnerBossProjectileSpawner.Get().KillTween(bomb);
                bomb.Owner.Destroy();
            }
        }
    }

    public void SetMiniBossAnimatorParameter()
    {
        if (_hasSetMiniBossAnimatorParameter)
        {
            return;
        }

        _hasSetMiniBossAnimatorParameter = true;
        foreach (Animator boss in _miniBossAnimators)
        {
            boss.SetTrigger(HashIDs.DoNext);
        }
    }

    /// <summary>A mini-boss's bombs go up in smoke: seeds rain, and a little later the hero walks to the elevator.</summary>
    public void DoVanishBomb(Animator bossAnimator)
    {
        if (_endBombExplosionEffect?.particles is { } smoke)
        {
            QuillmooreEffects.Get().EnableOnceParticle(smoke, bossAnimator.Transform.Position);
        }

        this.SetDelayCall(2, HideBagsThenEnd);
        if (_miniBossAnimators.Length >= 2)
        {
            Manager.CreateSeedExplosion(_miniBossAnimators[0].Transform, new Vector3(30, 0, 0), isRooted: false);
            Manager.CreateSeedExplosion(_miniBossAnimators[1].Transform, new Vector3(-10, 0, 20), isRooted: false);
        }

        StartRoutine(AddSeedsReward());
        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE06", SEEDS_PER_VANISH);
    }

    public void HideBombBags() => Array.ForEach(_bombBags, bag => bag.SetActive(false));

    public IEnumerator<Wait> AddSeedsReward()
    {
        for (int i = 0; i < SEEDS_PER_VANISH; i++)
        {
            UICollectedSeed.Get().Plus(1);
            PaidSeeds++;
            yield return Wait.Seconds(0.02f);
        }
    }

    public void DoRodaEndingAction()
    {
        if (_hasRodaEndingAction || StrategyId != eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            return;
        }

        _hasRodaEndingAction = true;
        PlayerCtrl3rdBossFightExt hero = _player3rdBossFightCtrl;
        hero.MoveUp();
        this.SetDelayCall(0.5f, () =>
        {
            if (!hero.IsAlive())
            {
                return;
            }

            hero.MoveRight();
            this.SetDelayCall(0.5f, () =>
            {
                if (!hero.IsAlive())
                {
                    return;
                }

                hero.Animator.SetTrigger(DoUnlockCage);
                hero.Transform.TweenPosition(_elevatorGoal.Position, 0.15f).OwnedBy(this).OnComplete(() => this.SetDelayCall(1.5f, Won));
            });
        });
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

    /// <summary>
    /// A skinned costume piece declares no box of its own, as its bones bend it: the box round its bones, padded by a body's
    /// half-width, stands in.
    /// </summary>
    private static bool IsInView(Renderer renderer, Camera camera)
    {
        if (renderer is SkinnedMeshRenderer { Bones: [_, ..] bones })
        {
            Vector3 min = bones[0].Position;
            Vector3 max = min;
            foreach (Transform bone in bones)
            {
                (min, max) = (Vector3.Min(min, bone.Position), Vector3.Max(max, bone.Position));
            }

            return camera.SeesBox(Matrix4x4.Identity, min - new Vector3(BonePadding), max + new Vector3(BonePadding));
        }

        return renderer is MeshRenderer mesh && mesh.IsVisibleFrom(camera);
    }

    private static MeshRenderer? BaseOf(BossFightCageCtrl? cage) =>
        cage?.Animator.Owner.Transform.Find("Cage_base")?.Owner.Get<MeshRenderer>();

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

    private void HideBagsThenEnd()
    {
        if (StrategyId != eStrategy.THIRD_MINI_BOSS_FIGHT)
        {
            return;
        }

        HideBombBags();
        this.SetDelayCall(1, DoRodaEndingAction);
    }

    private void Won()
    {
        if (!_player3rdBossFightCtrl.IsAlive())
        {
            return;
        }

        _player3rdBossFightCtrl.Get<PlayerCtrlBossFightExt>()?.EnterDummyState();
        if (SceneMenuMgr.Instance.ProgressPrototype)
        {
            Manager.CheckChallengeRewardCitizens();
            StageDataMgr.Instance.CheckWorldProgression();
        }

        AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE03", 2);
        UIFighterResult.Instance.StageClearUIOpen();
        OnThirdMiniBossFightPhaseOneCompleteEvent?.Invoke();
    }
}
