namespace Brawler.Game.Data;

/// <summary>The template that is spawned for a type of enemy.</summary>
public sealed class EnemyPrefabPair
{
    internal eEnemyType _enemyType = default;
    internal Template _prefab = null!;

    public eEnemyType EnemyType => _enemyType;
    public Template PrefabObject => _prefab;
}
