/*
 * Holds the arena's scene pieces in arrays indexed by plane, column or shadow, and turns attack
 * types and plane masks into calls on them. OnCreate publishes the instance and runs Initial,
 * which resets the hint planes and, in the thrower scene, spawns one thrower per projectile point.
 * BossFightManager then calls in with a danger hint for each wind-up and a request for each throw.
 * Plane status lives in the manager; this class keeps only the floor's broken flag and the
 * register of who stands where.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// The visible pieces of the plane arena: hint planes and floor pieces, the throwers on their points, and the three shadows
/// that a falling hand casts. It also keeps the register of who stands where.
/// </summary>
public sealed class BossFightObjects : Component
{
    /// <summary>Only this scene has throwers; mini-boss 1 throws for himself.</summary>
    public const string ThrowerScene = "CoreMechanicPhase4_testFighterBoss";

    private static BossFightObjects? ms_Instance;

    internal HintPlane[] _planes = [];
    internal SceneObject[] _basePlatforms = [];
    internal Transform[] _projectilePoints = [];
    internal Animator[] _shadowAnimators = [];
    internal Template? _projectileThrowerTemplate;

    private readonly List<Boss001ProjectileThrowerCtrl> _projectileThrowers = [];
    /// <summary>
    /// Replaced by a new register in Initial and again in OnDestroy, so read it through the
    /// property each time; a stored reference can go stale.
    /// </summary>
    private ObjectsOnPlatformManager _objectOnPlatformMgr = new();
    private bool _isPlatformBreak;
    private bool _initialized;

    public ObjectsOnPlatformManager ObjectOnPlatformMgr => _objectOnPlatformMgr;

    public bool IsPlatformBreak => _isPlatformBreak;

    public IReadOnlyList<Boss001ProjectileThrowerCtrl> Throwers => _projectileThrowers;

    public IReadOnlyList<Animator> ShadowAnimators => _shadowAnimators;

    public static BossFightObjects? Get() => ms_Instance.OrNull();

    public void Initial()
    {
        // Only the first call does anything, so a repeat can neither spawn a second set of
        // throwers nor empty the register in mid-fight.
        if (_initialized)
        {
            return;
        }

        _initialized = true;
        _objectOnPlatformMgr = new ObjectsOnPlatformManager();
        _projectileThrowers.Clear();
        Array.ForEach(_planes, plane => plane.Initial());
        // Leaves the thrower list empty, which CallProjectileThrower takes as nothing to do.
        if (SceneLoader.ActiveScene != ThrowerScene || _projectileThrowerTemplate is null)
        {
            return;
        }

        for (int i = 0; i < _projectilePoints.Length; i++)
        {
            SceneObject thrower = _projectileThrowerTemplate.Spawn(_projectilePoints[i]);
            // Set after spawning under the point, so that the thrower sits exactly on it with no
            // offset, turn or scale of its own.
            thrower.Transform.LocalScale = Vector3.One;
            thrower.Transform.LocalRotation = Quaternion.Identity;
            thrower.Transform.LocalPosition = Vector3.Zero;
            Boss001ProjectileThrowerCtrl ctrl = thrower.Require<Boss001ProjectileThrowerCtrl>();
            // The thrower's number is its place in the list, the same index by which
            // CallProjectileThrower finds it.
            ctrl.Initial(i);
            _projectileThrowers.Add(ctrl);
        }
    }

    public void CallProjectileThrower(int index, eBossProjectileType type, float animatorSpeed)
    {
        if (_projectileThrowers.Count == 0)
        {
            return;
        }

        // An index out of range goes to the nearest end: with three throwers, 5 picks the last.
        Boss001ProjectileThrowerCtrl thrower = _projectileThrowers[Math.Clamp(index, 0, _projectileThrowers.Count - 1)];
        // A thrower in mid-throw ignores the request, and its speed is left alone so that the
        // running clip does not change pace.
        if (!thrower.IsInThrowingAnimation)
        {
            thrower.Animator.Speed = animatorSpeed;
            thrower.DoThrowAnimation(type);
        }
    }

    public void DisableThrowBehaviour() => _projectileThrowers.ForEach(thrower => thrower.Disable());

    public void EnableThrowBehaviour() => _projectileThrowers.ForEach(thrower => thrower.Enable());

    public void ShowDangerEffect(eBoss001AttackType type)
    {
        // Played once for the attack, however many planes it covers.
        SonelAudioManager.Get().PlayOneShot(SonelAudioManager.GetDefaultDesc().FirstBossFightParams.LightedHintSquareEvent);
        GetPlanesByAttackType(type).ForEach(plane => plane.ShowDangerEffectPlane());
    }

    public void ShowVeryDangerEffect(eBoss001AttackType type) => GetPlanesByAttackType(type).ForEach(plane => plane.ShowVeryDangerEffectPlane());

    public void ShowRegularEffect(eBoss001AttackType type) => GetPlanesByAttackType(type).ForEach(plane => plane.ShowRegularEffectPlane());

    /// <summary>
    /// Also switches the hand shadows off, so it clears every warning on the board.
    /// </summary>
    public void DeactivateAllEffectPlane()
    {
        Array.ForEach(_planes, plane => plane.DeactivateAllEffectPlane());
        ResetAllSmashShadowEffect();
    }

    public void DoSmashShadowEffect(int index)
    {
        Animator shadow = _shadowAnimators[index];
        // Activated before the trigger, because ResetAllSmashShadowEffect may have left the object
        // switched off.
        shadow.Owner.SetActive(true);
        shadow.SetTrigger(HashIDs.DoNext);
    }

    /// <summary>
    /// Lets the shadow's animator play its own way out and leaves the object active, unlike
    /// ResetAllSmashShadowEffect, which hides all the shadows at once.
    /// </summary>
    public void ResetSmashShadowEffect(int index)
    {
        if (_shadowAnimators[index].Owner.ActiveSelf)
        {
            _shadowAnimators[index].SetTrigger(HashIDs.DoReset);
        }
    }

    public void ResetAllSmashShadowEffect() => Array.ForEach(_shadowAnimators, shadow => shadow.Owner.SetActive(false));

    /// <summary>
    /// Clamped to the nearest piece, so at least one platform must be set: Math.Clamp throws when
    /// its upper bound is below the lower.
    /// </summary>
    public SceneObject GetPlatform(int index) => _basePlatforms[Math.Clamp(index, 0, _basePlatforms.Length - 1)];

    /// <summary>
    /// Indexes past the end of the array are skipped, so an arena with fewer floor pieces than
    /// planes gives a shorter list.
    /// </summary>
    public List<SceneObject> GetPlatforms(eBossFightPlane bitMask) =>
        [.. BossFightPlanes.Indexes(bitMask).Where(i => i < _basePlatforms.Length).Select(i => _basePlatforms[i])];

    public List<HintPlane> GetPlanes(eBossFightPlane bitMask) => [.. BossFightPlanes.Indexes(bitMask).Where(i => i < _planes.Length).Select(i => _planes[i])];

    /// <summary>The planes of a hand attack; the left front plane for an unknown one.</summary>
    public static eBossFightPlane AttackTypeToFightPlane(eBoss001AttackType type) =>
        BossFightPlanes.Of(type) is var mask && mask != 0 ? mask : eBossFightPlane.A_1;

    public List<HintPlane> GetPlanesByAttackType(eBoss001AttackType type) => GetPlanes(AttackTypeToFightPlane(type));

    /// <summary>Bursts and removes the floor under a mask of planes.</summary>
    public void BreakPlatform(eBossFightPlane mask)
    {
        foreach (SceneObject platform in GetPlatforms(mask))
        {
            QuillmooreEffects.Get().EnableOnceParticle("BombExplosion_Particle", platform.Transform.Position);
            platform.SetActive(false);
        }

        // One flag for the whole floor, set whatever the mask matched. Neither plane statuses nor
        // the register change here, so a caller has to see to those itself.
        _isPlatformBreak = true;
    }

    public void RefilledPlatform()
    {
        ActivatePlatform();
        _isPlatformBreak = false;
    }

    /// <summary>
    /// Shows the pieces but leaves the broken flag as it is; RefilledPlatform does both.
    /// </summary>
    public void ActivatePlatform() => Array.ForEach(_basePlatforms, platform => platform.SetActive(true));

    protected override void OnCreate()
    {
        base.OnCreate();
        ms_Instance = this;
        Initial();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SceneSingleton.Release(ref ms_Instance, this);

        // The register goes with the arena: a late reader finds nobody standing anywhere.
        _objectOnPlatformMgr = new();
    }
}
