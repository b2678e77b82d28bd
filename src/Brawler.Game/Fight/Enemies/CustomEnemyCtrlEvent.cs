namespace Brawler.Game.Fight.Enemies;

/// <summary>Something that a developer scene can do to an enemy.</summary>
public delegate void CustomEnemyCtrlEvent(EnemyCtrlPhase4 enemy);
