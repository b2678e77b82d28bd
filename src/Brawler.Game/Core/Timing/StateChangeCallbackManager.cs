/*
 * Keeps one registration per animator, holding its waiting callbacks, its tracker subscription and
 * a fallback tween. The first Register for an animator sets these up, and later ones only join the
 * list. The tracker's state event and the fallback both lead to RunCallbacks, and whichever comes
 * first ends the registration and runs the whole list once. Destroying the manager detaches
 * everything and runs nothing.
 */
namespace Brawler.Game.Core;

/// <summary>
/// Runs one-shot callbacks when an animator enters its next state, or when its clip has played once without that happening.
/// This is how a temporary effect is undone "when this move ends".
/// </summary>
public sealed class StateChangeCallbackManager : Component
{
    /// <summary>
    /// Added to the clip length so that a state change right at the clip's end can arrive before
    /// the fallback: a 0.5 second clip gives a wait of 0.53 seconds.
    /// </summary>
    private const float FallbackGraceSeconds = 0.03f;

    private readonly Dictionary<Animator, Registration> _registers = [];

    public static StateChangeCallbackManager? Instance { get; private set; }

    public static StateChangeCallbackManager Get() =>
        Instance ??= QuillmooreDefine.SingletonHost().Add<StateChangeCallbackManager>();

    /// <summary>
    /// Duplicates are kept, so a callback registered twice runs twice. Without a tracker on the
    /// animator, the callback is logged as an error and dropped.
    /// </summary>
    public void Register(Animator animator, Action callback)
    {
        if (!_registers.TryGetValue(animator, out Registration? registration))
        {
            if (animator.Get<CharacterAnimationStateInfo>() is not { } tracker)
            {
                Log.Error(animator.Name + " doesn't have a CharacterAnimationStateInfo cmp.");
                return;
            }

            // Subscribed once per registration, however many callbacks join it. The fallback also
            // counts from this first callback and is not restarted by later ones.
            tracker.EnterStateChangeEvent += OnStateEntered;
            registration = _registers[animator] = new Registration(tracker, StartFallback(animator));
        }

        registration.Waiting.Add(callback);
    }

    /// <summary>Runs the callback one state later than <see cref="Register"/> would.</summary>
    public void RegisterOnNextAnimState(Animator animator, Action callback) =>
        Register(animator, () => Register(animator, callback));

    /// <summary>
    /// Removes the first match only. The registration stays even when its list is empty, and ends
    /// with the next state or the fallback.
    /// </summary>
    public void Unregister(Animator animator, Action callback)
    {
        if (!_registers.TryGetValue(animator, out Registration? registration))
        {
            return;
        }

        for (int i = 0; i < registration.Waiting.Count; i++)
        {
            if (Callbacks.AreSame(registration.Waiting[i], callback))
            {
                registration.Waiting.RemoveAt(i);
                return;
            }
        }
    }

    public void Debug_PrintRegisters()
    {
        foreach ((Animator animator, Registration registration) in _registers.Where(entry => entry.Key.IsAlive()))
        {
            Log.Info(animator.Name + ", registers: ");
            registration.Waiting.ForEach(callback => Log.Info($"{callback.Target}, {callback.Method.Name}"));
            Log.Info(new string('-', 30));
        }
    }

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        foreach (Registration registration in _registers.Values)
        {
            End(registration);
        }

        _registers.Clear();
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private Tween? StartFallback(Animator animator)
    {
        StateInfo state = animator.CurrentState(0);
        if (state.Length <= 0)
        {
            // Without a clip length there is nothing to time, so only the tracker's event can run
            // the callbacks.
            return null;
        }

        return Tween.Wait(state.Length + FallbackGraceSeconds).OwnedBy(animator).OnComplete(() =>
        {
            // Fires only if layer 0 is still in, or back in, the state seen at registration;
            // otherwise the callbacks are left to the tracker's event.
            if (animator.CurrentState(0).PathHash == state.PathHash)
            {
                RunCallbacks(animator);
            }
        });
    }

    private void OnStateEntered(Animator animator, int stateHash, uint customStateId) => RunCallbacks(animator);

    /// <summary>The registration ends first, so a callback that registers again waits for a later state.</summary>
    private void RunCallbacks(Animator animator)
    {
        // Removing the entry also makes a second trigger for the same registration find nothing.
        // Since the list is no longer reachable through the dictionary, callbacks may call
        // Register or Unregister without changing it during the loop.
        if (!_registers.Remove(animator, out Registration? registration))
        {
            return;
        }

        End(registration);
        foreach (Action callback in registration.Waiting)
        {
            callback();
        }
    }

    private void End(Registration registration)
    {
        registration.Tracker.EnterStateChangeEvent -= OnStateEntered;

        // Left running, the fallback would fire the animator's next registration early.
        registration.Fallback?.Kill();
    }

    private sealed record Registration(CharacterAnimationStateInfo Tracker, Tween? Fallback)
    {
        public List<Action> Waiting { get; } = [];
    }
}
