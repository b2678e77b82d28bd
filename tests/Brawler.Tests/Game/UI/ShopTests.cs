/*
 * Works the shop by touch and pad and compares three things: what the window shows, what the save
 * holds and which meshes the hero wears. OpenShop brings most tests there with 500 seeds; the
 * first test prepares its own save, because the map must open the shop by itself for a new item.
 * Each item type is a ring with one empty place, where the shop starts, so one step right shows
 * the first item and one step left the last.
 */
namespace Brawler.Tests.Game.UI;

public class ShopTests
{
    private static UIShop Shop => UIShop.Instance;

    private static SceneObject Preview => World.Find(UIShop.ModelPath)!;

    [Fact]
    public void ANewItemIsShownBoughtForExactlyItsPriceAndWornFromThenOn() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        var navigator = new Navigator(game);
        Preferences.SetInt(SaveKeys.Seeds, 150);
        // Two ids run together without a separator. The hat is shown at once, so only the shirt's
        // badge remains lit below.
        Preferences.SetString(SaveKeys.NewItems, "HAT_001SHIRT_013");
        Preferences.SetInt(SaveKeys.Layout, 1);
        Preferences.SetInt(SaveKeys.WorldProgression, 4);
        ItemDataMgr.Instance.ShowUnlockItemInShop = "HAT_001";
        SceneLoader.Load(SceneNames.WorldMap);
        game.Wait(3);

        Assert.True(Shop.win_Shop.IsActive && Shop.pic_New.IsActive);
        Assert.Equal(["hat_hardhat"], Worn(Preview));
        Assert.Equal([false, false, false, true], Shop.pic_NewItemNotification.Select(badge => badge.ActiveSelf));

        navigator.Work(Shop.btn_Buy);
        // The 150 seeds are exactly the price, and ownership is saved under the item's own id.
        Assert.Equal((0, 1), (Preferences.GetInt(SaveKeys.Seeds), Preferences.GetInt("HAT_001")));
        Assert.True(Shop.grp_Equipped.IsActive && !Shop.btn_Equip.Owner.IsActive);
        // Buying puts the hat on, but the save learns of it only when the shop is left.
        Assert.Equal("", Preferences.GetString(SaveKeys.Equipped(0)));

        // Browses on before leaving, so the preview must go back from the next item to the hat
        // that is worn.
        navigator.Work(Shop.btn_Right);
        navigator.Work(Shop.btn_Back);
        Assert.Equal("HAT_001", Preferences.GetString(SaveKeys.Equipped(0)));
        Assert.Equal(["hat_hardhat"], Worn(Preview));
        Assert.Equal(["hat_hardhat"], Worn(MapRodaRunningCtrl.Instance.RodaAniCtrl.Owner));

        navigator.Enter("1-2");
        game.WaitUntil(() => SceneLoader.ActiveScene == SceneNames.Fight);
        game.Wait(1);
        Assert.Equal(["hat_hardhat"], Worn(PlayerCtrlPhase4.Instance.Owner));
    });

    [Fact]
    public void BrowsingIsARingAndEveryItemHasItsLookIconAndTexts() => Fresh.Run(() =>
    {
        using var game = new Playthrough();
        Navigator navigator = OpenShop(game);
        Renderer body = Preview.Find("PlayerGraphics/Meshes/Default/Vud_Mesh")!.Require<Renderer>();
        foreach (ItemType type in Enum.GetValues<ItemType>())
        {
            navigator.Work(Shop.btn_ItemType[(int)type]);
            List<ItemData> items = ItemDataMgr.Instance.GetItemList(type);
            foreach (ItemData item in items)
            {
                game.Click(Shop.btn_Right);
                // A shirt changes the body's texture and adds no mesh; gloves are two meshes
                // unless made for the right hand only; the other types add one.
                int pieces = type == ItemType.SHIRT ? 0 : type == ItemType.GLOVES && !item.IsRightHandOnly ? 2 : 1;
                Assert.Equal(Enumerable.Repeat(item.Customization, pieces), Worn(Preview));
                Assert.Equal(type == ItemType.SHIRT ? item.Customization : "vud_usual", body.Material.Texture!.Name);
                Assert.NotNull(Shop.pic_ItemIcon.Sprite);
            }

            // One step past the last item reaches the empty place, counted as the first, so the
            // total is one more than the items.
            game.Click(Shop.btn_Right);
            Assert.Equal($"1/{items.Count + 1}", Shop.lab_ItemCount.Text);
            Assert.Empty(Worn(Preview));
            game.Click(Shop.btn_Left);
            Assert.Same(items[^1], Shop.NowShowItem);
        }

        Assert.Equal(65, ItemDataMgr.Instance.dic_ItemData.Count);
    });

    [Theory]
    [InlineData(InputKind.Touch)]
    [InlineData(InputKind.Pad)]
    internal void ALockedItemSaysWhyAndCannotBeBought(InputKind input) => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: input);
        OpenShop(game);
        if (input == InputKind.Pad)
        {
            // One step left of the empty place is the last item of the type, which is the locked
            // one.
            game.Flick(-Vector2.UnitX);
            game.Wait(0.2f);
            game.Press(PadButton.South);
        }
        else
        {
            game.Click(Shop.btn_Left);
            game.Click(Shop.btn_Buy);
        }

        Assert.Equal("Unlocks after stage 3-9 (all bonus objectives)", Shop.lab_Msg.Text);
        Assert.True(Shop.pic_Lock.IsActive);
        Assert.Equal((false, 500), (Shop.NowShowItem!.IsBuy, StageDataMgr.Instance.CurrentCollectSeedsCount));
    });

    [Fact]
    public void APadBuysUnequipsAndLeavesWithOneB() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        OpenShop(game);
        game.Press(PadButton.LeftShoulder);
        game.Press(PadButton.RightShoulder);
        Choose(Vector2.UnitX);
        // The item costs 50 of the 500 seeds and lands in slot 1.
        Assert.Equal(("GLASSES_003", 450), (ItemDataMgr.Instance.NowEquiped[1]?.ItemID, StageDataMgr.Instance.CurrentCollectSeedsCount));

        // One step back is the empty place, and choosing that takes the item off.
        Choose(-Vector2.UnitX);
        Assert.Null(ItemDataMgr.Instance.NowEquiped[1]);

        game.Press(PadButton.East);
        game.Wait(3);
        Assert.True(Navigator.IsMapReady);
        Assert.Same(WorldMapCtrl.Instance.NowSelectedStageButton, UiInput.Selected);

        void Choose(Vector2 way)
        {
            game.Flick(way);
            game.Wait(0.2f);
            game.Press(PadButton.South);
        }
    });

    [Fact]
    public void APadUnpluggedInTheShopLeavesNoHandlersBehind() => Fresh.Run(() =>
    {
        using var game = new Playthrough(input: InputKind.Pad);
        OpenShop(game);
        // Escape comes while no pad is connected. A handler left over would answer the later flick
        // by stepping to the first item, and NowShowItem would no longer be null.
        InputFeed.PadDisconnected(Playthrough.PadId);
        game.Press(Key.Escape);
        InputFeed.PadConnected(Playthrough.PadId, "Pad");
        game.Wait(0.5f);
        game.Flick(Vector2.UnitX);
        Assert.Null(Shop.NowShowItem);
    });

    private static Navigator OpenShop(Playthrough game)
    {
        var navigator = new Navigator(game);
        // Seeds are saved before the map loads, so that the shop opens with them.
        Preferences.SetInt(SaveKeys.Seeds, 500);
        navigator.OpenMap(progress: 3);
        if (game.Input == InputKind.Pad)
        {
            game.Press(PadButton.North);
        }
        else
        {
            navigator.Work(UIProgressMenu.Instance.btn_Store);
        }

        game.Wait(0.5f);
        Assert.True(Shop.win_Shop.IsActive);
        return navigator;
    }

    /// <summary>
    /// Counts a mesh as worn if its object is switched on and an item template of the same name
    /// exists, which leaves out the hero's own body meshes.
    /// </summary>
    private static IEnumerable<string> Worn(SceneObject hero) => hero.GetAllInChildren<MeshRenderer>()
        .Where(renderer => renderer.Owner.ActiveSelf && Assets.Load<Template>(ItemDataMgr.ITEM_PATH + renderer.Name) is not null)
        .Select(renderer => renderer.Name);
}
