namespace Brawler.Game.Fight.Enemies;

/// <summary>A command bound to one enemy. As it stands it does nothing, which is all that a regular enemy needs.</summary>
public class BaseCommandOfEnemy(EnemyCtrlPhase4 enemy) : BaseCommand
{
    protected EnemyCtrlPhase4 Enemy { get; } = enemy;

    public override void Execute()
    {
    }
}
