/*
 * Checks the debug time line, whose notes slide from their due time to the past end, together with
 * its tooltips and the chain's count-down label. The pure calculations (Course, CalcPosition and
 * Tick) are checked against tables of numbers. Behaviour over time is checked on components put
 * together by hand, with Frames.Run moving the clock on by 32 frames a second. Build makes the
 * panel but leaves ENABLE_FEATURE alone, so a test that wants real notes has to switch it on.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class TimeLineTests
{
    private static readonly Vector3 Left = new(-300, 0, 0), Centre = Vector3.Zero, Right = new(300, 0, 0);

    /// <summary>A note's delay and row: where it starts, where it ends and how long it slides.</summary>
    [Theory]
    [InlineData(0, 0, 0, 0, -300, 20)]
    [InlineData(5, 0, 75, 0, -300, 25)]
    [InlineData(20, 1, 300, -40, -300, 40)]
    [InlineData(0, 2, 0, -80, -300, 20)]
    public void A_note_starts_at_its_due_time_and_slides_to_the_past_end(
        float delay, int row, float startX, float y, float endX, float seconds)
    {
        (Vector3 start, Vector3 end, float time) = DebugTimeLinePanel.Course(Left, Centre, Right, 40, row, delay);
        // A second is 15 units wide, since the 300 units from centre to left end take 20 s. A
        // delay of 5 thus starts at 75 and has 375 units to go, which take 25 s; row 2 lies 2 * 40
        // below the axis.
        Assert.Equal((new Vector3(startX, y, 0), new Vector3(endX, y, 0), seconds), (start, end, time));
    }

    [Fact]
    public void Notes_take_the_rows_in_turn_and_go_at_the_past_end() => Fresh.Run(() =>
    {
        new SceneObject().Add<Timer>();
        DebugTimeLinePanel panel = Build();
        DebugTimeLinePanel.ENABLE_FEATURE = true;
        // There are three rows, so the fourth note wraps round to row 0 and the next one is due in
        // row 1.
        float[] rows = [.. Enumerable.Range(0, 4).Select(_ => panel.CreateLabel("note", 0)!.Transform.LocalPosition.Y)];
        Assert.Equal([0f, -40f, -80f, 0f], rows);
        Assert.Equal(1, panel.CurrentRow);
        // A note without delay slides for 20 s, which is 640 frames; two more let the last ones be
        // removed.
        Frames.Run(20 * 32 + 2);
        // The shared dummy outlives the notes and must be left out of the search.
        Assert.DoesNotContain(World.FindAll<DebugCustomLabel>(), label => label != DebugCustomLabel.Dummy && !label.IsDestroyed);
    });

    [Fact]
    public void With_the_feature_off_a_chain_posts_nothing_and_allocates_nothing() => Fresh.Run(() =>
    {
        // With no panel in the scene the whole chain must run through on null, so that callers
        // need no check of their own.
        Assert.Null(DebugTimeLinePanel.Get().CreateLabel("none", 1).SetWidth(3).SetBGColor(Color.Clear).SetTooltipMsg("none"));
        DebugTimeLinePanel panel = Build();
        DebugCustomLabel dummy = DebugCustomLabel.Dummy!;
        // The panel and the dummy are fetched beforehand, so only the chain itself is measured,
        // and only on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        DebugCustomLabel? label = DebugTimeLinePanel.Get().CreateLabel("off", 1).SetWidth(3).SetBGColor(Color.Clear).SetTooltipMsg("off");
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The setters must not write to the dummy: its width stays at the template's 100 instead
        // of 3, its tooltip stays empty, and no row is used up.
        Assert.Equal((dummy, 0L, 0, "", 100f), (label, allocated, panel.CurrentRow, dummy.TooltipMsg, dummy._bgRT.SizeDelta.X));
        Assert.False(dummy.Owner.ActiveSelf);
    });

    /// <summary>
    /// The shift is half the tooltip's size of 200 by 50. BOTTOM_LEFT of the point (10, 20) gives
    /// (-90, -5), and a value outside the enum is centred on the point.
    /// </summary>
    [Theory]
    [InlineData(eAnchor.BOTTOM_LEFT, -100, -25)]
    [InlineData(eAnchor.LEFT, -100, 0)]
    [InlineData(eAnchor.TOP_LEFT, -100, 25)]
    [InlineData(eAnchor.TOP, 0, 25)]
    [InlineData(eAnchor.TOP_RIGHT, 100, 25)]
    [InlineData(eAnchor.RIGHT, 100, 0)]
    [InlineData(eAnchor.BOTTOM_RIGHT, 100, -25)]
    [InlineData(eAnchor.BOTTOM, 0, -25)]
    [InlineData(eAnchor.CENTER, 0, 0)]
    [InlineData((eAnchor)42, 0, 0)]
    public void A_tooltip_lies_on_the_named_side_of_the_point(eAnchor anchor, float x, float y) =>
        Assert.Equal(new Vector3(10 + x, 20 + y, 0), DebugToolTip.CalcPosition(new Vector3(10, 20, 0), anchor, new Vector2(200, 50)));

    /// <summary>What is left, the frame's step, and what is left after it.</summary>
    [Theory]
    [InlineData(1.5f, 0.6f, 0.9f)]
    [InlineData(0.3f, 0.6f, 0)]
    [InlineData(0, 0.6f, 0)]
    [InlineData(-1, 0.6f, -1)]
    public void The_chain_count_down_stops_at_zero_and_never_starts_below_it(float left, float step, float after) =>
        Assert.Equal(after, DebugChainTimeOutLabel.Tick(left, step), 5);

    [Fact]
    public void The_chain_label_counts_only_once_started_and_shows_two_decimals() => Fresh.Run(() =>
    {
        Label text = new SceneObject("TimeOut").Add<Label>();
        text.Owner.Add(new DebugChainTimeOutLabel { _timeOutLabel = text });
        Frames.Run(1);
        DebugChainTimeOutLabel.Get()!.Activate();
        DebugChainTimeOutLabel.SetTimeOut(1.5f);
        // A full second passes before Start, and the text must still read 1.50.
        Frames.Run(32);
        string before = text.Text;
        DebugChainTimeOutLabel.Start();
        // Sixteen frames are half a second, which takes 1.50 down to 1.00; the second that follows
        // Stop must take nothing more.
        Frames.Run(16);
        string counted = text.Text;
        DebugChainTimeOutLabel.Stop();
        Frames.Run(32);
        Assert.Equal(("1.50", "1.00", "1.00"), (before, counted, text.Text));
    });

    /// <summary>
    /// Wires a panel whose markers stand at the same -300, 0 and 300 as the vectors above, with a
    /// note template 100 wide. A frame runs before the panel is activated.
    /// </summary>
    private static DebugTimeLinePanel Build()
    {
        var template = new Template("Note", note =>
        {
            UiRect.Of(note).SizeDelta = new Vector2(100, 30);
            Image back = new SceneObject("BG", note).Add<Image>();
            UiRect.Of(back.Owner).SizeDelta = new Vector2(100, 30);
            Label text = new SceneObject("Text", note).Add<Label>();
            note.Add(new DebugCustomLabel { _bgRT = back.Rect, _labelRT = UiRect.Of(text.Owner), _stretchBG = back, _label = text });
        });
        var axis = new SceneObject("Axis");
        UiRect Marker(float x) => UiRect.Of(new SceneObject("Marker", axis)).Also(rect => rect.AnchoredPosition = new Vector2(x, 0));
        var panel = axis.Add(new DebugTimeLinePanel
        {
            customLabelTemplate = template,
            leftEndTransform = Marker(-300),
            centerTransform = Marker(0),
            rightEndTransform = Marker(300),
            spawnParent = UiRect.Of(new SceneObject("Labels", axis)),
        });
        Frames.Run(1);
        panel.Activate();
        return panel;
    }
}

file static class Extensions
{
    /// <summary>
    /// Lets a value be adjusted in the middle of an expression. It suits reference types: a struct
    /// would reach the action as a copy and come back unadjusted.
    /// </summary>
    public static T Also<T>(this T value, Action<T> act)
    {
        act(value);
        return value;
    }
}
