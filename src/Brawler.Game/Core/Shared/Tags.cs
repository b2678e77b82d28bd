namespace Brawler.Game.Core;

/// <summary>The tags that scene objects carry.</summary>
public static class Tags
{
    public const string ENEMY_NPC = "EnemyNPC";
}
