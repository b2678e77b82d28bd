namespace Brawler.Game.Fight.Widgets;

/// <summary>
/// An icon that runs from station to station. Each station must be hit while the train is on it, by a tap or by a pointer
/// resting on the train. The stations decide the pattern; the train itself succeeds as soon as it starts.
/// </summary>
public sealed class UITrain : BaseIAWidget
{
    /// <summary>How near its station the train must be for a tap to count. Leaving the station this far behind fails it.</summary>
    public const float BUTTON_CLICK_TOLERANCE = 75;

    /// <summary>The same for a resting pointer.</summary>
    public const float DRAG_INPUT_TOLERANCE = 50;

    private const float HintDistance = BUTTON_CLICK_TOLERANCE * 4.2f;
    private const float DepartureDelay = 0.4f;
    private const float RunOutDistance = 1000;
    private const float FailDelay = 0.3f;

    internal Button _button = null!;

    private UIImageInfo _buttonInfo = null!;
    private ProxyRailRoadButton? _currentButton;
    private UiRect _rt = null!;
    private Tween? _moveTween;
    private Vector2 _direction;
    private int _stationIndex;

    /// <summary>The leg under way has yet to settle the station that it is leaving.</summary>
    private bool _hasTouchTarget;

    /// <summary>In travel order. They share a parent with the train's proxy.</summary>
    public List<ProxyRailRoadButton> Stations { get; } = [];

    public float Speed { get; set; } = 330;
    public bool AllowDragInput { get; set; } = true;

    /// <summary>The station that the train is heading for or passing, while it has no verdict.</summary>
    internal RailRoadButton? OpenStation => _currentButton is { IsComplete: false } ? _currentButton.RailRoadButton : null;

    internal float DistanceToStation => _currentButton == null ? 0 : Vector2.Distance(_currentButton.Place, _rt.AnchoredPosition);

    public override void Initial()
    {
        base.Initial();
        _rt = Transform.Parent!.Require<UiRect>();
        _buttonInfo = _button.Require<UIImageInfo>();
        _button.Clicked += OnButtonClickHandler;
        GamepadController.OnTIA_TimedTap += OnButtonClickHandler;
        MotionController.Get().LeftSnap.AddListener(OnButtonClickHandler);
        MotionController.Get().RightSnap.AddListener(OnButtonClickHandler);
    }

    public override void StartRunning()
    {
        this.SetDelayCall(DepartureDelay, MoveToNextStation);
        DoSuccessProcess();
    }

    public override void DoSuccessProcess()
    {
        base.DoSuccessProcess();
        RaiseHit();
    }

    public override void DoFailProcess()
    {
    }

    public void MoveToNextStation()
    {
        Vector2 from = _rt.AnchoredPosition;
        if (_stationIndex >= Stations.Count)
        {
            Travel(from + _direction * RunOutDistance, UpdateRunOut);
            return;
        }

        ProxyRailRoadButton station = Stations[_stationIndex++];
        float seconds = Vector2.Distance(station.Place, from) / Speed;
        _direction = (station.Place - from).Normalized();
        _hasTouchTarget = true;
        Travel(station.Place, () => UpdateLeg(station, seconds)).OnComplete(MoveToNextStation);
    }

    /// <summary>A tap too far from the station costs nothing.</summary>
    public void OnButtonClickHandler() => HitWithin(BUTTON_CLICK_TOLERANCE);

    public ProxyRailRoadButton? GetNextProxyButton(ProxyRailRoadButton station) => Stations.ElementAtOrDefault(Stations.IndexOf(station) + 1);

    public void PlayButtonSonelEvent() => Ui.Audio.PlayOneShot(Ui.Sounds.TimedTapEvent);

    protected override void OnUpdate()
    {
        if (AllowDragInput && OpenStation != null && _buttonInfo.IsHovered)
        {
            HitWithin(DRAG_INPUT_TOLERANCE);
        }
    }

    protected override void OnDestroy()
    {
        _button.Clicked -= OnButtonClickHandler;
        GamepadController.OnTIA_TimedTap -= OnButtonClickHandler;
        MotionController.Existing?.LeftSnap.RemoveListener(OnButtonClickHandler);
        MotionController.Existing?.RightSnap.RemoveListener(OnButtonClickHandler);
        this.RemoveDelayCall(MoveToNextStation);
    }

    private Tween Travel(Vector2 goal, Action update)
    {
        _moveTween?.Kill();
        float seconds = Vector2.Distance(goal, _rt.AnchoredPosition) / Speed;
        return _moveTween = _rt.TweenAnchoredPosition(goal, seconds).WithEase(Ease.Linear).OwnedBy(this).OnUpdate(update);
    }

    private void UpdateLeg(ProxyRailRoadButton destination, float seconds)
    {
        if (_currentButton == null)
        {
            MakeCurrent(destination, seconds);
            return;
        }

        Prompt();
        if (!_hasTouchTarget || DistanceToStation < BUTTON_CLICK_TOLERANCE)
        {
            return;
        }

        if (_currentButton.IsComplete)
        {
            MakeCurrent(GetNextProxyButton(_currentButton), seconds);
        }
        else
        {
            Miss();
        }
    }

    private void UpdateRunOut()
    {
        if (DistanceToStation >= BUTTON_CLICK_TOLERANCE)
        {
            Miss();
        }

        Prompt();
    }

    private void MakeCurrent(ProxyRailRoadButton? station, float seconds)
    {
        _hasTouchTarget = false;
        _currentButton = station;
        station?.RailRoadButton?.PlayActivateEffect(seconds);
    }

    private void Prompt()
    {
        float distance = DistanceToStation;
        if (distance <= BUTTON_CLICK_TOLERANCE)
        {
            OpenStation?.ControllerButtonEffect();
        }

        if (distance <= HintDistance)
        {
            OpenStation?.TIA_TutorialIcon?.CallTutorialTrainHint(Transform.Position);
        }
    }

    private void HitWithin(float tolerance)
    {
        if (OpenStation is { } station && DistanceToStation <= tolerance && !IsGamePaused)
        {
            station.DoSuccessProcess(RailRoadButton.SuccessDelay);
            station.PlaySuccessEffect();
        }
    }

    private void Miss()
    {
        if (OpenStation is { } station)
        {
            station.DoFailProcess(FailDelay);
            station.PlayFailedEffect();
        }
    }
}
