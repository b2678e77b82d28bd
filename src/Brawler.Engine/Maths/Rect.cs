namespace Brawler.Engine.Maths;

/// <summary>An upright rectangle given by its lowest corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    /// <summary>The bottom left corner.</summary>
    public readonly Vector2 Min => new(X, Y);

    /// <summary>The top right corner.</summary>
    public readonly Vector2 Max => Min + Size;

    /// <summary>Width and height.</summary>
    public readonly Vector2 Size => new(Width, Height);

    /// <summary>The middle.</summary>
    public readonly Vector2 Center => Min + Size / 2;

    /// <summary>The rectangle between two corners.</summary>
    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>Whether the point is inside; the top and right edges are outside.</summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;
}
