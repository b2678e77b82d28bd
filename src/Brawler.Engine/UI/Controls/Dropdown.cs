namespace Brawler.Engine.UI;

/// <summary>
/// Shows its chosen option and, clicked, opens the list of all of them below itself. The list's first child is the row
/// template, kept hidden, so a row's option is its index among its siblings less one. A row whose toggle is not interactable
/// cannot be chosen.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClick
{
    /// <summary>The name of the list that opening makes.</summary>
    public const string ListName = "Dropdown List";

    /// <summary>The options' texts, in order.</summary>
    public List<string> Options { get; } = [];

    /// <summary>Shows the chosen option's text.</summary>
    public Label? Caption { get; set; }

    /// <summary>
    /// One row of the list: the first label among its children shows the option, and a child named "Mark", if any, shows on the
    /// chosen row. It gets a toggle if it has none.
    /// </summary>
    public Template RowTemplate { get; set; } = new("Item", row => row.Add(new Label()));

    /// <summary>How tall each row stands, in canvas units.</summary>
    public float RowHeight { get; set; } = 40;

    /// <summary>Raised when another option is chosen, by the player or by code.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>The chosen option's index.</summary>
    public int Value
    {
        get;
        set
        {
            int chosen = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
            bool changed = chosen != field;
            field = chosen;
            RefreshCaption();
            if (changed)
            {
                ValueChanged?.Invoke(chosen);
            }
        }
    }

    /// <summary>The open list, or none.</summary>
    public SceneObject? List { get; private set; }

    public bool IsOpen => List.IsAlive() && !List!.IsDoomed;

    /// <summary>The open list's rows, the template left out.</summary>
    public IEnumerable<SceneObject> Rows =>
        IsOpen ? List!.Transform.Children.Skip(1).Select(child => child.Owner) : [];

    /// <summary>Opens the list below itself, the chosen row marked.</summary>
    public void Show()
    {
        Hide();
        List = new SceneObject(ListName, Owner);
        UiRect list = UiRect.Of(List);
        (list.AnchorMin, list.AnchorMax, list.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 1));
        list.SizeDelta = new Vector2(0, RowHeight * Options.Count);
        RowTemplate.SpawnInactive(List);
        for (int i = 0; i < Options.Count; i++)
        {
            SceneObject row = RowTemplate.Spawn(List);
            row.Name = $"Item {i}: {Options[i]}";
            UiRect rect = UiRect.Of(row);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
            (rect.SizeDelta, rect.AnchoredPosition) = (new Vector2(0, RowHeight), new Vector2(0, -RowHeight * i));
            row.GetInChildren<Label>()?.Text = Options[i];
            Toggle toggle = row.Get<Toggle>() ?? row.Add<Toggle>();
            toggle.Mark = row.Transform.Find("Mark")?.Owner;
            toggle.IsOn = i == Value;
            row.Add(new DropdownRow(this, row.Add<CanvasGroup>()));
        }
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        if (IsOpen)
        {
            List!.Destroy();
        }

        List = null;
    }

    /// <inheritdoc/>
    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            if (IsOpen)
            {
                Hide();
            }
            else
            {
                Show();
            }
        }
    }

    /// <summary>Takes a row's option and closes the list.</summary>
    internal void Choose(int index)
    {
        Hide();
        Value = index;
    }

    protected override void OnStart() => RefreshCaption();

    private void RefreshCaption() => Caption?.Text = Value < Options.Count ? Options[Value] : "";

    /// <summary>Chooses its row's option when clicked, unless its toggle is not interactable; such a row is shown faint.</summary>
    private sealed class DropdownRow(Dropdown dropdown, CanvasGroup look) : Component, IPointerClick
    {
        public const float FaintAlpha = 0.4f;

        public void OnPointerClick(PointerEvent pointer)
        {
            if (Get<Toggle>() is { Interactable: true })
            {
                dropdown.Choose(Transform.SiblingIndex - 1);
            }
        }

        protected override void OnLateUpdate() => look.Alpha = Get<Toggle>() is { Interactable: false } ? FaintAlpha : 1;
    }
}
