namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// The base of the hero's states on the plane arena: a drag becomes one swipe of four directions per touch, and his death ends
/// the fight the arena's way.
/// </summary>
public class BaseBossFightStateOfVud : SwipingStateOfVud
{
    protected PlayerCtrlBossFightExt _bossFightExtCtrl = null!;

    public override void OnEnter(BaseStateMachine machine)
    {
        base.OnEnter(machine);
        _bossFightExtCtrl = machine.Require<PlayerCtrlBossFightExt>();
    }

    public void OnSwipeUp() => OnSwipeUp((PokrinFinger?)null);

    public void OnSwipeRight() => OnSwipeRight((PokrinFinger?)null);

    public void OnSwipeDown() => OnSwipeDown((PokrinFinger?)null);

    public void OnSwipeLeft() => OnSwipeLeft((PokrinFinger?)null);

    public bool IsAbleToMove() => Boss001Ctrl.Get() is { } boss && boss.IsInState<Boss001_BeatUp>() ? false : _bossFightExtCtrl.IsAbleToMove;

    /// <summary>Only a boss that can be hit now; none on the wall.</summary>
    public override bool IsAbleToAttack() => Boss001Ctrl.Get() is { } boss ? boss.IsAbleToBeRegularAttack : true;

    public override void DoRodaDie()
    {
        Manager.IsGameEnd = true;
        Manager.CallGameEndEvent();
        Player.StopPlayerIdleTimer();
        _bossFightExtCtrl.EnterDummyState();
        AM.ResetTrigger(HashIDs.Reset);
        AM.ResetTrigger(HashIDs.DoGetHitNow);
        AM.SetTrigger(HashIDs.DoBeKO);
        if (BossFightManager.Get() is { } manager)
        {
            manager.StopBoss001Attacking();
            manager.StopBoss001ThrowingBomb();
        }

        Sound.SetParameterOnMainBossMusic(BossMusic.Section, Boss001Ctrl.Get() is { IsInFuryMode: true } ? BossMusic.LostInFury : BossMusic.Lost);
    }
}
