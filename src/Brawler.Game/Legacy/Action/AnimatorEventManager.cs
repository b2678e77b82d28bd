namespace Brawler.Game.Legacy;

/// <summary>One named event: what its clip event carries.</summary>
public sealed record AnimatorEvent
{
    public string name { get; init; } = "";

    public float floatParameter { get; init; }

    public int intParameter { get; init; }

    public string stringParameter { get; init; } = "";

    public object? objectReferenceParameter { get; init; }

    /// <summary>Whether a receiver is required; none is, here.</summary>
    public bool messageOptions { get; init; }

    /// <summary>A new clip event with the parameters; the name is not copied.</summary>
    public ClipEvent ToAnimationEvent() => new(0, "", stringParameter, intParameter, floatParameter, objectReferenceParameter);
}

/// <summary>
/// Turns the animator's float parameters into named events: a parameter that a curve lifts off 0 fires its event once. At
/// the end of every frame it also puts back the bools that are listed as triggers.
/// </summary>
public sealed class AnimatorEventManager : Component
{
    internal Animator? _animator;
    internal AnimatorEvent[] events = [];
    internal string[] triggers = [];
    internal bool reload;

    private readonly Dictionary<string, ClipEvent> _eventArguments = [];
    private readonly Dictionary<string, float> _eventStates = [];
    private readonly HashSet<int> _hashedTriggers = [];
    private readonly Dictionary<string, List<Action<Animator, ClipEvent>>> _eventCallbacks = [];

    /// <summary>Whether the value, after one that was exactly 0, fires the event.</summary>
    public static bool Fires(float? previous, float value) => previous == 0 && value != 0;

    public void AddEventListener(string parameterName, Action<Animator, ClipEvent> callback)
    {
        if (!_eventCallbacks.TryGetValue(parameterName, out List<Action<Animator, ClipEvent>>? callbacks))
        {
            _eventCallbacks[parameterName] = callbacks = [];
        }

        callbacks.Add(callback);
    }

    public void RemoveEventListener(string parameterName, Action<Animator, ClipEvent> callback)
    {
        if (_eventCallbacks.TryGetValue(parameterName, out List<Action<Animator, ClipEvent>>? callbacks))
        {
            callbacks.Remove(callback);
        }
    }

    protected override void OnCreate()
    {
        _animator ??= GetInChildren<Animator>();
        if (_animator is null)
        {
            Log.Error("Can't find Animator component.");
        }

        Fill();
        foreach (string trigger in triggers)
        {
            _hashedTriggers.Add(NameHash.Of(trigger));
        }
    }

    protected override void OnLateUpdate()
    {
        if (reload)
        {
            Fill();
        }

        if (_animator is not { } animator)
        {
            return;
        }

        foreach (var (name, argument) in _eventArguments)
        {
            float value = animator.GetFloat(name);
            if (Fires(_eventStates.TryGetValue(name, out float seen) ? seen : null, value)
                && _eventCallbacks.TryGetValue(name, out List<Action<Animator, ClipEvent>>? callbacks))
            {
                foreach (Action<Animator, ClipEvent> callback in callbacks.ToList())
                {
                    callback(animator, argument);
                }
            }

            _eventStates[name] = value;
        }

        foreach (int trigger in _hashedTriggers)
        {
            if (animator.GetBool(trigger))
            {
                animator.SetBool(trigger, false);
            }
        }
    }

    /// <summary>One entry a name: a later event of the same name takes the place of an earlier one.</summary>
    private void Fill()
    {
        _eventArguments.Clear();
        foreach (AnimatorEvent named in events)
        {
            _eventArguments[named.name] = named.ToAnimationEvent();
        }
    }
}
