namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A thing thrown onto a front plane of the arena, the mini-boss's flight or the boss's: it notes its flight to the plane, and
/// bounces on away from where that flight ended, in the direction it flew.
/// </summary>
public abstract class ArenaProjectile : BaseCharacterCtrl
{
    private const float BounceReach = 70;

    internal Transform _heightRoot = null!;
    internal SceneObject? _trailRendererObject;
    internal SimpleFlyingCurveData _flyingToPlaneData = new();
    internal SimpleFlyingCurveData _bounceAwayData = new();
    internal SimpleFlyingCurveData _flyingToBossData = new();
    internal SimpleFlyingCurveData _miniBossflyingToPlaneData = new();

    protected Tween _tweener = QuillmooreExtensions.CreateDummyTween();
    protected SimpleFlyingCurveData _currentFlyingData = null!;

    private Vector3 _direction;

    public Action? FinishCallback { get; set; }

    /// <summary>The plane it is flying to, and how far it has flown there; null once it is off that flight.</summary>
    public (Transform Goal, float Share)? PlaneFlight { get; protected set; }

    protected static bool IsMiniBossFight => StrategyId == eStrategy.FIRST_MINI_BOSS_FIGHT;

    /// <summary>
    /// Flies to a plane on the fight's flight, from its start height if <paramref name="fromStart"/>; each step is noted, then
    /// handed on. At the end the flight's own completion runs.
    /// </summary>
    protected void FlyToPlane(Transform goal, bool fromStart, Action<float> step)
    {
        SimpleFlyingCurveData flight = _currentFlyingData = IsMiniBossFight ? _miniBossflyingToPlaneData : _flyingToPlaneData;
        flight.Goal = goal;
        if (fromStart)
        {
            _heightRoot.LocalPosition = Vector3.UnitY * flight.HeightCurve.Evaluate(0);
        }

        Vector3 from = Transform.Position += flight.FromOffset;
        _direction = (goal.Position - from).WithY(0).Normalized();
        _tweener.Kill();
        _tweener = ArenaFlight.Fly(this, flight, goal.Position + flight.GoalOffset, _heightRoot, share =>
        {
            PlaneFlight = (goal, share);
            step(share);
        }, () =>
        {
            PlaneFlight = null;
            FinishCallback?.Invoke();
            flight.CompleteCallback?.Invoke();
        });
    }

    /// <summary>Bounces on from where the last flight ended, and is gone at the end.</summary>
    protected void Bounce(Action<float>? step)
    {
        PlaneFlight = null;

        // The flight that has just ended holds its goal; which fight is running may have changed since it set off.
        Transform goal = _currentFlyingData.Goal;
        SimpleFlyingCurveData flight = _currentFlyingData = _bounceAwayData;
        flight.Goal = goal;
        _tweener.Kill();
        _tweener = ArenaFlight.Fly(this, flight, goal.Position + _direction * BounceReach, _heightRoot, step, () => Owner.Destroy());
    }
}
