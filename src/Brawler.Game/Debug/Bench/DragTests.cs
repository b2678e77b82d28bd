namespace Brawler.Game.Debug;

/// <summary>A button that can be dragged about, shown only while the debug panel is on.</summary>
public sealed class TestDragButton : Component, IDrag
{
    private UiRect _rt = null!;

    public void OnDrag(PointerEvent pointer) => _rt.Transform.Position = new Vector3(pointer.Position, 0);

    protected override void OnCreate()
    {
        _rt = UiRect.Of(Owner);
        ToggleDebugPanelButton.DebugPanelActivatedEvent += Show;
        ToggleDebugPanelButton.DebugPanelDeactivatedEvent += Hide;
        Hide();
    }

    protected override void OnDestroy()
    {
        ToggleDebugPanelButton.DebugPanelActivatedEvent -= Show;
        ToggleDebugPanelButton.DebugPanelDeactivatedEvent -= Hide;
    }

    private void Show() => Owner.SetActive(true);

    private void Hide() => Owner.SetActive(false);
}

/// <summary>The handle of the rhythm slider: it passes on its drags.</summary>
public sealed class TestRhythmDragButton : Component, IBeginDrag, IDrag, IEndDrag
{
    private UiRect _rt = null!;
    private Vector2 _defaultPosition;

    public event Action<PointerEvent>? OnBeginDragEvent;

    public event Action<PointerEvent>? OnDragEvent;

    public event Action<PointerEvent>? OnEndDragEvent;

    public UiRect RT => _rt;

    public void OnBeginDrag(PointerEvent pointer) => OnBeginDragEvent?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => OnDragEvent?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => OnEndDragEvent?.Invoke(pointer);

    protected override void OnCreate()
    {
        _rt = UiRect.Of(Owner);
        _defaultPosition = _rt.AnchoredPosition;
    }
}

/// <summary>
/// A trial of dragging a handle along a trail of nodes: off the trail it goes back to the first node, and on the last node's
/// ground the drag has succeeded.
/// </summary>
public sealed class TestRhythmSlider : Component
{
    internal TestRhythmDragButton _rhythmDragButton = null!;
    internal UiRect[] _trailNodes = [];

    private readonly List<UiRect> _lazyCacheBGs = [];

    /// <summary>What the last drag came to: "Success!", "Failed!" or nothing.</summary>
    public string LastOutcome { get; private set; } = "";

    protected override void OnCreate()
    {
        _rhythmDragButton.OnBeginDragEvent += BeginDrag;
        _rhythmDragButton.OnDragEvent += Drag;
        _rhythmDragButton.OnEndDragEvent += EndDrag;
        foreach (UiRect node in _trailNodes)
        {
            if (node.Transform.Parent?.Find("BG") is { } ground)
            {
                _lazyCacheBGs.Add(UiRect.Of(ground.Owner));
            }
        }
    }

    protected override void OnDestroy()
    {
        _rhythmDragButton.OnBeginDragEvent -= BeginDrag;
        _rhythmDragButton.OnDragEvent -= Drag;
        _rhythmDragButton.OnEndDragEvent -= EndDrag;
    }

    private void BeginDrag(PointerEvent pointer)
    {
    }

    private void EndDrag(PointerEvent pointer)
    {
    }

    private void Drag(PointerEvent pointer)
    {
        _rhythmDragButton.Transform.Position = new Vector3(pointer.Position, 0);
        if (_lazyCacheBGs.Any(ground => ground.ContainsScreenPoint(pointer.Position)))
        {
            if (_lazyCacheBGs.Count > 0 && _lazyCacheBGs[^1].ContainsScreenPoint(pointer.Position))
            {
                LastOutcome = "Success!";
                Log.Info(LastOutcome);
            }

            return;
        }

        LastOutcome = "Failed!";
        Log.Info(LastOutcome);
        if (_trailNodes.Length > 0)
        {
            _rhythmDragButton.Transform.Position = _trailNodes[0].Transform.Position;
        }
    }
}

/// <summary>Holds the first dropdown below it.</summary>
public sealed class TestDropdownControll : Component
{
    private Dropdown? _dropdown;

    public Dropdown? Dropdown => _dropdown;

    protected override void OnStart() => _dropdown = GetInChildren<Dropdown>();
}

/// <summary>Logs its own name when it starts.</summary>
public sealed class TestShowDropdownToggle : Component
{
    protected override void OnStart() => Log.Info(Owner.Name);
}
