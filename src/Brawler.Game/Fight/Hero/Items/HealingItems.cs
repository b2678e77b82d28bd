namespace Brawler.Game.Fight.Hero;

/// <summary>An execution that kills heals the hero.</summary>
public sealed class RegenHPByKOItem() : BaseEquipmentItem(hero => hero.RegenHPByKO = 15f);

/// <summary>Every perfectly timed attack heals a little.</summary>
public sealed class PerfectTimeAtkRegenHPItem() : BaseEquipmentItem(hero => hero.PerfectAttackRegenHPBuff = 5f);

/// <summary>Every fifth link of the chain heals.</summary>
public sealed class ComboRegenHPItem()
    : BaseEquipmentItem(hero => (hero.ComboRegenHPBuff, hero.ComboRegenHPBuff_Count) = (10f, 5));

/// <summary>Making an enemy dizzy heals.</summary>
public sealed class RegenHPByFlourishItem() : BaseEquipmentItem(hero => hero.FlourishRegenHPBuff = 15f);

/// <summary>Winning a pattern heals.</summary>
public sealed class RegenHPforTIAItem() : BaseEquipmentItem(hero => hero.TIASuccessRegenHPBuff = 10f);

/// <summary>A flawless pattern heals.</summary>
public sealed class RegenHPforPerfectTIAItem() : BaseEquipmentItem(hero => hero.PerfectTIARegenHPBuff = 20f);

/// <summary>Goodie bags heal twice as much.</summary>
public sealed class GoodieBagsHealMoreItem() : BaseEquipmentItem(hero => hero.GoodieBagsItemBuff = true);

/// <summary>The bags that enemies drop stay twice as long.</summary>
public sealed class GoodieBagsStayLongerItem() : BaseEquipmentItem(hero => hero.GoodieBagsStayLonger = true);

/// <summary>A handicap: enemies drop no bags.</summary>
public sealed class NoGoodieBagsItem() : BaseEquipmentItem(hero => hero.NoGoodieBags = true);

/// <summary>The hero heals a little every second.</summary>
public sealed class RegenHPOverTimeItem : FightLongItem
{
    protected override ref Action? BeginEvent => ref Events.BeginRegenHPOverTimeEvents;

    protected override ref Action? EndEvent => ref Events.EndRegenHPOverTimeEvents;

    protected override void Begin() => PlayerCtrlPhase4.Instance.DoRegenHPOverTime();

    protected override void End() => PlayerCtrlPhase4.Instance.OrNull()?.StopHPOverTime();
}
