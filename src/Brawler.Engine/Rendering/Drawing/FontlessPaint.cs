using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brawler.Engine.Rendering;

/// <summary>
/// Paints for shapes, made without the system's fonts. The library's plain paint carries a font for text drawn the old way,
/// and the first one made finds the system's fonts, some 100 ms, holding up every painter's thread until they are found. A
/// paint made with an empty typeface's font draws shapes the same, at once: the first picture's art is painted so, before
/// the fonts are looked for.
/// </summary>
public static class FontlessPaint
{
    private static readonly SKFont NoFont = new(SKTypeface.Empty);

    /// <summary>A new paint with the library's defaults, as the plain one, but for its font, which draws no text.</summary>
    public static SKPaint New() => WithFont(NoFont);

    // The constructor is kept for the old text calls and left out of the library's reference assembly.
    [UnsafeAccessor(UnsafeAccessorKind.Constructor)]
    private static extern SKPaint WithFont(SKFont font);
}
