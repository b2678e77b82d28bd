namespace Brawler.Content.Characters;

/// <summary>The pigments and materials that the whole cast shares.</summary>
public static class Paints
{
    public static readonly Pigment Soot = 0x2e2440;
    public static readonly Pigment Cream = 0xfff6e6;
    public static readonly Pigment Linen = 0xf6ecdc;
    public static readonly Pigment Leather = 0x6a3e28;
    public static readonly Pigment Wood = 0xd9a05c;
    public static readonly Pigment Scarlet = 0xe8362f;
    public static readonly Pigment Gold = Pigment.Of(0xf8bc38).Glossy;
    public static readonly Pigment Steel = Pigment.Of(0xb0c0d4).Metal;
    public static readonly Pigment Iron = Pigment.Of(0x686c90).Metal;

    /// <summary>Cloth that takes the first colour of a <see cref="Dyed"/> material.</summary>
    public static readonly Pigment MainDye = Pigment.Of(0xffffff).RedTinted;

    /// <summary>Cloth that takes the second.</summary>
    public static readonly Pigment TrimDye = Pigment.Of(0xffffff).GreenTinted;

    /// <summary>For whatever has its colours in its mesh.</summary>
    public static Material Plain { get; } = new("Plain", Shader.Figure);

    public static Material Dyed(string name, int main, int trim) =>
        new Material(name, Shader.Figure).SetColor("_RedTint", Color.Hex(main)).SetColor("_GreenTint", Color.Hex(trim));
}
