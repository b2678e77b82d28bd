using SkiaSharp;

namespace Brawler.Engine.UI;

/// <summary>Where a rasterised glyph lies in its page, and its box in ems from the pen, y up.</summary>
internal readonly record struct GlyphPicture(Texture Page, Vector2 UvMin, Vector2 UvMax, Vector2 Min, Vector2 Max);

/// <summary>White pictures of the glyphs that have been drawn, each rasterised once for each size and packed in rows.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int Margin = 1;
    private const int LargestEm = 320;

    /// <summary>Resizing the window asks for ever new sizes. After this many pages the atlas starts again.</summary>
    private const int MostPages = 8;

    /// <summary>Glyphs land between pixels and are scaled by animations; a finer picture stays crisp through both.</summary>
    private const float Oversampling = 1.5f;

    private static readonly Dictionary<Key, GlyphPicture> Pictures = [];
    private static readonly List<Texture> Pages = [];
    private static int page = -1;
    private static SKPointI cursor;
    private static int rowHeight;

    /// <param name="glyph">The shape.</param>
    /// <param name="pixels">The em on the screen.</param>
    /// <param name="spread">How much to fatten it on every side, in ems.</param>
    /// <param name="slant">How far it leans.</param>
    public static GlyphPicture Get(Glyph glyph, float pixels, float spread, float slant)
    {
        float wanted = Math.Clamp(pixels * Oversampling, 8, LargestEm);
        int step = wanted < 48 ? 2 : wanted < 128 ? 8 : 32;
        var key = new Key(glyph, (int)MathF.Round(wanted / step) * step, spread, slant);
        if (!Pictures.TryGetValue(key, out GlyphPicture picture))
        {
            picture = Rasterise(key);
            Pictures[key] = picture;
        }

        return picture;
    }

    private static GlyphPicture Rasterise(Key key)
    {
        using SKPath path = key.Glyph.Face.Outline(key.Glyph.Id) ?? new SKPath();
        float scale = key.Em * key.Glyph.Face.Scale / Typeface.OutlineSize;

        // Leaning about the middle of the capitals keeps slanted text centred.
        var placement = new SKMatrix(scale, -key.Slant * scale, -key.Slant * key.Em * Font.CapHeight / 2, 0, scale, 0, 0, 0, 1);
        path.Transform(in placement);
        float spread = (key.Spread + key.Glyph.Face.Weight) * key.Em;
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, spread + Margin, spread + Margin), outwards: true);
        SKRectI place = Allocate(box.Size);

        using var canvas = new SKCanvas(Pages[page].Pixels!);
        using var paint =
            new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = spread * 2 };
        canvas.Translate(place.Left - box.Left, place.Top - box.Top);
        canvas.DrawPath(path, paint);
        if (spread > 0)
        {
            paint.IsStroke = true;
            canvas.DrawPath(path, paint);
        }

        Pages[page].MarkChanged(place);
        return new GlyphPicture(
            Pages[page],
            new Vector2(place.Left, PageSize - place.Bottom) / PageSize,
            new Vector2(place.Right, PageSize - place.Top) / PageSize,
            new Vector2(box.Left, -box.Bottom) / key.Em,
            new Vector2(box.Right, -box.Top) / key.Em);
    }

    private static SKRectI Allocate(SKSizeI size)
    {
        if (cursor.X + size.Width > PageSize)
        {
            (cursor, rowHeight) = (new SKPointI(0, cursor.Y + rowHeight), 0);
        }

        if (page < 0 || cursor.Y + size.Height > PageSize)
        {
            TurnPage();
        }

        SKRectI place = SKRectI.Create(cursor, size);
        cursor.X += size.Width;
        rowHeight = Math.Max(rowHeight, size.Height);
        return place;
    }

    private static void TurnPage()
    {
        (page, cursor, rowHeight) = ((page + 1) % MostPages, default, 0);
        if (page == Pages.Count)
        {
            Texture sheet = Texture.Paint($"Glyphs{page}", PageSize, PageSize, static canvas => canvas.Clear());
            sheet.IsWhite = true;
            Pages.Add(sheet);
            return;
        }

        if (page == 0)
        {
            Pictures.Clear();
        }

        Pages[page].Pixels!.Erase(SKColors.Empty);
        Pages[page].MarkChanged(SKRectI.Create(PageSize, PageSize));
    }

    private readonly record struct Key(Glyph Glyph, int Em, float Spread, float Slant);
}
