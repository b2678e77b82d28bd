namespace Brawler.Game.Core;

/// <summary>The machine that characters carry. It needs a fight manager in its scene, whose table gives the states' names.</summary>
public class CharacterStateMachine : BaseStateMachine
{
    /// <summary>The short name of the first state.</summary>
    internal string? _initialState;

    public string DebugName { get; private set; } = "";

    public override void SetState(BaseState? state)
    {
        base.SetState(state);
        DebugName = state?.Name ?? DebugName;
    }

    protected override void OnStart()
    {
        if (_initialState == null)
        {
            Log.Error(Name + "'s StateMachine doesn't have a initial State.");
            return;
        }

        SetState(BaseState.Create(PrototypePhase4Manager.Instance.GetStateFullTypeByName(_initialState)));
    }
}

/// <summary>For a figure that shares a fighter's animation graph but must never run its logic.</summary>
public sealed class DummyStateMachine : CharacterStateMachine
{
    public override void SetState(BaseState? state)
    {
    }

    protected override void OnStart() => _initialState = nameof(DummyStateMachine);
}
