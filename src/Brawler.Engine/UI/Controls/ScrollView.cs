namespace Brawler.Engine.UI;

/// <summary>
/// Slides a taller child behind its rectangle by drag and wheel, and keeps the pad's selection in view.
/// Put a <see cref="UiClip"/> beside it. Code may move the content too: it is only ever kept within bounds.
/// </summary>
public sealed class ScrollView : UiComponent, IBeginDrag, IDrag, IEndDrag, IWheel
{
    private const float WheelStep = 70;
    private const float SelectionMargin = 16;

    /// <summary>How quickly a flick dies away, and how quickly the view closes on the selection, per second.</summary>
    private const float Friction = 5;
    private const float FollowRate = 16;

    private float velocity;
    private bool isDragged;

    /// <summary>Makes a view that catches the pointer.</summary>
    public ScrollView() => CatchesPointer = true;

    /// <summary>The child that slides.</summary>
    public UiRect Content { get; set; } = null!;

    /// <summary>A scroll bar's thumb, anchored in its track to match what is in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How far it has scrolled: 0 at the top, 1 at the bottom.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    private float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    private float Offset
    {
        get => Content.Transform.LocalPosition.Y + Content.Max.Y - Rect.Max.Y;
        set
        {
            float move = Math.Clamp(value, 0, Range) - Offset;
            if (MathF.Abs(move) > 0.001f)
            {
                Content.AnchoredPosition += Vector2.UnitY * move;
            }
        }
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEvent pointer) => isDragged = true;

    /// <inheritdoc/>
    public void OnDrag(PointerEvent pointer)
    {
        float move = Rect.ScreenToLocal(pointer.Position).Y - Rect.ScreenToLocal(pointer.Position - pointer.Delta).Y;
        Offset += move;
        velocity = float.Lerp(velocity, move / MathF.Max(Time.UnscaledDelta, 0.001f), 0.5f);
    }

    /// <inheritdoc/>
    public void OnEndDrag(PointerEvent pointer) => isDragged = false;

    /// <inheritdoc/>
    public void OnWheel(PointerEvent pointer) => Offset -= pointer.Wheel * WheelStep;

    internal override void Arrange()
    {
        velocity *= MathF.Exp(-Friction * (isDragged ? 3 : 1) * Time.UnscaledDelta);
        float coast = isDragged ? 0 : velocity * Time.UnscaledDelta;
        Offset += coast + WayToSelection() * (1 - MathF.Exp(-FollowRate * Time.UnscaledDelta));
        if (Thumb is not null)
        {
            float hidden = Range / MathF.Max(1, Content.Size.Y);
            float before = hidden * Progress;
            Thumb.AnchorMin = new(0, hidden - before);
            Thumb.AnchorMax = new(1, 1 - before);
        }
    }

    protected override void OnDisable() => (velocity, isDragged) = (0, false);

    private float WayToSelection()
    {
        if (UiInput.Selected is not { HasFocus: true, IsUsable: true } selected || selected.GetInParent<ScrollView>() != this)
        {
            return 0;
        }

        float depth = Rect.Max.Y - Transform.InverseTransformPoint(selected.Rect.WorldCentre).Y;
        float length = Rect.Size.Y;
        float reach = MathF.Min(length / 2, selected.Rect.Size.Y / 2 + SelectionMargin);
        return depth - Math.Clamp(depth, reach, length - reach);
    }
}
