namespace Brawler.Game.Animation;

/// <summary>
/// The base of everything that receives clip events. It sits beside the animator and its tracker, has the handlers that any
/// clip may name, and keeps a state that is being left from landing its blows.
/// </summary>
public partial class BaseAnimationEventHandler : Component
{
    private readonly List<HoldCallback> _holdCallbacks = [];

    protected Animator _animator { get; private set; } = null!;

    protected CharacterAnimationStateInfo _charAnimStateInfo { get; private set; } = null!;

    /// <summary>
    /// The gate that a handler asks first: true if the event's state is the one entered last. An event of the state before it
    /// is dropped; any other is held for up to two frames, and the handler is called again if its state turns up.
    /// </summary>
    public bool EventPreProcess(Action<ClipEvent> callback, ClipEvent e)
    {
        if (IsInTheState(e.State.PathHash))
        {
            return true;
        }

        if (e.State.PathHash != _charAnimStateInfo.PreviousEnterStateId)
        {
            _holdCallbacks.Add(new HoldCallback(callback, e));
        }

        return false;
    }

    public bool IsInTheState(int stateId) => stateId == _charAnimStateInfo.LatestEnterStateId;

    public void HoldCallbackUpdate()
    {
        for (int i = 0; i < _holdCallbacks.Count; i++)
        {
            HoldCallback held = _holdCallbacks[i];
            bool isDue = IsInTheState(held.Evt.State.PathHash);
            bool wasLeft = held.Evt.State.PathHash == _charAnimStateInfo.PreviousEnterStateId;
            if (!isDue && !wasLeft && !held.SkipOnce)
            {
                _holdCallbacks[i] = held with { SkipOnce = true };
                continue;
            }

            // Taken off first, so that a handler that throws does not run again every frame.
            _holdCallbacks.RemoveAt(i--);
            if (isDue)
            {
                held.Callback(held.Evt);
            }
            else if (wasLeft)
            {
                Log.Info("Dropping event because of state changing: " + held.Evt.Name);
            }
        }
    }

    protected override void OnCreate() => (_animator, _charAnimStateInfo) = (Get<Animator>()!, Get<CharacterAnimationStateInfo>()!);

    protected sealed override void OnUpdate() => HoldCallbackUpdate();

    private readonly record struct HoldCallback(Action<ClipEvent> Callback, ClipEvent Evt, bool SkipOnce = false);
}
