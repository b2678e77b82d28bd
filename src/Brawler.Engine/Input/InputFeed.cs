namespace Brawler.Engine.Input;

/// <summary>Where a host, or a playtest, reports device events between frames. Positions are pixels from the bottom left.</summary>
public static class InputFeed
{
    private static readonly Dictionary<long, Pointer> FingersDown = [];

    /// <summary>The mouse has moved. Report this before a button event that has a position of its own.</summary>
    public static void MouseMove(Vector2 position) => RawInput.Mouse.Move(position);

    /// <summary>A mouse button has changed; 0 is the main one.</summary>
    public static void MouseButton(int index, bool down)
    {
        if (index == 0)
        {
            RawInput.Mouse.Report(down);
        }
        else
        {
            RawInput.MouseButtons.ElementAtOrDefault(index)?.Report(down);
        }
    }

    /// <summary>The wheel has turned.</summary>
    public static void Wheel(float amount) => RawInput.WheelWaiting += amount;

    /// <summary>A finger has come down. The id is the device's own and may be anything.</summary>
    public static void TouchDown(long id, Vector2 position)
    {
        if (!FingersDown.ContainsKey(id) && Array.Find(RawInput.Fingers, finger => !FingersDown.ContainsValue(finger)) is { } free)
        {
            FingersDown[id] = free;
            free.Move(position);
            free.Report(down: true);
        }
    }

    /// <summary>A finger has moved.</summary>
    public static void TouchMove(long id, Vector2 position) => FingersDown.GetValueOrDefault(id)?.Move(position);

    /// <summary>A finger has lifted.</summary>
    public static void TouchUp(long id, Vector2 position)
    {
        if (FingersDown.Remove(id, out Pointer? finger))
        {
            finger.Move(position);
            finger.Report(down: false);
        }
    }

    /// <summary>A key has changed.</summary>
    public static void Key(Key key, bool down) => RawInput.Key(key).Report(down);

    /// <summary>A pad has been plugged in.</summary>
    public static void PadConnected(int id, string name)
    {
        if (FindPad(id) is null)
        {
            RawInput.PadList.Add(new Pad(id, name));
        }
    }

    /// <summary>A pad has been unplugged, which releases all it held.</summary>
    public static void PadDisconnected(int id)
    {
        if (FindPad(id) is { } pad)
        {
            pad.ReleaseAll();
            pad.IsUnplugged = true;
        }
    }

    /// <summary>A pad's button has changed.</summary>
    public static void PadButton(int id, PadButton button, bool down) => FindPad(id)?.Button(button).Report(down);

    /// <summary>A pad's stick or trigger has moved.</summary>
    public static void PadAxis(int id, PadAxis axis, float value) => FindPad(id)?.Report(axis, value);

    /// <summary>Releases everything, for when the window loses focus and would miss the real releases.</summary>
    public static void ReleaseAll()
    {
        foreach (Pointer pointer in FingersDown.Values.Append(RawInput.Mouse))
        {
            pointer.Report(down: false);
        }

        foreach (ButtonState button in RawInput.Keys.Concat(RawInput.MouseButtons.Skip(1)))
        {
            button.Report(down: false);
        }

        FingersDown.Clear();
        RawInput.PadList.ForEach(static pad => pad.ReleaseAll());
    }

    private static Pad? FindPad(int id)
    {
        foreach (Pad pad in RawInput.PadList)
        {
            if (pad.Id == id && !pad.IsUnplugged)
            {
                return pad;
            }
        }

        return null;
    }
}
