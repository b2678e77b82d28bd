namespace Brawler.Game.Data;

/// <summary>The item table, what the hero wears, and what is on sale.</summary>
public sealed partial class ItemDataMgr
{
    public const string ITEM_PATH = "Item/";
    public const string ICON_PATH = "Item/Icon/";
    public const int SlotCount = 4;

    /// <summary>In table order.</summary>
    public readonly Dictionary<string, ItemData> dic_ItemData = [];

    /// <summary>What is worn, by <see cref="ItemType"/>.</summary>
    public readonly ItemData?[] NowEquiped = new ItemData?[SlotCount];

    /// <summary>What the stage just won has put on sale.</summary>
    public List<ItemData> CurrentStageUnlockItems = [];

    /// <summary>The ID of the item on which the shop should open, or empty.</summary>
    public string ShowUnlockItemInShop = "";

    /// <summary>The IDs of unlocked items that the player has not looked at yet, run together.</summary>
    public string ShowNewItemIDList = "";

    public static ItemDataMgr Instance { get; } = new();

    public void Init() => dic_ItemData.Clear();

    public List<ItemData> GetItemList(ItemType type) => [.. dic_ItemData.Values.Where(item => item.Type == type)];

    /// <summary>The item's index among those of its slot, or -1.</summary>
    public int GetItemIdx(ItemData item) => GetItemList(item.Type).IndexOf(item);

    public ItemData? GetPreItem(ItemData item) => GetItemList(item.Type).ElementAtOrDefault(GetItemIdx(item) - 1);

    public bool CheckIsEquipThisItem(string itemID) => Array.Exists(NowEquiped, item => item?.ItemID == itemID);

    /// <summary>Works out from the progress which items are on sale.</summary>
    public void CheckItemUnlock()
    {
        StageDataMgr stages = StageDataMgr.Instance;
        foreach (ItemData item in dic_ItemData.Values)
        {
            string stageNumber = item.UnlockStage.Replace(ItemData.BonusUnlockSuffix, "");
            item.IsLock = item.UnlockStage.Contains("Complete")
                ? stages.GetGameStageByStageNum(stageNumber)?.BonusObjectiveDigitCode != SavedProgress.AllMet
                : stageNumber.Length > 0 && stages.GetStageNumberProgressionIdx(stageNumber) >= stages.WorldProgression;
        }
    }

    public List<ItemData> GetItenDataByUnlockStageNumber(string stageNumber) =>
        [.. dic_ItemData.Values.Where(item => item.UnlockStage == stageNumber)];

    /// <summary>Notes the items that a stage's first win puts on sale, for the results and the shop's "new" marks.</summary>
    public void CheckCurrentUnlockItem(string stageNumber)
    {
        CurrentStageUnlockItems = GetItenDataByUnlockStageNumber(stageNumber);
        MarkUnlockedItemsAsNew();
    }

    /// <summary>Gives the items just unlocked their "new" marks, and saves those.</summary>
    public void MarkUnlockedItemsAsNew()
    {
        if (CurrentStageUnlockItems.Count > 0)
        {
            ShowNewItemIDList += string.Concat(CurrentStageUnlockItems.Select(item => item.ItemID));
            BrambixSave.SetString(SaveKeys.NewItems, ShowNewItemIDList);
            BrambixSave.Save();
        }
    }

    public Template? GetItemPrefab(string name) => Assets.Load<Template>(ITEM_PATH + name);

    public Texture? GetJacketTexture(string name) => Assets.Load<Texture>(ITEM_PATH + name);

    public Sprite? GetItemIcon(string name) => Assets.Load<Sprite>(ICON_PATH + name);
}
