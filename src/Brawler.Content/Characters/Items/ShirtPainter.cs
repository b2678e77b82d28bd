using SkiaSharp;

namespace Brawler.Content.Characters;

/// <summary>
/// Paints one side of the hero's shirt, in clay units from the middle of the chest with y up: the trunk spans about
/// 1.4 each way, and the sleeves lie beyond. The picture holds the front on its left and the back on its right.
/// </summary>
public sealed class ShirtPainter(SKCanvas canvas, bool isFront)
{
    private const int Width = 768;
    private const int Height = 256;

    private static readonly Vector2 Reach = new(2.8f, 1.8f);
    private static readonly float Middle = Physique.Hero.Spine(0.55f).Y;

    public static Texture Paint(string name, Action<ShirtPainter> design)
    {
        Texture texture = Texture.Paint(name, Width, Height, canvas =>
        {
            for (int side = 0; side < 2; side++)
            {
                canvas.Save();
                canvas.ClipRect(SKRect.Create(side * Width / 2, 0, Width / 2, Height));
                canvas.Translate(Width * (0.25f + side * 0.5f), Height / 2);
                canvas.Scale(Width / 4 / Reach.X, -Height / 2 / Reach.Y);
                design(new ShirtPainter(canvas, side == 0));
                canvas.Restore();
            }
        });
        texture.HasMipmaps = true;
        return texture;
    }

    /// <summary>
    /// Where a point of the shirt lies in the picture. The flanks are unrolled, so that patterns do not smear there.
    /// </summary>
    public static Vector2 Unwrap(Vector3 point, bool front)
    {
        float across = point.X + 0.55f * Math.Clamp(point.X / 0.7f, -1, 1) * (0.8f - MathF.Abs(point.Z));
        float share = Math.Clamp(across / Reach.X, -0.98f, 0.98f) / 4;
        return new Vector2(front ? 0.25f - share : 0.75f + share, 0.5f + (point.Y - Middle) / Reach.Y / 2);
    }

    public ShirtPainter Cloth(int colour) => Band(colour, -Reach.Y, Reach.Y);

    public ShirtPainter Band(int colour, float bottom, float top) => Panel(colour, Reach.X, bottom, top);

    /// <summary>A rectangle on the middle line.</summary>
    public ShirtPainter Panel(int colour, float halfWidth, float bottom, float top) =>
        Polygon(colour, Vector2.Zero, new(-halfWidth, bottom), new(halfWidth, bottom), new(halfWidth, top), new(-halfWidth, top));

    public ShirtPainter Stripes(int colour, float width) => Repeat(width * 2, Reach.Y, y => Band(colour, y, y + width));

    public ShirtPainter Pinstripes(int colour, float width, float pitch) =>
        Repeat(pitch, Reach.X, x => Polygon(colour, new(x, 0), new(0, -2), new(width, -2), new(width, 2), new(0, 2)));

    public ShirtPainter Sleeves(int colour) => Pair(colour, new(1.4f, -2), new(3, -2), new(3, 2), new(1.15f, 2));

    /// <summary>A V from the collar down to <paramref name="bottom"/>, on the front only.</summary>
    public ShirtPainter Vee(int colour, float halfWidth, float bottom) =>
        isFront ? Polygon(colour, Vector2.Zero, new(-halfWidth, Reach.Y), new(0, bottom), new(halfWidth, Reach.Y)) : this;

    public ShirtPainter Front(Action<ShirtPainter> design)
    {
        if (isFront)
        {
            design(this);
        }

        return this;
    }

    /// <summary>Repeats a motif in staggered rows.</summary>
    public ShirtPainter Scatter(float pitch, Action<Vector2> motif) => Repeat(pitch, Reach.Y, y =>
        Repeat(pitch, Reach.X, x => motif(new Vector2(x + MathF.Round((y + Reach.Y) / pitch) % 2 * pitch / 2, y))));

    public ShirtPainter Dot(int colour, Vector2 centre, float radius)
    {
        using SKPaint paint = Brush(colour);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
        return this;
    }

    /// <summary>A polygon and its mirror image.</summary>
    public ShirtPainter Pair(int colour, params Vector2[] corners) =>
        Polygon(colour, Vector2.Zero, corners)
            .Polygon(colour, Vector2.Zero, [.. corners.Select(corner => corner with { X = -corner.X })]);

    public ShirtPainter Polygon(int colour, Vector2 centre, params Vector2[] corners)
    {
        using SKPaint paint = Brush(colour);
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(centre.X + corner.X, centre.Y + corner.Y))]);
        using SKPath path = outline.Detach();
        canvas.DrawPath(path, paint);
        return this;
    }

    private static SKPaint Brush(int colour) => new() { IsAntialias = true, Color = new SKColor((uint)colour | 0xff000000) };

    private ShirtPainter Repeat(float pitch, float reach, Action<float> paint)
    {
        for (float place = -reach; place <= reach; place += pitch)
        {
            paint(place);
        }

        return this;
    }
}
