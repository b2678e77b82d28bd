namespace Brawler.Engine.UI;

/// <summary>What the pointers are over and what the pad has selected. It runs whatever the time scale.</summary>
public static class UiInput
{
    private static readonly PointerTracker Mouse = new(PointerEvent.Mouse);
    private static readonly PointerTracker[] Fingers = [.. RawInput.Fingers.Select(finger => new PointerTracker(finger.Id))];

    private static bool pointerWasLast;
    private static bool keysWereLast;

    /// <summary>
    /// Whether the mouse has moved, clicked or scrolled since the game started. Until then it points at nothing, wherever the
    /// system left it, and the window's first control is shown selected.
    /// </summary>
    private static bool mouseStirred;

    /// <summary>The control that the pad and the keys work. One that is hidden or not interactable is never submitted.</summary>
    public static Selectable? Selected
    {
        get => field.OrNull();
        set
        {
            if (field != value)
            {
                (Selectable? old, field) = (field, value);
                UiEvents.Send<IDeselect, int>(old?.Owner, 0, static (handler, _) => handler.OnDeselect());
                UiEvents.Send<ISelect, int>(value?.Owner, 0, static (handler, _) => handler.OnSelect());
            }
        }
    }

    /// <summary>Whether the selection should be drawn: the player is steering with a pad or the keys, not with a pointer.</summary>
    public static bool ShowsSelection => !pointerWasLast && (keysWereLast || RawInput.Pads.Count > 0 || !mouseStirred);

    /// <summary>
    /// When set, it is asked each frame where the mouse is, in screen pixels, and whether to make a whole click there.
    /// </summary>
    public static Func<(Vector2 Position, bool Clicks)>? VirtualMouse { get; set; }

    /// <summary>Selects the control below the selection, or the window's first when there is none.</summary>
    public static void SelectNext() => Selected = UiNavigation.Below(Selected);

    /// <summary>The topmost object at a screen position that catches the pointer.</summary>
    public static SceneObject? Raycast(Vector2 screen) => UiRaycast.At(screen);

    /// <summary>Whether a button, blocker or panel lies at a screen position.</summary>
    public static bool IsPointerOverUi(Vector2 screen) => Raycast(screen) is not null;

    /// <summary>Runs before the frame's updates.</summary>
    internal static void ReadPointers()
    {
        Pointer mouse = RawInput.Mouse;
        pointerWasLast |= mouse.WasPressed || RawInput.Wheel != 0 || RawInput.Touches.Count > 0
            || (Time.Frame > 1 && mouse.Position != Mouse.State.Position);
        (Vector2 position, bool clicks) = VirtualMouse?.Invoke() ?? (mouse.Position, false);
        mouseStirred |= pointerWasLast || clicks || mouse.IsDown || (Time.Frame > 1 && position != Mouse.State.Position);
        if (clicks)
        {
            Mouse.Update(position, isDown: true, hovers: true);
        }

        Mouse.Update(position, mouse.IsDown && !clicks, hovers: mouseStirred);
        Mouse.Scroll(RawInput.Wheel);
        foreach (Pointer finger in RawInput.Fingers)
        {
            Fingers[finger.Id].Update(finger.Position, finger.IsDown, hovers: false);
        }

        UiNavigation.NoteSelection();
    }

    internal static void NoteSteering(bool byKeys) => (pointerWasLast, keysWereLast) = (false, byKeys);
}
