namespace Brawler.Game.Debug;

/// <summary>
/// The look of a <see cref="UIDropdownCtrl"/>: a header that shows the item last chosen and opens the list of items below it.
/// The list's first child is the hidden row that the others are copied from, so that a row's index is its sibling index less
/// one. Choosing a row closes the list.
/// </summary>
public sealed class AudioTestDropdown : Component
{
    public const float RowHeight = 24;

    internal UIDropdownCtrl _ctrl = null!;
    internal Button _header = null!;
    internal Label _caption = null!;
    internal UiRect _list = null!;

    /// <summary>A row: an image that takes the pointer, a label, and a toggle that says whether it may be chosen.</summary>
    internal Template _rowTemplate = null!;

    public UIDropdownCtrl Ctrl => _ctrl;

    public bool IsOpen => _list.Owner.ActiveSelf;

    /// <summary>The rows, in order; none until options are given.</summary>
    public IEnumerable<UIDropdownItemCtrl> Rows => _list.Transform.Children.Skip(1).Select(row => row.Get<UIDropdownItemCtrl>()).OfType<UIDropdownItemCtrl>();

    /// <summary>Puts the items up as rows, in place of any before; the header shows the first.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        _ctrl.SetOptions(texts);
        foreach (Transform row in _list.Transform.Children.Skip(1).ToArray())
        {
            row.Owner.Destroy();
        }

        foreach (var (index, text) in _ctrl.Options.Index())
        {
            SceneObject row = _rowTemplate.Spawn(_list);
            row.Add(new UIDropdownItemCtrl { _dropDownCtrl = _ctrl });
            row.GetInChildren<Label>()?.Text = text;
            UiRect rect = UiRect.Of(row);
            rect.AnchorMin = new Vector2(0, 1);
            rect.AnchorMax = new Vector2(1, 1);
            rect.Pivot = new Vector2(0.5f, 1);
            rect.SizeDelta = new Vector2(0, RowHeight);
            rect.AnchoredPosition = new Vector2(0, -RowHeight * index);
        }

        _list.SizeDelta = _list.SizeDelta with { Y = RowHeight * _ctrl.Options.Count };
        _caption.Text = _ctrl.Options.FirstOrDefault() ?? "";
    }

    protected override void OnCreate()
    {
        _list.Owner.SetActive(false);
        _header.Clicked += Flip;
        _ctrl.OnItemClickEvent += Chosen;
    }

    protected override void OnDestroy() => _header.OrNull()?.Clicked -= Flip;

    private void Flip()
    {
        bool open = !IsOpen;
        _list.Owner.SetActive(open);
        if (open)
        {
            // Over whatever lies below it in the panel.
            Transform.SiblingIndex = int.MaxValue;
            Transform.Parent?.SiblingIndex = int.MaxValue;
        }
    }

    private void Chosen(int index)
    {
        _caption.Text = _ctrl.Options.ElementAtOrDefault(index) ?? _caption.Text;
        _list.Owner.SetActive(false);
    }
}
