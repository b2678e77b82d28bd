namespace Brawler.Engine.UI;

/// <summary>A component that fills a rectangle of a canvas.</summary>
public abstract class UiComponent : Component
{
    /// <summary>Its object's rectangle, which is added if there is none.</summary>
    public UiRect Rect => field ??= UiRect.Of(Owner);

    /// <summary>Whether the pointer stops at its rectangle. Only buttons, blockers and panels should catch it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Called each frame while it shows, after the tweens and before its children are arranged.</summary>
    internal virtual void Arrange()
    {
    }
}
