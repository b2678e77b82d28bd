namespace Brawler.Playtest.Playing;

/// <summary>What the player holds. Touch is the mouse, which the game takes for one finger.</summary>
internal enum InputKind
{
    Touch,
    Pad,
}

// Gestures, as raw device events. Each returns once the game has seen all of it.
internal sealed partial class Playthrough
{
    public const int PadId = 1;

    /// <summary>When set, the mouse's gestures go through the X server to a real window rather than straight to the game.</summary>
    public XMouse? RealMouse { get; set; }

    /// <summary>A press and a release within one frame.</summary>
    public void Click(Vector2 point)
    {
        MoveMouse(point);
        PressMouse(down: true);
        PressMouse(down: false);
        Step(2);
    }

    /// <summary>Clicks the middle of a piece of the interface.</summary>
    public void Click(SceneEntity control) => Click(control.Require<UiRect>().ScreenCentre);

    public void PointerDown(Vector2 point)
    {
        MoveMouse(point);
        PressMouse(down: true);
        Step();
    }

    public void PointerMove(Vector2 point)
    {
        MoveMouse(point);
        Step();
    }

    public void PointerUp()
    {
        PressMouse(down: false);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 2)
    {
        PointerDown(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            PointerMove(Vector2.Lerp(from, to, frame / (float)frames));
        }

        PointerUp();
    }

    public void Press(Key key)
    {
        InputFeed.Key(key, down: true);
        InputFeed.Key(key, down: false);
        Step(2);
    }

    /// <summary>Holds a key down, or lets it go, for a frame; a held key stays down over the frames that follow.</summary>
    public void Hold(Key key, bool down = true)
    {
        InputFeed.Key(key, down);
        Step();
    }

    public void Press(PadButton button)
    {
        Hold(button, down: true);
        Hold(button, down: false);
    }

    public void Hold(PadButton button, bool down)
    {
        InputFeed.PadButton(PadId, button, down);
        Step();
    }

    /// <summary>Leaves the left stick at a position, with y up.</summary>
    public void Stick(Vector2 position)
    {
        InputFeed.PadAxis(PadId, PadAxis.LeftX, position.X);
        InputFeed.PadAxis(PadId, PadAxis.LeftY, -position.Y);
        Step();
    }

    /// <summary>Pushes the left stick for a frame and lets it go.</summary>
    public void Flick(Vector2 direction)
    {
        Stick(direction);
        Stick(Vector2.Zero);
    }

    /// <summary>Pulls both triggers, or lets them go.</summary>
    public void Triggers(bool pulled)
    {
        InputFeed.PadAxis(PadId, PadAxis.LeftTrigger, pulled ? 1 : 0);
        InputFeed.PadAxis(PadId, PadAxis.RightTrigger, pulled ? 1 : 0);
        Step();
    }

    private void MoveMouse(Vector2 point)
    {
        if (RealMouse is null)
        {
            InputFeed.MouseMove(point);
        }
        else
        {
            RealMouse.Move(point);
        }
    }

    private void PressMouse(bool down)
    {
        if (RealMouse is null)
        {
            InputFeed.MouseButton(0, down);
        }
        else
        {
            RealMouse.Button(down);
        }
    }
}
