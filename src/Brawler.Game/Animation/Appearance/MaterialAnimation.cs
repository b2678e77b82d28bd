namespace Brawler.Game.Animation;

/// <summary>Scrolls a texture by this object's local position, so that a clip can do it.</summary>
public sealed class MaterialAnimation : Component
{
    internal Material animatedMaterial = null!;

    protected override void OnUpdate() => animatedMaterial.TextureOffset = Transform.LocalPosition.XY();
}
