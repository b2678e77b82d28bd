/*
 * Flies a bomb to the hero's locator with one tween that drives position, height, spin and the
 * start of the blinking. Initial comes first, because it sets the look and hooks Explode into the
 * flight data; FlyToVud then starts the tween. The thrower hears of the start, of the moment the
 * hero may react and of the arrival through three callbacks, in that order.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>
/// The bomb that comes flying from behind the ring. It starts to blink once the hero may dodge it and bursts at his feet;
/// whether that hurts him is for the thrower's callbacks to decide.
/// </summary>
public sealed class CoreCombatBombCtrl : BaseCharacterCtrl
{
    private const float BlinkSeconds = 0.15f;

    /// <summary>The visible part, which the height curve lifts.</summary>
    internal SceneObject _projectileRoot = null!;
    internal SceneObject _regularBomb = null!;
    internal SceneObject _dangerBomb = null!;
    internal SceneObject _trailRendererObject = null!;
    internal SimpleFlyingCurveData _flyingToVudData = null!;

    private Tween? _flight;

    public Action? ProjectileStartCallback { get; set; }

    public Action? ProjectileGoalCallback { get; set; }

    public Action? IsAbleToReactCallback { get; set; }

    public bool IsBlinking { get; private set; }

    public void Initial()
    {
        _regularBomb.SetActive(true);
        _dangerBomb.SetActive(false);
        // The tween looks this up only on arrival; if it is null by then, the flight ends without
        // a burst.
        _flyingToVudData.CompleteCallback = Explode;
    }

    public void FlyToVud()
    {
        ProjectileStartCallback?.Invoke();
        var flight = _flyingToVudData;
        var axis = new Vector3(Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1), Rng.Cosmetic.Range(-1, 1));
        float step = Rng.Cosmetic.Range(5f, 10f);
        // All three components can come out as 0, and such an axis cannot be normalized, so that
        // bomb flies without spin.
        var spin = axis == Vector3.Zero ? Quaternion.Identity : Rotations.AngleAxis(step, axis.Normalized());
        // The offset is added to the bomb's own position, so each call shifts it again before the
        // flight begins.
        var from = Transform.Position += flight.FromOffset;
        var to = Place(eLocatorType.PLAYER_LOCATOR).Position + flight.GoalOffset;

        // Two running flights would both write the position.
        _flight?.Kill();
        _flight = Tween.Value(0f, 1f, flight.Duration, Fly)
            .WithEase(Ease.Linear)
            .OwnedBy(this)
            .OnComplete(() => flight.CompleteCallback?.Invoke());

        void Fly(float elapsed)
        {
            // The spin below adds one step per call, so without this return the bomb could keep
            // turning while time stands still.
            if (Time.Scale == 0)
            {
                return;
            }
            // elapsed is a fraction from 0 to 1, not seconds. With a Duration of 2 and an
            // AbleToInteractPercent of 0.6, blinking starts after 1.2 seconds.
            Transform.Position = Vector3.Lerp(from, to, flight.MoveCurve.Evaluate(elapsed));
            var lift = Transform.Up * flight.HeightCurve.Evaluate(elapsed);
            _projectileRoot.Transform.LocalPosition = lift;
            _trailRendererObject.Transform.LocalPosition = lift;
            _regularBomb.Transform.LocalRotation *= spin;
            // The hidden bomb turns along, so the swap while blinking shows no jump.
            _dangerBomb.Transform.Rotation = _regularBomb.Transform.Rotation;
            if (elapsed >= flight.AbleToInteractPercent)
            {
                SwitchBombEffect();
            }
        }
    }

    /// <summary>Starts the blinking, once.</summary>
    public void SwitchBombEffect()
    {
        // Fly calls this on each step past the threshold; without the check, the callback and the
        // timer would start again each time.
        if (IsBlinking)
        {
            return;
        }
        IsAbleToReactCallback?.Invoke();
        IsBlinking = true;
        this.SetDelayCall(BlinkSeconds, DoSwitchBombEffect, -1);
    }

    public void DoSwitchBombEffect()
    {
        // Whichever bomb is showing gives way to the other.
        bool toDanger = _regularBomb.ActiveSelf;
        _regularBomb.SetActive(!toDanger);
        _dangerBomb.SetActive(toDanger);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        this.RemoveDelayCall(DoSwitchBombEffect);
    }

    private void Explode()
    {
        ProjectileGoalCallback?.Invoke();
        // Checked after the goal callback, so a DummyState entered there counts: the bomb then
        // stays, with no explosion.
        if (!Player.IsInState<DummyState>())
        {
            QuillmooreEffects.Get().EnableOnceParticle("BombExplosion_Particle", _projectileRoot.Transform.Position);
            Owner.Destroy();
        }
    }
}
