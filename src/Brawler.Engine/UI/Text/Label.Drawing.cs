/*
 * Paints a label's parsed text onto the canvas from the layout held in ems. Draw first refreshes
 * the layout and fitted size, which the other members read without checking. It then finds the
 * text's origin and passes over the elements for the shadow, the outline, the letters and last the
 * inline pictures.
 */
using System.Runtime.InteropServices;

namespace Brawler.Engine.UI;

public sealed partial class Label
{
    private ReadOnlySpan<TextElement> VisibleElements =>
        CollectionsMarshal.AsSpan(layout.Elements)[..Math.Min(VisibleCharacters, layout.Elements.Count)];

    internal override void Draw(UiPainter painter)
    {
        Refresh();
        Vector2 point = Align.Point();
        // The origin is the top of the text, y up, at the alignment edge. Centred text 40 high in
        // a rectangle 100 high starts at 50 + 20 = 70 and ends at 30.
        Vector2 origin = Rect.Min + Rect.Size * point + new Vector2(0, layout.Size.Y * fittedSize * (1 - point.Y));

        // Every outline goes under every letter, or fat ink would eat into the neighbours.
        if (OutlineWidth > 0)
        {
            if (ShadowDrop > 0)
            {
                DrawLetters(painter, origin - new Vector2(0, ShadowDrop * fittedSize), isOutline: true);
            }

            DrawLetters(painter, origin, isOutline: true);
        }

        DrawLetters(painter, origin, isOutline: false);
        DrawPictures(painter, origin);
    }

    private void DrawLetters(UiPainter painter, Vector2 origin, bool isOutline)
    {
        foreach (ref readonly TextElement element in VisibleElements)
        {
            if (element.Glyph is null)
            {
                continue;
            }

            float size = fittedSize * element.Scale;
            float spread = (isOutline ? OutlineWidth : 0) + (element.IsBold ? RichText.Boldness : 0);
            // A glyph can only come from a font's faces, so the font is not null here.
            GlyphPicture picture = GlyphAtlas.Get(element.Glyph, size * painter.PixelsPerUnit, spread, UsedFont!.Slant);
            Vector2 pen = Pen(origin, element);
            Color top = isOutline ? OutlineColor.WithAlpha(OutlineColor.A * Alpha) : element.Color?.WithAlpha(Alpha) ?? Color;
            // Outlines and letters coloured by a tag are flat; only untagged letters take the
            // gradient.
            Color bottom = isOutline || element.Color is not null ? top : BottomColor?.WithAlpha(Alpha) ?? top;
            painter.Use(picture.Page);
            // The gradient runs from baseline to capital height, so a box top at 0.36 em gets an
            // even mix.
            painter.Box(
                pen + picture.Min * size,
                pen + picture.Max * size,
                picture.UvMin,
                picture.UvMax,
                Color.Lerp(bottom, top, picture.Min.Y / Font.CapHeight),
                Color.Lerp(bottom, top, picture.Max.Y / Font.CapHeight));
        }
    }

    private void DrawPictures(UiPainter painter, Vector2 origin)
    {
        foreach (ref readonly TextElement element in VisibleElements)
        {
            if (element.Sprite is not null)
            {
                float size = fittedSize * element.Scale;
                Vector2 min = Pen(origin, element) + new Vector2(0, (Font.CapHeight - RichText.PictureHeight) / 2 * size);
                // Advance already includes the element's scale, so the width takes the fitted size
                // alone.
                Vector2 max = min + new Vector2(element.Advance * fittedSize, RichText.PictureHeight * size);
                Color tint = element.IsTinted ? element.Color ?? Color : Color.White;
                painter.Sprite(element.Sprite, min, max, tint.WithAlpha(Alpha));
            }
        }
    }

    /// <summary>
    /// Positions run y down and the canvas y up, hence the minus.
    /// </summary>
    private Vector2 Pen(Vector2 origin, in TextElement element) => origin + element.Position * new Vector2(fittedSize, -fittedSize);
}
