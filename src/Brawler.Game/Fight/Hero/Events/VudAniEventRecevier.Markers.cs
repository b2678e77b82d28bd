namespace Brawler.Game.Fight.Hero;

// Keys that a clip may carry to mark a moment. The enemies time these moments themselves, so the keys change nothing.
public sealed partial class VudAniEventRecevier
{
    [ClipEventHandler]
    public void CheckNextExecu(ClipEvent e) => EventPreProcess(CheckNextExecu, e);

    [ClipEventHandler]
    public void EnemyGetPushAndCounterEnd(ClipEvent e) => EventPreProcess(EnemyGetPushAndCounterEnd, e);

    [ClipEventHandler]
    public void BreakTap1Start(ClipEvent e) => EventPreProcess(BreakTap1Start, e);

    [ClipEventHandler]
    public void BreakTapComplete(ClipEvent e) => EventPreProcess(BreakTapComplete, e);

    [ClipEventHandler]
    public void ThrowCurrentTargetEnemy() { }

    [ClipEventHandler]
    public void EnemyBeParryInA() { }

    [ClipEventHandler]
    public void DoParryBEnemy() { }

    [ClipEventHandler]
    public void DoMultiParryEnemy() { }

    [ClipEventHandler]
    public void ActivatePlayerChainHint() { }
}
