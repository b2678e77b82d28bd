/*
 * Keeps one cage's type, boards, door and fall in step with what is shown. SetType picks the
 * visible parts, and taps go through ClickOnce, which wears down a boarded cage until it becomes
 * empty. A fall needs SetFallingGoal first, then DoFalling, whose tween clears IsFalling and calls
 * back on landing. Break plays the destruction effect, hurts a hero standing here and records a
 * lost citizen; it neither changes the type nor starts a fall.
 */
namespace Brawler.Game.Bosses.Arena.Cages;

/// <summary>
/// One cage of the wall: boarded up, empty or holding a citizen. Taps on its collider crack the boards; the boss breaks it, and
/// the cages above fall into its place. The hero hangs from its climb locator.
/// </summary>
public sealed class BossFightCageCtrl : Component, IPointerClick
{
    private static readonly int OpenGate = NameHash.Of("DoOpenGate");
    private static readonly int CloseGate = NameHash.Of("DoCloseGate");

    internal SceneObject _goRoot = null!;
    internal SceneObject _goLock = null!;
    internal SceneObject _goBoardsIntact = null!;
    internal SceneObject _goBoardsBroken = null!;
    internal SceneObject _goCitizen = null!;
    internal SceneObject _goDoor = null!;
    internal Renderer? _citizenRenderer;
    internal Animator _animator = null!;
    internal Transform _climbLocator = null!;
    internal int _requireTapAmountToBreakCage = 3;
    internal HitEffectEventData? _onBlockedCageTapEffect;
    internal HitEffectEventData? _onBlockedCageTapDestructionEffect;
    internal float _horizonFallingDuration = 0.5f;
    internal Curve _horizonFallingCurve = Curve.Linear((0, 0), (1, 1));
    internal float _verticalFallingDuration = 0.8f;
    internal Curve _verticalFallingCurve = Curve.Linear((0, 0), (1, 1));
    internal HitEffectEventData? _onCageDestructionEffect;

    /// <summary>
    /// Read when DoFalling builds its tween, so a goal set later does not redirect a fall already
    /// under way.
    /// </summary>
    private Vector3 _fallingGoal;
    private Tween _fallingTween = QuillmooreExtensions.CreateDummyTween();
    private int _accuTapAmount;
    private bool _isDoorOpen;

    public eBossFightCage Type { get; private set; } = eBossFightCage.EMPTY;

    public SceneObject GoBoardsBroken => _goBoardsBroken;

    public Animator Animator => _animator;

    public bool IsFalling { get; private set; }

    public int FallingIndex { get; private set; }

    public Transform ClimbLocator => _climbLocator;

    /// <summary>Taps this cage has taken while boarded; never reset, so a cage boarded again opens sooner.</summary>
    public int TapCount => _accuTapAmount;

    /// <summary>
    /// Outside these two fights AttachObject does nothing, and a fall that ends runs none of its
    /// landing steps.
    /// </summary>
    private static bool IsWallFight => StrategyId is eStrategy.THIRD_BOSS_FIGHT or eStrategy.THIRD_MINI_BOSS_FIGHT;

    public void Initial()
    {
        IsFalling = false;
        _fallingTween = QuillmooreExtensions.CreateDummyTween();
        _goDoor.SetActive(true);
        _goCitizen.SetActive(false);
        // A small random turn of up to five degrees either way keeps the cages from looking alike;
        // the quaternion takes radians.
        _goRoot.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Rng.Cosmetic.Range(-5f, 5f)), 0, 0);
        RandomCitizenColorsDescription colours = RandomCitizenColorsDescription.Get();
        if (colours.GetRandomPreset() is { } preset && _citizenRenderer is { } body)
        {
            Array.ForEach(body.Materials, material => colours.SetCitizenMaterial(material, preset));
        }
    }

    public void SetType(SpawnCageTypeRatio ratio, bool initialClick) => SetType(ratio.GetRandomType(), initialClick);

    public void SetType(eBossFightCage type, bool initialClick)
    {
        Type = type;
        switch (type)
        {
            case eBossFightCage.EMPTY:
                _goBoardsIntact.SetActive(false);
                _goBoardsBroken.SetActive(false);
                _goLock.SetActive(false);
                _goCitizen.SetActive(false);
                break;
            case eBossFightCage.BLOCK:
                _goBoardsIntact.SetActive(true);
                _goBoardsBroken.SetActive(false);
                _goLock.SetActive(false);
                break;
            case eBossFightCage.HAS_CITIZEN:
                _goBoardsIntact.SetActive(false);
                _goBoardsBroken.SetActive(false);
                _goLock.SetActive(true);
                _goCitizen.SetActive(true);
                break;
            // Only the lock goes. The citizen's object is left as it is, since its animator must
            // still play the release.
            case eBossFightCage.RELEASE_CITIZEN:
                _goLock.SetActive(false);
                _goCitizen.GetInChildren<Animator>()?.SetTrigger(HashIDs.DoNext);
                break;
        }

        // Counts as a real tap: a fresh boarded cage starts out cracked and needs two more taps
        // instead of three. ClickOnce ignores it for the other types.
        if (initialClick)
        {
            ClickOnce();
        }
    }

    public void OnPointerClick(PointerEvent pointer) => ClickOnce();

    /// <summary>One tap: only boards react. The first cracks them, the last takes them off.</summary>
    public void ClickOnce()
    {
        if (Type != eBossFightCage.BLOCK)
        {
            return;
        }

        PlayEffect(_onBlockedCageTapEffect);
        _accuTapAmount++;
        if (_accuTapAmount == 1)
        {
            TryRemoveBoard(false);
        }

        // With 3 required, taps 1 and 2 leave the cage boarded and tap 3 empties it. If it is
        // boarded again the count is still 3, so the next tap makes 4, skips the cracking and
        // opens it at once.
        if (_accuTapAmount >= _requireTapAmountToBreakCage)
        {
            TryRemoveBoard(true);
            PlayEffect(_onBlockedCageTapDestructionEffect);
            AchievementDataMgr.Instance.SetAchievementDataValue("ACHIEVE16", 1);
        }
    }

    public void TryRemoveBoard(bool removeAll)
    {
        // Emptying a cage hides its citizen, so one that holds a citizen is left alone.
        if (Type == eBossFightCage.HAS_CITIZEN)
        {
            return;
        }

        if (removeAll)
        {
            SetType(eBossFightCage.EMPTY, false);
            return;
        }

        // Only the look changes here. The type stays BLOCK, so further taps still count.
        _goBoardsIntact.SetActive(false);
        _goBoardsBroken.SetActive(true);
    }

    public void TryOpenDoor()
    {
        // The flag lets only a real change through, so repeated calls set no extra trigger on the
        // animator.
        if (!_isDoorOpen)
        {
            _isDoorOpen = true;
            _animator.SetTrigger(OpenGate);
        }
    }

    public void TryCloseDoor()
    {
        if (_isDoorOpen)
        {
            _isDoorOpen = false;
            _animator.SetTrigger(CloseGate);
        }
    }

    public void AttachObject(Transform target)
    {
        if (!IsWallFight)
        {
            return;
        }

        target.SetParent(_climbLocator);
        // Must follow SetParent: the zero is relative to the new parent and puts the target
        // exactly on the locator.
        target.LocalPosition = Vector3.Zero;
    }

    public void UnAttachObjects()
    {
        // Unparenting changes the list of children, so the loop walks a copy.
        foreach (Transform child in _climbLocator.Children.ToArray())
        {
            child.SetParent(null);
        }
    }

    public void HitPlayerOnThisCage()
    {
        // While he blinks from the last blow, a broken cage does not hurt him again.
        PlayerCtrl3rdBossFightExt? hero = PlayerCtrl3rdBossFightExt.Instance.OrNull();
        if (hero is not null && hero.StandPlatformIndex == ThirdBossFightObjects.Get().GetPlatformIndex(this) && !Player.IsInvincible)
        {
            hero.PlatformBreakHurt(this);
        }
    }

    public void Break()
    {
        PlayEffect(_onCageDestructionEffect);
        HitPlayerOnThisCage();
        // A cage whose citizen was already released has another type and does not spoil the
        // record.
        if (Type == eBossFightCage.HAS_CITIZEN)
        {
            StageDataMgr.Instance.NoMissBrambixInBoss3Phase1 = false;
        }
    }

    public void SetFallingIndex(int index) => FallingIndex = index;

    public void SetFallingGoal(Vector3 position)
    {
        _fallingGoal = position;
        // Set before the tween exists, so the cage counts as falling through the delay as well.
        IsFalling = true;
    }

    public void DoFalling(float delay, bool horizontalCages, Action completeCallback)
    {
        if (horizontalCages)
        {
            DoFalling(delay, _horizonFallingDuration, completeCallback, _horizonFallingCurve);
        }
        else
        {
            DoFalling(delay, _verticalFallingDuration, completeCallback, _verticalFallingCurve);
        }
    }

    public void DoFalling(float delay, float duration, Action completeCallback, Curve curve)
    {
        // The trigger and the sound go off at once; the delay holds back only the movement.
        _animator.SetTrigger(HashIDs.Fall);
        Sound.PlayOneShot(SoundNames.ThirdBossFightParams.CageStartToFallEvent);
        // Ends the previous fall first, so that two tweens never pull the cage towards different
        // goals.
        _fallingTween.Kill();
        _fallingTween = Transform.TweenPosition(_fallingGoal, duration).WithEase(curve).WithDelay(delay).OwnedBy(this).OnComplete(() =>
        {
            if (!IsWallFight)
            {
                return;
            }

            // Cleared before the callback, which therefore sees this cage as landed.
            IsFalling = false;
            completeCallback();
            _fallingTween = QuillmooreExtensions.CreateDummyTween();
            // Boards that land less than one unit from the hero are removed, so he does not end up
            // on a boarded cage.
            if (Type == eBossFightCage.BLOCK && Vector3.Distance(Player.Transform.Position, Transform.Position) < 1)
            {
                SetType(eBossFightCage.EMPTY, false);
            }

            Sound.PlayOneShot(SoundNames.ThirdBossFightParams.CageLandsFallEvent);
        });
    }

    public void StopFalling(bool complete)
    {
        _fallingTween.Kill(complete);
        // The dummy keeps the field non-null, so the next Kill needs no check.
        _fallingTween = QuillmooreExtensions.CreateDummyTween();
    }

    private void PlayEffect(HitEffectEventData? effect)
    {
        // A cage without this effect or without a RigDictionary simply shows nothing; the caller's
        // other steps still run.
        if (effect is not null && Get<RigDictionary>() is { } rigs)
        {
            QuillmooreEffects.Get().EnableOnceParticle(effect, rigs);
        }
    }
}
