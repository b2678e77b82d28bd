namespace Brawler.Engine.Tweening;

/// <summary>How a tween goes round again.</summary>
public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the tween update that follows its making, so even one of no length can be given a
/// delay and callbacks first; its last update sets the exact end value. It ends silently with its owner or, without
/// one, with its scene. It may be killed or re-aimed in its own callbacks; killed in the update of its last step, it does
/// not complete.
/// </summary>
public partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private float delay;
    private int loops = 1;
    private LoopKind loopKind;
    private bool unscaled;
    private bool isPaused;
    private bool hasBegun;
    private bool isUpdating;
    private bool isFinishing;
    private bool isCalledOff;
    private bool hasCompleted;
    private SceneEntity? owner;
    private Action? started;
    private Action? updated;
    private Action? completed;

    private protected Tween(float seconds)
    {
        Duration = MathF.Max(0, seconds);
        Running.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get => field && owner is not { IsDestroyed: true }; private set; } = true;

    /// <summary>
    /// Active, not paused, and with a delay or a length left to play. A placeholder of no length, such as
    /// <c>Wait(0)</c>, never reads playing, though its callbacks still come at the next tween update.
    /// </summary>
    public bool IsPlaying => IsRunning && (delay > 0 || Duration > 0);

    /// <summary>
    /// How far it has played, 0 to 1: the seconds played over its whole length, every time round included, so 0 from its
    /// making and 1 once complete. For one that loops for ever, the share of this time round.
    /// </summary>
    public float Fraction => loops < 0
        ? (Duration > 0 ? Elapsed / Duration - MathF.Floor(Elapsed / Duration) : 0)
        : Duration > 0 ? Scalar.Clamp01(Elapsed / (Duration * loops)) : hasCompleted ? 1 : 0;

    /// <summary>The seconds of one time through.</summary>
    public float Duration { get; private protected set; }

    /// <summary>The seconds played, after the delay.</summary>
    public float Elapsed { get; private protected set; }

    internal float TotalLength => delay + Duration * loops;

    /// <summary>Active and not paused, so the tween clock moves it on.</summary>
    internal bool IsRunning => IsActive && !isPaused;

    /// <summary>A sequence plays it, so the shared list leaves it alone.</summary>
    internal bool IsNested { get; set; }

    /// <summary>Sets the ease; the default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween WithEase(Ease shape) => Chain(ease = shape);

    /// <summary>Eases by a curve over 0..1.</summary>
    public Tween WithEase(Curve shape) => Chain(curve = shape);

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween WithDelay(float seconds) => Chain(delay = seconds);

    /// <summary>Plays it so many times in all; -1 for ever.</summary>
    public Tween WithLoops(int count, LoopKind kind = LoopKind.Restart) => Chain((loops, loopKind) = (count == 0 ? 1 : count, kind));

    /// <summary>Runs it on real time, so also at time scale 0.</summary>
    public Tween Unscaled(bool on = true) => Chain(unscaled = on);

    /// <summary>Ends it when this object or component is destroyed, and lets <see cref="KillAll"/> find it.</summary>
    public Tween OwnedBy(SceneEntity entity) => Chain(owner = entity);

    /// <summary>Sets what to call once the delay is over.</summary>
    public Tween OnStart(Action? callback) => Chain(started = callback);

    /// <summary>Sets what to call after each change.</summary>
    public Tween OnUpdate(Action? callback) => Chain(updated = callback);

    /// <summary>Sets what to call at the end.</summary>
    public Tween OnComplete(Action? callback) => Chain(completed = callback);

    /// <summary>Holds it where it is.</summary>
    public Tween Pause() => Chain(isPaused = true);

    /// <summary>Lets it go on.</summary>
    public Tween Play() => Chain(isPaused = false);

    /// <summary>Ends it where it is, or jumps to its end and completes it. Harmless on one that has ended.</summary>
    public void Kill(bool complete = false)
    {
        if (isFinishing)
        {
            // Killed by the update of its own last step: the end value is set, but it does not complete.
            isCalledOff |= !complete;
            return;
        }

        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        if (complete && loops > 0)
        {
            isFinishing = true;
            Begin();
            Elapsed = Duration * loops;
            Show(loopKind == LoopKind.Yoyo && loops % 2 == 0 ? 0 : 1);
            isFinishing = false;
            if (!isCalledOff)
            {
                hasCompleted = true;
                completed?.Invoke();
            }
        }
    }

    /// <summary>Heads for another end from the value it has now, in so many seconds or else in the time that is left.</summary>
    public Tween Retarget<T>(T end, float? seconds = null)
    {
        ((ValueTween<T>)this).AimAt(end, hasBegun);
        (Duration, Elapsed) = (MathF.Max(0, seconds ?? Duration - Elapsed), 0);
        return this;
    }

    internal void Advance(float seconds)
    {
        float waited = MathF.Min(delay, seconds);
        delay -= waited;
        if (delay > 0 || !IsActive)
        {
            return;
        }

        Begin();
        Elapsed += seconds - waited;
        if (loops > 0 && Elapsed >= Duration * loops - 1e-6f)
        {
            Kill(complete: true);
        }
        else if (IsActive)
        {
            float laps = Duration > 0 ? Elapsed / Duration : 0;
            float share = laps - MathF.Floor(laps);
            Show(loopKind == LoopKind.Yoyo && (int)laps % 2 == 1 ? 1 - share : share);
        }
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Capture()
    {
    }

    private protected virtual void Apply(float progress)
    {
    }

    private Tween Chain<T>(T _) => this;

    private void Begin()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            Capture();
            started?.Invoke();
        }
    }

    private void Show(float share)
    {
        Apply(curve?.Evaluate(share) ?? ease.Apply(share));
        if (!isUpdating)
        {
            isUpdating = true;
            updated?.Invoke();
            isUpdating = false;
        }
    }
}
