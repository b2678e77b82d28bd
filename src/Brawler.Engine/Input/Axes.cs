namespace Brawler.Engine.Input;

/// <summary>
/// Named axes, from −1 to 1, for quick controllers: "Horizontal" is the left and right arrows, A and D and the left stick's x;
/// "Vertical" is the down and up arrows, S and W and the stick's y, up being positive. Keys read −1, 0 or 1; the stick wins
/// when it is pushed further.
/// </summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>A raw axis; an unknown name reads 0.</summary>
    public static float Raw(string name) => name switch
    {
        Horizontal => Combine(Keys(Key.Left, Key.A, Key.Right, Key.D), Stick(PadAxis.LeftX, 1)),
        Vertical => Combine(Keys(Key.Down, Key.S, Key.Up, Key.W), Stick(PadAxis.LeftY, -1)),
        _ => 0,
    };

    /// <summary>The arrows and the stick alone, which a tilt is made of.</summary>
    internal static Vector2 Arrows => new(
        Combine(Keys(Key.Left, Key.Left, Key.Right, Key.Right), Stick(PadAxis.LeftX, 1)),
        Combine(Keys(Key.Down, Key.Down, Key.Up, Key.Up), Stick(PadAxis.LeftY, -1)));

    private static float Keys(Key less, Key lessToo, Key more, Key moreToo) =>
        (RawInput.Key(more).IsDown || RawInput.Key(moreToo).IsDown ? 1 : 0) - (RawInput.Key(less).IsDown || RawInput.Key(lessToo).IsDown ? 1 : 0);

    private static float Stick(PadAxis axis, float sign)
    {
        float value = 0;
        foreach (Pad pad in RawInput.Pads)
        {
            float reading = sign * pad.Axis(axis);
            value = MathF.Abs(reading) > MathF.Abs(value) ? reading : value;
        }

        return value;
    }

    private static float Combine(float keys, float stick) => Math.Clamp(MathF.Abs(stick) > MathF.Abs(keys) ? stick : keys, -1, 1);
}

/// <summary>
/// What a phone's accelerometer would read, in g, made on the desktop from the arrow keys and the left stick: tilting right is
/// +x and tilting away is +y; a full tilt reads 1, and gravity pulls along −z.
/// </summary>
public static class Tilt
{
    public static Vector3 Acceleration => new(Axes.Arrows, -1);
}
