namespace Brawler.Game.UI.Flow;

/// <summary>On a control of the settings list: outlines its row and scrolls to it when the pad selects it.</summary>
public sealed class SettingContentSelectCtrl : Component, ISelect, IDeselect
{
    internal float CheckScrollY;
    internal SceneObject _outline = null!;
    internal UiRect rt_Content = null!;

    public void OnSelect()
    {
        if (Ui.HasPad || UiInput.ShowsSelection)
        {
            rt_Content.AnchoredPosition = rt_Content.AnchoredPosition with { Y = CheckScrollY };
            _outline.SetActive(true);
        }
    }

    public void OnDeselect() => _outline.SetActive(false);

    protected override void OnDisable() => OnDeselect();
}
