/*
 * Lays out the shop's window, hidden, and fills in the fields of a UIShop as it goes. AddPreview,
 * AddCounter and AddCorners each hang their pieces on the window and store those that the shop
 * will need. The component is added to the canvas only at the end, when its fields are set.
 * HidesTheMap is on the same window, so the main camera's view is switched off and on along with
 * the shop.
 */
namespace Brawler.Content.Shop;

/// <summary>The shop's screen: the hero in a spotlight on the left, and the counter on the right.</summary>
public static class ShopWindow
{
    /// <summary>
    /// The order of these sets the order of the tabs, and so the index into the buttons, markers
    /// and badges, which are all made from it.
    /// </summary>
    private static readonly string[] TabIcons = ["hat_cap", "eyes_stars", "glove_boxing", "vud_holiday"];

    /// <summary>Adds the shop, closed, to the world map's scene.</summary>
    public static UIShop Build()
    {
        Canvas canvas = Pieces.NewCanvas("Shop", CanvasOrder.Windows);
        var shop = new UIShop
        {
            win_Shop = canvas.AddWindow("win_Shop", dimming: 1).Hidden(),
            shopRodaAnimatorController = FittingRoom.Showing(),
            mapRodaAnimatorController = FittingRoom.Resting(),
            pic_DefaultItemIcon = [.. ItemLooks.BareIcons.Select(Icon)],
        };
        shop.win_Shop.Add<HidesTheMap>();
        // The preview comes first because it fills the window; the counter and the corners go on
        // top of it.
        AddPreview(shop);
        AddCounter(shop, shop.win_Shop.AddPanel().At(270, -34, 660, 530));
        AddCorners(shop);
        return canvas.Owner.Add(shop);
    }

    /// <summary>
    /// Looked up while the shop is being built, so the item data must be ready by then and know
    /// each look.
    /// </summary>
    private static Sprite Icon(string look) => ItemDataMgr.Instance.GetItemIcon(look)!;

    private static void AddPreview(UIShop shop)
    {
        // Pieces are added from back to front: backdrop, rays, glow, podium, and the hero last.
        SceneObject window = shop.win_Shop;
        window.AddImage().Fills().Tinted(Hue.Trough);
        window.AddImage(Skins.Gradient).Fills().Tinted(Hue.Crimson, 0.55f);
        window.AddImage(Skins.Rays).At(-340, 0, 1300, 1300).Tinted(Hue.Gold, 0.35f).Spins(-6);
        window.AddImage(Skins.Shine).At(-340, 0, 760, 760).Tinted(Hue.Amber, 0.6f);
        // Three flat ovals, each smaller and a little higher than the one before, make a round
        // podium with a rim.
        window.AddImage(Skins.Dot).At(-340, -272, 440, 110).Tinted(Hue.Ink);
        window.AddImage(Skins.Dot).At(-340, -270, 428, 98).Tinted(Hue.Amber);
        window.AddImage(Skins.Dot).At(-340, -260, 424, 84).Tinted(Hue.Cream);
        window.AddImage(Skins.Shine).At(-340, -262, 400, 80).Tinted(Hue.Violet, 0.8f);
        // Same 10 to 11 shape as the fitting room's film.
        new SceneObject("Preview", window).At(-340, 10, 600, 660).Add(new RawImage { Texture = FittingRoom.Build(window) });
    }

    private static void AddCounter(UIShop shop, Image panel)
    {
        StackLayout tabs = panel.AddRow(spacing: 6).At(Align.Top, 0, 44, 620, 96);
        shop.btn_ItemType = [.. TabIcons.Select(_ => tabs.AddTile().Sized(132, 92).OffThePad())];
        // Added to the tab before its icon and its badge, so that the marker lies behind both.
        shop.pic_SelectedMarker =
            [.. shop.btn_ItemType.Select(tab => tab.Face().AddImage(Skins.TileOf(Tone.Go)).Fills().Hidden().Owner)];
        foreach (var (tab, look) in shop.btn_ItemType.Zip(TabIcons))
        {
            tab.Face().AddIcon(Icon(look)).Fills(10, 6, 10, 12);
        }

        shop.pic_NewItemNotification = [.. shop.btn_ItemType.Select(tab => NewBadge(tab.Face(), Align.TopRight))];
        // The shoulder buttons' glyphs stand at the ends of the row of tabs for players with a
        // pad, since the tabs themselves are kept off it.
        panel.AddIcon(PadGlyphs.L1).At(Align.TopLeft, -4, 16, 58, 44).PadOnly();
        panel.AddIcon(PadGlyphs.R1).At(Align.TopRight, 4, 16, 58, 44).PadOnly();

        Image shelf = panel.AddWell().At(0, 108, 250, 190);
        shelf.AddImage(Skins.Shine).Fills().Tinted(Hue.Lilac, 0.55f);
        // Has no picture yet; one is set for the item on show.
        shop.pic_ItemIcon = shelf.AddIcon(null).At(0, 0, 200, 170).Bobs(height: 4);
        shop.pic_Lock = shelf.AddIcon(Icons.Lock).At(Align.BottomLeft, -18, -12, 76, 76).Owner;
        shop.pic_New = NewBadge(shelf, Align.TopLeft);
        shop.lab_ItemCount = shelf.AddTitle(20).At(Align.BottomRight, -4, 2, 76, 28);
        shop.btn_Left = panel.AddRoundButton(Icons.Left).At(-200, 108, 88, 88).OffThePad();
        shop.btn_Right = panel.AddRoundButton(Icons.Right).At(200, 108, 88, 88).OffThePad();

        shop.lab_ItemName = panel.AddTitle(38).Golden().At(0, -18, 580, 50);
        shop.lab_ItemDescription = panel.AddText(23).At(0, -80, 570, 70);
        shop.lab_Msg = panel.AddText(21).Tinted(Hue.Coral).At(0, -135, 590, 36);

        shop.lab_Price = panel.AddGroup("Price").At(-150, -194, 190, 52).AddCounter(Icons.Seed);
        // Buy, Equip and the Equipped sign overlap: Buy spans -25 to 255 and Equip -150 to 150.
        // Only one of them can be shown at a time.
        shop.btn_Buy = panel.AddButton(Tone.Go, 32).At(115, -196, 280, 76).WithGlyph(PadGlyphs.A);
        shop.btn_Equip = panel.AddButton(Tone.Action, 32).At(0, -196, 300, 76).WithGlyph(PadGlyphs.A);
        (shop.lab_Buy, shop.lab_Equip) = (shop.btn_Buy.Caption(), shop.btn_Equip.Caption());
        shop.grp_Equipped = panel.AddImage(Skins.DarkSlab).At(0, -194, 320, 56).PopsIn().Owner;
        shop.grp_Equipped.AddIcon(Icons.Tick).At(Align.Left, 8, 4, 60, 60);
        shop.lab_Equipped = shop.grp_Equipped.AddTitle(28).Tinted(Hue.Lime).Fills(70, 4, 24, 8);
    }

    private static void AddCorners(UIShop shop)
    {
        SceneObject window = shop.win_Shop;
        window.AddImage(Skins.SlabOf(Tone.Hot)).At(Align.TopLeft, 20, -16, 250, 68).Tilted(2).AddTitle(36).Says("Str_Map_04")
            .Fills(26, 6, 26, 11);
        shop.btn_Back = window.AddCloseButton().At(Align.TopRight, -16, -14, 68, 68);

        // The map's header is hidden behind the shop, which therefore has a purse of its own.
        Label purse = window.AddGroup("Purse").At(Align.TopRight, -104, -22, 190, 48).AddCounter(Icons.Seed);
        // No count is negative, so the first look always writes the text, even for 0 seeds.
        int shown = -1;
        purse.Moves(_ =>
        {
            int seeds = StageDataMgr.Instance.CurrentCollectSeedsCount;
            // A new string is made only when the count changes; writing it also remembers the
            // count in shown.
            purse.Text = seeds == shown ? purse.Text : $"{shown = seeds}";
        });

        // The bar is stored first because both hints are added to it.
        shop.Controller_Button = window.AddHintBar();
        (shop.lab_PreNext, shop.lab_Back) = (shop.Controller_Button.AddHint(), shop.Controller_Button.AddHint());
    }

    /// <summary>
    /// The badge sticks out over its corner: 26 to the left at the top left, otherwise 12 to the
    /// right. It is returned hidden.
    /// </summary>
    private static SceneObject NewBadge(SceneEntity parent, Align corner)
    {
        Image badge =
            parent.AddImage(Skins.SlabOf(Tone.Hot)).At(corner, corner == Align.TopLeft ? -26 : 12, 12, 84, 38).Pulses(0.07f);
        badge.AddTitle(18).Says("Str_Store_New").Fills(10, 2, 10, 6);
        return badge.Hidden().Owner;
    }

    /// <summary>The shop covers the whole screen, so the town behind it need not be drawn.</summary>
    private sealed class HidesTheMap : Component
    {
        /// <summary>
        /// Kept from enabling to disabling, so the mask goes back to the camera it came from even
        /// if another has become the main one.
        /// </summary>
        private Camera? camera;
        private int mask;

        protected override void OnEnable()
        {
            camera = Camera.Main;
            // Must be read before the next line clears it, or the map would stay hidden after the
            // shop closes.
            mask = camera?.CullingMask ?? 0;
            // An empty mask makes the camera draw no layer. The fitting room has its own camera
            // and goes on filming.
            camera?.CullingMask = 0;
        }

        protected override void OnDisable() => camera?.CullingMask = mask;
    }
}
