namespace Brawler.Engine.UI;

/// <summary>A control that does something when it is clicked, tapped or submitted.</summary>
public class Button : Selectable, IPointerClick
{
    /// <summary>Raised when it is worked.</summary>
    public event Action? Clicked;

    /// <summary>
    /// Raised just before <see cref="Clicked"/>, for its look and sound. <see cref="ClearListeners"/> leaves it alone.
    /// </summary>
    public event Action? Feedback;

    /// <summary>Removes every listener of <see cref="Clicked"/>.</summary>
    public void ClearListeners() => Clicked = null;

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Activate();
        }
    }

    private protected override void Activate()
    {
        Feedback?.Invoke();
        Clicked?.Invoke();
    }
}
