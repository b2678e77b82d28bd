namespace Brawler.Game.Debug;

/// <summary>One note of the time line; a click shows its whole text.</summary>
public sealed class DebugCustomLabel : Component
{
    internal UiRect _bgRT = null!;
    internal UiRect _labelRT = null!;
    internal Image _stretchBG = null!;
    internal Label _label = null!;
    internal Vector3 _tooltipOffset = new(0, 20, 0);
    internal eAnchor _tooltipAnchor = eAnchor.TOP;
    internal float _tooltipAutoHideLatency = 2;
    internal string _tooltipMsg = "";

    /// <summary>Handed back by every step of a chain while the feature is off; made hidden by the first panel of the run.</summary>
    public static DebugCustomLabel? Dummy { get; internal set; }

    public UiRect RectTransform => UiRect.Of(Owner);

    public Image StretchBG => _stretchBG;

    public Label Label => _label;

    public string TooltipMsg => _tooltipMsg;

    public void ClickHandler()
    {
        if (DebugTimeLinePanel.ENABLE_FEATURE && DebugToolTip.Get() is { } tip)
        {
            Vector2 pointer = RawInput.Primary.Position;
            tip.ShowToolTip(_tooltipMsg, new Vector3(pointer, 0) + _tooltipOffset, _tooltipAnchor).SetAutoHide(_tooltipAutoHideLatency);
        }
    }

    protected override void OnCreate() => Get<Button>()?.Clicked += ClickHandler;

    protected override void OnDestroy() => Get<Button>()?.Clicked -= ClickHandler;
}

/// <summary>Which side of a point something is put on.</summary>
public enum eAnchor
{
    BOTTOM_LEFT = 0,
    LEFT = 1,
    TOP_LEFT = 2,
    TOP = 3,
    TOP_RIGHT = 4,
    RIGHT = 5,
    BOTTOM_RIGHT = 6,
    BOTTOM = 7,
    CENTER = 8,
}
