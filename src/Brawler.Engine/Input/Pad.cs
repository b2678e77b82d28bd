namespace Brawler.Engine.Input;

/// <summary>A pad's buttons by position, whatever is printed on them.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    LeftShoulder,
    RightShoulder,
    Back,
    Start,
    LeftStick,
    RightStick,

    /// <summary>Down while the trigger is more than half pulled; hosts report only the axis.</summary>
    LeftTrigger,

    /// <inheritdoc cref="LeftTrigger"/>
    RightTrigger,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Sticks run from -1 to 1 with up negative; triggers from 0 at rest to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}

/// <summary>One connected gamepad.</summary>
public sealed class Pad
{
    private readonly ButtonState[] buttons = [.. Enum.GetValues<PadButton>().Select(_ => new ButtonState())];
    private readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];

    internal Pad(int id, string name) => (Id, Name) = (id, name);

    /// <summary>What the device calls itself.</summary>
    public string Name { get; }

    internal int Id { get; }

    /// <summary>An unplugged pad stays listed until its releases have been seen.</summary>
    internal bool IsUnplugged { get; set; }

    internal bool IsAtRest => !Array.Exists(buttons, static button => button.IsDown || button.WasReleased);

    /// <summary>The state of a button.</summary>
    public ButtonState Button(PadButton button) => buttons[(int)button];

    /// <summary>The position of a stick or trigger, without any dead zone.</summary>
    public float Axis(PadAxis axis) => axes[(int)axis];

    internal void Report(PadAxis axis, float value)
    {
        axes[(int)axis] = value;
        if (axis is PadAxis.LeftTrigger or PadAxis.RightTrigger)
        {
            Button(axis == PadAxis.LeftTrigger ? PadButton.LeftTrigger : PadButton.RightTrigger).Report(value > 0.5f);
        }
    }

    internal void ReleaseAll()
    {
        Array.Clear(axes);
        Array.ForEach(buttons, static button => button.Report(down: false));
    }

    internal void BeginFrame() => Array.ForEach(buttons, static button => button.BeginFrame());
}
