/*
 * Gives the tuning its third-phase parameters, from which RunnerBossFightStrategy reads the bombs'
 * damage and invincibility time.
 */
using Brawler.Game.Bosses.Runner;

namespace Brawler.Game.Data;

// The runner boss's throwers.
public sealed partial class ParameterDescription
{
    public SecondBossFightPhase3Structure SecondBossFightPhase3Parameter = new();
}
