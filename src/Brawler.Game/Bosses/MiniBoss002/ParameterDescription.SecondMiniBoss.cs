/*
 * Adds mini-boss 2's numbers to the tuning object, read in SecondMiniBossFightStrategy.OnEnter.
 */
using Brawler.Game.Bosses.MiniBoss002;

namespace Brawler.Game.Data;

// Mini-boss 2, on the run.
public sealed partial class ParameterDescription
{
    public SecondMiniBossFightStructure SecondMiniBossFightParameter = new();
}
