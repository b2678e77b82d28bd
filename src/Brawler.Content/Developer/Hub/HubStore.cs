/*
 * Builds the store window and wires it to a UIStore. Add makes four scrolling columns through
 * AddColumn and a detail well with the buttons and labels, then gives them to the component along
 * with the slot template; Build wraps Add and returns the action that opens the store. The UIStore
 * sits on the canvas's object, outside the hidden window, and opening goes through its UIOpen
 * instead of activating the window directly.
 */
namespace Brawler.Content.Developer.Hub;

/// <summary>The older store: four columns of slots, one per kind of item, and the chosen item's detail on the right.</summary>
public static class HubStore
{
    private const float SlotWidth = 186;
    private const float SlotHeight = 150;

    private static readonly Template Slot = new("grp_Item", BuildSlot);

    public static Action Build(Canvas canvas)
    {
        UIStore store = Add(canvas);
        return () => store.UIOpen(true);
    }

    /// <summary>Builds the store's window, hidden, on a canvas.</summary>
    public static UIStore Add(Canvas canvas, string heading = "Old store")
    {
        var (window, panel, title) = HubScene.AddWindow(canvas, "win_Store", heading, 1180, 560);
        // The index sets both a column's place and its position in grids, so reordering these
        // names changes which panel field below each heading stands over.
        UiRect[] grids = [.. new[] { "Hats", "Glasses", "Gloves", "Shirts" }.Select((kind, index) => AddColumn(panel, kind, index))];
        Image detail = panel.AddWell().Named("Detail").At(Align.Right, -36, -10, 330, 470);
        Button buy = detail.AddButton(Tone.Go).Named("btn_Buy").At(Align.Bottom, 0, 92, 250, 68);
        Image price = buy.Face().AddImage(Skins.SlabOf(Tone.Go)).Named("pic_Buy").Fills();
        buy.Face().AddIcon(Icons.Seed).At(Align.Left, 8, 4, 56, 56);
        // Takes exactly the same place and size as the buy button, so the two cover each other if
        // both are shown.
        Button equip = detail.AddButton(Tone.Action).Named("btn_Equip").At(Align.Bottom, 0, 92, 250, 68);
        Button back = detail.AddButton(Tone.Hot).Named("btn_Back").At(Align.Bottom, 0, 18, 200, 60);
        back.Caption().Text = "Back";
        var store = canvas.Owner.Add(new UIStore
        {
            win_Store = window,
            SlotPrefeb = Slot,
            arrBG = [Skins.TileOf(Tone.Quiet), Skins.TileOf(Tone.Action), Skins.TileOf(Tone.Go), Skins.TileOf(Tone.Hot)],
            grp_JacketGridPanel = grids[0],
            grp_GlovesGridPanel = grids[1],
            grp_SpectaclesGridPanel = grids[2],
            grp_ScrollsPanel = grids[3],
            lab_ItemName = detail.AddTitle(34).Named("lab_ItemName").At(Align.Top, 0, -18, 300, 90),
            lab_Content = detail.AddText(22).Named("lab_Content").At(Align.Top, 0, -96, 300, 120),
            lab_Msg = detail.AddText(22).Named("lab_Msg").Tinted(Hue.Coral).At(Align.Top, 0, -212, 300, 84),
            btn_Back = back,
            btn_Buy = buy,
            btn_Equip = equip,
            lab_Equip = equip.Caption(),
            lab_Price = buy.Caption().Fills(60, 4, 22, 9),
            pic_Buy = price,
        });
        // The price slab fills the button's face and was added after the caption, so it would
        // cover the text. Moving the caption to its parent's last index puts it on top: with three
        // children that is index 2. This has to come after the last picture is added.
        buy.Caption().Transform.SiblingIndex = buy.Caption().Transform.Parent!.Children.Count - 1;
        return store;
    }

    private static UiRect AddColumn(Image panel, string kind, int index)
    {
        // Columns are 186 wide with gaps of 12, so indexes 0 to 3 start at 40, 238, 436 and 634.
        float x = 40 + index * (SlotWidth + 12);
        panel.AddTitle(24, kind).Tinted(Hue.Lilac).At(Align.TopLeft, x, -104, SlotWidth, 34);
        ScrollView view = panel.AddScrollView().At(Align.TopLeft, x, -140, SlotWidth, 390);
        // Anchored and pivoted at the top edge, so that the first slot stays put as the list grows
        // downwards.
        view.Content.Pivot = Vector2.UnitY;
        view.Content.AnchorMin = view.Content.AnchorMax = Align.Top.Point();
        view.Content.Owner.Add(new StackLayout { IsVertical = true, Spacing = 10, Align = Align.Top });
        return view.Content;
    }

    /// <summary>
    /// Fills a slot's root, 178 by 140; with the list's spacing of 10, slots follow each other
    /// every 150. The selection frame has a margin of -6, so it reaches 6 beyond the slot on each
    /// side, and it starts hidden, while the badge starts visible.
    /// </summary>
    private static void BuildSlot(SceneObject root)
    {
        root.Sized(SlotWidth - 8, SlotHeight - 10);
        Button button = root.Add<Button>();
        button.Navigable = false;
        root.AddImage(Skins.TileOf(Tone.Quiet)).Named("pic_BG").Fills();
        root.AddImage(Skins.Frame).Named("pic_Select").Tinted(Hue.Turquoise).Fills(-6).Hidden();
        Image badge = root.AddImage(Skins.DiscOf(Tone.Hot)).Named("pic_New").At(Align.TopRight, 6, 10, 34, 34).Pulses(0.12f, 0.8f);
        badge.AddTitle(22, "!").Fills(0, 0, 0, 4);
        root.AddGroup("lab_Name").Fills(10).AddTitle(24);
    }
}
