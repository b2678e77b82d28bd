namespace Brawler.Engine.UI;

/// <summary>
/// Turns the state of the mouse or of one finger, frame by frame, into pointer events. A press and a release on the same
/// collider, where no UI takes the pointer, click the nearest click handler on the collider's object or above it; the press
/// alone tells the nearest press handler there.
/// </summary>
internal sealed class PointerTracker(int id)
{
    /// <summary>How far a press must travel to be a drag, in canvas units.</summary>
    private const float DragThreshold = 10;

    private List<SceneObject> entered = [];
    private List<SceneObject> previouslyEntered = [];
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? draggable;
    private bool clickedInWorld;
    private Collider? pressedCollider;

    public PointerEvent State { get; } = new() { Id = id };

    /// <param name="hovers">Whether it is anywhere when it is not down: true of a mouse, not of a finger.</param>
    public void Update(Vector2 position, bool isDown, bool hovers)
    {
        bool wasDown = State.IsDown;
        State.Delta = wasDown || hovers ? position - State.Position : Vector2.Zero;
        State.Position = position;
        State.IsDown = isDown;
        Hover(isDown || wasDown || hovers ? UiInput.Raycast(position) : null);
        if (wasDown)
        {
            Drag();
        }

        if (isDown && !wasDown)
        {
            Press();
        }
        else if (wasDown && !isDown)
        {
            Release();
            Hover(hovers ? State.Target : null);
        }
    }

    public void Scroll(float notches)
    {
        State.Wheel = notches;
        if (notches != 0)
        {
            Send<IWheel>(UiEvents.Nearest<IWheel>(State.Target), static (handler, state) => handler.OnWheel(state));
        }
    }

    private void Hover(SceneObject? target)
    {
        State.Target = target;
        (entered, previouslyEntered) = (previouslyEntered, entered);
        entered.Clear();
        for (Transform? at = target?.Transform; at is not null; at = at.Parent)
        {
            entered.Add(at.Owner);
        }

        foreach (SceneObject left in previouslyEntered)
        {
            Send<IPointerExit>(entered.Contains(left) ? null : left, static (handler, state) => handler.OnPointerExit(state));
        }

        foreach (SceneObject under in entered)
        {
            Send<IPointerEnter>(previouslyEntered.Contains(under) ? null : under, static (handler, state) =>
                handler.OnPointerEnter(state));
        }
    }

    private void Press()
    {
        State.PressPosition = State.Position;
        State.IsDragging = false;
        clickable = UiEvents.Nearest<IPointerClick>(State.Target);
        draggable = UiEvents.Nearest<IDrag>(State.Target);
        pressed = UiEvents.Nearest<IPointerDown>(State.Target) ?? UiEvents.Nearest<IPointerUp>(State.Target);
        clickedInWorld = clickable?.GetInParent<Canvas>() is { IsInWorld: true };
        pressedCollider = State.Target is null ? WorldPointer.At(State.Position) : null;
        Send<IPointerDown>(pressed, static (handler, state) => handler.OnPointerDown(state));
        if (pressedCollider.IsAlive())
        {
            Send<IPointerDown>(UiEvents.Nearest<IPointerDown>(pressedCollider.Owner), static (handler, state) => handler.OnPointerDown(state));
        }
    }

    private void Drag()
    {
        if (!State.IsDragging && Vector2.Distance(State.Position, State.PressPosition) >= DragThreshold * Canvas.DesignScale)
        {
            State.IsDragging = true;
            pressedCollider = null;

            // A button in a list, or in a world that is being panned, travels with the pointer and would be clicked at the end.
            if (clickedInWorld || (draggable is not null && draggable != clickable))
            {
                clickable = null;
            }

            Send<IBeginDrag>(draggable, static (handler, state) => handler.OnBeginDrag(state));
        }

        if (State.IsDragging && State.Delta != Vector2.Zero)
        {
            Send<IDrag>(draggable, static (handler, state) => handler.OnDrag(state));
        }
    }

    private void Release()
    {
        Send<IPointerUp>(pressed, static (handler, state) => handler.OnPointerUp(state));
        if (UiEvents.Nearest<IPointerClick>(State.Target) == clickable)
        {
            Send<IPointerClick>(clickable, static (handler, state) => handler.OnPointerClick(state));
        }

        if (State.IsDragging)
        {
            Send<IEndDrag>(draggable, static (handler, state) => handler.OnEndDrag(state));
        }

        if (pressedCollider.IsAlive() && State.Target is null && WorldPointer.At(State.Position) == pressedCollider)
        {
            Send<IPointerClick>(UiEvents.Nearest<IPointerClick>(pressedCollider.Owner), static (handler, state) => handler.OnPointerClick(state));
        }

        State.IsDragging = false;
        (pressed, clickable, draggable, pressedCollider) = (null, null, null, null);
    }

    private void Send<THandler>(SceneObject? target, Action<THandler, PointerEvent> call) => UiEvents.Send(target, State, call);
}
