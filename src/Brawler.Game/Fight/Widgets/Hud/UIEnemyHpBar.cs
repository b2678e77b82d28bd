namespace Brawler.Game.Fight.Widgets;

/// <summary>Holds the label of a hit-point bar on which a boss writes the damage of each blow.</summary>
public sealed class UIEnemyHpBar : Component
{
    internal Label? _damageText;

    public Label? DamageText => _damageText;
}
