namespace Brawler.Game.Fight.Enemies;

/// <summary>An enemy's main behaviour: what it sets in motion once it has been placed in the fight.</summary>
public sealed class EnemyMainCommands(EnemyCtrlPhase4 enemy, eEnemyMainBehaviour type)
{
    private BaseCommandOfEnemy? _afterSpawningCommand;

    public eEnemyMainBehaviour MainBehaviourType => type;

    public void Initial() => _afterSpawningCommand = type switch
    {
        eEnemyMainBehaviour.REGULAR => new BaseCommandOfEnemy(enemy),
        eEnemyMainBehaviour.TREASURE_GOBLIN => new SpawnTreasureGoblinCommand(enemy),
        _ => null,
    };

    public void AfterSpawningCommand() => _afterSpawningCommand?.Execute();
}
