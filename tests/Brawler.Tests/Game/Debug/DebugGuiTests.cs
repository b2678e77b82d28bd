/*
 * Tests a GUI whose calls are repeated in each pass, laid over lasting button objects. A pass runs
 * from BeginArea to EndArea, and Button both places a button and returns whether it was clicked
 * since the pass before.
 */
namespace Brawler.Tests.Game.Debug;

public sealed class DebugGuiTests
{
    /// <summary>A click is reported by the next pass, once, and a button that a pass leaves out is hidden.</summary>
    [Fact]
    public void A_button_reports_its_click_once_and_hides_when_no_pass_lays_it_out() => Fresh.Run(() =>
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        DebugGui gui = new SceneObject("Gui", canvas).Add(new DebugGui
        {
            _buttonTemplate = new Template("Button", root => new SceneObject("Face", root).Add<Button>()),
        });
        // Lays out one column of buttons, as a panel would each frame, and returns their answers
        // in order.
        bool[] Pass(params string[] texts)
        {
            DebugGui.BeginArea(0, 0, 175, 2000);
            DebugGui.Space(15);
            bool[] clicked = [.. texts.Select(DebugGui.Button)];
            DebugGui.EndArea();
            return clicked;
        }

        Pass("Reset", "Order");
        // The click falls between two passes, so it has to be kept until the next one asks.
        gui.Buttons[1].OnPointerClick(default!);
        Assert.Equal([false, true], Pass("Reset", "Order"));
        Assert.Equal([false, false], Pass("Reset", "Order"));
        Pass("Reset");
        Assert.False(gui.Buttons[1].Owner.ActiveSelf);
        // The second button lies below the space of 15, one button's height and a gap of 2; y runs
        // downwards as negative numbers.
        Assert.Equal(new Vector2(0, -15 - DebugGui.ButtonHeight - 2), gui.Buttons[1].Rect.AnchoredPosition);
    });

    [Fact]
    public void Without_a_host_nothing_is_ever_clicked() => Fresh.Run(() =>
    {
        DebugGui.BeginArea(0, 0, 175, 2000);
        // With no DebugGui in the scene the call must answer false and not throw.
        Assert.False(DebugGui.Button("Reset"));
        DebugGui.EndArea();
    });
}
