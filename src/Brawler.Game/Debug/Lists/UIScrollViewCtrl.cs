namespace Brawler.Game.Debug;

/// <summary>
/// A scrolling list of label buttons that keeps the newest 30 and may refuse an entry that repeats the newest one's label.
/// A click reports the index that its entry was added with.
/// </summary>
public sealed class UIScrollViewCtrl : Component
{
    public const int MAX_BUTTON_AMOUNT = 30;

    /// <summary>Rows lie this far apart, whatever their heights.</summary>
    private const float RowStep = 20;

    internal Template LabelButtonTemplate = null!;
    internal bool _ignoreRedundantLabelButton = true;

    private readonly List<Button> _labelButtons = [];
    private ScrollView? _scrollRect;

    /// <summary>Raised with an entry's index when its button is clicked.</summary>
    public Action<int>? OnLabelButtonClickEvent;

    /// <summary>The entries, oldest first.</summary>
    public IReadOnlyList<Button> LabelButtons => _labelButtons;

    public ScrollView ScrollRect() => _scrollRect ??= Get<ScrollView>()!;

    /// <summary>Adds an entry; false when it was refused as a repeat of the newest label.</summary>
    public bool EnqueueButton(int callbackIndex, string label)
    {
        if (_ignoreRedundantLabelButton && label == GetLastLabelButtonText())
        {
            return false;
        }

        Button button = LabelButtonTemplate.Spawn(ScrollRect().Content).Get<Button>()!;
        button.GetInChildren<Label>()!.Text = label;
        button.Clicked += () => OnLabelButtonClickEvent?.Invoke(callbackIndex);
        _labelButtons.Add(button);
        if (_labelButtons.Count > MAX_BUTTON_AMOUNT)
        {
            DequeueButton();
        }

        UpdateView();
        return true;
    }

    public string GetLastLabelButtonText() => _labelButtons.Count == 0 ? "" : _labelButtons[^1].GetInChildren<Label>()?.Text ?? "";

    /// <summary>Removes the oldest entry.</summary>
    public void DequeueButton()
    {
        Button oldest = _labelButtons[0];
        _labelButtons.RemoveAt(0);
        oldest.ClearListeners();
        oldest.Transform.SetParent(null);
        oldest.Owner.Destroy();
    }

    /// <summary>
    /// Lays the entries out from the content's top, one row step apart, makes the content tall enough for them all, and
    /// scrolls to the newest, at the bottom.
    /// </summary>
    public void UpdateView()
    {
        ScrollView view = ScrollRect();
        UiRect content = view.Content;
        content.SizeDelta = content.SizeDelta with { Y = MathF.Max(view.Rect.Size.Y, RowStep * _labelButtons.Count) };
        foreach (var (index, button) in _labelButtons.Index())
        {
            button.Transform.SetParent(content.Transform, keepWorld: false);
            UiRect rect = button.Rect;
            rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
            rect.AnchoredPosition = new Vector2(0, -RowStep * index - rect.Size.Y / 2);
        }

        view.Progress = 1;
    }

    protected override void OnDestroy()
    {
        while (_labelButtons.Count > 0)
        {
            DequeueButton();
        }
    }
}
