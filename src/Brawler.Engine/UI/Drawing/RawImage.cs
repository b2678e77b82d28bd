namespace Brawler.Engine.UI;

/// <summary>A whole texture, such as a camera's picture, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    /// <summary>What it shows; nothing if null.</summary>
    public Texture? Texture { get; set; }

    /// <summary>How far the picture has scrolled, as a share of its size. The texture must repeat.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>How many times the picture fits across and up.</summary>
    public Vector2 Tiling { get; set; } = Vector2.One;

    internal override void Draw(UiPainter painter)
    {
        if (Texture is not null)
        {
            painter.Use(Texture);
            painter.Box(Rect.Min, Rect.Max, Offset, Offset + Tiling, Color, Color);
        }
    }
}
