/*
 * Ties a named look-at chain to an animation state: entry looks the chain up and activates it,
 * updates switch it when the condition changes, and exit cuts it off without the slow release.
 */
namespace Brawler.Game.Animation;

/// <summary>When a look-at applies.</summary>
public enum CustomLogicSituation
{
    NONE,
    VUD_IS_NOT_IN_IDLE_STATE,
}

/// <summary>Keeps one of an enemy's look-at chains on while its state runs and its condition holds.</summary>
public sealed class IKControlState : BaseAnimationState
{
    internal string _iKName = "";
    internal CustomLogicSituation _customLogicSituation = CustomLogicSituation.NONE;

    private IKControl? _currentIk;
    private bool? _prevConditionResult;

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        if (animator.GetInParent<EnemyCtrlPhase4>() is not { } enemy)
        {
            Log.Error($"animator: {animator.Name} doesn't have a CharacterCtrl.");
            return;
        }

        // Null equals neither true nor false, so the first update acts whatever the condition is.
        // If it fails, that Deactivate also cancels an activation from entry that is still
        // waiting.
        _prevConditionResult = null;
        _currentIk = enemy.IKControls?.GetIKControl(_iKName);
        if (Enable)
        {
            _currentIk?.Activate();
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        if (!Enable)
        {
            return;
        }

        bool holds = _customLogicSituation == CustomLogicSituation.NONE || !PlayerCtrlPhase4.Instance.IsInState<Idle>();
        // Only a change passes; repeating Activate or Deactivate would cancel and restart the
        // chain's delay on each update.
        if (holds == _prevConditionResult)
        {
            return;
        }

        _prevConditionResult = holds;
        if (holds)
        {
            _currentIk?.Activate();
        }
        else
        {
            _currentIk?.Deactivate();
        }
    }

    public override void OnExit(Animator animator, StateInfo state, int layer) => _currentIk?.DeactiveImmediately();
}
