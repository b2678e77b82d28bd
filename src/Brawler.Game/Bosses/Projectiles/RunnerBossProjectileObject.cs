using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Bosses.Projectiles;

/// <summary>
/// One thing thrown at the running hero: a bomb, an L or T shape, or a citizen. The spawner flies its move root and lifts its
/// height root; it shows one form at a time, and that form spins. Its body trigger reports the hero's touch to the spawner.
/// </summary>
public sealed class RunnerBossProjectileObject : Component
{
    internal eBossProjectileType _objectType = eBossProjectileType.BOMB;
    internal Transform _moveRoot = null!;
    internal Transform _heightRoot = null!;
    internal SceneObject _regularBomb = null!;
    internal SceneObject _lShapeObject = null!;
    internal SceneObject _tShapeObject = null!;
    internal SceneObject? _goCitizenStarEffect;
    internal HitEffectEventData? _onHitRodaEffect;
    internal LineRenderer? _lineRenderer;
    internal TrailRenderer? _trailRenderer;
    internal TrailRenderer? _bombTrailRenderer;
    internal Renderer[] _citizenRenderers = [];
    internal TrailRenderer? _smokeTrailEffect;

    /// <summary>The pool that it is returned to; a fight that keeps these in a pool of its own says so on its template.</summary>
    internal eObjetPoolType _poolType = eObjetPoolType.RUNNER_BOSS_PROJECTILE;

    private SoundInstance? _flyingInstance;
    private SceneObject _currentObject = null!;

    public Transform MoveRoot => _moveRoot;

    public Transform HeightRoot => _heightRoot;

    public SceneObject CurrentObject => _currentObject;

    public LineRenderer? LineRenderer => _lineRenderer;

    public TrailRenderer? TrailRenderer => _trailRenderer;

    public eBossProjectileType ObjectType => _objectType;

    public SceneObject? GoCitizenStarEffect => _goCitizenStarEffect;

    /// <summary>The pool it came from and goes back to.</summary>
    public eObjetPoolType PoolType
    {
        get => _poolType;
        set => _poolType = value;
    }

    /// <summary>
    /// A flight that a fight flies with its own code rather than the spawner's, such as a bomb's fall; the hero's touch ends it
    /// with the spawner's flights.
    /// </summary>
    public Tween? OwnFlight { get; set; }

    /// <summary>Tints every material of the citizen's renderers with the preset; none leaves them as they are.</summary>
    public void Initial(ColorTwoValueAtttribute? citizenColorPreset)
    {
        if (citizenColorPreset is null)
        {
            return;
        }

        RandomCitizenColorsDescription colours = RandomCitizenColorsDescription.Get();
        foreach (Renderer renderer in _citizenRenderers)
        {
            foreach (Material material in renderer.Materials)
            {
                colours.SetCitizenMaterial(material, citizenColorPreset);
            }
        }
    }

    /// <summary>Stores the kind and shows its form. A bomb's trail starts afresh, and its flying loop starts where it is now.</summary>
    public void SetObject(eBossProjectileType type)
    {
        _objectType = type;
        switch (type)
        {
            case eBossProjectileType.BOMB:
                OnlyActiveObject(_regularBomb);
                this.SetDelayCall(0, RestartBombTrail);
                StartFlyingLoop();
                break;
            case eBossProjectileType.L_SHAPE_OBJECT:
                OnlyActiveObject(_lShapeObject);
                break;
            case eBossProjectileType.T_SHAPE_OBJECT or eBossProjectileType.CITIZEN:
                OnlyActiveObject(_tShapeObject);
                break;
        }
    }

    /// <summary>Puts it away: the trails are cleared, the kick's stars hidden, and the flying loop fades out and is let go.</summary>
    public void Deactivate()
    {
        _trailRenderer?.Clear();
        _bombTrailRenderer?.Clear();
        _smokeTrailEffect?.Clear();
        this.RemoveDelayCall(RestartBombTrail);

        // Left on, the stars would come back with whatever this copy is thrown as next.
        _goCitizenStarEffect?.SetActive(false);
        if (_flyingInstance is not null)
        {
            _flyingInstance.Stop();
            _flyingInstance.Release();
            _flyingInstance = null;
        }
    }

    /// <summary>The body's trigger: only the hero counts, and a bomb passes through him while he is invincible.</summary>
    public void OnBodyTriggerEnter(Collider other)
    {
        if (other.Tag != RunnerNames.PlayerTag)
        {
            return;
        }

        PlayerCtrlPhase4 hero = Player;
        if (_objectType == eBossProjectileType.BOMB)
        {
            if (hero.IsInvincible)
            {
                return;
            }

            if (_onHitRodaEffect is not null && hero.AM.Get<RigDictionary>() is { } rig)
            {
                QuillmooreEffects.Get().EnableOnceParticle(_onHitRodaEffect, rig);
            }
        }

        RunnerBossProjectileSpawner.Get().CollidePlayer(this);
    }

    protected override void OnCreate() => _currentObject = _regularBomb;

    protected override void OnDestroy() => Deactivate();

    private void OnlyActiveObject(SceneObject form)
    {
        _regularBomb.SetActive(form == _regularBomb);
        _lShapeObject.SetActive(form == _lShapeObject);
        _tShapeObject.SetActive(form == _tShapeObject);
        _currentObject = form;
    }

    private void RestartBombTrail()
    {
        if (_bombTrailRenderer is null)
        {
            return;
        }

        _bombTrailRenderer.Enabled = true;
        _bombTrailRenderer.Clear();
    }

    private void StartFlyingLoop()
    {
        SonelAudioDescription sounds = SonelAudioManager.GetDefaultDesc();
        if (sounds.GetEvent(sounds.SecondBossFightParams.BombFlyingLoopEvent) is not { } path || AudioSystem.CreateInstance(path) is not { } loop)
        {
            return;
        }

        _flyingInstance?.Stop();
        _flyingInstance?.Release();
        _flyingInstance = loop;
        loop.Position = Transform.Position;
        loop.Start();
    }
}
