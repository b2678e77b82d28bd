namespace Brawler.Game.Bosses.Arena;

/// <summary>
/// A hand attack from its wind-up to its end. The planes it marks are remembered, so that leaving clears those even when the
/// next wind-up has already changed the attack in the animator.
/// </summary>
public sealed class Boss001_Attacking : BaseStateOfBoss001
{
    private readonly HashSet<eBoss001AttackType> _marked = [];
    private PlayerCtrlBossFightExt? _playerCtrlExt;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _controller.IsAbleToRegularWindUp = false;
        _marked.Add(AttackInHand());
        _playerCtrlExt = Hero.Get<PlayerCtrlBossFightExt>();
        _controller.DoGetHitByBombEvent += DoGetHitByBomb;
        _controller.RegularAttackEnd_AnimEvent += RegularAttackEnd;
        _controller.RegularAttackHitVud_AnimEvent += RegularAttackHitVud;
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is null)
        {
            return;
        }

        _marked.Add(AttackInHand());

        // An attack cut short by a hit or an order to idle never lands: its shadows must not stay on the board.
        Objects?.ResetAllSmashShadowEffect();
        foreach (eBoss001AttackType type in _marked)
        {
            Manager?.SetPlaneStatus(type, eBossFightPlaneStatus.DEFAULT);
        }

        _playerCtrlExt = null;
        _controller.DoGetHitByBombEvent -= DoGetHitByBomb;
        _controller.RegularAttackEnd_AnimEvent -= RegularAttackEnd;
        _controller.RegularAttackHitVud_AnimEvent -= RegularAttackHitVud;
    }

    private void RegularAttackHitVud(ClipEvent e)
    {
        _controller.IsAbleToRegularWindUp = true;
        Objects?.DeactivateAllEffectPlane();

        // The clip says which hand it lands: by then the animator may already hold the next wind-up's attack.
        eBoss001AttackType type = ClipArguments.Of(e).Number("attack") is { } attack ? ((int)attack).ParseEnum<eBoss001AttackType>() : AttackInHand();
        _marked.Add(type);
        if (Manager is not { } manager)
        {
            return;
        }

        manager.SetPlaneStatus(type, eBossFightPlaneStatus.HAS_BOSS_HAND);
        if (_playerCtrlExt is { } hero && manager.IsPlaneAttacked(hero.CurrentLocIndex))
        {
            hero.DoGetBossRegularHit(QuillmooreParameter.Instance.UsingParam.Boss1Parameter.AttackDamage);
            Hero.GetHit(null, eRodaGetHitType.GET_HIT_BY_FIST_1ST_BOSS);
            manager.CleanPlaneBossAttackStatus();
        }
    }

    private void RegularAttackEnd(ClipEvent e) => _controller.IsAbleToRegularWindUp = true;

    private void DoGetHitByBomb(ColorTwoValueAtttribute? preset)
    {
        eBoss001AttackType type = AttackInHand();
        TakeBombHit(preset, _ => Manager?.SetPlaneStatus(type, eBossFightPlaneStatus.DEFAULT));
    }
}
