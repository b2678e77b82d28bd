namespace Brawler.Game.Debug;

/// <summary>
/// A small immediate-mode GUI for developers' drawing passes: each pass lays out, from the top left of the screen, an area
/// and in it gaps and buttons one below the other, and a button says whether it was clicked since the last pass. The buttons
/// are the overlay's own, so a click on one is a hit on the interface and reaches nothing behind it. Without a host in the
/// scene nothing is drawn and no button is ever clicked.
/// </summary>
public sealed class DebugGui : Component
{
    /// <summary>How tall a button is, as laid out.</summary>
    public const float ButtonHeight = 22;

    /// <summary>The space left below each button.</summary>
    private const float ButtonMargin = 2;

    private static DebugGui? ms_Instance;

    /// <summary>A button with a label among its children.</summary>
    internal Template _buttonTemplate = null!;

    private readonly List<(Button Button, Label? Label)> buttons = [];
    private readonly List<bool> clicks = [];
    private Vector2 origin;
    private float width;
    private float y;
    private int used;

    /// <summary>The buttons made so far, shown or not, in the order of the pass.</summary>
    public IReadOnlyList<Button> Buttons => [.. buttons.Select(entry => entry.Button)];

    /// <summary>Starts laying out at a place counted in pixels from the top left, so many wide.</summary>
    public static void BeginArea(float x, float top, float areaWidth, float height)
    {
        if (ms_Instance.OrNull() is not { } gui)
        {
            return;
        }

        (gui.origin, gui.width, gui.y, gui.used) = (new Vector2(x, top), areaWidth, 0, 0);
    }

    /// <summary>Leaves a gap of so many pixels.</summary>
    public static void Space(float pixels)
    {
        ms_Instance.OrNull()?.y += pixels;
    }

    /// <summary>Shows a button below the last thing laid out; true when it was clicked since the last pass.</summary>
    public static bool Button(string text) => ms_Instance.OrNull() is { } gui && gui.Place(text);

    /// <summary>Hides whatever the pass did not lay out again.</summary>
    public static void EndArea()
    {
        if (ms_Instance.OrNull() is not { } gui)
        {
            return;
        }

        for (int i = gui.used; i < gui.buttons.Count; i++)
        {
            gui.buttons[i].Button.Owner.SetActive(false);
        }
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy()
    {
        if (ms_Instance == this)
        {
            ms_Instance = null;
        }
    }

    private bool Place(string text)
    {
        if (used == buttons.Count)
        {
            int index = buttons.Count;
            Button made = _buttonTemplate.Spawn(Transform).GetInChildren<Button>()!;
            made.Clicked += () => clicks[index] = true;
            buttons.Add((made, made.GetInChildren<Label>()));
            clicks.Add(false);
        }

        (Button button, Label? label) = buttons[used];
        button.Owner.SetActive(true);
        label?.Text = text;
        UiRect rect = button.Rect;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(width, ButtonHeight);
        rect.AnchoredPosition = new Vector2(origin.X, -(origin.Y + y));
        y += ButtonHeight + ButtonMargin;
        bool clicked = clicks[used];
        clicks[used++] = false;
        return clicked;
    }
}
