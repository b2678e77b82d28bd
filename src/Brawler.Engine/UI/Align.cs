namespace Brawler.Engine.UI;

/// <summary>Where content sits in its rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns alignments into numbers.</summary>
public static class Alignments
{
    /// <summary>The aligned point of a rectangle, from (0, 0) at its bottom left to (1, 1) at its top right.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 * 0.5f, 1 - (int)align / 3 * 0.5f);
}
