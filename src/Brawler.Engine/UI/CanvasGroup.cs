namespace Brawler.Engine.UI;

/// <summary>Fades or switches off its object and everything under it.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the opacity of every graphic.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls can be used.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through all of it.</summary>
    public bool CatchesPointer { get; set; } = true;
}
