/*
 * Holds colour pairs loaded from an asset, picks one at random and writes it into a material's two
 * tint colours.
 */
namespace Brawler.Game.Animation;

/// <summary>The pairs of colours that citizens are dressed in.</summary>
public sealed class RandomCitizenColorsDescription
{
    public const string DESC_RESOURCE_PATH = "Descriptions/RandomCitizenColors";

    internal ColorTwoValueAtttribute[] _colorPresets = [];

    public ColorTwoValueAtttribute[] ColorPresets => _colorPresets;

    public static RandomCitizenColorsDescription Get() => Assets.Require<RandomCitizenColorsDescription>(DESC_RESOURCE_PATH);

    /// <summary>
    /// An empty list gives null, so the caller must check before passing the result to
    /// SetCitizenMaterial, which reads both colours.
    /// </summary>
    public ColorTwoValueAtttribute? GetRandomPreset() => _colorPresets.Length == 0 ? null : Rng.Cosmetic.Pick(_colorPresets);

    public void SetCitizenMaterial(Material material, ColorTwoValueAtttribute preset) =>
        material.SetColor("_RedTint", preset.First).SetColor("_GreenTint", preset.Second);
}
