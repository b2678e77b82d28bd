/*
 * Adds the arena boss's settings to the tuning, created with their defaults.
 */
using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Data;

// The arena bosses.
public sealed partial class ParameterDescription
{
    public Boss1Structure Boss1Parameter = new();
}
