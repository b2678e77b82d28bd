namespace Brawler.Game.Presentation;

/// <summary>The logical sound names of the first boss and mini-boss. An empty name is silent.</summary>
public sealed class FirstBossFightSonelParams
{
    public string MainMusicEvent { get; set; } = "";
    public string LightedHintSquareEvent { get; set; } = "";
    public string BossAmbienceEvent { get; set; } = "";
    public string MiniBossAmbienceEvent { get; set; } = "";
    public string BombsFlyingOnTopEvent { get; set; } = "";
    public string BombsBounceEvent { get; set; } = "";
    public string BombsExplosionEvent { get; set; } = "";
    public string CitizenProjectileHitGroundEvent { get; set; } = "";
}
