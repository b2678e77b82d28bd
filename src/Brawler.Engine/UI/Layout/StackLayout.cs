namespace Brawler.Engine.UI;

/// <summary>Sets its visible children side by side, or one under another, each at its own size.</summary>
public sealed class StackLayout : UiComponent
{
    /// <summary>Top to bottom rather than left to right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>The margin inside its own rectangle.</summary>
    public float Padding { get; set; }

    /// <summary>Added to the margin at the top only: a negative one lets the stack reach above its rectangle.</summary>
    public float TopPadding { get; set; }

    /// <summary>Where the stack sits in the rectangle, and how its children line up.</summary>
    public Align Align { get; set; } = Align.Centre;

    /// <summary>Makes the rectangle as long as the stack, as a scroll view's content needs.</summary>
    public bool FitsContent { get; set; }

    internal override void Arrange()
    {
        Vector2 axis = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        Vector2 across = Vector2.One - axis;
        float length = -Spacing;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            length += LayoutChildren.At(Transform, i) is { } child ? Vector2.Dot(child.Size, axis) + Spacing : 0;
        }

        if (FitsContent)
        {
            Rect.Size = Rect.Size * across + axis * (MathF.Max(length, 0) + 2 * Padding + TopPadding);
        }

        Vector2 point = Align.Point();
        Vector2 room = Rect.Size - new Vector2(2 * Padding) - new Vector2(0, TopPadding);
        float start = (Vector2.Dot(room, axis) - length) * Vector2.Dot(point, axis);
        float done = 0;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (LayoutChildren.At(Transform, i) is { } child)
            {
                float size = Vector2.Dot(child.Size, axis);
                float along = start + (IsVertical ? length - done - size : done);
                LayoutChildren.Place(child, Rect.Min + new Vector2(Padding) + axis * along + across * (room - child.Size) * point);
                done += size + Spacing;
            }
        }
    }
}
