/*
 * Moves the shop through its tabs and entries and redraws the page for the one shown. A tab click
 * loads that type's list and goes to the worn item, while the arrows step within the list; both
 * end in ShowEntry, which picks ShowDefaultItem or ShowItemInfo. Those fill the labels, set the
 * buy and equip controls and dress the preview. The page, list and index are kept between clicks,
 * so a tab has to be chosen before the arrows mean anything.
 */
namespace Brawler.Game.UI.Meta;

// The entries of a type form a ring: first "nothing", then its items in the order of the table.
public sealed partial class UIShop
{
    /// <summary>
    /// Has to stay -1: IndexOf gives it for an item not found, a step left from 0 lands on it, and
    /// a step right from it lands on 0.
    /// </summary>
    private const int NoneEntry = -1;

    /// <summary>
    /// Indexed by ItemType and by tab alike, so the order here must match the tabs, the default
    /// icons and the equipped slots.
    /// </summary>
    private static readonly string[] IdPrefixes = ["HAT", "GLASSES", "GLOVE", "SHIRT"];
    private static readonly Color enableColor = Color.White;
    private static readonly Color disableColor = Color.Hex(0x767676);

    internal SceneObject[] pic_SelectedMarker = [];
    internal SceneObject[] pic_NewItemNotification = [];
    internal Label lab_ItemCount = null!;
    internal Label lab_ItemName = null!;
    internal Label lab_ItemDescription = null!;

    /// <summary>Its parent is the whole price tag.</summary>
    internal Label lab_Price = null!;

    internal Label lab_Msg = null!;
    internal Image pic_ItemIcon = null!;
    internal Sprite[] pic_DefaultItemIcon = [];
    internal SceneObject pic_New = null!;
    internal SceneObject pic_Lock = null!;
    internal SceneObject grp_Equipped = null!;

    private List<ItemData> CurrentItemList = [];
    private int CurrentIdx = NoneEntry;
    private int currentPageIdx;

    /// <summary>None on the "nothing" entry.</summary>
    public ItemData? NowShowItem { get; private set; }

    public void ClickItemType(Button tab)
    {
        currentPageIdx = Array.IndexOf(btn_ItemType, tab);
        for (int page = 0; page < pic_SelectedMarker.Length; page++)
        {
            pic_SelectedMarker[page].SetActive(page == currentPageIdx);
        }

        btn_Left.Interactable = btn_Right.Interactable = true;
        CurrentItemList = Items.GetItemList((ItemType)currentPageIdx);
        ShowEntry(Items.NowEquiped[currentPageIdx] is { } worn ? CurrentItemList.IndexOf(worn) : NoneEntry);
    }

    public void ClickL1() => StepTab(-1);

    public void ClickR1() => StepTab(1);

    /// <summary>
    /// With an empty list Count - 1 is -1, so the step stays on "nothing".
    /// </summary>
    public void ClickLeft() => ShowEntry(CurrentIdx == NoneEntry ? CurrentItemList.Count - 1 : CurrentIdx - 1);

    public void ClickRight() => ShowEntry(CurrentIdx + 1 < CurrentItemList.Count ? CurrentIdx + 1 : NoneEntry);

    public void ShowDefaultItem(ItemType type)
    {
        Describe(null, IdPrefixes[(int)type] + "_000", pic_DefaultItemIcon[(int)type]);
        OfferOwned(isWorn: Items.NowEquiped[(int)type] is null);
        // Dresses the model first and bares this slot after; the other way round, dressing would
        // put the worn item back on.
        EquipedModelLook();
        Dresser.TakeOff(type);
        CheckNewItemNotificationOnItemTypeBtn();
    }

    public void ShowItemInfo(ItemData item)
    {
        Describe(item, item.ItemID, Items.GetItemIcon(item.IconName));
        if (item.IsBuy)
        {
            OfferOwned(isWorn: Items.NowEquiped[(int)item.Type] == item);
        }
        else
        {
            OfferForSale(item);
        }

        UpdateModelLook(item);
        // Comes after Describe, which hides the "new" mark, and before the tabs are checked, which
        // read the list that this shortens.
        MarkSeen(item);
        CheckNewItemNotificationOnItemTypeBtn();
    }

    public void CheckNewItemNotificationOnItemTypeBtn()
    {
        for (int page = 0; page < pic_NewItemNotification.Length; page++)
        {
            pic_NewItemNotification[page].SetActive(Items.ShowNewItemIDList.Contains(IdPrefixes[page], StringComparison.Ordinal));
        }

        UIProgressMenu.Instance.CheckNewIconOnStoreBtn();
    }

    private void StepTab(int step)
    {
        // ElementAtOrDefault gives null before the first tab and past the last, so the tabs stop
        // at their ends and don't wrap as the entries do.
        if (btn_ItemType.ElementAtOrDefault(currentPageIdx + step) is { } tab)
        {
            ClickItemType(tab);
        }
    }

    private void ShowEntry(int index)
    {
        if (index == NoneEntry)
        {
            ShowDefaultItem((ItemType)currentPageIdx);
        }
        else
        {
            ShowItemInfo(CurrentItemList[index]);
        }
    }

    private void Describe(ItemData? item, string id, Sprite? icon)
    {
        NowShowItem = item;
        CurrentIdx = item is null ? NoneEntry : CurrentItemList.IndexOf(item);
        // Counts "nothing" as the first entry: with 5 items it reads 1/6 on "nothing" and 6/6 on
        // the last item, whose index is 4.
        lab_ItemCount.Text = $"{CurrentIdx + 2}/{CurrentItemList.Count + 1}";
        lab_ItemName.Text = Ui.Text("Str_It_" + id);
        lab_ItemDescription.Text = Ui.Text("Str_ItDes_" + id);
        lab_Price.Text = $"{item?.Price}";
        pic_ItemIcon.Sprite = icon;
        pic_ItemIcon.Owner.SetActive(true);
        pic_New.SetActive(false);
        pic_Lock.SetActive(item is { IsLock: true });
    }

    private void MarkSeen(ItemData item)
    {
        // The unseen IDs are kept in one string and found as text within it.
        if (Items.ShowNewItemIDList.Contains(item.ItemID, StringComparison.Ordinal))
        {
            pic_New.SetActive(true);
            Items.ShowNewItemIDList = Items.ShowNewItemIDList.Replace(item.ItemID, "");
            BrambixSave.SetString(SaveKeys.NewItems, Items.ShowNewItemIDList);
            BrambixSave.Save();
        }
    }
}
