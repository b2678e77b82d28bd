namespace Brawler.Game.Fight.Enemies;

/// <summary>The weapon models that an enemy's model carries.</summary>
public sealed class EnemyEquipments : Component
{
    public EnemyEquipmentDefine HandWeapons { get; internal init; } = new([]);
}
