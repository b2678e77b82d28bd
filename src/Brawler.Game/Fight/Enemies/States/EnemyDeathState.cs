namespace Brawler.Game.Fight.Enemies;

/// <summary>A knocked-out enemy, who answers nothing any more.</summary>
public class EnemyDeathState : BaseState;
