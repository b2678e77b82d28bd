namespace Brawler.Engine.Input;

/// <summary>The devices as they stand in this frame. Hosts report to <see cref="InputFeed"/>.</summary>
public static class RawInput
{
    /// <summary>The mouse with its main button.</summary>
    public static Pointer Mouse { get; } = new(-1);

    /// <summary>The first finger on the screen, or else the mouse.</summary>
    public static Pointer Primary => ActiveTouches.Count > 0 ? ActiveTouches[0] : Mouse;

    /// <summary>The wheel's turn in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>The fingers that are down, and those that came up in this frame.</summary>
    public static IReadOnlyList<Pointer> Touches => ActiveTouches;

    /// <summary>The connected pads, oldest first.</summary>
    public static IReadOnlyList<Pad> Pads => PadList;

    internal static ButtonState[] Keys { get; } = [.. Enum.GetValues<Key>().Select(_ => new ButtonState())];

    internal static ButtonState[] MouseButtons { get; } = [.. Enumerable.Range(0, 7).Select(_ => new ButtonState())];

    internal static Pointer[] Fingers { get; } = [.. Enumerable.Range(0, 10).Select(id => new Pointer(id))];

    internal static List<Pad> PadList { get; } = [];

    internal static float WheelWaiting { get; set; }

    private static List<Pointer> ActiveTouches { get; } = [];

    /// <summary>The state of a key.</summary>
    public static ButtonState Key(Key key) => Keys[(int)key];

    /// <summary>The state of mouse button 0 (main), 1 (secondary), 2 (middle) and so on up to 6.</summary>
    public static ButtonState MouseButton(int index) => MouseButtons[index];

    internal static void BeginFrame()
    {
        (Wheel, WheelWaiting) = (WheelWaiting, 0);
        Array.ForEach(Keys, static key => key.BeginFrame());

        // The main button follows the pointer, which holds a release back until its last move has been seen.
        Mouse.BeginFrame();
        MouseButtons[0].Report(Mouse.IsDown);
        Array.ForEach(MouseButtons, static button => button.BeginFrame());

        ActiveTouches.Clear();
        foreach (Pointer finger in Fingers)
        {
            finger.BeginFrame();
            if (finger.IsDown || finger.WasReleased)
            {
                ActiveTouches.Add(finger);
            }
        }

        PadList.ForEach(static pad => pad.BeginFrame());
        PadList.RemoveAll(static pad => pad.IsUnplugged && pad.IsAtRest);
    }
}
