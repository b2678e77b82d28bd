/*
 * On creation it fills each field that is still null, either from the same object or from its
 * children, and the read-only properties pass the results on. Any of them may be null afterwards,
 * so callers must check, as RandomAttacks does when it skips an enemy without an animator or an
 * action controller.
 */
namespace Brawler.Game.Legacy;

/// <summary>The early action prototype's enemy hub: finds his other components and hands them out.</summary>
public sealed class EnemyManager : Component
{
    internal EnemyActionController? _actionControl;
    internal EnemyActionAnimator? _actionAnimator;
    internal ActionEventManager? _actionEvents;
    internal Animator? _animator;
    internal AnimatorEventManager? _animatorEvents;
    internal EnemyStance? _stance;
    internal Transform? _targetTransform;
    internal HealthComponent? _health;

    public EnemyActionController? ActionControl => _actionControl;

    public EnemyActionAnimator? ActionAnimator => _actionAnimator;

    public ActionEventManager? ActionEvents => _actionEvents;

    public Animator? Animator => _animator;

    public AnimatorEventManager? AnimatorEvents => _animatorEvents;

    public EnemyStance? Stance => _stance;

    public Transform? TargetTransform => _targetTransform;

    public HealthComponent? Health => _health;

    protected override void OnCreate()
    {
        _actionControl ??= Get<EnemyActionController>();
        _actionAnimator ??= Get<EnemyActionAnimator>();
        _actionEvents ??= GetInChildren<ActionEventManager>();
        _animator ??= GetInChildren<Animator>();
        _animatorEvents ??= GetInChildren<AnimatorEventManager>();
        _stance ??= Get<EnemyStance>();
        // Must come after the animator lookup, because the target is the animator's own transform;
        // without an animator it stays null.
        _targetTransform ??= _animator?.Transform;
        _health ??= Get<HealthComponent>();
    }
}
