namespace Brawler.Content.Screens;

/// <summary>Says where a piece of a screen goes, in canvas units, y up. Each call returns the piece, so calls chain.</summary>
public static class Placing
{
    /// <summary>Puts its middle at an offset from its parent's middle.</summary>
    public static T At<T>(this T piece, float x, float y, float width, float height) where T : SceneEntity =>
        piece.At(Align.Centre, x, y, width, height);

    /// <summary>Puts its own corner or edge at an offset from the same corner or edge of its parent.</summary>
    public static T At<T>(this T piece, Align edge, float x, float y, float width, float height) where T : SceneEntity
    {
        UiRect rect = UiRect.Of(piece.Owner);
        rect.AnchorMin = rect.AnchorMax = edge.Point();
        rect.SizeDelta = new(width, height);
        rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - edge.Point()) * rect.SizeDelta;
        return piece;
    }

    /// <summary>Gives it a size and leaves its place to a row, a column or a grid.</summary>
    public static T Sized<T>(this T piece, float width, float height) where T : SceneEntity => piece.At(0, 0, width, height);

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public static T Fills<T>(this T piece, float margin = 0) where T : SceneEntity => piece.Fills(margin, margin, margin, margin);

    /// <summary>Makes it cover its parent, less a margin on each side.</summary>
    public static T Fills<T>(this T piece, float left, float top, float right, float bottom) where T : SceneEntity
    {
        UiRect rect = UiRect.Of(piece.Owner);
        rect.Stretch();
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.SizeDelta * rect.Pivot;
        return piece;
    }

    /// <summary>Makes it a band as wide as its parent, at an offset from the top, the middle or the bottom.</summary>
    public static T Band<T>(this T piece, Align edge, float y, float height) where T : SceneEntity
    {
        UiRect rect = UiRect.Of(piece.At(edge, 0, y, 0, height).Owner);
        rect.AnchorMin = rect.AnchorMin with { X = 0 };
        rect.AnchorMax = rect.AnchorMax with { X = 1 };
        return piece;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Tilted<T>(this T piece, float degrees) where T : SceneEntity
    {
        piece.Transform.LocalRotation = Rotations.Euler(0, 0, degrees);
        return piece;
    }

    public static T Named<T>(this T piece, string name) where T : SceneEntity
    {
        piece.Owner.Name = name;
        return piece;
    }

    public static T Hidden<T>(this T piece) where T : SceneEntity
    {
        piece.Owner.SetActive(false);
        return piece;
    }

    /// <summary>Stops the pointer from reaching what lies beneath.</summary>
    public static T Blocking<T>(this T piece) where T : UiComponent
    {
        piece.CatchesPointer = true;
        return piece;
    }

    /// <param name="graphic">The piece.</param>
    /// <param name="hue">One of <see cref="Hue"/>.</param>
    /// <param name="alpha">Its opacity.</param>
    public static T Tinted<T>(this T graphic, uint hue, float alpha = 1) where T : Graphic
    {
        graphic.Color = Hue.Of(hue).WithAlpha(alpha);
        return graphic;
    }
}
