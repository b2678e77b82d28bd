/*
 * Shuts off boss 1's attack flags, timer and bomb throws on entry, clears the planes and hands the
 * view to the laydown shot. OnExit then hides his bar and clears two animator parameters. Both
 * methods run the base first and do nothing more when _controller is null.
 */
namespace Brawler.Game.Bosses.Arena;

/// <summary>Stunned by the third hit: he lies down, and the hero is brought to the centre to beat him up.</summary>
public sealed class Boss001_PreBeatUp : BaseStateOfBoss001
{
    private const float CameraHandOver = 0.1f;

    public override void OnEnter(BaseStateMachine sm)
    {
        base.OnEnter(sm);
        if (_controller is null)
        {
            return;
        }

        _controller.IsAbleToRegularWindUp = false;
        _controller.IsAbleToBeRegularAttack = false;
        Hero.Get<PlayerCtrlBossFightExt>()?.EnterBossFightAttacking();
        _controller.UnregisterTimer();
        UIBossHP.Instance.OrNull()?.Activate();
        _controller.GoHpBar?.SetActive(true);
        Objects?.DeactivateAllEffectPlane();
        Manager?.CleanPlaneStatus();
        Manager?.StopBoss001ThrowingBomb();
        CameraCtrl.Get().Animator.SetTrigger(BossCamera.Laydown);
        CameraCtrl.Get().SetAnimationCamera(CameraHandOver, null);
        _controller.ResetHitByBombProcess();
    }

    public override void OnExit()
    {
        base.OnExit();
        if (_controller is null)
        {
            return;
        }

        _controller.GoHpBar.OrNull()?.SetActive(false);
        // Animator parameters outlast the state that set them, so they are cleared here, or the
        // next state would start with this one's values.
        Boss.SetBool(HashIDs.Resume, false);
        Boss.SetInt(HashIDs.GenericType, 0);
    }
}

/// <summary>The camera's moments of the boss-1 fight.</summary>
public static class BossCamera
{
    public const string Laydown = "BossLaydown";
    public const string LastHit = "BossLastHit";
}
