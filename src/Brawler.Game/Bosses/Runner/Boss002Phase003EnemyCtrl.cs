using Brawler.Game.Bosses.Arena;
using Brawler.Game.Bosses.Projectiles;

namespace Brawler.Game.Bosses.Runner;

/// <summary>
/// A thrower of the runner boss's last phase, on a car behind Darad: he takes a bomb or a citizen in hand, throws it at the hero
/// when his throw clip says so, and, beaten by a citizen kicked back at him, crashes his car into the boss.
/// </summary>
public sealed class Boss002Phase003EnemyCtrl : RunnerBossCar
{
    public const string HandRig = "LeftHand";
    public const string GenericType = "GenericType";
    public const string ThrowTrigger = "DoThrow";
    private const string DefaultIdleLayer = "Additive Idle Default";
    private const string ThrowIdleLayer = "Additive Idle B2P3 ThrowState";
    private const string IdleTypeParameter = "EnemyIdleType";

    internal SceneObject _goBombOnHand = null!;
    internal SceneObject _goCitizenOnHand = null!;
    internal Renderer[] _citizenRenderer = [];
    internal SceneObject? _goTrailSmoke;
    internal SceneObject[] _otherTrailRenderers = [];
    internal Renderer[] _meshes = [];

    private eBossProjectileType _nextProjectileType = eBossProjectileType.BOMB;
    private ColorTwoValueAtttribute? _citizenColorPreset;

    public SceneObject? GoTrailSmoke => _goTrailSmoke;

    public eBossProjectileType NextProjectileType => _nextProjectileType;

    public void SetNextProjectileType(eBossProjectileType type) => _nextProjectileType = type;

    public void DeactivateAllMeshAndTrailRender() => ShowMeshes(false);

    public void ActivateAllMeshAndTrailRender() => ShowMeshes(true);

    public void SetDefaultIdle() => SetIdle(throwing: false);

    public void SetThrowStateIdle() => SetIdle(throwing: true);

    public void DoGetHit() => Both(animator => animator.SetTrigger(HashIDs.DoGetHitNow));

    /// <summary>The next throw shows in his hand: a bomb, or a citizen in a colour of the town's.</summary>
    public void ShowProjectileOnHand()
    {
        _goBombOnHand.SetActive(false);
        _goCitizenOnHand.SetActive(false);
        if (_nextProjectileType == eBossProjectileType.BOMB)
        {
            _goBombOnHand.SetActive(true);
            return;
        }

        _goCitizenOnHand.SetActive(true);
        RandomCitizenColorsDescription? colours = RandomCitizenColorsDescription.Get();
        _citizenColorPreset = colours?.GetRandomPreset();
        if (colours is not null && _citizenColorPreset is { } preset)
        {
            foreach (Renderer renderer in _citizenRenderer)
            {
                Array.ForEach(renderer.Materials, material => colours.SetCitizenMaterial(material, preset));
            }
        }
    }

    /// <summary>Lets go of what he holds, at the height that his throw was given.</summary>
    public void ThrowProjectile()
    {
        _goBombOnHand.SetActive(false);
        _goCitizenOnHand.SetActive(false);
        eRunnerBossProjectileHeight height = HeightOf(_nextProjectileType, _animator.GetInt(GenericType), StrategyId);
        Transform? hand = _animator.Get<RigDictionary>()?.FindRigTransformByName(HandRig) ?? _goBombOnHand.Transform.Parent;
        RunnerBossProjectileSpawner spawner = RunnerBossProjectileSpawner.Get();
        spawner.SetThrowEnemy(this);
        spawner.ThrowObjectToVud(_nextProjectileType, hand, height, _citizenColorPreset);
        if (_nextProjectileType == eBossProjectileType.CITIZEN)
        {
            Both(animator => animator.SetTrigger(HashIDs.DoReset));
        }
    }

    /// <summary>The height of a throw by its slot: a bomb's slots fly low, medium, high and low; anything else flies medium.</summary>
    public static eRunnerBossProjectileHeight HeightOf(eBossProjectileType type, int slot, eStrategy strategy)
    {
        bool miniBoss = strategy == eStrategy.SECOND_MINI_BOSS_FIGHT;
        if (type != eBossProjectileType.BOMB)
        {
            return miniBoss ? eRunnerBossProjectileHeight.SECOND_MINI_BOSS_MEDIUM : eRunnerBossProjectileHeight.MEDIUM;
        }

        return (slot, miniBoss) switch
        {
            (0, false) => eRunnerBossProjectileHeight.LOW,
            (1, false) => eRunnerBossProjectileHeight.MEDIUM,
            (2, false) => eRunnerBossProjectileHeight.HIGH,
            (0, true) => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_LOW,
            (1, true) => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_MEDIUM,
            (2, true) => eRunnerBossProjectileHeight.SECOND_MINI_BOSS_HIGH,
            _ => eRunnerBossProjectileHeight.LOW,
        };
    }

    /// <summary>His car hits the boss: the bar drops by the count of kicked things that have arrived.</summary>
    public void CarHitDarad()
    {
        if (Boss002Phase003Ctrl.Get() is not { } boss)
        {
            return;
        }

        boss.TakeCrash(RunnerBossProjectileSpawner.Get().DebugBossGotHitCount);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _carAnimator ??= _animator;
    }

    private void ShowMeshes(bool show)
    {
        foreach (Renderer mesh in _meshes)
        {
            mesh.Enabled = show;
        }

        foreach (SceneObject trail in _otherTrailRenderers)
        {
            trail.SetActive(show);
        }
    }

    private void SetIdle(bool throwing)
    {
        foreach (Animator animator in (Animator[])[_animator, _carAnimator])
        {
            int defaultLayer = _animator.GetLayerIndex(DefaultIdleLayer);
            int throwLayer = _animator.GetLayerIndex(ThrowIdleLayer);
            if (defaultLayer >= 0)
            {
                animator.SetLayerWeight(defaultLayer, throwing ? 0 : 1);
            }

            if (throwLayer >= 0)
            {
                animator.SetLayerWeight(throwLayer, throwing ? 1 : 0);
            }

            animator.SetInt(IdleTypeParameter, throwing ? 1 : 0);
        }
    }
}
