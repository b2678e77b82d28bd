namespace Brawler.Game.Fight.Widgets;

// Hearing a swipe: from the widget's own short drag, from a finger's release, from the stick or from both hands.
public sealed partial class PreciseSwipeArea
{
    /// <summary>Pixels of drag after which its direction is decided.</summary>
    public const float DRAG_INPUT_RANGE = 20;

    private static readonly ePreciseSwipeType[] Directions = Enum.GetValues<ePreciseSwipeType>();

    private bool _enableDragInput;
    private PokrinFinger? _draggingFinger;
    private Vector2 _accuDragVector;
    private bool _isComplete;

    public event Action<PokrinFinger?>? OnSwipeUpEvent;
    public event Action<PokrinFinger?>? OnSwipeRightEvent;
    public event Action<PokrinFinger?>? OnSwipeDownEvent;
    public event Action<PokrinFinger?>? OnSwipeLeftEvent;

    private bool IsListening => !_isDisable && !_isComplete && !IsGamePaused;

    /// <summary>Arms the handlers and starts the hints.</summary>
    public void InitialSwipeEvents()
    {
        if (HasDirection)
        {
            foreach (ePreciseSwipeType direction in Directions)
            {
                Listen(direction);
            }

            _controller_Arrow.Transform.SetRoll(Roll);
        }
        else
        {
            RemoveSwipeEvents();
        }

        ScheduleHints();
    }

    /// <summary>After this the widget hears no input at all.</summary>
    public void RemoveSwipeEvents()
    {
        PokrinTouch.OnDrag -= OnDrag;
        PokrinTouch.OnFingerUp -= OnFingerUp;
        PokrinTouch.OnFingerDown -= OnFingerDown;
        foreach (ePreciseSwipeType direction in Directions)
        {
            StopListening(direction);
        }
    }

    public void OnFingerDown(PokrinFinger finger)
    {
        _draggingFinger = finger;
        _accuDragVector = Vector2.Zero;
        _enableDragInput = true;
    }

    public void OnFingerUp(PokrinFinger finger)
    {
        _draggingFinger = null;
        _enableDragInput = false;
    }

    /// <summary>Decides one direction for each press. The diagonals belong to up, right, down and up, going clockwise.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (!_enableDragInput || (_accuDragVector += delta).Length() < DRAG_INPUT_RANGE)
        {
            return;
        }

        (float x, float y) = (_accuDragVector.X, _accuDragVector.Y);
        _accuDragVector = Vector2.Zero;
        _enableDragInput = false;
        Action<PokrinFinger?>? swipe =
            y >= MathF.Abs(x) ? OnSwipeUpEvent
            : x >= MathF.Abs(y) ? OnSwipeRightEvent
            : -y >= MathF.Abs(x) ? OnSwipeDownEvent
            : OnSwipeLeftEvent;
        swipe?.Invoke(null);
    }

    public void WrongSwipe(PokrinFinger? finger)
    {
        if (IsListening && StrictMode && Counts(finger ?? _draggingFinger))
        {
            SendVerdict(VisualStateMachine.Fail);
        }
    }

    public void VerifyingTheSwipe(PokrinFinger? finger)
    {
        if (IsListening && Counts(finger ?? _draggingFinger))
        {
            Win();
        }
    }

    public void VerifyingControllerInput()
    {
        if (IsListening)
        {
            PlaySwipeSound();
            Win();
        }
    }

    private static void PlaySwipeSound() => Ui.Audio.PlayLoopSound(Ui.Sounds.SwipeEvent);

    /// <summary>Sounds a flick, and says whether the swipe began where swipes count.</summary>
    private bool Counts(PokrinFinger? finger)
    {
        if (finger is { Tap: true })
        {
            PlaySwipeSound();
        }

        return finger == null || UseWholeScreenArea || ContainThePointInRect(finger.StartScreenPosition);
    }

    private void Win()
    {
        // The earlier tutorial's lesson stands the game still for this swipe: it must run again to play out the win.
        if (NewTutorialMgr.Instance.OrNull() is { CurrentState: eTutorialState.SPECIAL_ATK } lesson)
        {
            lesson.TeachBreakSuccess();
        }

        SendVerdict(VisualStateMachine.Success);
        Ui.Audio.PlayOneShot(Ui.Sounds.LargeEnemySuccessNotifyEvent);
    }

    private void SendVerdict(string verdict)
    {
        _isComplete = true;
        swipeStateMachine?.SendEvent(verdict);
        RemoveSwipeEvents();
    }
}
