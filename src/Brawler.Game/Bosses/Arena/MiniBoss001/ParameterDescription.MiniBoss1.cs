/*
 * Holds mini-boss 1's fight tuning, starting from the structure's own defaults.
 */
using Brawler.Game.Bosses.Arena;

namespace Brawler.Game.Data;

public sealed partial class ParameterDescription
{
    public FirstMiniBossFightStructure FirstMiniBossFightParameter = new();
}
