namespace Brawler.Game.Fight.Hero;

/// <summary>Patterns are shorter, and pay no KO points.</summary>
public sealed class ShortenTIASequenceItem() : BaseEquipmentItem(hero => hero.ShortenTIASequence = true);

/// <summary>A flawless pattern leads straight into an execution.</summary>
public sealed class PerfectTIAGetExecutionItem() : BaseEquipmentItem(hero => hero.EnableExecutionForPerfectTIA = true);

/// <summary>A flawless pattern pays extra KO points.</summary>
public sealed class PerfectTIAGetKOPointItem() : BaseEquipmentItem(hero => hero.PerfectTIAGetKOPointsBuff = 5);

/// <summary>A flawless pattern deals ten times its damage.</summary>
public sealed class PerfectTIAIncreaseDmgItem() : BaseEquipmentItem(hero => hero.EnablePerfectTIAIncreaseDamage = true);

/// <summary>More time for each widget, and a harder blow when a pattern is lost.</summary>
public sealed class SlowerTIAItem : BaseEquipmentItem
{
    public SlowerTIAItem() => ExtendTIADurationRatio = 0.25f;

    protected override void Apply(PlayerCtrlPhase4 hero) => hero.SlowerTIAButMoreDmg = 1.2f;
}

/// <summary>A handicap: less time for each widget.</summary>
public sealed class FasterTIAItem : BaseEquipmentItem
{
    public FasterTIAItem() => ExtendTIADurationRatio = -0.3f;
}
