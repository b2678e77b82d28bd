namespace Brawler.Game.Legacy;

/// <summary>Reports the start of each transition of the animator's first layer to a new state.</summary>
public sealed class AnimatorStateManager : Component
{
    internal Animator? _animator;
    internal bool debug;

    private int nextStateNameHash;

    public event Action<TransitionInfo, StateInfo, StateInfo>? onTransitionStarted;

    /// <summary>The layer's next state at the last frame; 0 when it was in no transition.</summary>
    public int NextStateNameHash => nextStateNameHash;

    protected override void OnCreate()
    {
        _animator ??= GetInChildren<Animator>();
        if (_animator is null)
        {
            Log.Error("Can't find Animator component.");
        }
    }

    protected override void OnUpdate()
    {
        if (_animator is not { } animator)
        {
            return;
        }

        StateInfo next = animator.IsInTransition() ? animator.NextState() : default;
        if (next.PathHash != 0 && next.PathHash != nextStateNameHash && (onTransitionStarted is not null || debug))
        {
            StateInfo current = animator.CurrentState();
            TransitionInfo transition = animator.CurrentTransition();
            onTransitionStarted?.Invoke(transition, current, next);
            if (debug)
            {
                Log.Info(StringUtils.F("{0} -> {1} ({2}@{3})", current.PathHash, next.PathHash, transition.NameHash, transition.NormalizedTime));
            }
        }

        nextStateNameHash = next.PathHash;
    }

    protected override void OnDestroy() => onTransitionStarted = null;
}
