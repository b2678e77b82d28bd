namespace Brawler.Game.Runner;

// Drags made into swipes, and the hero's hand-over into and out of a run.
public sealed partial class PlayerCtrlRunnerExt
{
    public void OnFingerDown(PokrinFinger finger)
    {
        _accuDragVector = Vector2.Zero;
        _enableDragInput = true;
    }

    public void OnFingerUp(PokrinFinger finger) => _enableDragInput = false;

    /// <summary>Every 20 pixels of a held drag make one swipe, measured clockwise from up; a drag to the right makes none.</summary>
    public void OnDrag(Vector2 delta)
    {
        if (!_enableDragInput)
        {
            return;
        }

        _accuDragVector += delta;
        if (_accuDragVector.Length() < DRAG_INPUT_RANGE)
        {
            return;
        }

        float angle = DragAngle(_accuDragVector);
        _accuDragVector = Vector2.Zero;
        if (angle <= 45 || angle >= 315)
        {
            OnSwipeUpEvent?.Invoke(null);
        }
        else if (angle > 135 && angle <= 225)
        {
            OnSwipeDownEvent?.Invoke(null);
        }
        else if (angle > 225 && angle < 315)
        {
            OnSwipeLeftEvent?.Invoke(null);
        }
    }

    /// <summary>Installs the runner graphs and the drag hooks; the runner strategy raises it as it starts.</summary>
    public void OnEnterRunnerStrategyHandler()
    {
        Log.Info(_animator.Name + " replaced runner animator");
        _prevColliderPosition = _animator.Transform.Position;
        if (GetInChildren<PlayerCtrlTransitionExt>()?.Scooter is { } scooter)
        {
            _scooterAnimator = scooter.Animator;
        }

        if (_defaultAnimatorController is { } graph && _animator.Graph != graph)
        {
            _animator.Graph = graph;
        }

        if (ScooterAnimator is { } scooterAnimator && _defaultScooterAnimatorController is { } scooterGraph && scooterAnimator.Graph != scooterGraph)
        {
            scooterAnimator.Graph = scooterGraph;
        }

        _animator.Get<TargetFacing>()?.SetIsTargeting(false);
        _animator.Transform.LocalPosition = Vector3.Zero;
        _animator.Transform.LocalRotation = Quaternion.Identity;

        // Added once, however many runs the hero rides.
        PokrinTouch.OnDrag -= OnDrag;
        PokrinTouch.OnFingerUp -= OnFingerUp;
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnDrag += OnDrag;
        PokrinTouch.OnFingerUp += OnFingerUp;
        PokrinTouch.OnFingerDown += OnFingerDown;
    }

    public void OnExitRunnerStrategyHandler()
    {
        if (ScooterAnimator is { } scooter)
        {
            scooter.Owner.Destroy();
        }
    }

    /// <summary>The angle of a drag, clockwise from up: right 90, down 180, left 270.</summary>
    internal static float DragAngle(Vector2 drag)
    {
        float angle = MathF.Acos(Math.Clamp(Vector2.Dot(Vector2.UnitY, Vector2.Normalize(drag)), -1, 1)) * 180 / MathF.PI;
        return drag.X < 0 ? 360 - angle : angle;
    }
}
