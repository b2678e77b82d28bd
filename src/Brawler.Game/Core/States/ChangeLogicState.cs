namespace Brawler.Game.Core;

/// <summary>Enters a logic state when its animator state is entered. A logic state that already runs is not restarted.</summary>
public sealed class ChangeLogicState : BaseAnimationState
{
    /// <summary>The short name of the logic state, as in the scene's <see cref="StateNameDescription"/>.</summary>
    internal string _toStateName = "";

    /// <summary>Log the hero's changes of state.</summary>
    public static bool DebugLog { get; set; }

    public override void OnEnter(Animator animator, StateInfo stateInfo, int layer)
    {
        base.OnEnter(animator, stateInfo, layer);
        if (animator.GetInParent<CharacterStateMachine>() is not { } machine)
        {
            return;
        }

        string fullName = PrototypePhase4Manager.Instance.GetStateFullTypeByName(_toStateName);
        if (fullName.Length == 0)
        {
            Log.Error($"There is no state called {_toStateName} in the current StateNameDescription.");
            return;
        }

        string currentName = machine.GetCurrentState().Name;
        if (fullName == currentName)
        {
            return;
        }

        if (BaseState.Create(fullName) is not { } state)
        {
            Log.Error(fullName + " is not a BaseState");
            return;
        }

        if (DebugLog && animator == PlayerCtrlPhase4.Instance?.AM)
        {
            Log.Info("===");
            Log.Info($"Set state on stateMachine from {currentName} to {fullName}");

            // Looked up in the description of the graph that the hero plays now, whose hashes these are.
            if (Debug.DebugAnimatorInfo.Get().DescriptionOf(animator) is { } description)
            {
                Log.Info(description.GetFullPath(stateInfo.PathHash));
            }
        }

        machine.SetState(state);
    }
}
