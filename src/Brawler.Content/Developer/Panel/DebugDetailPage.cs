/*
 * Builds the developer panel's detail page and the button that opens it. DebugPanel calls
 * AddOpener while it makes the right column, calls Build later so that the page lies over the
 * columns, and then sets the returned rectangle as the opener's _targetRT; until then the opener
 * has no target. Build places its controls with the Button helper and BuildPicker, and shares them
 * between an enemy part and a stage part, both held by one DebugDetailedControllPanel.
 */
namespace Brawler.Content.Developer.Panel;

/// <summary>The panel's pop-up page: one enemy close up, and the stage's look swapped at run time.</summary>
internal static class DebugDetailPage
{
    private const float Width = 500;
    private const float ButtonWidth = 150;

    /// <summary>The swatches of the ambient colour picker.</summary>
    private static readonly uint[] Swatches =
        [Hue.Lilac, Hue.Violet, Hue.Coral, Hue.Amber, Hue.Gold, Hue.Lime, Hue.Turquoise, Hue.Blue, Hue.Sand, Hue.White];

    /// <summary>The button that opens the page, at the end of a band.</summary>
    public static DebugDetailedControllPopUIToggle AddOpener(SceneObject row)
    {
        // The row it is given already holds buttons up to x = 194; in a row 318 wide this one
        // starts at 222.
        Button button = DebugPanel.SmallButton(row, "btn_Detail", "Detail", 90).At(Align.Right, -6, 0, 90, 26);
        return button.Owner.Add(new DebugDetailedControllPopUIToggle { _button = button });
    }

    /// <summary>Returns the page, hidden; it lies over the top of the street, between the columns.</summary>
    public static UiRect Build(SceneObject root)
    {
        SceneObject holder = root.AddGroup("grp_DetailedControl");
        Image page = holder.AddImage(Skins.Plain).Named("pnl_Detail").Tinted(Hue.Ink, 0.88f).At(Align.Top, 0, -128, Width, 300);

        // The width is 500 - 150 - 40 = 310, so the text ends at 324, short of the right-hand
        // buttons, which start at 336.
        Label info = DebugPanel.Text(page, "Target: -", 17).Named("lab_EnemyInfo").At(Align.TopLeft, 14, -8, Width - ButtonWidth - 40, 112);
        info.Wraps = true;
        info.Align = Align.TopLeft;
        var enemy = new EnemyDetailedControl
        {
            _enemyInfoText = info,
            _chooseNextEnemyButton = Button(page, "btn_NextEnemy", "Next enemy", -10),
            _nextCostumeButton = Button(page, "btn_NextCostume", "Next costume", -42),
        };

        // Starts at 174, the x of the middle column, and fills the gap between the Ambient and
        // Antialias buttons.
        Label antialias = DebugPanel.Text(page, "Antialias\n-", 17).Named("lab_Antialias").At(Align.TopLeft, 24 + ButtonWidth, -158, ButtonWidth, 50);
        antialias.Wraps = true;
        var other = new OtherDetailedControl
        {
            _chooseNextSceneObject = Button(page, "btn_NextBackground", "Next background", -130, left: true),
            _chooseNextSkyMaterial = Button(page, "btn_NextSky", "Next sky", -130, column: 1),
            _chooseNextLoopMusic = Button(page, "btn_NextMusic", "Next music", -130),
            _chooseAmbientColor = Button(page, "btn_Ambient", "Ambient", -162, left: true),
            _chooseNextAntialias = Button(page, "btn_NextAntialias", "Antialias", -162),
            _antialiasLabel = antialias,
            _colorPicker = BuildPicker(page),
        };
        // The component goes on the holder and gets the page as its _root, so hiding the page does
        // not disable the component.
        holder.Add(new DebugDetailedControllPanel { _root = page.Owner, _enemyDetailedControl = enemy, _otherDetailedControl = other });
        return page.Rect;
    }

    /// <summary>
    /// Places a button in one of three columns: x is 14 with left set, 174 for column 1, and
    /// otherwise 500 - 14 - 150 = 336. When left is set, column is ignored. Buttons are 26 high, so
    /// the callers' steps of 32 in y leave gaps of 6.
    /// </summary>
    private static Button Button(Image page, string name, string caption, float y, bool left = false, int column = 2)
    {
        float x = left ? 14 : column == 1 ? 14 + ButtonWidth + 10 : Width - 14 - ButtonWidth;
        return DebugPanel.SmallButton(page, name, caption, ButtonWidth).At(Align.TopLeft, x, y, ButtonWidth, 26);
    }

    /// <summary>A row of swatches; each sets the shade's colour.</summary>
    private static UiRect BuildPicker(Image page)
    {
        SceneObject picker = page.AddImage(Skins.Plain).Named("grp_ColorPicker").Tinted(Hue.Night).At(Align.BottomLeft, 14, 12, Width - 28, 44).Owner;
        for (int i = 0; i < Swatches.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own colour; a
            // variable outside it would leave every swatch with the last one.
            Color colour = Hue.Of(Swatches[i]);
            // Swatches are 40 wide and start every 46: the tenth runs from 424 to 464 in a picker
            // 472 wide, so an eleventh would not fit.
            Image swatch = picker.AddImage(Skins.Plain).Named("Swatch" + i).Tinted(Swatches[i]).At(Align.Left, 10 + i * 46, 0, 40, 32);
            swatch.Owner.Add(new Button { Navigable = false }).Clicked += () => DebugDetailedControllPanel.Debug_ChangeAmbientColor(colour);
        }

        return UiRect.Of(picker);
    }
}
