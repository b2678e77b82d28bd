namespace Brawler.Game.Presentation;

/// <summary>The logical sound names of the third boss and mini-boss. An empty name is silent.</summary>
public sealed class ThirdBossFightSonelParams
{
    public string MainMusicEvent { get; set; } = "";
    public string BossAmbienceEvent { get; set; } = "";
    public string MiniBossAmbienceEvent { get; set; } = "";
    public string DaradHitOneCageEvent { get; set; } = "";
    public string DaradHitThreeCageEvent { get; set; } = "";
    public string CageStartToFallEvent { get; set; } = "";
    public string CageLandsFallEvent { get; set; } = "";
    public string DaradSwipeBreakCageEvent { get; set; } = "";
    public string BottomWarningUIEvent { get; set; } = "";
    public string ElevatorFadeInEvent { get; set; } = "";
}
