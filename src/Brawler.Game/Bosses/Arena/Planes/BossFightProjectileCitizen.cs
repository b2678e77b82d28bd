namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A citizen thrown onto a front plane. The hero standing in its column catches it and throws it back, and its own caught clip
/// sends it to the boss; nobody there, and it bounces off the board and the stage's no-missed-citizen goal is lost.
/// </summary>
public sealed class BossFightProjectileCitizen : BaseCharacterCtrl
{
    private const float BounceReach = 70;
    private const string ThrownBackAchievement = "ACHIEVE18";

    internal Transform _moveRoot = null!;
    internal Transform _heightRoot = null!;
    internal SceneObject? _trailRendererObject;
    internal Renderer? _citizenRenderer;
    internal SimpleFlyingCurveData _flyingToPlaneData = new();
    internal SimpleFlyingCurveData _bounceAwayData = new();
    internal SimpleFlyingCurveData _flyingToBossData = new();
    internal SimpleFlyingCurveData _miniBossflyingToPlaneData = new();
    internal SimpleFlyingCurveData _miniBossflyingToBossData = new();

    private Tween _tweener = QuillmooreExtensions.CreateDummyTween();
    private SimpleFlyingCurveData _currentFlyingData = null!;
    private Vector3 _direction;
    private ColorTwoValueAtttribute? _citizenColorPreset;

    public Transform BossTransform { private get; set; } = null!;

    public ColorTwoValueAtttribute? CitizenColorPreset => _citizenColorPreset;

    public Action<BossFightProjectileCitizen>? HitBossCallback { private get; set; }

    public Action? FinishCallback { get; set; }

    /// <summary>The plane it is flying to, and how far it has flown there; null once caught or missed.</summary>
    public (Transform Goal, float Share)? PlaneFlight { get; private set; }

    /// <summary>Caught, and waiting on its plane to be thrown or already on its way to the boss.</summary>
    public bool IsCaught { get; private set; }

    private static bool IsMiniBossFight => StrategyId == eStrategy.FIRST_MINI_BOSS_FIGHT;

    private SimpleFlyingCurveData ToPlane => IsMiniBossFight ? _miniBossflyingToPlaneData : _flyingToPlaneData;

    public void Initial()
    {
        _flyingToBossData.Initial(Owner);
        _flyingToPlaneData.Initial(Owner);
        _miniBossflyingToPlaneData.Initial(Owner);
        _miniBossflyingToBossData.Initial(Owner);
        _flyingToPlaneData.CompleteCallback = _miniBossflyingToPlaneData.CompleteCallback = BounceAway;
        _flyingToBossData.CompleteCallback = _miniBossflyingToBossData.CompleteCallback = () =>
        {
            HitBossCallback?.Invoke(this);
            Owner.Destroy();
        };
        _tweener = QuillmooreExtensions.CreateDummyTween();
        IsCaught = false;
    }

    public void FlyingToPlane(Transform goal, Vector3? start = null)
    {
        SimpleFlyingCurveData flight = _currentFlyingData = ToPlane;
        flight.Goal = goal;
        if (start is not null)
        {
            _heightRoot.LocalPosition = Vector3.UnitY * flight.HeightCurve.Evaluate(0);
        }

        Vector3 from = Transform.Position += flight.FromOffset;
        _direction = (goal.Position - from).WithY(0).Normalized();
        _tweener.Kill();
        _tweener = ArenaFlight.Fly(this, flight, goal.Position + flight.GoalOffset, _heightRoot, Step, () =>
        {
            PlaneFlight = null;
            FinishCallback?.Invoke();
            flight.CompleteCallback?.Invoke();
        });

        void Step(float share)
        {
            PlaneFlight = (goal, share);
            if (share >= ArenaFlight.ReachShare && ArenaFlight.IsHeroUnder(goal) && !PrototypePhase4Manager.Instance.IsGameEnd
                && PlayerCtrlPhase4.Instance.Get<PlayerCtrlBossFightExt>() is { IsAbleToMove: true })
            {
                Caught(goal);
            }
        }
    }

    /// <summary>Called by its caught clip, through the relay beside its animator.</summary>
    public void FlyingToBoss()
    {
        _trailRendererObject?.SetActive(false);
        Transform.Position = _currentFlyingData.Goal.Position;
        SimpleFlyingCurveData flight = _currentFlyingData = IsMiniBossFight ? _miniBossflyingToBossData : _flyingToBossData;
        flight.Goal = BossTransform;
        Transform.Position += flight.FromOffset;
        _tweener.Kill();
        _tweener = ArenaFlight.Fly(this, flight, BossTransform.Position + flight.GoalOffset, _heightRoot, null, () => flight.CompleteCallback?.Invoke());
        AchievementDataMgr.Instance.SetAchievementDataValue(ThrownBackAchievement, 1);
    }

    public void BounceAway()
    {
        PlaneFlight = null;
        _animator.SetTrigger(HashIDs.FailAttack);
        // The flight that has just ended holds its goal; which fight is running may have changed since it set off.
        Transform goal = _currentFlyingData.Goal;
        SimpleFlyingCurveData flight = _currentFlyingData = _bounceAwayData;
        flight.Goal = goal;
        _tweener.Kill();
        _tweener = ArenaFlight.Fly(this, flight, goal.Position + _direction * BounceReach, _heightRoot, null, () => Owner.Destroy());
        PrototypePhase4Manager.Instance.NoMissBrambix = false;
    }

    public void SetColorPreset(ColorTwoValueAtttribute preset)
    {
        _citizenColorPreset = preset;
        if (_citizenRenderer is not null)
        {
            Array.ForEach(_citizenRenderer.Materials, material => RandomCitizenColorsDescription.Get().SetCitizenMaterial(material, preset));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = GetInChildren<Animator>()!;
    }

    private void Caught(Transform goal)
    {
        _tweener.Kill();
        PlaneFlight = null;
        IsCaught = true;
        FinishCallback?.Invoke();
        Transform.Position = goal.Position;
        _moveRoot.LocalPosition = Vector3.Zero;
        _heightRoot.LocalPosition = Vector3.Zero;
        PlayerCtrlPhase4.Instance.AM.SetTrigger(HashIDs.DoThrow);
        _animator.SetTrigger(HashIDs.DoNext);
    }
}
