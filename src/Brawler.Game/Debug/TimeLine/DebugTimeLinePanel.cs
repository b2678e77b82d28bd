namespace Brawler.Game.Debug;

/// <summary>
/// A time axis on which the fight notes what it decided: each note appears at its due time right of now and slides to the past
/// end, where it goes. Behind <see cref="ENABLE_FEATURE"/>, which no build sets: with it off a note costs nothing and every step
/// of a chain hands back <see cref="DebugCustomLabel.Dummy"/>, which may be none.
/// </summary>
public sealed class DebugTimeLinePanel : DebugPanelWidget<DebugTimeLinePanel>
{
    /// <summary>How far apart the rows are.</summary>
    public const float RowHeight = 40;

    /// <summary>The switch of the whole time line. Callers that build a note's text test it first.</summary>
    public static bool ENABLE_FEATURE;

    internal Template customLabelTemplate = null!;
    internal float totalTimeLength = 40;
    internal int maxLabelInRow = 3;
    internal UiRect leftEndTransform = null!;
    internal UiRect rightEndTransform = null!;
    internal UiRect centerTransform = null!;
    internal UiRect spawnParent = null!;

    private int currentRow;

    public int CurrentRow => currentRow;

    /// <summary>Where a note of this delay starts and where it ends, in the spawn parent, and how long it takes to get there.</summary>
    public static (Vector3 Start, Vector3 End, float Seconds) Course(
        Vector3 left, Vector3 centre, Vector3 right, float totalLength, int row, float delay)
    {
        float half = totalLength * 0.5f;
        float unitsPerSecond = Vector3.Distance(right, centre) / half;
        var start = new Vector3(centre.X + unitsPerSecond * delay, centre.Y - RowHeight * row, centre.Z);
        var end = new Vector3(left.X, left.Y - RowHeight * row, left.Z);
        return (start, end, half + delay);
    }

    /// <summary>Posts a note <paramref name="delayTime"/> seconds ahead of now. See <see cref="DebugTimeLineChain"/>.</summary>
    internal DebugCustomLabel Post(string msg, float delayTime)
    {
        SceneObject copy = customLabelTemplate.Spawn(spawnParent);
        DebugCustomLabel label = copy.Require<DebugCustomLabel>();
        (Vector3 start, Vector3 end, float seconds) = Course(
            leftEndTransform.Transform.LocalPosition,
            centerTransform.Transform.LocalPosition,
            rightEndTransform.Transform.LocalPosition,
            totalTimeLength,
            currentRow,
            delayTime);
        copy.Transform.LocalPosition = start;
        label.Label.Text = msg;
        label._tooltipMsg = msg;
        copy.Transform.TweenLocalPosition(end, seconds).WithEase(Ease.Linear).OwnedBy(copy).OnComplete(() => copy.Destroy());
        currentRow = (currentRow + 1) % maxLabelInRow;
        return label;
    }

    /// <summary>A test note at a random delay up to 5 s.</summary>
    public void DebugCreateLabel()
    {
        if (ENABLE_FEATURE)
        {
            float delay = MathF.Round(Rng.Cosmetic.Range(0f, 5f), 2, MidpointRounding.ToEven);
            Get().CreateLabel("A debug label created by DebugCreateLabel", delay).SetWidth(15);
        }
    }

    protected override void Setup()
    {
        if (DebugCustomLabel.Dummy is null)
        {
            SceneObject dummy = customLabelTemplate.Spawn();
            dummy.KeepAcrossScenes();
            dummy.SetActive(false);
            DebugCustomLabel.Dummy = dummy.Require<DebugCustomLabel>();
        }

        currentRow = 0;
    }
}

/// <summary>
/// The steps of a note's chain. They take none, so that <c>DebugTimeLinePanel.Get().CreateLabel(…).SetWidth(…)</c> does nothing
/// in a scene without a panel or before any dummy exists, and they allocate nothing while the feature is off.
/// </summary>
public static class DebugTimeLineChain
{
    public static DebugCustomLabel? CreateLabel(this DebugTimeLinePanel? panel, string msg, float delayTime) =>
        DebugTimeLinePanel.ENABLE_FEATURE && panel.IsAlive() ? panel.Post(msg, delayTime) : DebugCustomLabel.Dummy;

    public static DebugCustomLabel? SetWidth(this DebugCustomLabel? label, float width)
    {
        if (!DebugTimeLinePanel.ENABLE_FEATURE || !label.IsAlive())
        {
            return DebugCustomLabel.Dummy;
        }

        label._bgRT.SizeDelta = label._bgRT.SizeDelta with { X = width };
        label._labelRT.SizeDelta = label._labelRT.SizeDelta with { X = width };
        return label;
    }

    public static DebugCustomLabel? SetBGColor(this DebugCustomLabel? label, Color color)
    {
        if (!DebugTimeLinePanel.ENABLE_FEATURE || !label.IsAlive())
        {
            return DebugCustomLabel.Dummy;
        }

        label.StretchBG.Color = color;
        return label;
    }

    public static DebugCustomLabel? SetTooltipMsg(this DebugCustomLabel? label, string msg)
    {
        if (!DebugTimeLinePanel.ENABLE_FEATURE || !label.IsAlive())
        {
            return DebugCustomLabel.Dummy;
        }

        label._tooltipMsg = msg;
        return label;
    }
}
