/*
 * Tests the hidden switch for the debug panel, flipped by three quick clicks, and the widgets that
 * follow it. ToggleDebugPanelButton.Count takes the time of each click, so most clicks here need
 * no running clock. A flip raises one of two static events, which is how widgets hear of it
 * without knowing the button. Since those events outlive a test, handlers have to be taken off
 * again.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class PanelSwitchTests
{
    /// <summary>Clicks at these game times; after each, whether the panel is on.</summary>
    [Theory]
    [InlineData(new[] { 2f, 2.4f, 3.3f }, new[] { false, false, true })]
    [InlineData(new[] { 2f, 3f, 4f }, new[] { false, false, true })]
    [InlineData(new[] { 2f, 3.01f, 4.02f }, new[] { false, false, false })]
    [InlineData(new[] { 2f, 2.1f, 2.2f, 2.3f, 2.4f, 2.5f }, new[] { false, false, true, true, true, false })]
    [InlineData(new[] { 0.5f, 0.6f, 0.7f }, new[] { false, false, true })]
    [InlineData(new[] { 7f, 7f, 7f }, new[] { false, false, true })]
    public void Three_clicks_each_within_a_second_of_the_last_flip_the_panel(float[] times, bool[] on)
    {
        var button = new ToggleDebugPanelButton();
        // The tuple's parts are evaluated from left to right, so the click is counted before the
        // state is read.
        Assert.Equal(on, times.Select(now => (button.Count(now), button.IsActivated).IsActivated).ToArray());
    }

    [Fact]
    public void Each_flip_raises_its_own_event()
    {
        var raised = new List<string>();
        // The handlers are kept in variables so that the very same delegates can be removed below.
        Action on = () => raised.Add("on"), off = () => raised.Add("off");
        ToggleDebugPanelButton.DebugPanelActivatedEvent += on;
        ToggleDebugPanelButton.DebugPanelDeactivatedEvent += off;
        var button = new ToggleDebugPanelButton();
        foreach (float now in (float[])[1, 1.5f, 2, 2.5f, 3, 3.5f])
        {
            button.Count(now);
        }

        // Removed before the assertion, so that a failure does not leave them attached to the
        // static events.
        ToggleDebugPanelButton.DebugPanelActivatedEvent -= on;
        ToggleDebugPanelButton.DebugPanelDeactivatedEvent -= off;
        Assert.Equal(["on", "off"], raised);
    }

    /// <summary>
    /// A widget is made only once its object is active, hides itself as it is made, starts only once it is first live, and a
    /// hidden one still lets go of the switch when it goes.
    /// </summary>
    [Fact]
    public void A_widget_waits_for_the_switch_from_its_creation_to_its_destruction() => Fresh.Run(() =>
    {
        var shut = new SceneObject("Shut");
        // Switched off before the child is added, so the widget under it is never live and its
        // Setup does not run.
        shut.SetActive(false);
        var never = new SceneObject("Never", shut).Add<Probe>();
        var widget = new SceneObject("Widget").Add<Probe>();
        Frames.Run(2);
        Assert.Equal((0, false, false, 0), (never.Created, widget.Owner.ActiveSelf, widget.Started, DebugPanelWidget.LiveWidgets));

        var button = new ToggleDebugPanelButton();
        // Three clicks at the same moment flip the switch, as a gap of zero is within the second.
        button.Count(1);
        button.Count(1);
        button.Count(1);
        Frames.Run(1);
        Assert.Equal((true, true, 1), (widget.Owner.ActiveSelf, widget.Started, DebugPanelWidget.LiveWidgets));

        // This flip hides the widget before it is destroyed, which is the case where clean-up
        // could be missed.
        button.Count(1);
        button.Count(1);
        button.Count(1);
        widget.Owner.Destroy();
        Frames.Run(1);
        Assert.Equal((1, 0), (widget.Destroyed, DebugPanelWidget.LiveWidgets));
        // Switching on once more raises the event after the widget is gone. If it were still
        // listening it would turn its object on again.
        button.Count(1);
        button.Count(1);
        button.Count(1);
        Assert.False(widget.Owner.ActiveSelf);
    });

    /// <summary>
    /// Records which of the widget's hooks have run, so that the test can tell making, starting and
    /// destroying apart.
    /// </summary>
    private sealed class Probe : DebugPanelWidget
    {
        public int Created { get; private set; }

        public bool Started { get; private set; }

        public int Destroyed { get; private set; }

        protected override void Setup() => Created++;

        protected override void Teardown() => Destroyed++;

        protected override void OnStart() => Started = true;
    }
}
