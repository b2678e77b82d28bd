/*
 * Gives the code that reads and writes the save one shared spelling of its keys: constants for
 * single values, and methods that build a key for each stage or equipment slot. The strings
 * themselves are what a save is looked up by, so changing one cuts existing saves off from their
 * value, while renaming a constant is harmless.
 */
namespace Brawler.Game.Data;

/// <summary>The keys of the save. The IDs of items, achievements and statistics are keys too.</summary>
public static class SaveKeys
{
    public const string Language = "Language";
    public const string FirstLanguageSelect = "FirstLanguageSelect";
    public const string MusicVolume = "MusicSettingValue";
    public const string SfxVolume = "SfxSettingValue";
    public const string HasMusicVolume = "HasDefaultMusicVolum";
    public const string HasSfxVolume = "HasDefaultSfxVolum";
    public const string Resolution = "Resolution";
    public const string Quality = "Quality";

    /// <summary>0 in a save that is new, or older than this layout.</summary>
    public const string Layout = "NewWorldProgression5";

    public const string WorldProgression = "WorldProgression";
    public const string LatestStage = "LatestPlayedStageString";
    public const string SeenBeforeTutorial = "Has view 02_beforetutorial";
    public const string SeenAfterTutorial = "Has view 03_aftertutorial";
    public const string Seeds = "CurrentCollectSeedsCount";
    public const string NewItems = "ShowNewItemIDList";

    public const string TeachSwipe = "TeachSwipe";
    public const string TeachFrantic = "TeachFrantic";
    public const string TeachTrail = "TeachTrail";
    public const string TeachLrgTIA = "TeachLrgTIA";

    public const string InfiniteHealth = "Test_InfinityHp";
    public const string Citizens = "CurrentSaveCitizensCount";
    public const string KeyCount = "TotalKeyCount";
    public const string UnlockWorld2 = "UnlockWorld2";
    public const string UnlockWorld3 = "UnlockWorld3";

    /// <summary>
    /// The index is the stage's place in LstGameStage, from 0, so the first stage's key is
    /// "GameStage0Star".
    /// </summary>
    public static string Stars(int stageIndex) => $"GameStage{stageIndex}Star";

    public static string GoalCode(int stageIndex) => $"GameStage{stageIndex}CLGCode";

    /// <summary>
    /// The underscore is part of this key alone: index 4 gives "GameStage4_BNOCode" here but
    /// "GameStage4CLGCode" for the goals.
    /// </summary>
    public static string BonusCode(int stageIndex) => $"GameStage{stageIndex}_BNOCode";

    /// <summary>
    /// Slots count from 0; the value is an item ID, or empty for a free slot.
    /// </summary>
    public static string Equipped(int slot) => $"EquippedItem{slot}";
}
