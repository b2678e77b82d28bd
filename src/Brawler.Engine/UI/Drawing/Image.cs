namespace Brawler.Engine.UI;

/// <summary>Which part of an image shows as its fill amount grows.</summary>
public enum ImageFill
{
    FromLeft,
    FromBottom,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    Anticlockwise,
}

/// <summary>
/// A sprite in its rectangle, or a plain box without one. A sprite that has borders is sliced: they keep their size.
/// </summary>
public sealed class Image : Graphic
{
    /// <summary>The picture; null draws a box of the colour.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    /// <summary>Where the fill starts.</summary>
    public ImageFill Fill { get; set; }

    /// <summary>Fits the sprite inside the rectangle instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    internal override void Draw(UiPainter painter)
    {
        Vector2 min = Rect.Min;
        Vector2 max = Rect.Max;
        if (PreserveAspect && Sprite is not null)
        {
            Vector2 room = (max - min) / Sprite.Size;
            Vector2 spare = (max - min - Sprite.Size * MathF.Min(room.X, room.Y)) / 2;
            (min, max) = (min + spare, max - spare);
        }

        if (FillAmount >= 1)
        {
            painter.Sprite(Sprite, min, max, Color);
        }
        else if (FillAmount > 0)
        {
            DrawPart(painter, min, max);
        }
    }

    private void DrawPart(UiPainter painter, Vector2 min, Vector2 max)
    {
        Vector2 edge = Vector2.Lerp(min, max, FillAmount);
        switch (Fill)
        {
            case ImageFill.FromLeft:
                DrawWithin(painter, min, max, [new(edge, -Vector2.UnitX)]);
                break;
            case ImageFill.FromBottom:
                DrawWithin(painter, min, max, [new(edge, -Vector2.UnitY)]);
                break;
            default:
                // Two wedges, since half-planes can bound no more than half a turn.
                DrawWedge(painter, min, max, 0, FillAmount / 2);
                DrawWedge(painter, min, max, FillAmount / 2, FillAmount);
                break;
        }
    }

    private void DrawWedge(UiPainter painter, Vector2 min, Vector2 max, float fromTurns, float toTurns)
    {
        Vector2 centre = (min + max) / 2;
        DrawWithin(painter, min, max, [new(centre, Onwards(fromTurns)), new(centre, -Onwards(toTurns))]);

        Vector2 Onwards(float turns)
        {
            var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
            return new(Fill == ImageFill.Clockwise ? cos : -cos, -sin);
        }
    }

    private void DrawWithin(UiPainter painter, Vector2 min, Vector2 max, ReadOnlySpan<HalfPlane> bounds)
    {
        painter.PushClip(bounds);
        painter.Sprite(Sprite, min, max, Color);
        painter.PopClip(bounds.Length);
    }
}
