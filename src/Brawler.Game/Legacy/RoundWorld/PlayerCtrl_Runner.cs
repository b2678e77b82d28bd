namespace Brawler.Game.Legacy;

/// <summary>
/// The runner on the drum: a swipe up jumps and, beside a low or under an air obstacle, climbs onto it; running into one
/// stops the drum. Heights are 0 on the ground, 6 on a low obstacle and 13 over an air one.
/// </summary>
public sealed class PlayerCtrl_Runner : Component
{
    public const float LowHeight = 6;
    public const float AirHeight = 13;
    private const float StopDelay = 0.1f;
    private const float ClimbSeconds = 0.5f;
    private const float DropSeconds = 0.2f;
    private const float LandingSeconds = 0.01f;

    internal SceneObject PlayerObj = null!;

    /// <summary>Moves of the height under way, oldest first; each frame applies them all in that order.</summary>
    private readonly List<HeightMove> _moves = [];

    /// <summary>The last one made. Its scene may be gone: ask <c>IsAlive()</c>.</summary>
    public static PlayerCtrl_Runner? Instance { get; private set; }

    public Animator AM { get; internal set; } = null!;

    public bool IsInLow { get; private set; }

    public bool IsInAir { get; private set; }

    private float Height => PlayerObj.Transform.LocalPosition.Y;

    public void OnSwipeUp(PokrinFinger finger)
    {
        AM.SetTrigger("DoJump");
        if (Height == 0 && IsInLow)
        {
            RiseTo(LowHeight, ClimbSeconds);
        }

        if (Height == LowHeight && IsInAir)
        {
            RiseTo(AirHeight, ClimbSeconds);
        }

        SetRunning(true);
    }

    public void OnSwipeDown(PokrinFinger finger) => AM.SetTrigger("DoSlide");

    /// <summary>The jump's landing: onto the obstacle that the runner is against.</summary>
    [ClipEventHandler]
    public void JumpComplete()
    {
        if (Height == 0 && IsInLow)
        {
            RiseTo(LowHeight, LandingSeconds);
            SetRunning(true);
        }

        if (Height == LowHeight && IsInAir)
        {
            RiseTo(AirHeight, LandingSeconds);
            SetRunning(true);
        }
    }

    public void Stop() => SetRunning(false);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        PokrinTouch.OnFingerSwipeUp += OnSwipeUp;
        PokrinTouch.OnFingerSwipeDown += OnSwipeDown;
    }

    protected override void OnDisable()
    {
        PokrinTouch.OnFingerSwipeUp -= OnSwipeUp;
        PokrinTouch.OnFingerSwipeDown -= OnSwipeDown;
    }

    protected override void OnDestroy() => this.RemoveDelayCall(Stop);

    protected override void OnTriggerEnter(Collider other)
    {
        string name = other.Owner.Name;
        if (name is "OBOB" or "OBOB_2")
        {
            IsInLow = true;
            StopLaterAt(0);
        }

        if (name == "OBOB_AIR")
        {
            IsInAir = true;
            StopLaterAt(LowHeight);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        switch (other.Owner.Name)
        {
            case "OBOB":
                IsInLow = false;
                RiseTo(0, DropSeconds);
                break;
            case "OBOB_2":
                IsInLow = false;
                break;
            case "OBOB_AIR":
                IsInAir = false;
                RiseTo(0, DropSeconds);
                break;
        }
    }

    private static void SetRunning(bool running)
    {
        if (WorldCtrl.Instance.IsAlive())
        {
            WorldCtrl.Instance.IsRunning = running;
        }
    }

    private void StopLaterAt(float height)
    {
        if (Height == height)
        {
            this.SetDelayCall(StopDelay, Stop);
        }
    }

    /// <summary>
    /// A move of its own, which runs on beside any other: a quick drop begun while a climb is under way ends first, and the
    /// climb then carries him up all the same. Each starts from the height it finds on its first frame.
    /// </summary>
    private void RiseTo(float height, float seconds) => _moves.Add(new HeightMove(height, seconds));

    protected override void OnLateUpdate()
    {
        Transform body = PlayerObj.Transform;
        foreach (HeightMove move in _moves)
        {
            body.Position = body.Position with { Y = move.Step(body.Position.Y, Time.Delta) };
        }

        _moves.RemoveAll(static move => move.IsDone);
    }

    private sealed class HeightMove(float to, float seconds)
    {
        private float? from;
        private float elapsed;

        public bool IsDone => elapsed >= seconds;

        public float Step(float now, float delta)
        {
            from ??= now;
            elapsed += delta;
            float progress = seconds <= 0 ? 1 : Math.Clamp(elapsed / seconds, 0, 1);
            return float.Lerp(from.Value, to, Ease.OutQuad.Apply(progress));
        }
    }
}
