/*
 * Holds mini-boss 3's fight tuning, starting from the structure's own defaults.
 */
using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Game.Data;

public sealed partial class ParameterDescription
{
    public ThirdMiniBossFightStructure ThirdMiniBossFightParameter = new();
}
