namespace Brawler.Game.Debug;

/// <summary>
/// A dropdown that reports every click on an item by its index, the selected item's too, and lets its owner grey out
/// single items. Its rows carry <see cref="UIDropdownItemCtrl"/>.
/// </summary>
public sealed class UIDropdownCtrl : Component
{
    private readonly List<string> options = [];
    private Dropdown? _dropdown;

    public Action<int>? OnItemClickEvent;

    public Func<int, bool> IsItemInteractableCallback { get; private set; } = DefaultInteractable;

    /// <summary>The items' texts, in order.</summary>
    public IReadOnlyList<string> Options => options;

    public static bool DefaultInteractable(int itemIndex) => true;

    public void SetOptions(IEnumerable<string> texts)
    {
        options.Clear();
        options.AddRange(texts);
        if (Dropdown() is { } dropdown)
        {
            dropdown.Options.Clear();
            dropdown.Options.AddRange(options);

            // Shows the choice among the new items.
            int chosen = dropdown.Value;
            dropdown.Value = chosen;
        }
    }

    /// <summary>The dropdown on the same object, if any, found once.</summary>
    public Dropdown? Dropdown() => _dropdown ??= Get<Dropdown>();

    public void ItemClickProcess(int itemIndex) => OnItemClickEvent?.Invoke(itemIndex);

    public bool IsInteractable(int itemIndex) => IsItemInteractableCallback(itemIndex);

    public void SetItemInteractableCallback(Func<int, bool> callback) => IsItemInteractableCallback = callback;
}

/// <summary>A dropdown's item row. The list's first child is no row, so a row's index is its sibling index less one.</summary>
public sealed class UIDropdownItemCtrl : Component, IPointerClick
{
    internal UIDropdownCtrl _dropDownCtrl = null!;

    private Toggle? _toggle;

    public int ItemIndex { get; private set; }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_toggle is { Interactable: true })
        {
            _dropDownCtrl.ItemClickProcess(ItemIndex);
        }
    }

    protected override void OnStart()
    {
        _toggle = GetInChildren<Toggle>();
        ItemIndex = Transform.SiblingIndex - 1;
        _toggle?.Interactable = _dropDownCtrl.IsInteractable(ItemIndex);
    }
}
