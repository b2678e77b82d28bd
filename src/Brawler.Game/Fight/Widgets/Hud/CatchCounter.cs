namespace Brawler.Game.Fight.Widgets;

/// <summary>A bare number in the HUD that stays hidden until there is something to count.</summary>
public abstract class CatchCounter : Component
{
    internal UiRect _rtRoot = null!;
    internal Label _text = null!;

    public UiRect RtRoot => _rtRoot;

    protected abstract int Count { get; }

    public void Activate() => _rtRoot.Owner.SetActive(true);

    public void Deactive() => _rtRoot.Owner.SetActive(false);

    public void UpdateView()
    {
        Activate();
        _text.Text = $"{Count}";
    }

    protected override void OnStart() => HudLayout.LowerOnTallScreens(_rtRoot);
}
