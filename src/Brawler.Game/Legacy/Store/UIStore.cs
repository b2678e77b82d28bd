namespace Brawler.Game.Legacy;

/// <summary>
/// The earlier store: four grids of slots, one per kind of item, where the items of a kind are bought in table order.
/// Purchases change the records in memory only, never the save.
/// </summary>
public sealed class UIStore : Component
{
    public const string CantSellYet = "Can't sell this yet. \nOther purchases \nare required.";
    public const string MoreMoney = "Come back with \nmore money";

    private static readonly Color Refused = new(1, 0, 0);

    internal SceneObject win_Store = null!;
    internal Template SlotPrefeb = null!;

    /// <summary>Slot backgrounds: 0 not for sale now, 1 bought, 2 bought and worn, 3 for sale now.</summary>
    internal Sprite[] arrBG = [];

    internal UiRect grp_JacketGridPanel = null!;
    internal UiRect grp_GlovesGridPanel = null!;
    internal UiRect grp_SpectaclesGridPanel = null!;
    internal UiRect grp_ScrollsPanel = null!;
    internal Label lab_ItemName = null!;
    internal Label lab_Content = null!;
    internal Label lab_Msg = null!;
    internal Button btn_Back = null!;
    internal Button btn_Buy = null!;
    internal Button btn_Equip = null!;
    internal Label lab_Equip = null!;
    internal Label lab_Price = null!;

    /// <summary>The image whose colour says whether the selected item can be bought.</summary>
    internal Image pic_Buy = null!;

    private readonly List<UIItemObject>[] arrUIList = [[], [], [], []];
    private readonly List<(Button Button, Action Click)> bindings = [];

    public static UIStore Instance { get; private set; } = null!;

    public UIItemObject? NowShowItem { get; private set; }

    /// <summary>The slots of each grid, in <see cref="ItemType"/> order.</summary>
    public IReadOnlyList<List<UIItemObject>> Slots => arrUIList;

    private static int Seeds
    {
        get => StageDataMgr.Instance.CurrentCollectSeedsCount;
        set => StageDataMgr.Instance.CurrentCollectSeedsCount = value;
    }

    /// <summary>Whether an item not yet bought is for sale now: the seeds suffice and the item before it, if any, is bought.</summary>
    public static bool CanBuyNow(ItemData item) =>
        Seeds >= item.Price && ItemDataMgr.Instance.GetPreItem(item) is null or { IsBuy: true };

    public void UIOpen(bool open)
    {
        win_Store.SetActive(open);
        if (!open)
        {
            return;
        }

        ItemDataMgr.Instance.CheckItemUnlock();
        RefreshStoreData();
        UIHeader.Instance.OrNull()?.UpdateCoin();
        lab_ItemName.Text = "Store";
        lab_Content.Text = "See anything \nyou like?";
        lab_Msg.Text = "";
        btn_Buy.Owner.SetActive(false);
        btn_Equip.Owner.SetActive(false);
    }

    public void RefreshStoreData()
    {
        // The grids' names are older than what they hold: the gloves' grid holds the glasses, the spectacles' the gloves.
        UiRect[] grids = [grp_JacketGridPanel, grp_GlovesGridPanel, grp_SpectaclesGridPanel, grp_ScrollsPanel];
        foreach (ItemType type in Enum.GetValues<ItemType>())
        {
            CreateItem(type, grids[(int)type]);
        }
    }

    public void ClickBuy()
    {
        if (NowShowItem?.ThisItemDada is not { } item || Seeds < item.Price || pic_Buy.Color == Refused)
        {
            return;
        }

        Seeds -= item.Price;
        UIHeader.Instance.OrNull()?.UpdateCoin();
        item.IsBuy = true;
        ClickEquip();
        if (IsShopLesson && UITutorial.Instance.IsAlive())
        {
            UITutorial.Instance.CloseFingerTap();
            UITutorial.Instance.BtnMsg("Items give Roda new abilities.\nTry them all out to do better in the\ngame and find gear that fits your\nplaystyle.");
        }
    }

    public void ClickEquip()
    {
        if (NowShowItem?.ThisItemDada is not { } item)
        {
            return;
        }

        ItemData?[] worn = ItemDataMgr.Instance.NowEquiped;
        worn[(int)item.Type]?.IsEquiped = false;
        worn[(int)item.Type] = item;
        item.IsEquiped = true;
        RefreshStoreData();
        NowShowItem = null;
        arrUIList[(int)item.Type][ItemDataMgr.Instance.GetItemIdx(item)].ClickItem();
    }

    public void ClickBack()
    {
        UIOpen(false);
        if (IsShopLesson && UITutorial.Instance.IsAlive())
        {
            UITutorial.Instance.win_Tutorial.Transform.LocalScale = Vector3.One;
            UITutorial.Instance.lab_Msg.Enabled = UITutorial.Instance.lab_Msg_back.Enabled = true;
            UITutorial.Instance.CloseFingerTap();
            NewTutorialMgr.Instance.DoTutorial(eTutorialState.CLICK_PLAY_Round2);
        }
    }

    /// <summary>Points the older tutorial at the first shirt.</summary>
    public void DoBuyItemTutorial()
    {
        if (arrUIList[(int)ItemType.SHIRT].FirstOrDefault() is { } first)
        {
            NewTutorialMgr.Instance.TargetBtn = first.grp_Item.Get<Button>();
        }

        UITutorial.Instance.OrNull()?.OpenFingerTap(210, 0);
        foreach (UiRect grid in (UiRect[])[grp_JacketGridPanel, grp_SpectaclesGridPanel, grp_GlovesGridPanel, grp_ScrollsPanel])
        {
            grid.GetInParent<ScrollView>()?.Enabled = false;
        }
    }

    /// <summary>Shows a slot's item in the detail panel, with what buying it would take.</summary>
    internal void Select(UIItemObject slot)
    {
        ItemData item = slot.ThisItemDada;
        if (item.IsLock || slot == NowShowItem)
        {
            return;
        }

        slot.pic_Select.SetActive(true);
        if (NowShowItem is { } before && before.grp_Item.IsAlive())
        {
            before.pic_Select.SetActive(false);
        }

        NowShowItem = slot;
        lab_ItemName.Text = item.ItemName;
        lab_Content.Text = UIItemObject.LineFeed(item.Description, 14);
        btn_Equip.Owner.SetActive(item.IsBuy);
        btn_Buy.Owner.SetActive(!item.IsBuy);
        lab_Msg.Text = "";
        if (item.IsBuy)
        {
            bool worn = ItemDataMgr.Instance.NowEquiped[(int)item.Type] == item;
            lab_Equip.Text = worn ? "Equipped" : "Equip it!";
            btn_Equip.Interactable = !worn;
        }
        else
        {
            lab_Price.Text = $"{item.Price}";
            pic_Buy.Color = Seeds >= item.Price ? Color.White : Refused;
            lab_Msg.Text = Seeds < item.Price ? MoreMoney : "";
            if (lab_Msg.Text == "" && ItemDataMgr.Instance.GetPreItem(item) is { IsBuy: false })
            {
                lab_Msg.Text = CantSellYet;
                pic_Buy.Color = Refused;
            }
        }

        // Only towards a purchase: the bought item's buy button is hidden, and a target that cannot be pressed would
        // refuse every other button, the way back too.
        if (IsShopLesson && !item.IsBuy && UITutorial.Instance.IsAlive())
        {
            NewTutorialMgr.Instance.TargetBtn = btn_Buy;
            UITutorial.Instance.OpenFingerTap(405, -227);
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        Bind(btn_Back, ClickBack);
        Bind(btn_Buy, ClickBuy);
        Bind(btn_Equip, ClickEquip);
    }

    protected override void OnDisable()
    {
        bindings.ForEach(binding => binding.Button.Clicked -= binding.Click);
        bindings.Clear();
    }

    private static bool IsShopLesson => NewTutorialMgr.Instance.OrNull()?.CurrentState == eTutorialState.SHOP;

    private void Bind(Button button, Action command)
    {
        Action click = () =>
        {
            if (NewTutorialMgr.Instance.BtnCheck(button))
            {
                command();
            }
        };
        button.Clicked += click;
        bindings.Add((button, click));
    }

    private void CreateItem(ItemType type, UiRect grid)
    {
        foreach (Transform child in grid.Transform.Children.ToList())
        {
            child.Owner.DestroyNow();
        }

        List<ItemData> items = ItemDataMgr.Instance.GetItemList(type);
        grid.Size = new Vector2(grid.Size.X, 160 * items.Count);
        List<UIItemObject> slots = arrUIList[(int)type];
        slots.Clear();
        foreach (var (index, item) in items.Index())
        {
            SceneObject slot = SlotPrefeb.Spawn(grid);
            slot.Name = $"grp_Item{index + 1}";
            slot.Transform.LocalScale = Vector3.One;
            var record = new UIItemObject();
            record.Init(slot);
            record.SetData(item);
            slots.Add(record);
        }
    }
}
