namespace Brawler.Game.Animation;

/// <summary>Receives the clip events of animated props and panels.</summary>
public sealed partial class MiscAniEventReceiver : BaseAnimationEventHandler
{
    [ClipEventHandler]
    public void UI_EndCreditsScrollComplete(ClipEvent e) => Get<UIEndCreditsCtrl>()?.EndCreditsScrollComplete();

    /// <summary>The fight waits for this.</summary>
    [ClipEventHandler]
    public void UI_FighterEntry_ShowFight(ClipEvent e) => UIFighterEntryPanel.Get().FighterEntry_ShowFightEvents?.Invoke();

    [ClipEventHandler]
    public void UI_FighterEntry_Complete(ClipEvent e) => UIFighterEntryPanel.Get().DeactivateCountDownAnimator();
}
