namespace Brawler.Content.Screens;

/// <summary>What lies over what. Numbers between these are free.</summary>
public static class CanvasOrder
{
    public const int Hud = 0;
    public const int Options = 40;
    public const int Pages = 50;
    public const int Windows = 60;
    public const int Pause = 80;
    public const int Loading = 100;
}

/// <summary>
/// The pieces that screens are built from. Each adds a child to any object or component and returns it for <see cref="Placing"/>.
/// </summary>
public static class Pieces
{
    /// <summary>A new screen canvas, 1280 by 720 units at least.</summary>
    public static Canvas NewCanvas(string name, int order, SceneEntity? parent = null) =>
        new SceneObject(name, parent) { Layer = Layers.Named("UI") }.Add(new Canvas { SortOrder = order });

    /// <summary>An empty rectangle that covers its parent until it is placed.</summary>
    public static SceneObject AddGroup(this SceneEntity parent, string name = "Group") => new SceneObject(name, parent).Fills();

    /// <summary>A picture at its own size, or a plain box.</summary>
    public static Image AddImage(this SceneEntity parent, Sprite? sprite = null)
    {
        sprite?.Texture.Prepare();
        Vector2 size = sprite?.Size ?? new Vector2(100);
        return new SceneObject(sprite?.Name ?? "Box", parent).Sized(size.X, size.Y).Add(new Image { Sprite = sprite });
    }

    /// <summary>A picture that keeps its shape in whatever rectangle it is given.</summary>
    public static Image AddIcon(this SceneEntity parent, Sprite? sprite)
    {
        Image icon = parent.AddImage(sprite);
        icon.PreserveAspect = true;
        return icon;
    }

    /// <summary>A modal layer: it dims the screen, stops the pointer and keeps the pad to its own controls.</summary>
    public static SceneObject AddWindow(this SceneEntity parent, string name, float dimming = 0.72f)
    {
        Image shade = parent.AddImage().Named(name).Fills().Tinted(Hue.Ink, dimming).Blocking();
        shade.Owner.Add<FocusScope>();
        return shade.Owner;
    }

    /// <summary>A window's body, which pops in when it is shown. About 24 units of its edge are rim.</summary>
    public static Image AddPanel(this SceneEntity parent) => parent.AddImage(Skins.Panel).Blocking().PopsIn(from: 0.85f);

    /// <summary>A dark hollow in a panel, for a row, a list or a picture.</summary>
    public static Image AddWell(this SceneEntity parent) => parent.AddImage(Skins.Well);

    /// <summary>A ribbon across a panel's top edge. Returns its label.</summary>
    public static Label AddHeading(this SceneEntity panel, float width = 440, Tone tone = Tone.Hot) =>
        panel.AddImage(Skins.SlabOf(tone)).Named("Heading").At(Align.Top, 0, 32, width, 76)
            .Tilted(1.5f).AddTitle(40).Fills(30, 8, 30, 13);

    /// <summary>
    /// A leaning bar. Returns the coloured part, whose <see cref="Image.FillAmount"/> is the value; place the parent.
    /// </summary>
    public static Image AddMeter(this SceneEntity parent, uint top = Hue.Gold, uint bottom = Hue.Amber)
    {
        parent.AddImage(Skins.DarkSlab).Fills();
        return parent.AddImage(Skins.MeterFill(top, bottom)).Fills();
    }

    /// <summary>An icon and a number on a dark bar, like the HUD's purse, covering the parent. Returns the number.</summary>
    public static Label AddCounter(this SceneEntity parent, Sprite icon)
    {
        parent.AddImage(Skins.DarkSlab).Fills(18, 0, 0, 0);
        parent.AddIcon(icon).At(Align.Left, -8, 2, 64, 64);
        return parent.AddTitle(28).Fills(56, 4, 18, 7);
    }

    /// <summary>
    /// An empty star with a gold one in it, covering the parent. Returns the gold one, hidden; it pops when shown.
    /// </summary>
    public static SceneObject AddStar(this SceneEntity parent) => parent.AddSlot(Icons.NoStar, Icons.Star);

    /// <summary>A box with a tick in it, covering the parent. Returns the tick, hidden; it pops when shown.</summary>
    public static SceneObject AddTick(this SceneEntity parent) => parent.AddSlot(Icons.TickBox, Icons.Tick);

    /// <summary>Sets its visible children side by side.</summary>
    public static StackLayout AddRow(this SceneEntity parent, float spacing = 12, Align align = Align.Centre) =>
        parent.AddGroup("Row").Add(new StackLayout { Spacing = spacing, Align = align });

    /// <summary>Sets its visible children one under another.</summary>
    public static StackLayout AddColumn(this SceneEntity parent, float spacing = 10, Align align = Align.Top) =>
        parent.AddGroup("Column").Add(new StackLayout { IsVertical = true, Spacing = spacing, Align = align });

    /// <summary>Sets its visible children in equal cells.</summary>
    public static GridLayout AddGrid(this SceneEntity parent, int columns, float cellWidth, float cellHeight, float spacing = 10) =>
        parent.AddGroup("Grid")
            .Add(new GridLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(spacing) });

    /// <summary>
    /// A list that scrolls up and down, with a bar just outside its right edge. Give <see cref="ScrollView.Content"/> a height,
    /// or a layout that fits its content.
    /// </summary>
    public static ScrollView AddScrollView(this SceneEntity parent)
    {
        ScrollView view = parent.AddGroup("ScrollView").Add<ScrollView>();
        SceneObject window = view.AddGroup("Viewport");
        window.Add<UiClip>();
        view.Content = UiRect.Of(new SceneObject("Content", window));
        view.Content.Pivot = new(0.5f, 1);
        view.Content.Band(Align.Top, 0, 100);

        Image track = view.AddImage(Skins.Plain).Tinted(Hue.Ink).Fills(0, 0, -16, 0);
        track.Rect.AnchorMin = Vector2.UnitX;
        track.Rect.SizeDelta = new(10, 0);
        view.Thumb = track.AddImage(Skins.Plain).Tinted(Hue.Lilac).Fills(1).Rect;
        return view;
    }

    private static SceneObject AddSlot(this SceneEntity parent, Sprite empty, Sprite full)
    {
        parent.AddIcon(empty).Fills();
        return parent.AddIcon(full).Fills().PopsIn(from: 2.4f).Hidden().Owner;
    }
}
