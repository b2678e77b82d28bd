using System.Globalization;

namespace Brawler.Engine.UI;

/// <summary>
/// A field for a decimal number. Clicked, it takes the digits of either row, one period and backspace until Enter, Escape or a
/// click elsewhere ends the typing; its value is then the number that it reads, 0 for none.
/// </summary>
public sealed class DecimalField : Selectable, IPointerClick
{
    private static readonly Key[] Digits =
    [
        Key.Digit0, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9,
    ];

    private static readonly Key[] KeypadDigits =
    [
        Key.Keypad0, Key.Keypad1, Key.Keypad2, Key.Keypad3, Key.Keypad4, Key.Keypad5, Key.Keypad6, Key.Keypad7, Key.Keypad8, Key.Keypad9,
    ];

    /// <summary>Whether a key or a click of this frame ended the typing, which stops at the frame's end.</summary>
    private bool ending;

    /// <summary>Shows the text, with a caret while typing.</summary>
    public Label? Label { get; set; }

    /// <summary>What has been typed.</summary>
    public string Text
    {
        get;
        set
        {
            field = Filter(value ?? "");
            Show();
        }
    } = "";

    /// <summary>The number that the text reads.</summary>
    public float Value => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : 0;

    /// <summary>Whether keys type into it.</summary>
    public bool IsTyping
    {
        get;
        private set
        {
            field = value;
            Typing = value ? this : Typing == this ? null : Typing;
        }
    }

    /// <summary>The field that keys type into now, if any: what else answers those keys leaves them alone meanwhile.</summary>
    public static DecimalField? Typing { get => field.OrNull() is { IsTyping: true, IsLive: true } typing ? typing : null; private set; }

    /// <summary>Raised with the value when typing ends.</summary>
    public event Action<float>? Submitted;

    /// <summary>Keeps digits and the first period only.</summary>
    public static string Filter(string text)
    {
        var kept = new System.Text.StringBuilder(text.Length);
        foreach (char c in text)
        {
            if (char.IsAsciiDigit(c) || (c == '.' && !kept.ToString().Contains('.')))
            {
                kept.Append(c);
            }
        }

        return kept.ToString();
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            IsTyping = true;
            Show();
        }
    }

    protected override void OnUpdate()
    {
        if (!IsTyping)
        {
            return;
        }

        if (ending)
        {
            return;
        }

        if (Typing != this)
        {
            // Another field has taken the typing, as when a key steps on to it: this one ends as at a click elsewhere.
            ending = true;
            return;
        }

        if (RawInput.Key(Key.Enter).WasPressed || RawInput.Key(Key.KeypadEnter).WasPressed || RawInput.Key(Key.Escape).WasPressed
            || (RawInput.Mouse.WasPressed && UiInput.Raycast(RawInput.Mouse.Position) != Owner))
        {
            // The typing lasts to the frame's end, so that the key which ends it is the field's alone: what else answers Enter
            // or Escape this frame finds a field typed into and leaves it.
            ending = true;
            return;
        }

        for (int digit = 0; digit < 10; digit++)
        {
            if (RawInput.Key(Digits[digit]).WasPressed || RawInput.Key(KeypadDigits[digit]).WasPressed)
            {
                Text += (char)('0' + digit);
            }
        }

        if (RawInput.Key(Key.Period).WasPressed)
        {
            Text += ".";
        }

        if (RawInput.Key(Key.Backspace).WasPressed && Text.Length > 0)
        {
            Text = Text[..^1];
        }
    }

    protected override void OnLateUpdate()
    {
        if (!ending)
        {
            return;
        }

        ending = false;
        IsTyping = false;
        Show();
        Submitted?.Invoke(Value);
    }

    protected override void OnStart() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        IsTyping = ending = false;
    }

    private void Show() => Label?.Text = IsTyping ? Text + "|" : Text;
}
