namespace Brawler.Game.Legacy;

/// <summary>A battle-ring enemy's manager, which the clip event of its arrival beside the hero reaches.</summary>
public interface IStandsAtAttackPosition
{
    void StandAtAttackPosition();
}
