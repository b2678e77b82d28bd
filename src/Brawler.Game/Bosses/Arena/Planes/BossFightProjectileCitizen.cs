namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A citizen thrown onto a front plane. The hero standing in its column catches it and throws it back, and its own caught clip
/// sends it to the boss; nobody there, and it bounces off the board and the stage's no-missed-citizen goal is lost.
/// </summary>
public sealed class BossFightProjectileCitizen : ArenaProjectile
{
    private const string ThrownBackAchievement = "ACHIEVE18";

    internal Transform _moveRoot = null!;
    internal Renderer? _citizenRenderer;
    internal SimpleFlyingCurveData _miniBossflyingToBossData = new();

    private ColorTwoValueAtttribute? _citizenColorPreset;

    public Transform BossTransform { private get; set; } = null!;

    public ColorTwoValueAtttribute? CitizenColorPreset => _citizenColorPreset;

    public Action<BossFightProjectileCitizen>? HitBossCallback { private get; set; }

    /// <summary>Caught, and waiting on its plane to be thrown or already on its way to the boss.</summary>
    public bool IsCaught { get; private set; }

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
        FlyToPlane(goal, start is not null, Step);

        void Step(float share)
        {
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
        _animator.SetTrigger(HashIDs.FailAttack);
        Bounce(null);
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
