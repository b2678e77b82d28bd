using Brawler.Game.Bosses.Arena.Cages;

namespace Brawler.Game.Bosses.Arena;

// Boss 3's keys on the cage wall: each warning and each blow runs the next step of the attack that the manager queued.
public sealed partial class BossAniEventRecevier : BaseAnimationEventHandler
{
    private Boss003Ctrl? _boss003Controller;

    private Boss003Ctrl? Boss003 => _boss003Controller.IsAlive() ? _boss003Controller : _boss003Controller = GetInParent<Boss003Ctrl>();

    /// <summary>Plays the outline that fades as the clip plays: "scale" speeds it, "offSet" holds it back.</summary>
    [ClipEventHandler]
    public void PlayOutlineMaterialEffect(ClipEvent e)
    {
        if (Boss003 is { } boss)
        {
            ClipArguments arguments = ClipArguments.Of(e);
            boss.PlayNormalizedTimeEffect(QuillmooreDefine.ME_OUTER_OUTLINE, arguments.Number("scale") ?? 1, arguments.Number("offSet") ?? 0);
        }
    }

    [ClipEventHandler]
    public void ShowVeryDangerCubeEffect(ClipEvent e) => ThirdBossFightManager.Get()?.DequeueActionQueue();

    [ClipEventHandler]
    public void Boss003_RegularAttackHitVud(ClipEvent e) => ThirdBossFightManager.Get()?.DequeueActionQueue();

    [ClipEventHandler]
    public void Boss003_RegularAttackEnd(ClipEvent e)
    {
    }
}
