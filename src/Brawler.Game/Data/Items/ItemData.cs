namespace Brawler.Game.Data;

/// <summary>The equipment slots. The value is the index in <see cref="ItemDataMgr.NowEquiped"/>.</summary>
public enum ItemType
{
    HAT,
    GLASSES,
    GLOVES,
    SHIRT,
}

/// <summary>A row of the item table, and whether the player has the item.</summary>
public sealed class ItemData
{
    /// <summary>Follows a stage's number in <see cref="UnlockStage"/> when the item is the reward for its bonus objectives.</summary>
    public const string BonusUnlockSuffix = " (Complete Bonus Obj.)";

    /// <summary>The key, and also the save key that marks the item as bought.</summary>
    public string ItemID = "";

    public ItemType Type;
    public string ItemName = "";
    public string Description = "";
    public int Price;

    /// <summary>The number of the stage whose win puts the item on sale; empty when it is on sale from the start.</summary>
    public string UnlockStage = "";

    /// <summary>The name of the look: "vud_" begins a body texture; "hat_", "eyes_" and "glove_" begin objects.</summary>
    public string Customization = "";

    public string IconName = "";
    public bool IsLock = true;
    public bool IsBuy;
    public bool IsEquiped;

    public ItemData()
    {
    }

    public ItemData(ItemDataForm form) => (ItemID, Type, ItemName, Description, Price) = form;

    /// <summary>Whether this is a glove that is worn without its partner.</summary>
    public bool IsRightHandOnly => ItemID is "GLOVE_007" or "GLOVE_010" or "GLOVE_012" or "GLOVE_013" or "GLOVE_023";
}

/// <summary>An item as a designer lists it outside the table.</summary>
public sealed record ItemDataForm(string ItemID, ItemType Type, string ItemName, string Description, int Price);

/// <summary>Lists of <see cref="ItemDataForm"/> by slot.</summary>
public sealed class ItemDataSetting
{
    public List<ItemDataForm> JacketData = [];
    public List<ItemDataForm> GlovesData = [];
    public List<ItemDataForm> SpectacleData = [];
    public List<ItemDataForm> ScrollsData = [];
}
