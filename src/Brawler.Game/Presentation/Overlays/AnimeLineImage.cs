/*
 * Swaps the texture of the backdrop on the same component's owner, so the three looks share one
 * scroll offset and one active state, both of which AnimeLineEffect controls.
 */
namespace Brawler.Game.Presentation;

/// <summary>A picture of speed lines with its three looks.</summary>
public sealed class AnimeLineImage : Component
{
    internal Texture _textureLv0 = null!;
    internal Texture _textureLv1 = null!;
    internal Texture _textureScaredStatus = null!;

    public BackdropImage Image => field ??= Require<BackdropImage>();

    public void SetLv0() => Image.Texture = _textureLv0;

    public void SetLv1() => Image.Texture = _textureLv1;

    public void SetScared() => Image.Texture = _textureScaredStatus;
}
