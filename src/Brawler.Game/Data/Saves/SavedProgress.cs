/*
 * Moves progress between BrambixSave and the stage, item and achievement managers. Load clamps or
 * pads most of what it reads before handing it over, and writes the corrected values back. Reset
 * and UnlockAll change the save and the current stage string but not the other fields of the
 * managers, which is why a Load must follow them. The stage list and the item dictionary have to
 * be filled beforehand, since the loops here run over them.
 */
namespace Brawler.Game.Data;

/// <summary>Fills the managers from the save, which it does not trust, and rewrites the save for a reset or an unlock-all.</summary>
public static class SavedProgress
{
    public const string NoneMet = "000";
    public const string AllMet = "111";
    public const string FirstStage = "1-1";
    public const string LastStage = "3-10";
    public const int StarsPerStage = 3;

    private const int StartingSeeds = 50;
    private const int UnlockAllSeeds = 9000;

    /// <summary>
    /// These are all stored as integers; keys holding text or a non-zero starting value are written
    /// separately in Reset.
    /// </summary>
    private static readonly string[] ZeroedByReset =
    [
        SaveKeys.SeenBeforeTutorial, SaveKeys.SeenAfterTutorial, SaveKeys.WorldProgression, SaveKeys.Citizens, SaveKeys.KeyCount,
        SaveKeys.UnlockWorld2, SaveKeys.UnlockWorld3, SaveKeys.TeachSwipe, SaveKeys.TeachLrgTIA, SaveKeys.TeachTrail,
        SaveKeys.TeachFrantic, SaveKeys.InfiniteHealth,
    ];

    private static StageDataMgr Stages => StageDataMgr.Instance;

    private static ItemDataMgr Items => ItemDataMgr.Instance;

    /// <summary>
    /// Brings a saved -5 to 0 and 12000 to 9999. It leaves the save as it is, unlike ReadClamped,
    /// and also supplies StageDataMgr's seed count on first use.
    /// </summary>
    public static int ReadSeeds() => Math.Clamp(BrambixSave.GetInt(SaveKeys.Seeds), 0, StageDataMgr.MaxSeeds);

    /// <summary>Reads the progress; a new save is given that of a new game first. What had to be put right is saved back.</summary>
    public static void Load()
    {
        if (BrambixSave.GetInt(SaveKeys.Layout) == 0)
        {
            Reset();
        }

        // The upper limit is the count, not the last index, because the frontier equals the count
        // once the last stage is won. It must be set before the loop, as LoadStage derives each
        // lock from it.
        Stages.WorldProgression = ReadClamped(SaveKeys.WorldProgression, Stages.LstGameStage.Count);
        Stages.CurrentCollectSeedsCount = ReadSeeds();
        for (int index = 0; index < Stages.LstGameStage.Count; index++)
        {
            LoadStage(index);
        }

        LoadItems();
        AchievementDataMgr.Instance.InitEachAchievementValue();
        AchievementDataMgr.Instance.InitEachStatsValue();
        Stages.AlreadyTeachSwipePattern = BrambixSave.GetInt(SaveKeys.TeachSwipe) != 0;
        Stages.AlreadyTeachLrgTIAPattern = BrambixSave.GetInt(SaveKeys.TeachLrgTIA) != 0;
        Stages.AlreadyTeachTrailPattern = BrambixSave.GetInt(SaveKeys.TeachTrail) != 0;
        Stages.AlreadyTeachFranticButton = BrambixSave.GetInt(SaveKeys.TeachFrantic) != 0;
        BrambixSave.Save();
    }

    /// <summary>Writes a new game. Achievements, statistics, language and graphics stay. Follow it with <see cref="Load"/>.</summary>
    public static void Reset()
    {
        // A layout other than 0 keeps the next Load from resetting again.
        BrambixSave.SetInt(SaveKeys.Layout, 1);
        BrambixSave.SetFloat(SaveKeys.MusicVolume, 1);
        BrambixSave.SetFloat(SaveKeys.SfxVolume, 1);
        BrambixSave.SetInt(SaveKeys.HasMusicVolume, 1);
        BrambixSave.SetInt(SaveKeys.HasSfxVolume, 1);
        // An item's ID is itself the key of its bought flag, so zeroing it takes the item away.
        foreach (string key in ZeroedByReset.Concat(Items.dic_ItemData.Keys))
        {
            BrambixSave.SetInt(key, 0);
        }

        for (int index = 0; index < Stages.LstGameStage.Count; index++)
        {
            BrambixSave.SetInt(SaveKeys.Stars(index), 0);
            BrambixSave.SetString(SaveKeys.GoalCode(index), NoneMet);
            BrambixSave.SetString(SaveKeys.BonusCode(index), NoneMet);
        }

        for (int slot = 0; slot < ItemDataMgr.SlotCount; slot++)
        {
            BrambixSave.SetString(SaveKeys.Equipped(slot), "");
        }

        BrambixSave.SetInt(SaveKeys.Seeds, StartingSeeds);
        BrambixSave.SetString(SaveKeys.NewItems, "");
        // Comes last because it also calls Save, which then covers all the writes above.
        SetLatestStage(FirstStage);
    }

    /// <summary>Opens every stage and fills the purse. Follow it with <see cref="Load"/>.</summary>
    public static void UnlockAll()
    {
        // With the frontier at the count, no index lies beyond it, so the next Load locks nothing.
        // Stars and goal codes keep their saved values.
        BrambixSave.SetInt(SaveKeys.WorldProgression, Stages.LstGameStage.Count);
        BrambixSave.SetInt(SaveKeys.UnlockWorld2, 1);
        BrambixSave.SetInt(SaveKeys.UnlockWorld3, 1);
        BrambixSave.SetInt(SaveKeys.Seeds, UnlockAllSeeds);
        BrambixSave.SetInt(SaveKeys.KeyCount, 99);
        SetLatestStage(LastStage);
    }

    /// <summary>Remembers where the hero stands on the map.</summary>
    public static void SetLatestStage(string stageString)
    {
        Stages.CurrentStageString = stageString;
        BrambixSave.SetString(SaveKeys.LatestStage, stageString);
        BrambixSave.Save();
    }

    private static void LoadStage(int index)
    {
        GameStage stage = Stages.LstGameStage[index];
        // A frontier of 3 opens indexes 0 to 3.
        stage.Locked = index > Stages.WorldProgression;
        // A locked stage shows no stars, and its saved values are neither read nor rewritten.
        stage.GetStar = stage.Locked ? 0 : ReadClamped(SaveKeys.Stars(index), StarsPerStage);
        // Needs GetStar from the line above: without a saved code, the stars stand in for it, so 2
        // stars give "11", which ReadCode pads to "110".
        stage.StageGoalDigitCode = stage.Locked ? NoneMet : ReadCode(SaveKeys.GoalCode(index), new string('1', stage.GetStar));
        stage.BonusObjectiveDigitCode = stage.Locked ? NoneMet : ReadCode(SaveKeys.BonusCode(index), NoneMet);
    }

    private static void LoadItems()
    {
        foreach (ItemData item in Items.dic_ItemData.Values)
        {
            item.IsBuy = BrambixSave.GetInt(item.ItemID) == 1;
            // Cleared for every item first, so that a repeated Load does not leave an item marked
            // that no slot holds any more.
            item.IsEquiped = false;
        }

        for (int slot = 0; slot < ItemDataMgr.SlotCount; slot++)
        {
            // An ID that is not in the item dictionary gives null, which leaves the slot empty.
            Items.NowEquiped[slot] = Items.dic_ItemData.GetValueOrDefault(BrambixSave.GetString(SaveKeys.Equipped(slot)));
            Items.NowEquiped[slot]?.IsEquiped = true;
        }

        Items.ShowNewItemIDList = BrambixSave.GetString(SaveKeys.NewItems);
    }

    /// <summary>
    /// Stores the clamped value even when nothing changed; with a maximum of 3, a saved 7 becomes 3
    /// in the save as well.
    /// </summary>
    private static int ReadClamped(string key, int max)
    {
        int value = Math.Clamp(BrambixSave.GetInt(key), 0, max);
        BrambixSave.SetInt(key, value);
        return value;
    }

    /// <summary>
    /// Forces the code to exactly three characters: "1" becomes "100" and "11111" becomes "111".
    /// The fallback is used only when the saved text is empty, and the result is stored.
    /// </summary>
    private static string ReadCode(string key, string whenAbsent)
    {
        string saved = BrambixSave.GetString(key);
        string code = (saved.Length > 0 ? saved : whenAbsent).PadRight(StarsPerStage, '0')[..StarsPerStage];
        BrambixSave.SetString(key, code);
        return code;
    }
}
