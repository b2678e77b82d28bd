/*
 * Holds names only and plays nothing. SonelAudioDescription owns an instance, and its GetEvent
 * turns a logical name into an event path by looking for a row in EventPairs with the same name. A
 * name set here therefore needs a matching row there, or the lookup gives null.
 */
namespace Brawler.Game.Presentation;

/// <summary>The logical sound names of ordinary fights. An empty name is silent.</summary>
public sealed class CoreCombatSonelParams
{
    public string CanalMusicEvent { get; set; } = "";
    public string RedLightMusicEvent { get; set; } = "";
    /// <summary>
    /// Darad's music is split into two names, for early and later stages, where Canal and Red Light
    /// have one each.
    /// </summary>
    public string DaradEarlyStagesMusicEvent { get; set; } = "";
    public string DaradLaterStagesMusicEvent { get; set; } = "";
    public string DizzyStarsAppearEvent { get; set; } = "";
    public string KoButtonLightUpEvent { get; set; } = "";
    public string KoButtonMoveEvent { get; set; } = "";
    public string KoButtonReturnEvent { get; set; } = "";
    public string GoodieBagAppearEvent { get; set; } = "";
    public string GoodieBagCollectEvent { get; set; } = "";
    public string GoodieBagPlusOneParticleEvent { get; set; } = "";
    public string MovementWooshEvent { get; set; } = "";
    public string ReachComboTierEvent { get; set; } = "";
    public string CitizenEvent { get; set; } = "";
    public string CitizenHelpInCageEvent { get; set; } = "";
    public string EntryPlayerTapScreenEvent { get; set; } = "";
    public string EntryCountOneEvent { get; set; } = "";
    public string EntryCountTwoEvent { get; set; } = "";
    public string EntryCountThreeEvent { get; set; } = "";
    public string EntryCountFightEvent { get; set; } = "";
    public string ExitKOAfterLargeLettersEvent { get; set; } = "";
    /// <summary>
    /// The bonus and star results have a separate name for each count, so setting one leaves the
    /// other counts unchanged.
    /// </summary>
    public string OneBonusCheckedResultEvent { get; set; } = "";
    public string TwoBonusCheckedResultEvent { get; set; } = "";
    public string ThreeBonusCheckedResultEvent { get; set; } = "";
    public string OneStarGameResultEvent { get; set; } = "";
    public string TwoStarGameResultEvent { get; set; } = "";
    public string ThreeStarGameResultEvent { get; set; } = "";
    public string ExitContinueButtonEvent { get; set; } = "";
}
