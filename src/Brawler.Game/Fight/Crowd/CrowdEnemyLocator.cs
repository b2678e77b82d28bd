namespace Brawler.Game.Fight;

/// <summary>One place in the crowd, and whoever stands on it.</summary>
public sealed class CrowdEnemyLocator(Transform locator)
{
    private EnemyCtrlPhase4? _enemy;

    public Transform Locator { get; } = locator;

    public EnemyCtrlPhase4? Enemy
    {
        get => _enemy.OrNull();
        set => _enemy = value;
    }
}
