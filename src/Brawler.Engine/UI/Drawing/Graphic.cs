namespace Brawler.Engine.UI;

/// <summary>Something that is drawn in a rectangle of a canvas.</summary>
public abstract class Graphic : UiComponent
{
    /// <summary>Multiplies what it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Draws it, in its rectangle's own space.</summary>
    internal abstract void Draw(UiPainter painter);
}
