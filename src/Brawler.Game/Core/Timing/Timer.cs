namespace Brawler.Game.Core;

/// <summary>
/// The scene's scheduler of delayed and repeating calls. Registrations die with the scene, and are dropped without a word in a
/// scene that has no timer.
/// </summary>
public sealed partial class Timer : Component
{
    private readonly List<TimerSubscriber> _subscribers = [];
    private readonly List<TimerSubscriber> _deleteSubscribers = [];
    private readonly List<Action> _completeCallbacks = [];

    public static Timer? Instance { get; private set; }

    /// <summary>Registers under a key. A registration that already runs under that key is left as it is.</summary>
    public static void Register(
        object objId, float period, Action completeCallback, int repeatTimes = 0, bool ignoreTimeScale = false)
    {
        if (!HasRegister(objId))
        {
            Instance?._subscribers.Add(new TimerSubscriber(objId, period, completeCallback, repeatTimes, ignoreTimeScale));
        }
    }

    /// <summary>Registers without a key. The same callback, if it is already waiting, starts again from zero.</summary>
    public static void Register(float period, Action completeCallback, int repeatTimes = 0, bool ignoreTimeScale = false)
    {
        Unregister(FindByCallback(completeCallback, includeKeyed: true));
        Instance?._subscribers.Add(new TimerSubscriber(null, period, completeCallback, repeatTimes, ignoreTimeScale));
    }

    public static void Unregister(TimerSubscriber? subscriber)
    {
        if (subscriber != null)
        {
            Instance?._subscribers.Remove(subscriber);
        }
    }

    public static void Unregister(object objId) => Unregister(FindByKey(objId));

    /// <summary>Removes every registration of the callback, keyed or not.</summary>
    public static void Unregister(Action callback)
    {
        while (FindByCallback(callback, includeKeyed: true) is { } subscriber)
        {
            Unregister(subscriber);
        }
    }

    public static bool HasRegister(object objId) => FindByKey(objId) != null;

    /// <summary>Whether the callback waits without a key.</summary>
    public static bool HasRegister(Action completeCallback) => FindByCallback(completeCallback, includeKeyed: false) != null;

    /// <summary>The period of the unkeyed callback, or -1.</summary>
    public static float GetPeriodTime(Action completeCallback) =>
        FindByCallback(completeCallback, includeKeyed: false)?.period ?? -1;

    /// <summary>How long the unkeyed callback has waited, or -1.</summary>
    public static float GetAccuTime(Action completeCallback) =>
        FindByCallback(completeCallback, includeKeyed: false)?.accuTime ?? -1;

    /// <summary>Called before leaving a scene, so that nothing of it fires behind the loading page.</summary>
    public static void DropAllRegisters() => Instance?._subscribers.Clear();

    protected override void OnCreate() => Instance = this;

    protected override void OnUpdate()
    {
        // A stopped game stops even the calls that ignore the time scale.
        if (Time.Delta == 0)
        {
            return;
        }

        CollectDueCallbacks();
        for (int i = 0; i < _completeCallbacks.Count; i++)
        {
            try
            {
                _completeCallbacks[i]();
            }
            catch (Exception error)
            {
                Log.Error("A delayed call", error);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }

        _subscribers.Clear();
        _deleteSubscribers.Clear();
        _completeCallbacks.Clear();
    }

    /// <summary>Finishes all bookkeeping before any callback runs, so that callbacks may register and unregister freely.</summary>
    private void CollectDueCallbacks()
    {
        _deleteSubscribers.Clear();
        _completeCallbacks.Clear();
        foreach (TimerSubscriber subscriber in _subscribers)
        {
            subscriber.accuTime += subscriber.ignoreTimeScale ? Time.UnscaledDelta : Time.Delta;
            if (subscriber.accuTime < subscriber.period)
            {
                continue;
            }

            subscriber.accuTime = 0;
            subscriber.accuRepeatTimes++;
            _completeCallbacks.Add(subscriber.completeCallback);
            if (subscriber.repeat != TimerSubscriber.Forever && subscriber.accuRepeatTimes >= subscriber.repeat)
            {
                _deleteSubscribers.Add(subscriber);
            }
        }

        foreach (TimerSubscriber finished in _deleteSubscribers)
        {
            _subscribers.Remove(finished);
        }
    }

    private static TimerSubscriber? FindByKey(object objId)
    {
        if (Instance == null)
        {
            return null;
        }

        foreach (TimerSubscriber subscriber in Instance._subscribers)
        {
            if (ReferenceEquals(subscriber.objId, objId))
            {
                return subscriber;
            }
        }

        return null;
    }

    private static TimerSubscriber? FindByCallback(Action callback, bool includeKeyed)
    {
        if (Instance == null)
        {
            return null;
        }

        foreach (TimerSubscriber subscriber in Instance._subscribers)
        {
            if ((includeKeyed || subscriber.objId == null) && Callbacks.AreSame(subscriber.completeCallback, callback))
            {
                return subscriber;
            }
        }

        return null;
    }
}
