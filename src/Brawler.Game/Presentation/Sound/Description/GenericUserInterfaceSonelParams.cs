/*
 * Keeps the interface's sounds apart from those of the fights, as plain settable names with no
 * logic. SonelAudioDescription holds an instance, and its GetEvent resolves each name to an event
 * path through EventPairs. Changing a name here means changing the row of the same name there too.
 */
namespace Brawler.Game.Presentation;

/// <summary>The logical sound names of menus, the map, the shop and the timed-input widgets. An empty name is silent.</summary>
public sealed class GenericUserInterfaceSonelParams
{
    public string AttackPerfectEvent { get; set; } = "";
    public string GeneralPlusOneEvent { get; set; } = "";
    public string GeneralBarCounterEvent { get; set; } = "";
    public string GeneralButtonClickEvent { get; set; } = "";
    /// <summary>
    /// The tutorial has its own click name, so changing the general click does not change this one.
    /// </summary>
    public string GeneralButtonClickInTutorialEvent { get; set; } = "";
    public string GeneralXButtonClickEvent { get; set; } = "";
    public string GeneralExitButtonClickEvent { get; set; } = "";
    public string EnterButtonInChallengeEvent { get; set; } = "";
    /// <summary>
    /// The one default that isn't empty. It is still a logical name, not a path, so EventPairs
    /// needs a row named "music.main_theme" for GetEvent to find it.
    /// </summary>
    public string TitleScreenMusic { get; set; } = "music.main_theme";
    public string YellowLoadingScreenMusic { get; set; } = "";
    public string StoryboardMusic { get; set; } = "";
    /// <summary>
    /// Ambience and music are separate names for the district choice and for each map, so either
    /// can be left empty without muting the other.
    /// </summary>
    public string ChooseDistrictAmbienceEvent { get; set; } = "";
    public string ChooseDistrictMusicEvent { get; set; } = "";
    public string CanalMapAmbienceEvent { get; set; } = "";
    public string CanalMapMusicEvent { get; set; } = "";
    public string RedLightMapAmbienceEvent { get; set; } = "";
    public string RedLightMapMusicEvent { get; set; } = "";
    public string DaradMapAmbienceEvent { get; set; } = "";
    public string DaradMapMusicEvent { get; set; } = "";
    public string GenericNumberOnMapButtonEvent { get; set; } = "";
    public string StageInfoStarTabButtonEvent { get; set; } = "";
    public string StageInfoCheckTabButtonEvent { get; set; } = "";
    public string StageInfoEnterButtonEvent { get; set; } = "";
    public string StageInfoCancelButtonEvent { get; set; } = "";
    public string DialoguePopUpEvent { get; set; } = "";
    public string DialogueContinueButtonEvent { get; set; } = "";
    public string StoreMusicEvent { get; set; } = "";
    public string StoreAmbienceEvent { get; set; } = "";
    public string BuyItemEvent { get; set; } = "";
    public string EquipItemEvent { get; set; } = "";
    public string SwipeEvent { get; set; } = "";
    public string TimedTapEvent { get; set; } = "";
    public string FranticTapEvent { get; set; } = "";
    /// <summary>
    /// Success and failure are named separately for each of the three enemy sizes, which makes six
    /// independent names.
    /// </summary>
    public string LargeEnemySuccessNotifyEvent { get; set; } = "";
    public string LargeEnemyFailNotifyEvent { get; set; } = "";
    public string MediumEnemySuccessNotifyEvent { get; set; } = "";
    public string MediumEnemyFailNotifyEvent { get; set; } = "";
    public string SmallEnemySuccessNotifyEvent { get; set; } = "";
    public string SmallEnemyFailNotifyEvent { get; set; } = "";
}
