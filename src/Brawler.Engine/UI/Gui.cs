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
    private static readonly Dictionary<GuiSkin, List<Slot>> SkinnedButtons = [];
    private static readonly Dictionary<List<Slot>, int> Used = [];
    private static Canvas? canvas;
    private static int labelsUsed;
    private static Rect area;
    private static float cursor;

    /// <summary>The colour of the text drawn from now on in this pass.</summary>
    public static Color TextColor { get; set; } = Color.White;

    /// <summary>Whether the text drawn from now on is bold.</summary>
    public static bool Bold { get; set; }

    /// <summary>The look of the buttons drawn from now on; none for the plain one.</summary>
    public static GuiSkin? Skin { get; set; }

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

    /// <summary>Leaves a gap of so many canvas units below the last piece.</summary>
    public static void Space(float pixels) => cursor += pixels;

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
    /// the pass after it was clicked. With a <see cref="Skin"/> it is made as the skin says, stands as tall and as wide as the
    /// area, and its text takes the skin's own look.
    /// </summary>
    public static bool Button(string text)
    {
        Canvas root = Root();
        GuiSkin? skin = Skin;
        List<Slot> pool = Pool(skin);
        int index = Used.GetValueOrDefault(pool);
        if (index == pool.Count)
        {
            pool.Add(skin is null ? Plain(root) : Skinned(root, skin));
        }

        Used[pool] = index + 1;
        Slot used = pool[index];
        if (skin is null)
        {
            Style(used.Text, text);
            Vector2 natural = used.Text.TextSize / MathF.Max(used.Text.FittedFontSize, 1) * used.Text.FontSize;
            Place(used.Piece, LineHeight + (2 * Padding), natural.X + (4 * Padding));
        }
        else
        {
            used.Text.Text = text;
            Place(used.Piece, skin.ButtonHeight, gap: skin.Gap);
        }

        bool clicked = used.Clicked;
        used.Clicked = false;
        return clicked;
    }

    /// <summary>Before the pass: nothing is drawn yet.</summary>
    internal static void BeginPass()
    {
        labelsUsed = 0;
        Used.Clear();
        BeginComponent();
    }

    /// <summary>Before each component's part of the pass: the style and the layout start afresh.</summary>
    internal static void BeginComponent()
    {
        (TextColor, Bold, FontSize, Skin) = (Color.White, false, DefaultFontSize, null);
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

        foreach (List<Slot> pool in SkinnedButtons.Values.Prepend(Buttons))
        {
            for (int i = Used.GetValueOrDefault(pool); i < pool.Count; i++)
            {
                pool[i].Piece.SetActive(false);
                pool[i].Clicked = false;
            }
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
            SkinnedButtons.Clear();
            canvas = new SceneObject("ImmediateGui") { Layer = Layers.Named("UI") }.Add(new Canvas { SortOrder = SortOrder });
        }

        return canvas!;
    }

    private static List<Slot> Pool(GuiSkin? skin) =>
        skin is null ? Buttons : SkinnedButtons.TryGetValue(skin, out List<Slot>? pool) ? pool : SkinnedButtons[skin] = [];

    private static Slot Plain(Canvas root)
    {
        var owner = new SceneObject("GuiButton", root);
        owner.Add(new Image { Color = new Color(0.12f, 0.13f, 0.16f, 0.85f) });
        var slot = new Slot(owner, owner.Add<Button>(), new SceneObject("Text", owner).Add(new Label { Align = Align.Centre, Wraps = false }));
        UiRect fill = UiRect.Of(slot.Text.Owner);
        (fill.AnchorMin, fill.AnchorMax, fill.SizeDelta) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        return slot;
    }

    private static Slot Skinned(Canvas root, GuiSkin skin)
    {
        SceneObject piece = skin.Button.Spawn(root);
        return new Slot(piece, piece.GetInChildren<Button>()!, piece.GetInChildren<Label>()!);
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
    private static void Place(SceneObject piece, float height, float atLeast = 0, float gap = Padding)
    {
        piece.SetActive(true);
        UiRect rect = UiRect.Of(piece);
        float width = MathF.Max(atLeast, area.Width == float.MaxValue ? Root().Rect.Size.X - area.X : area.Width);
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(area.X, -(area.Y + cursor));
        cursor += height + gap;
    }

    private sealed class Slot
    {
        public Slot(SceneObject piece, Button button, Label text)
        {
            (Piece, Button, Text) = (piece, button, text);
            button.Clicked += () => Clicked = true;
        }

        /// <summary>What is placed and hidden: the button, or the skin's whole copy.</summary>
        public SceneObject Piece { get; }

        public Button Button { get; }

        public Label Text { get; }

        public bool Clicked { get; set; }
    }
}

/// <summary>
/// A look for the buttons of <see cref="Gui"/>: each is a copy of <paramref name="Button"/>, whose first button and first label
/// serve, so many units tall with a gap of so many below it.
/// </summary>
public sealed record GuiSkin(Template Button, float ButtonHeight, float Gap);
