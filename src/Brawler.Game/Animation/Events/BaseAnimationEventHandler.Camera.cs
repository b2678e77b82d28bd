/*
 * Turns clip events into camera effects and slow motion. The handlers take their values from the
 * event through ClipArguments, and where EventPreProcess is asked, a false answer stops the
 * handler. Slow motion outlasts its event: EnableSlowMotion may schedule DoDisableSlowMotion as a
 * delayed call, which a later enable or disable event cancels.
 */
namespace Brawler.Game.Animation;

public partial class BaseAnimationEventHandler
{
    /// <summary>The chain manager, while the blow being dealt is its big one.</summary>
    private static ChainMgrPhase4? ChainAtBonus => ChainMgrPhase4.Instance.OrNull() is { MetBonusCameraShake: true } chain ? chain : null;

    [ClipEventHandler]
    public void SetCameraAnimatorParameters(ClipEvent e)
    {
        if (EventPreProcess(SetCameraAnimatorParameters, e))
        {
            SetParameters(CameraCtrl.Get().Animator, ClipArguments.Of(e));
        }
    }

    [ClipEventHandler]
    public void CameraShakeEventHandler(ClipEvent e)
    {
        var json = ClipArguments.Of(e);
        // All three numbers must be present; if one is missing there is no shake, and the chain's
        // bonus flag stays set for a later event.
        if (!EventPreProcess(CameraShakeEventHandler, e)
            || (json.Number("intensity"), json.Number("decay"), json.Number("degree")) is not (float intensity, float decay, float degree))
        {
            return;
        }

        if (ChainAtBonus is { } chain)
        {
            // Clearing the flag spends the bonus, so the next shake uses its clip's own intensity
            // unless the flag is set again.
            chain.MetBonusCameraShake = false;
            intensity = QuillmooreParameter.Instance.UsingParam.AttackBonusSystemParameter.CameraShakeBonusIntensity;
        }

        CameraShakeEffect.Shake(intensity, decay, (int)degree);
    }

    [ClipEventHandler]
    public void TweenMainCameraFOV(ClipEvent e)
    {
        var json = ClipArguments.Of(e);
        if (json.Number("fov") is { } fov)
        {
            // Without a duration the tween is given 0.
            CameraCtrl.Get().TweenFieldOfView(fov, json.Number("duration") ?? 0);
        }
    }

    /// <summary>The "duration" is in slowed time. Without one, only <see cref="DisableSlowMotion"/> ends it.</summary>
    [ClipEventHandler]
    public void EnableSlowMotion(ClipEvent e)
    {
        var json = ClipArguments.Of(e);
        if (!EventPreProcess(EnableSlowMotion, e) || json.Number("timeScale") is not { } timeScale)
        {
            return;
        }

        PrototypePhase4Manager.Instance.EnableSlowMotion(this, timeScale);
        // Drops the end scheduled by an earlier event, which would otherwise cut this slow motion
        // short.
        this.RemoveDelayCall(DoDisableSlowMotion);
        if (json.Number("duration") is { } duration)
        {
            this.SetDelayCall(duration, DoDisableSlowMotion);
        }
    }

    [ClipEventHandler]
    public void DisableSlowMotion(ClipEvent e)
    {
        if (EventPreProcess(DisableSlowMotion, e))
        {
            this.RemoveDelayCall(DoDisableSlowMotion);
            DoDisableSlowMotion();
        }
    }

    /// <summary>Boss 2's closing cheer is over; only the hero's receiver has anything to do then.</summary>
    [ClipEventHandler]
    public virtual void B2P3_EndingComplete()
    {
    }

    public void DoDisableSlowMotion() => PrototypePhase4Manager.Instance.DisableSlowMotion(this);
}
