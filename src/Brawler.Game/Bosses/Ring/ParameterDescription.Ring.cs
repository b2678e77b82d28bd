/*
 * Adds the ring fight's tuning, which RotateSceneManager reads in Initial.
 */
using Brawler.Game.Bosses.Ring;

namespace Brawler.Game.Data;

public sealed partial class ParameterDescription
{
    public ThirdBossFightPhase2Structure ThirdBossFightPhase2Parameter = new();
}
