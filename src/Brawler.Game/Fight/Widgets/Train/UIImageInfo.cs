namespace Brawler.Game.Fight.Widgets;

/// <summary>Knows whether a pointer rests on its object.</summary>
public sealed class UIImageInfo : Component, IPointerEnter, IPointerExit
{
    public bool IsHovered { get; private set; }

    public void OnPointerEnter(PointerEvent pointer) => IsHovered = true;

    public void OnPointerExit(PointerEvent pointer) => IsHovered = false;
}
