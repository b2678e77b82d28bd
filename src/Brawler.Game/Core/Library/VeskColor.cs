/*
 * Offers predefined Color values under lower-case names, with none standing for the clear colour;
 * the fields can't be reassigned after initialisation.
 */
namespace Brawler.Game.Core;

/// <summary>Named colours.</summary>
public static class VeskColor
{
    public static readonly Color black = Color.Black;
    public static readonly Color white = Color.White;
    public static readonly Color blue = Color.Blue;
    public static readonly Color red = Color.Red;
    public static readonly Color green = Color.Green;
    public static readonly Color none = Color.Clear;
}
