/*
 * On creation it fills each field that is still null from the object or its children, and a
 * component that is not found leaves its property null. It also links targeting to facing, so that
 * a change announced by the target component is passed on to TargetFacing.
 */
namespace Brawler.Game.Legacy;

/// <summary>The early action prototype's player hub: finds his other components and hands them out.</summary>
public sealed class PlayerManager : Component
{
    internal PlayerActionController? _actionControl;
    internal PlayerActionAnimator? _actionAnimator;
    internal ActionEventManager? _actionEvents;
    internal Animator? _animator;
    internal AnimatorEventManager? _animatorEvents;
    internal RigDictionary? _rigDictionary;
    internal TargetComponent? _target;

    public PlayerActionController? ActionControl => _actionControl;

    public PlayerActionAnimator? ActionAnimator => _actionAnimator;

    public ActionEventManager? ActionEvents => _actionEvents;

    public Animator? Animator => _animator;

    public AnimatorEventManager? AnimatorEvents => _animatorEvents;

    public RigDictionary? RigDictionary => _rigDictionary;

    public TargetComponent? TargetControl => _target;

    protected override void OnCreate()
    {
        _actionControl ??= Get<PlayerActionController>();
        _actionAnimator ??= Get<PlayerActionAnimator>();
        _actionEvents ??= GetInChildren<ActionEventManager>();
        _animator ??= GetInChildren<Animator>();
        _animatorEvents ??= GetInChildren<AnimatorEventManager>();
        _rigDictionary ??= GetInChildren<RigDictionary>();
        // The handler is added only if the target component is looked up here and a TargetFacing
        // exists; a target field that is already set ends the test at once.
        if (_target is null && (_target = Get<TargetComponent>()) is { } target && Get<TargetFacing>() is { } facing)
        {
            target.onTargetWillChange += component => facing.SetTarget(component.NextTarget);
        }
    }
}
