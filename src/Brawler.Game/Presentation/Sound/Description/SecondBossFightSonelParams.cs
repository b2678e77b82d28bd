namespace Brawler.Game.Presentation;

/// <summary>
/// The logical sound names of the second boss and mini-boss, and the parameters that they drive. An empty name is silent.
/// </summary>
public sealed class SecondBossFightSonelParams
{
    public string MainMusicEvent { get; set; } = "";
    public string BossAmbienceEvent { get; set; } = "";
    public string MiniBossAmbienceEvent { get; set; } = "";
    public string BridgeCrashEvent { get; set; } = "";
    public string BombFlyingLoopEvent { get; set; } = "";
    public string BombExplodeEvent { get; set; } = "";
    public string DaradBrambixBallExplodeEvent { get; set; } = "";
    public string VudKickCitizenAwayEvent { get; set; } = "";
    public string LightedHintEvent { get; set; } = "";
    public string DaradBrambixBallLoopEvent { get; set; } = "";
    public string DaradBrambixBallLoopParamater { get; set; } = "Rumble";
    public string TubeGetHitLoopEvent { get; set; } = "";
    public string TubeGetHitLoopParameter { get; set; } = "Tube_Hit_Loop";
    public string EnemyCarEngineLoopEvent { get; set; } = "";
    public string EnemyCarEngineLoopParameter { get; set; } = "Car_Push_Forward";
}
