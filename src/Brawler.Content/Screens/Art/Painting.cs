using SkiaSharp;

namespace Brawler.Content.Screens;

/// <summary>
/// Vector art as a sprite: painted when first drawn, at the window's density, and again only if that changes, when the
/// picture at the old density is retired.
/// </summary>
/// <param name="name">What it is called.</param>
/// <param name="width">In canvas units, which is also what <paramref name="paint"/> works in, from the top left.</param>
/// <param name="height">In canvas units.</param>
/// <param name="paint">Paints it.</param>
public sealed class Painting(string name, float width, float height, Action<SKCanvas> paint)
    : Sprite(name, Texture.White, new Rect(0, 0, 1, 1), new Vector2(width, height))
{
    /// <summary>The density changes in steps, so that dragging the window's edge does not repaint everything each frame.</summary>
    private const float DensityStep = 0.5f;

    private Texture? texture;
    private float density;

    /// <summary>
    /// How much finer than the window it is painted: above 1 for art that is shown at many sizes, below for soft art.
    /// </summary>
    public float Fineness { get; init; } = 1;

    /// <summary>
    /// Whether it is also drawn at under half its size, as art that springs in from small is, and so keeps smooth levels
    /// though it is painted no finer than the window. Art painted finer has them anyway.
    /// </summary>
    public bool IsShownSmall { get; init; }

    /// <summary>Whether it is painted in white alone, to be tinted, so that a quarter of the room holds it.</summary>
    public bool IsWhite { get; init; }

    /// <summary>Paints it into another picture, with its middle at a point.</summary>
    public void PaintAt(SKCanvas canvas, float x, float y, float scale = 1, float degrees = 0) =>
        canvas.At(x, y, turned => turned.At(-Size.X / 2, -Size.Y / 2, paint), scale, degrees);

    public override Texture Texture
    {
        get
        {
            float wanted = MathF.Ceiling(Canvas.DesignScale / DensityStep - 0.05f) * DensityStep;
            if (texture is null || wanted != density)
            {
                // The picture at the old density is drawn no more: the device lets go of its copy now rather than keeping it
                // for the rest of the scene, which every resize of the window would add to.
                if (texture is not null)
                {
                    Retired.Add(texture);
                }

                density = wanted;
                texture = Paint(Vector2.Max(Vector2.One, Vector2.Round(Size * density * Fineness)));
            }

            return texture;
        }
    }

    private Texture Paint(Vector2 pixels)
    {
        Texture painted = Texture.Paint(Name, (int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(pixels.X / Size.X, pixels.Y / Size.Y);
            paint(canvas);
        });
        (painted.HasMipmaps, painted.IsWhite) = (Fineness > 1 || IsShownSmall, IsWhite);
        return painted;
    }
}
