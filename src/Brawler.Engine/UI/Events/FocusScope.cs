namespace Brawler.Engine.UI;

/// <summary>
/// Marks a window. While it is the topmost one showing, the pad and the arrow keys reach only the controls inside it,
/// and a player with nothing selected is given one of them at the first push.
/// </summary>
public sealed class FocusScope : UiComponent
{
    /// <summary>The control to start on; the first usable one if null.</summary>
    public Selectable? First { get; set; }

    internal override void Arrange() => UiNavigation.Scope = this;
}
