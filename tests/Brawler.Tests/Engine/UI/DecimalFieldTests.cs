/*
 * Checks how a DecimalField takes keys, ends its typing and shares the keyboard with other
 * controls. A click starts the typing and DecimalField.Typing names the field that has it; Enter
 * or a step to another field ends it and submits the number. The tests click first, then feed each
 * key as a press and a release and run frames so that both are seen.
 */
using static Brawler.Tests.Engine.UI.UiBench;

namespace Brawler.Tests.Engine.UI;

public class DecimalFieldTests
{
    [Theory]
    [InlineData("0.5", new[] { Key.Digit1, Key.Period, Key.Keypad2, Key.Period, Key.Digit5 }, "0.5125", 0.5125f)]
    [InlineData("7", new[] { Key.Backspace, Key.Backspace, Key.Period, Key.Digit3 }, ".3", 0.3f)]
    [InlineData("", new[] { Key.A, Key.Comma, Key.Digit4 }, "4", 4)]
    public void It_takes_digits_one_period_and_backspace_while_it_is_typed_into(string start, Key[] keys, string text, float value) => Fresh.Run(() =>
    {
        DecimalField field = NewCanvas().Put(0, 0, new DecimalField { Text = start });
        float? submitted = null;
        field.Submitted += number => submitted = number;
        Frames();
        Click(field.Rect.ScreenCentre);
        Assert.Same(field, DecimalField.Typing);
        // A key tapped within a frame is let go in the next, so a second tap of it waits a frame more.
        foreach (Key key in keys)
        {
            InputFeed.Key(key, down: true);
            InputFeed.Key(key, down: false);
            Frames(2);
        }

        Assert.Equal(text, field.Text);
        InputFeed.Key(Key.Enter, down: true);
        InputFeed.Key(Key.Enter, down: false);
        Frames();
        Assert.Null(DecimalField.Typing);
        Assert.Equal(value, submitted);
    });

    [Fact]
    public void The_Enter_that_ends_the_typing_submits_nothing_else() => Fresh.Run(() =>
    {
        Canvas canvas = NewCanvas();
        DecimalField field = canvas.Put(0, 0, new DecimalField { Text = "1" });
        Button button = canvas.Put(0, 200, new Button());
        int pressed = 0;
        button.Clicked += () => pressed++;
        Frames();
        Click(field.Rect.ScreenCentre);
        // The button is selected while the field is being typed into, so the same Enter could
        // reach both. The field must use it up.
        button.Select();
        Frames();
        InputFeed.Key(Key.Enter, down: true);
        InputFeed.Key(Key.Enter, down: false);
        Frames();
        Assert.Equal((false, 0), (field.IsTyping, pressed));
        InputFeed.Key(Key.Enter, down: true);
        InputFeed.Key(Key.Enter, down: false);
        // The release of the first Enter takes a frame of its own, so the second press is seen
        // only in the frame after it.
        Frames(2);
        Assert.Equal(1, pressed);
    });

    [Fact]
    public void Tab_steps_on_to_the_next_field_which_takes_the_typing_from_the_last() => Fresh.Run(() =>
    {
        Canvas canvas = NewCanvas();
        DecimalField first = canvas.Put(0, 0, new DecimalField { Text = "1" });
        DecimalField second = canvas.Put(0, -200, new DecimalField { Text = "2" });
        float? submitted = null;
        first.Submitted += number => submitted = number;
        new SceneObject("navigator").Add(new Brawler.Game.Input.InputNavigator());
        Frames();
        Click(first.Rect.ScreenCentre);
        first.Select();
        foreach (Key key in new[] { Key.Tab, Key.Digit5 })
        {
            InputFeed.Key(key, down: true);
            InputFeed.Key(key, down: false);
            Frames(2);
        }

        Assert.Same(second, DecimalField.Typing);
        // Leaving by Tab submits 1 just as Enter would. The Tab itself adds no text, and the 5
        // goes to the end of the second field.
        Assert.Equal((false, 1f, "1", "25"), (first.IsTyping, submitted, first.Text, second.Text));
    });

    [Fact]
    public void Keys_type_nothing_until_it_is_clicked() => Fresh.Run(() =>
    {
        DecimalField field = NewCanvas().Put(0, 0, new DecimalField { Text = "1" });
        // The field is on the canvas but was never clicked, so the digit must pass it by.
        InputFeed.Key(Key.Digit2, down: true);
        InputFeed.Key(Key.Digit2, down: false);
        Frames();
        Assert.Equal("1", field.Text);
    });
}
