/*
 * Hands Alpha to the shader whenever the base class prepares the material, so SetAlpha shows from
 * the next preparation on.
 */
namespace Brawler.Game.Presentation;

/// <summary>Darkens the whole picture.</summary>
public sealed class BlackBlockerImageEffect() : ShaderScreenEffect("CameraBackgroundAlpha")
{
    public float Alpha { get; private set; } = 1;

    public void SetAlpha(float alpha) => Alpha = alpha;

    protected override void SetParameters(Material material, int width, int height) => material.SetFloat("_Alpha", Alpha);
}
