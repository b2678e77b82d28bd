/*
 * Keeps the palette as packed constants, all opaque, which the brush calls take as they stand,
 * while code that tints a sprite passes them through Of first.
 */
namespace Brawler.Content.Screens;

/// <summary>The interface's colours, as 0xAARRGGBB for the brush. <see cref="Of"/> turns one into a tint.</summary>
public static class Hue
{
    public const uint Ink = 0xff22102f;
    public const uint Night = 0xff2c1848;
    public const uint Trough = 0xff48306a;
    public const uint Violet = 0xff6c4aa8;
    public const uint Lilac = 0xffc4aef0;
    public const uint White = 0xffffffff;
    public const uint Cream = 0xfffff4dc;
    public const uint Sand = 0xffe0c0b0;
    public const uint Gold = 0xffffe04a;
    public const uint Amber = 0xffff9a1f;
    public const uint Coral = 0xffff6a6a;
    public const uint Pink = 0xffff4f7a;
    public const uint Crimson = 0xffd01f58;
    public const uint Turquoise = 0xff2ff0dc;
    public const uint Azure = 0xff6ae8ff;
    public const uint Blue = 0xff3a78f0;
    public const uint Lime = 0xffa8f04a;
    public const uint Green = 0xff28b058;

    /// <summary>
    /// The top byte becomes the opacity, from 0 to 1: 0x80ffffff gives white at 128/255, about
    /// half. A value written without that byte comes out fully clear.
    /// </summary>
    public static Color Of(uint argb) => Color.Hex((int)(argb & 0xffffff), (argb >> 24) / 255f);
}
