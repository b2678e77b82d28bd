/*
 * Carries the names alone; SonelAudioDescription exposes them as RunnerParams and resolves them to
 * event paths through its EventPairs.
 */
namespace Brawler.Game.Presentation;

/// <summary>The logical sound names of the scooter and runner stages. An empty name is silent.</summary>
public sealed class RunnerSonelParams
{
    public string MainMenuEvent { get; set; } = "";
    public string ScooterLoopEvent { get; set; } = "";
    public string AmbienceOfStartEvent { get; set; } = "";
    public string AmbienceOfEndEvent { get; set; } = "";
    public string CounteringSeedEvent { get; set; } = "";
    public string CollectSmallSeedEvent { get; set; } = "";
    public string CollectLargeSeedEvent { get; set; } = "";
    public string SaveCitizenEvent { get; set; } = "";
    /// <summary>
    /// Small and large cars have separate names for touching, jumping up and landing, so a change
    /// to one size must be repeated for the other.
    /// </summary>
    public string TouchSmallCarEvent { get; set; } = "";
    public string TouchLargeCarEvent { get; set; } = "";
    public string LargeCarJumpUpEvent { get; set; } = "";
    public string LargeCarLandEvent { get; set; } = "";
    public string SmallCarJumpUpEvent { get; set; } = "";
    public string SmallCarLandEvent { get; set; } = "";
}
