namespace Brawler.Engine.UI;

/// <summary>
/// The immediate-mode GUI that components draw with from their <c>OnGUI</c>: labels and buttons laid out downwards from the top
/// left of the screen, or of an area, in canvas units. What a pass draws stands on a canvas of its own over the other screens
/// until the next pass, so its buttons catch the pointer as any UI does and a click on one never reaches what lies below.
/// A frame in which nothing draws makes no canvas.
/// </summary>
public static class Gui
{
    /// <summary>The canvas's sort order: over the pages and windows, under the loading page.</summary>
    public const int SortOrder = 90;

    /// <summary>The padding round a button's text, and the gap below each piece.</summary>
    public const float Padding = 6;

    private static readonly List<Label> Labels = [];
    private static readonly List<Slot> Buttons = [];
    private static Canvas? canvas;
    private static int labelsUsed;
    private static int buttonsUsed;
    private static Rect area;
    private static float cursor;

    /// <summary>The colour of the text drawn from now on in this pass.</summary>
    public static Color TextColor { get; set; } = Color.White;

    /// <summary>Whether the text drawn from now on is bold.</summary>
    public static bool Bold { get; set; }

    /// <summary>The size of the text drawn from now on, in canvas units.</summary>
    public static float FontSize { get; set; } = DefaultFontSize;

    private static float DefaultFontSize => 18;

    /// <summary>Lays the next pieces out from the top left of a rectangle given from the top left of the screen.</summary>
    public static void BeginArea(float x, float y, float width, float height)
    {
        area = new Rect(x, y, width, height);
        cursor = 0;
    }

    /// <summary>Goes back to laying out from the top left of the screen.</summary>
    public static void EndArea() => (area, cursor) = (WholeScreen, 0);

    /// <summary>A line of text, as wide as the area.</summary>
    public static Label Label(string text)
    {
        Canvas root = Root();
        if (labelsUsed == Labels.Count)
        {
            Labels.Add(new SceneObject("GuiLabel", root).Add(new Label { Align = Align.Left, Wraps = false }));
        }

        Label label = Labels[labelsUsed++];
        Style(label, text);
        Place(label.Owner, LineHeight);
        return label;
    }

    /// <summary>
    /// A button as wide as the area, or as its line of text where that is wider, so that the text is never squeezed. True in
    /// the pass after it was clicked.
    /// </summary>
    public static bool Button(string text)
    {
        Canvas root = Root();
        if (buttonsUsed == Buttons.Count)
        {
            var owner = new SceneObject("GuiButton", root);
            owner.Add(new Image { Color = new Color(0.12f, 0.13f, 0.16f, 0.85f) });
            var slot = new Slot(owner.Add<Button>(), new SceneObject("Text", owner).Add(new Label { Align = Align.Centre, Wraps = false }));
            slot.Button.Clicked += () => slot.Clicked = true;
            UiRect fill = UiRect.Of(slot.Text.Owner);
            (fill.AnchorMin, fill.AnchorMax, fill.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
            Buttons.Add(slot);
        }

        Slot used = Buttons[buttonsUsed++];
        Style(used.Text, text);
        Vector2 natural = used.Text.TextSize / MathF.Max(used.Text.FittedFontSize, 1) * used.Text.FontSize;
        Place(used.Button.Owner, LineHeight + (2 * Padding), natural.X + (4 * Padding));
        bool clicked = used.Clicked;
        used.Clicked = false;
        return clicked;
    }

    /// <summary>Before the pass: nothing is drawn yet.</summary>
    internal static void BeginPass()
    {
        (labelsUsed, buttonsUsed) = (0, 0);
        BeginComponent();
    }

    /// <summary>Before each component's part of the pass: the style and the layout start afresh.</summary>
    internal static void BeginComponent()
    {
        (TextColor, Bold, FontSize) = (Color.White, false, DefaultFontSize);
        EndArea();
    }

    /// <summary>After the pass: what was not drawn again is hidden, clicks and all.</summary>
    internal static void EndPass()
    {
        if (canvas is null)
        {
            return;
        }

        for (int i = labelsUsed; i < Labels.Count; i++)
        {
            Labels[i].Owner.SetActive(false);
        }

        for (int i = buttonsUsed; i < Buttons.Count; i++)
        {
            Buttons[i].Button.Owner.SetActive(false);
            Buttons[i].Clicked = false;
        }
    }

    private static Rect WholeScreen => new(0, 0, float.MaxValue, float.MaxValue);

    private static float LineHeight => FontSize * 1.3f;

    /// <summary>The canvas, made again after a scene change took the last one.</summary>
    private static Canvas Root()
    {
        if (!canvas.IsAlive())
        {
            Labels.Clear();
            Buttons.Clear();
            canvas = new SceneObject("ImmediateGui") { Layer = Layers.Named("UI") }.Add(new Canvas { SortOrder = SortOrder });
        }

        return canvas!;
    }

    private static void Style(Label label, string text)
    {
        label.Text = text;
        label.FontSize = FontSize;
        label.Color = TextColor;
        // Light text gets a dark drop so that it reads over a bright sky; bold thickens the letters in their own colour.
        bool light = (TextColor.R * 0.3f) + (TextColor.G * 0.59f) + (TextColor.B * 0.11f) > 0.5f;
        label.OutlineColor = Bold ? TextColor : new Color(0, 0, 0, 0.55f * TextColor.A);
        label.OutlineWidth = Bold ? 0.03f : 0;
        label.ShadowDrop = light && !Bold ? 0.07f : 0;
    }

    /// <summary>Puts a piece at the cursor, the area's width wide, and moves the cursor below it.</summary>
    private static void Place(SceneObject piece, float height, float atLeast = 0)
    {
        piece.SetActive(true);
        UiRect rect = UiRect.Of(piece);
        float width = MathF.Max(atLeast, area.Width == float.MaxValue ? Root().Rect.Size.X - area.X : area.Width);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(area.X, -(area.Y + cursor));
        cursor += height + Padding;
    }

    private sealed class Slot(Button button, Label text)
    {
        public Button Button { get; } = button;

        public Label Text { get; } = text;

        public bool Clicked { get; set; }
    }
}
