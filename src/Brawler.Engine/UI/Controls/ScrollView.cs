namespace Brawler.Engine.UI;

/// <summary>
/// Slides a larger child behind its rectangle by drag and wheel, and keeps the pad's selection in view.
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

    /// <summary>Slides sideways instead of up and down.</summary>
    public bool IsHorizontal { get; set; }

    /// <summary>A scroll bar's thumb, anchored in its track to match what is in view.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How far it has scrolled: 0 at the top or the left, 1 at the other end.</summary>
    public float Progress
    {
        get => Range > 0 ? Offset / Range : 0;
        set => Offset = value * Range;
    }

    /// <summary>The way that the content moves as the view goes towards its end.</summary>
    private Vector2 Axis => IsHorizontal ? -Vector2.UnitX : Vector2.UnitY;

    private float Range => MathF.Max(0, Vector2.Dot(Content.Size - Rect.Size, Vector2.Abs(Axis)));

    private float Offset
    {
        get => Vector2.Dot(Content.Transform.LocalPosition.XY() + Start(Content) - Start(Rect), Axis);
        set
        {
            float move = Math.Clamp(value, 0, Range) - Offset;
            if (MathF.Abs(move) > 0.001f)
            {
                Content.AnchoredPosition += Axis * move;
            }
        }
    }

    /// <inheritdoc/>
    public void OnBeginDrag(PointerEvent pointer) => isDragged = true;

    /// <inheritdoc/>
    public void OnDrag(PointerEvent pointer)
    {
        float move = Vector2.Dot(Rect.ScreenToLocal(pointer.Position) - Rect.ScreenToLocal(pointer.Position - pointer.Delta), Axis);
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
            float hidden = Range / MathF.Max(1, Vector2.Dot(Content.Size, Vector2.Abs(Axis)));
            float before = hidden * Progress;
            Thumb.AnchorMin = IsHorizontal ? new(before, 0) : new(0, hidden - before);
            Thumb.AnchorMax = IsHorizontal ? new(1 - hidden + before, 1) : new(1, 1 - before);
        }
    }

    protected override void OnDisable() => (velocity, isDragged) = (0, false);

    private static Vector2 Start(UiRect rect) => new(rect.Min.X, rect.Max.Y);

    private float WayToSelection()
    {
        if (UiInput.Selected is not { HasFocus: true, IsUsable: true } selected || selected.GetInParent<ScrollView>() != this)
        {
            return 0;
        }

        float depth = Vector2.Dot(Start(Rect) - Transform.InverseTransformPoint(selected.Rect.WorldCentre).XY(), Axis);
        float length = Vector2.Dot(Rect.Size, Vector2.Abs(Axis));
        float reach = MathF.Min(length / 2, Vector2.Dot(selected.Rect.Size, Vector2.Abs(Axis)) / 2 + SelectionMargin);
        return depth - Math.Clamp(depth, reach, length - reach);
    }
}
