namespace Brawler.Engine.UI;

/// <summary>A whole texture, such as a camera's picture, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>What it shows; nothing if null.</summary>
    public Texture? Texture { get; set; }

    internal override void Draw(UiPainter painter)
    {
        if (Texture is not null)
        {
            painter.Use(Texture);
            painter.Box(Rect.Min, Rect.Max, Vector2.Zero, Vector2.One, Color, Color);
        }
    }
}
