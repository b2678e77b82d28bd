namespace Brawler.Desktop.Rendering;

/// <summary>The texture units. Every program's sampler of the same name, in camel case, reads that unit.</summary>
internal enum TextureSlot
{
    Picture,
    Depth,
    Bloom,
    FigureShadows,
    TownShadows,
    Reflection,
    EffectPicture,
}
