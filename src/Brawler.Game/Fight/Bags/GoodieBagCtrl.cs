/*
 * Flies a healing bag along a curve to the hero's place while the player taps at it. Initial has
 * to run before FlyToVud, since it reads the tap requirement and wires both the tap event and the
 * callback that the flight invokes at its end. From then on the flight and the taps race each
 * other: enough taps stop the tween, heal the hero and destroy the bag, while a finished flight
 * raises ProjectileGoalCallback.
 */
namespace Brawler.Game.Fight;

/// <summary>The older healing bag, which is thrown at the hero and broken by tapping it.</summary>
public sealed class GoodieBagCtrl : BaseCharacterCtrl
{
    private const float SlowestSpin = 5f;
    private const float FastestSpin = 10f;

    public Action? ProjectileStartCallback;
    public Action? ProjectileGoalCallback;
    public Action? IsAbleToReactCallback;

    internal SceneObject _projectileRoot = null!;
    internal Transform _bagBodyTransform = null!;
    internal SingleTapDetector _singleTapDetector = null!;
    internal SimpleFlyingCurveData _flyingToVudData = null!;

    private int _requireTapCount = 5;
    private int _accuTapCount;
    private Tween? _tweener;

    public void Initial()
    {
        _requireTapCount = Tuning.GoodieBagParameter.RequireTapCount;
        _singleTapDetector.Initial();
        _singleTapDetector.IgnoreGUI = true;
        _singleTapDetector.SingleTapEvent += SingleTapHandler;
        _flyingToVudData.Initial(Owner);
        _flyingToVudData.CompleteCallback = () => ProjectileGoalCallback?.Invoke();
    }

    public void FlyToVud()
    {
        ProjectileStartCallback?.Invoke();
        _singleTapDetector.Activate();
        SimpleFlyingCurveData flight = _flyingToVudData;
        Vector3 axis = new(Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1));
        Quaternion spin = Rotations.AngleAxis(Rng.Cosmetic.Range(SlowestSpin, FastestSpin), axis);
        Vector3 start = Transform.Position + flight.FromOffset;
        Vector3 goal = Place(eLocatorType.PLAYER_LOCATOR).Position + flight.GoalOffset;
        Transform.Position = start;
        _tweener = Tween.Value(0f, 1f, flight.Duration, Fly)
            .WithEase(Ease.Linear)
            .OwnedBy(this)
            .OnComplete(() => flight.CompleteCallback?.Invoke());

        void Fly(float elapsed)
        {
            // The bag's own transform follows the straight line from start to goal, and the arc
            // comes from lifting the child root below.
            Transform.Position = Vector3.Lerp(start, goal, flight.MoveCurve.Evaluate(elapsed));
            // The spin is one more step on each call rather than a function of elapsed, so it must
            // be held back while time stands still.
            if (Time.Scale > 0f)
            {
                _projectileRoot.Transform.LocalPosition = Transform.Up * flight.HeightCurve.Evaluate(elapsed);
                _bagBodyTransform.LocalRotation *= spin;
            }
        }
    }

    public void SingleTapHandler(PokrinFinger finger)
    {
        // A finger has only a screen position, so the bag's depth is borrowed to place the effect
        // in the world.
        float depth = Camera.Main!.WorldToScreen(Transform.Position).Z;
        QuillmooreEffects.Get().EnableOnceParticle("GetHitEffect_04", finger.GetWorldPosition(depth));
        // The count goes up before the test, so with 5 taps required the fifth one breaks the bag.
        if (++_accuTapCount >= _requireTapCount)
        {
            DoGoodieBagBreakProcess();
        }
    }

    public void DoGoodieBagBreakProcess()
    {
        // The flight stops first, because its completion would raise ProjectileGoalCallback as
        // well as the call below.
        _tweener?.Kill();
        Player.HealWithSparkle(Tuning.GoodieBagParameter.RecoverHpAmount);
        ProjectileGoalCallback?.Invoke();
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _singleTapDetector.SingleTapEvent -= SingleTapHandler;
        _singleTapDetector.Deactivate();
        ProjectileStartCallback = ProjectileGoalCallback = IsAbleToReactCallback = null;
    }
}
