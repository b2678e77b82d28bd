namespace Brawler.Game.Bosses.Arena;

/// <summary>The base of boss 1's logic states: what a hero's hit and his own hit points do, for the state to decide.</summary>
public class BaseStateOfBoss001 : ArenaBossState<Boss001Ctrl, int>
{
    protected Animator Boss => _controller.Animator;

    protected static PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;

    protected static BossFightManager? Manager => BossFightManager.Get();

    protected static BossFightObjects? Objects => BossFightObjects.Get();

    public override void ReduceHPHandler(int reduceValue) => _controller.HpCtrl.ReduceHP(reduceValue, 0);

    /// <summary>A thrown-back citizen or a bomb striking him while he idles or attacks; the third stuns him.</summary>
    protected void TakeBombHit(ColorTwoValueAtttribute? preset, Action<bool> clearPlanes)
    {
        _controller.AddHitByBombProcess();
        bool stunned = _controller.GetHitByBomb > 2;
        if (stunned)
        {
            Objects?.DisableThrowBehaviour();
        }

        Boss.SetInt(HashIDs.GenericType, stunned ? 1 : 0);
        Boss.SetTrigger(HashIDs.DoGetHitNow);
        _controller.OpenAttachedCitizens(_controller.GetHitByBomb, preset);
        clearPlanes(stunned);
    }

    protected eBoss001AttackType AttackInHand() => Boss.GetInt(HashIDs.GenericType).ParseEnum<eBoss001AttackType>();
}
