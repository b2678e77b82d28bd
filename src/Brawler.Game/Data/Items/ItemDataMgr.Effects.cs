namespace Brawler.Game.Data;

public sealed partial class ItemDataMgr
{
    /// <summary>The effects of what is worn, for the length of a fight.</summary>
    public readonly List<BaseEquipmentItem> LstEquipmentItem = [];

    /// <summary>Added by some items to the number of executions that an enemy takes.</summary>
    public int ExecutionTimesParameter;

    /// <summary>A new effect for an item; null for an ID that has neither an effect nor a look.</summary>
    public static BaseEquipmentItem? CreateEffect(string? itemID) => itemID switch
    {
        "HAT_001" => new ReduceDmgFromRegularATKItem(),
        "HAT_003" => new MoreHitMorePowerExecutionItem(),
        "HAT_004" => new KOsCostMoreItem(),
        "HAT_005" => new KO2EnemiesItem(),
        "HAT_006" => new DOTLessTimeItem(),
        "HAT_007" => new IncreaseHPItem(),
        "HAT_008" => new EnemyLessWeaponItem(),
        "HAT_014" or "GLASSES_002" or "SHIRT_008" => new TrioSetItem(),
        "GLASSES_003" => new GoodieBagsStayLongerItem(),
        "GLASSES_005" => new IncreaseEnemyDmgAndStatusEffectItem(),
        "GLASSES_006" => new ReduceAllDmgItem(),
        "GLASSES_007" => new SlowerTIAItem(),
        "GLASSES_008" => new LongerReArmTimeItem(),
        "GLASSES_009" => new ImmunityDOTItem(),
        "GLOVE_001" => new RegenHPByKOItem(),
        "GLOVE_002" => new NoGoodieBagsItem(),
        "GLOVE_003" => new FasterTIAItem(),
        "GLOVE_004" => new ComboGetKOPointsItem(),
        "GLOVE_005" => new ReduceDmgFromTIAItem(),
        "GLOVE_006" => new LessHitsEexecutionItem { KOPointMultiplier = 0.7f },
        "GLOVE_007" => new LessHitsEexecutionItem { KOPointMultiplier = 0.5f },
        "GLOVE_008" => new KO3EnemiesItem(),
        "GLOVE_009" => new WeakKOItem(),
        "SHIRT_001" => new RegularAtkDmgItem(),
        "SHIRT_002" => new ShortenTIASequenceItem(),
        "SHIRT_003" => new GoodieBagsHealMoreItem(),
        "SHIRT_004" => new AlwaysDOTItem(),
        "SHIRT_005" => new SlowerEnemyWindupItem(),
        "SHIRT_006" => new ReduceDmgFromBlockingPushItem(),
        "SHIRT_007" => new StoreAdditionalExecutionItem(),
        "SHIRT_009" => new RegenHPOverTimeItem(),
        _ => IsLookOnly(itemID) ? new BaseEquipmentItem() : null,
    };

    /// <summary>Puts on what is worn as a fight starts. Tutorials are fought without equipment.</summary>
    public void InitEquipItem()
    {
        if (StageDataMgr.Instance.NowStageID.StartsWith("StageT", StringComparison.Ordinal))
        {
            return;
        }

        LstEquipmentItem.Clear();
        foreach (ItemData? item in NowEquiped)
        {
            CheckItemClass(item?.ItemID);
        }
    }

    public void CheckItemClass(string? itemID)
    {
        if (CreateEffect(itemID) is { } effect)
        {
            effect.Inital(dic_ItemData[itemID!]);
            LstEquipmentItem.Add(effect);
        }
    }

    public void DestroyEquipItem()
    {
        LstEquipmentItem.ForEach(effect => effect.Destroy());
        LstEquipmentItem.Clear();
    }

    /// <summary>The share by which the equipment lengthens (or, below zero, shortens) timed inputs.</summary>
    public float GetExtendTIADurationRatio() => LstEquipmentItem.Sum(effect => effect.ExtendTIADurationRatio);

    private static bool IsLookOnly(string? itemID) => itemID?.Split('_') is
        ["HAT" or "GLASSES" or "GLOVE" or "SHIRT", "010" or "011" or "012" or "013" or "020" or "021" or "022" or "023"];
}
