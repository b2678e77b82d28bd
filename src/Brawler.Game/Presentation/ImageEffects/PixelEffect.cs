namespace Brawler.Game.Presentation;

/// <summary>Shows the picture in large pixels.</summary>
public sealed class PixelEffect() : ShaderScreenEffect(nameof(PixelEffect))
{
    public float PixelNumPerRow { get; set; } = 580;

    /// <summary>Whether the pixels are kept square, rather than following <see cref="Ratio"/>.</summary>
    public bool AutoCalulateRatio { get; set; } = true;

    public float Ratio { get; set; } = 1;

    protected override void SetParameters(Material material, int width, int height) =>
        material.SetVector("_Params", new Vector4(PixelNumPerRow, AutoCalulateRatio ? (float)width / height : Ratio, 0, 0));
}
