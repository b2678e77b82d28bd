namespace Brawler.Engine.UI;

/// <summary>A textured strip along points in its rectangle's own space. The points may change every frame.</summary>
public sealed class UiLine : Graphic
{
    /// <summary>Joins are kept from shooting out at sharp corners by widening no further than this.</summary>
    private const float LongestMitre = 2;

    /// <summary>The path, in canvas units.</summary>
    public List<Vector2> Points { get; } = [];

    /// <summary>The strip's width, in canvas units.</summary>
    public float Width { get; set; } = 8;

    /// <summary>Lies along the strip, left to right; null draws a plain line.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The length after which the sprite repeats; 0 stretches it over the whole line.</summary>
    public float TileLength { get; set; }

    internal override void Draw(UiPainter painter)
    {
        float tile = TileLength > 0 ? TileLength : Length();
        if (tile <= 0)
        {
            return;
        }

        var (uvMin, uvMax) = painter.Use(Sprite);
        float u = 0;
        for (int i = 1; i < Points.Count; i++)
        {
            float tiles = Vector2.Distance(Points[i - 1], Points[i]) / tile;
            Vector2 startSide = Side(i - 1);
            Vector2 endSide = Side(i);

            // A sprite is part of a sheet and cannot wrap, so the strip is cut wherever a tile ends.
            for (float done = 0; tiles - done > 1e-4f;)
            {
                float step = MathF.Min(tiles - done, 1 - u);
                painter.Quad(Edge(done, u, 1), Edge(done, u, -1), Edge(done + step, u + step, -1), Edge(done + step, u + step, 1));
                done += step;
                u = u + step > 0.9999f ? 0 : u + step;
            }

            UiCorner Edge(float along, float across, float side) => new(
                Vector2.Lerp(Points[i - 1] + startSide * side, Points[i] + endSide * side, along / tiles),
                new(float.Lerp(uvMin.X, uvMax.X, across), side > 0 ? uvMax.Y : uvMin.Y),
                Color);
        }
    }

    private float Length()
    {
        float length = 0;
        for (int i = 1; i < Points.Count; i++)
        {
            length += Vector2.Distance(Points[i - 1], Points[i]);
        }

        return length;
    }

    /// <summary>The offset from a point to the strip's left edge.</summary>
    private Vector2 Side(int index)
    {
        Vector2 incoming = (Points[index] - Points[Math.Max(index - 1, 0)]).Normalized();
        Vector2 outgoing = (Points[Math.Min(index + 1, Points.Count - 1)] - Points[index]).Normalized();
        Vector2 along = (incoming + outgoing).Normalized();
        float squareness = MathF.Max(Vector2.Dot(along, incoming), Vector2.Dot(along, outgoing));
        return new Vector2(-along.Y, along.X) * Width / 2 / MathF.Max(squareness, 1 / LongestMitre);
    }
}
