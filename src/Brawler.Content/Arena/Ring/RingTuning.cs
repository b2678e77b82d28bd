using Brawler.Game.Bosses.Ring;

namespace Brawler.Content.Arena.Ring;

/// <summary>Boss 3's ring, the last boss's hardest stretch: a sweep that lands costs more than a blow on the wall's cages.</summary>
public static class RingTuning
{
    public const int SweepDamage = 20;

    public static ThirdBossFightPhase2Structure Ring => new() { _universeAttackDamage = SweepDamage };
}
