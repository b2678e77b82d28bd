namespace Brawler.Game.Fight.Widgets;

/// <summary>The kinds of attack that build towards a big hit.</summary>
public enum eAttackPointType
{
    NONE = 0,
    REGULAR_ATK = 1,
    PERFECT_ATK = 2,
    CHARGED_ATK = 3,
}
