/*
 * Adds the beat-up's tuning values, created with defaults from the start.
 */
using Brawler.Game.Bosses.BeatUp;

namespace Brawler.Game.Data;

public sealed partial class ParameterDescription
{
    public ThirdBossFightPhase3Structure ThirdBossFightPhase3Parameter = new();
}
