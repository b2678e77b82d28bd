namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// The keys of the arena bosses' clips: a hand landing, a hint to show, a shadow to cast. Each is one step on the boss or on the
/// arena. A key that asks <c>EventPreProcess</c> first counts only while its clip's state is the latest one entered.
/// </summary>
public sealed partial class BossAniEventRecevier : BaseAnimationEventHandler
{
    private const float HintHeight = 22;

    private Boss001Ctrl? _boss001Controller;

    [ClipEventHandler]
    public void Boss001_RegularAttackHitVud(ClipEvent e) => _boss001Controller?.RegularAttackHitVud_AnimEvent?.Invoke(e);

    [ClipEventHandler]
    public void Boss001_RegularAttackEnd(ClipEvent e)
    {
        if (EventPreProcess(Boss001_RegularAttackEnd, e))
        {
            _boss001Controller?.RegularAttackEnd_AnimEvent?.Invoke(e);
        }
    }

    [ClipEventHandler]
    public void Boss001_CitizenDoReset() => _boss001Controller?.CitizenDoResetAll();

    [ClipEventHandler]
    public void Boss001_CitizenDoNext(ClipEvent e)
    {
        if (EventPreProcess(Boss001_CitizenDoNext, e))
        {
            _boss001Controller?.CitizenDoNext();
        }
    }

    /// <summary>Sends a knocked-down hero back to his feet.</summary>
    [ClipEventHandler]
    public void ResetVudGetHitState()
    {
        if (PlayerCtrlPhase4.Instance.IsInState<BossFightBeatUp>())
        {
            PlayerCtrlPhase4.Instance.AM.SetTrigger(HashIDs.Reset);
        }
    }

    [ClipEventHandler]
    public void ShowDangerPlaneEffect(ClipEvent e)
    {
        if (EventPreProcess(ShowDangerPlaneEffect, e) && _boss001Controller is { } boss)
        {
            BossFightObjects.Get()?.ShowVeryDangerEffect(boss.Animator.GetInt(HashIDs.GenericType).ParseEnum<eBoss001AttackType>());
        }
    }

    [ClipEventHandler]
    public void Boss001_ShowLeftSmashHintEffect() => ShowSmashHint(0);

    [ClipEventHandler]
    public void Boss001_ShowCenterSmashHintEffect() => ShowSmashHint(1);

    [ClipEventHandler]
    public void Boss001_ShowRightSmashHintEffect() => ShowSmashHint(2);

    [ClipEventHandler]
    public void Boss001_DoLeftSmashShadowEffect() => BossFightObjects.Get()?.DoSmashShadowEffect(0);

    [ClipEventHandler]
    public void Boss001_DoCenterSmashShadowEffect() => BossFightObjects.Get()?.DoSmashShadowEffect(1);

    [ClipEventHandler]
    public void Boss001_DoRightSmashShadowEffect() => BossFightObjects.Get()?.DoSmashShadowEffect(2);

    [ClipEventHandler]
    public void Boss001_ResetLeftSmashShadowEffect() => BossFightObjects.Get()?.ResetSmashShadowEffect(0);

    [ClipEventHandler]
    public void Boss001_ResetCenterSmashShadowEffect() => BossFightObjects.Get()?.ResetSmashShadowEffect(1);

    [ClipEventHandler]
    public void Boss001_ResetRightSmashShadowEffect() => BossFightObjects.Get()?.ResetSmashShadowEffect(2);

    /// <summary>The hint effect of each front column, by name.</summary>
    public static string SmashHintEffect(int column) => $"Boss1_SmashHintEffect_Pos{column}";

    protected override void OnCreate()
    {
        base.OnCreate();
        _boss001Controller = GetInParent<Boss001Ctrl>();
    }

    private static void ShowSmashHint(int column)
    {
        if (BossFightObjects.Get() is { } objects)
        {
            QuillmooreEffects.Get().EnableOnceParticle(SmashHintEffect(column), objects.GetPlatform(column).Transform.Position + Vector3.UnitY * HintHeight);
        }
    }
}
