/*
 * Steer sums the pads and arrow keys into one push, snaps it to an axis and lets IsTimeToMove pace
 * it, then moves the selection or submits it. Targets come from Controls and Scope, which hold the
 * last layout, and CanReach checks each candidate against both. NoteSelection has to run before
 * the frame's updates and Steer after them, since Steer compares the selection with the one noted.
 */
namespace Brawler.Engine.UI;

/// <summary>Moves the selection with the left stick, the pad's cross or the arrow keys, and submits it with A or Enter.</summary>
internal static class UiNavigation
{
    private const float StickThreshold = 0.55f;
    private const float FirstRepeat = 0.4f;
    private const float Repeat = 0.14f;

    /// <summary>How much worse it is for a control to lie off to the side than further ahead.</summary>
    private const float SidewaysPenalty = 2.5f;

    /// <summary>
    /// The last straightened direction; a change from it counts as a new push.
    /// </summary>
    private static Vector2 held;
    private static float nextMove;
    private static Selectable? selectedAtFrameStart;

    /// <summary>The controls that showed at the last layout, from the bottom up.</summary>
    public static List<Selectable> Controls { get; } = [];

    /// <summary>The topmost window at the last layout.</summary>
    public static FocusScope? Scope { get => field.OrNull(); set; }

    public static void Forget()
    {
        Controls.Clear();
        Scope = null;
    }

    /// <summary>
    /// Falls back from the nearest control below to the scope's first, so stepping past the bottom
    /// wraps round. The last resort accepts controls that are not Navigable.
    /// </summary>
    public static Selectable? Below(Selectable? from) =>
        (from is null ? null : Nearest(from, -Vector2.UnitY)) ?? FirstInScope() ?? Controls.Find(CanReach);

    public static void NoteSelection() => selectedAtFrameStart = UiInput.Selected;

    /// <summary>
    /// Runs after the frame's updates, so that the press that closes a window does not also reach the game beneath.
    /// </summary>
    public static void Steer()
    {
        bool padSubmits = false;
        Vector2 padPush = default;
        foreach (Pad pad in RawInput.PadList)
        {
            padSubmits |= pad.Button(PadButton.South).WasPressed;
            padPush += Push(pad);
        }

        bool keysSubmit = (RawInput.Key(Key.Enter).WasPressed || RawInput.Key(Key.KeypadEnter).WasPressed) && !RawInput.Key(Key.LeftAlt).IsDown
            && !RawInput.Key(Key.RightAlt).IsDown && DecimalField.Typing is null;
        Vector2 keyPush = Push(RawInput.Key(Key.Left), RawInput.Key(Key.Right), RawInput.Key(Key.Down), RawInput.Key(Key.Up));
        Vector2 direction = Straighten(padPush + keyPush);
        bool moves = IsTimeToMove(direction);
        // An idle frame leaves before NoteSteering, so a resting pad does not take over from the
        // pointer.
        if (!moves && !padSubmits && !keysSubmit)
        {
            return;
        }

        UiInput.NoteSteering(byKeys: keysSubmit || keyPush != default);
        // With no reachable selection, the input is spent on choosing one: it neither moves
        // further nor submits.
        if (UiInput.Selected is not { } selected || !CanReach(selected))
        {
            UiInput.Selected = FirstInScope() ?? UiInput.Selected;
        }
        else if (moves)
        {
            Move(selected, direction);
        }
        else if (selected == selectedAtFrameStart)
        {
            UiEvents.Send<Selectable, int>(selected.Owner, 0, static (control, _) => control.Submit());
        }
    }

    /// <summary>
    /// The stick's Y is negated so that up is positive, as it is for the buttons.
    /// </summary>
    private static Vector2 Push(Pad pad) =>
        new Vector2(pad.Axis(PadAxis.LeftX), -pad.Axis(PadAxis.LeftY))
        + Push(pad.Button(PadButton.Left), pad.Button(PadButton.Right), pad.Button(PadButton.Down), pad.Button(PadButton.Up));

    private static Vector2 Push(ButtonState left, ButtonState right, ButtonState down, ButtonState up) =>
        new((right.IsDown ? 1 : 0) - (left.IsDown ? 1 : 0), (up.IsDown ? 1 : 0) - (down.IsDown ? 1 : 0));

    /// <summary>
    /// The longer axis wins and a tie goes to the vertical: (0.5, 0.3) has length 0.58, passes the
    /// threshold and becomes (1, 0).
    /// </summary>
    private static Vector2 Straighten(Vector2 push) =>
        push.Length() < StickThreshold ? default
        : MathF.Abs(push.X) > MathF.Abs(push.Y) ? new(MathF.Sign(push.X), 0)
        : new(0, MathF.Sign(push.Y));

    /// <summary>
    /// Needs calling every frame, even with no push, because letting go resets held and makes the
    /// next push new. A push held from time 0 moves at about 0, 0.4, 0.54 and 0.68 seconds,
    /// whatever the time scale.
    /// </summary>
    private static bool IsTimeToMove(Vector2 direction)
    {
        bool isNew = direction != held;
        held = direction;
        if (direction == default || (!isNew && Time.UnscaledNow < nextMove))
        {
            return false;
        }

        nextMove = Time.UnscaledNow + (isNew ? FirstRepeat : Repeat);
        return true;
    }

    private static bool CanReach(Selectable control) =>
        control.IsUsable && Controls.Contains(control) && (Scope is null || control.Transform.IsUnder(Scope.Transform));

    private static Selectable? FirstInScope() =>
        Scope is null ? null
        : Scope.First is { } first && CanReach(first) ? first
        : Controls.Find(static control => control.Navigable && CanReach(control));

    private static void Move(Selectable from, Vector2 direction)
    {
        // The control may use up the move itself, and the selection then stays. Otherwise a
        // reachable named neighbour comes before the nearest by position.
        if (!from.UseMove(direction))
        {
            Selectable? named = direction.X < 0 ? from.Left : direction.X > 0 ? from.Right : direction.Y > 0 ? from.Up : from.Down;
            UiInput.Selected = named is not null && CanReach(named) ? named : Nearest(from, direction) ?? from;
        }
    }

    private static Selectable? Nearest(Selectable from, Vector2 direction)
    {
        Vector2 start = from.Rect.ScreenCentre;
        Selectable? best = null;
        float bestCost = float.MaxValue;
        foreach (Selectable control in Controls)
        {
            if (control == from || !control.Navigable || !CanReach(control))
            {
                continue;
            }

            // For a downward move, a control 100 below and 30 aside costs 100 + 30 * 2.5 = 175, so
            // one 160 straight below beats it.
            Vector2 way = control.Rect.ScreenCentre - start;
            float ahead = Vector2.Dot(way, direction);
            float aside = (way - direction * ahead).Length();
            float cost = ahead + aside * SidewaysPenalty;
            // Demands real progress: a control 100 aside must be more than 11 ahead. On equal cost
            // the earlier in Controls stays.
            if (ahead > aside * 0.1f + 1 && cost < bestCost)
            {
                (best, bestCost) = (control, cost);
            }
        }

        return best;
    }
}
