/*
 * Holds the numbers of boss 3's first stage, read through Tuning.
 */
using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Data;

public sealed partial class ParameterDescription
{
    public ThirdBossFightStructure ThirdBossFightParameter = new();
}
