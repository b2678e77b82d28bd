namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A bomb thrown onto a front plane. Arriving on the hero it hurts him and is gone; on an empty plane it bounces off the board.
/// The other two models fly on to the boss instead, and count as a bomb hit on him.
/// </summary>
public sealed class BombCtrl : ArenaProjectile
{
    private const string BounceAchievement = "ACHIEVE10";

    /// <summary>How long a bomb floors the hero before he starts to rise: he blinks only after, so that his fall is seen whole.</summary>
    public const float FlooredSeconds = 1.1f;

    /// <summary>The burst of a bomb that hits the hero.</summary>
    public const string HeroHitEffect = "BombHit_Particle";

    internal SceneObject _regularBomb = null!;
    internal SceneObject _lShapeObject = null!;
    internal SceneObject _tShapeObject = null!;
    internal HitEffectEventData? _onHitRodaEffect;

    private eBossProjectileType _flyingObjectType = eBossProjectileType.BOMB;
    private SceneObject _currentFlyingObject = null!;
    private SonelAudioDescription _usingSonelDesc = null!;

    public eBossProjectileType FlyingObjectType => _flyingObjectType;

    public void SetProjectileType(eBossProjectileType type)
    {
        _flyingObjectType = type;
        if (type == eBossProjectileType.L_SHAPE_OBJECT)
        {
            ShowLShapeObject();
        }
        else if (type == eBossProjectileType.T_SHAPE_OBJECT)
        {
            ShowTShapeObject();
        }
        else
        {
            ShowRegularBomb();
        }
    }

    public void ShowRegularBomb() => Show(_regularBomb);

    public void ShowLShapeObject() => Show(_lShapeObject);

    public void ShowTShapeObject() => Show(_tShapeObject);

    public void FlyingToPlane(Transform goal, Vector3? assignPosition = null)
    {
        Quaternion spin = Spin();
        float highest = float.MinValue;
        bool overhead = false;
        FlyToPlane(goal, assignPosition is not null, Step);

        void Step(float share)
        {
            if (Time.Scale == 0)
            {
                return;
            }

            float height = _heightRoot.LocalPosition.Y;
            if (height > highest)
            {
                highest = height;
            }
            else if (!overhead)
            {
                overhead = true;
                Sound.PlayOneShot(_usingSonelDesc.FirstBossFightParams.BombsFlyingOnTopEvent);
            }

            FollowTrail();
            _currentFlyingObject.Transform.LocalRotation *= spin;
            if (share >= ArenaFlight.ReachShare && ArenaFlight.IsHeroUnder(goal))
            {
                ReachHero();
            }
        }
    }

    public void FlyingToBoss()
    {
        PlaneFlight = null;
        SimpleFlyingCurveData flight = _currentFlyingData = _flyingToBossData;
        Transform boss = Boss001Ctrl.Get()!.Transform;
        flight.Goal = boss;
        Transform.Position += flight.FromOffset;
        Quaternion spin = Spin();
        _tweener.Kill();
        _tweener = ArenaFlight.Fly(this, flight, boss.Position + flight.GoalOffset, _heightRoot, _ =>
        {
            if (Time.Scale != 0)
            {
                FollowTrail();
                _currentFlyingObject.Transform.LocalRotation *= spin;
            }
        }, () => flight.CompleteCallback?.Invoke());
    }

    public void BounceAway()
    {
        Bounce(_ => FollowTrail());
        AchievementDataMgr.Instance.SetAchievementDataValue(BounceAchievement, 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = GetInChildren<Animator>()!;
        _usingSonelDesc = SonelAudioManager.GetDefaultDesc();
        _flyingToBossData.Initial(Owner);
        _flyingToPlaneData.Initial(Owner);
        _miniBossflyingToPlaneData.Initial(Owner);
        _flyingToPlaneData.CompleteCallback = _miniBossflyingToPlaneData.CompleteCallback = () =>
        {
            BounceAway();
            Sound.PlayOneShot(_usingSonelDesc.FirstBossFightParams.BombsBounceEvent);
        };
        _flyingToBossData.CompleteCallback = () =>
        {
            Boss001Ctrl.Get()?.DoGetHitByBomb(null);
            Owner.Destroy();
        };
        _currentFlyingObject = _regularBomb;
    }

    /// <summary>Only bombs hurt: the other shapes make him jump, and fly on to the boss.</summary>
    private void ReachHero()
    {
        PlayerCtrlPhase4 hero = PlayerCtrlPhase4.Instance;
        if (_flyingObjectType != eBossProjectileType.BOMB)
        {
            hero.AM.SetTrigger(HashIDs.Jump);
            FlyingToBoss();
            return;
        }

        if (hero.IsInvincible || ArenaFlight.IsHeroOutOfReach())
        {
            return;
        }

        _tweener.Kill();
        PlaneFlight = null;
        FinishCallback?.Invoke();
        if (_onHitRodaEffect is not null && hero.AM.Get<RigDictionary>() is { } rig)
        {
            QuillmooreEffects.Get().EnableOnceParticle(_onHitRodaEffect, rig);
        }

        bool isBoss = StrategyId == eStrategy.BOSS_FIGHT;
        hero.AM.SetTrigger(HashIDs.DoGetHitNow);
        hero.AM.SetInt(HashIDs.GenericType, 1);
        hero.GetHit(null, eRodaGetHitType.GET_HIT_BY_BOMB_1ST_BOSS);
        hero.RodaHPCtrl.ReduceHP(isBoss ? Tuning.Boss1Parameter.BombDamage : Tuning.FirstMiniBossFightParameter.BombDamage, 0);
        Sound.PlayOneShot(_usingSonelDesc.FirstBossFightParams.BombsExplosionEvent);
        // Its smoke keeps clear of him, so that the player sees him go down.
        QuillmooreEffects.Get().EnableOnceParticle(HeroHitEffect, _heightRoot.Position);
        Owner.Destroy();
        hero.EnableInvincible(
            isBoss ? Tuning.Boss1Parameter.RodaGetHitInvincibilityTime : Tuning.FirstMiniBossFightParameter.GetHitInvincibilityTime,
            shownSeconds: FlooredSeconds);
    }

    private void Show(SceneObject model)
    {
        _currentFlyingObject = model;
        _regularBomb.SetActive(model == _regularBomb);
        _lShapeObject.SetActive(model == _lShapeObject);
        _tShapeObject.SetActive(model == _tShapeObject);
    }

    private void FollowTrail() => _trailRendererObject?.Transform.Position = _heightRoot.Position;

    private static Quaternion Spin()
    {
        // Each axis is -1 or 0, so that bombs tumble about different axes; none at all leaves one flying still.
        var axis = new Vector3(Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1));
        float step = Rng.Cosmetic.Range(5f, 10f);
        return axis == Vector3.Zero ? Quaternion.Identity : Rotations.AngleAxis(step, axis.Normalized());
    }
}
