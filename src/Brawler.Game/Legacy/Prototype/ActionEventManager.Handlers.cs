/*
 * Carries out the commands that clips give for animator parameters, the chain, particles, slow
 * motion and camera. Most events bring a JSON object as text, read by Json; where it may hold an
 * exit action, that is registered before the command itself runs, so the clean-up is in place even
 * if the command stops early. Other handlers pass the event on to outside subscribers or call the
 * chain or fight manager directly.
 */
using System.Text.Json.Nodes;

namespace Brawler.Game.Legacy;

// Handlers for the animator, the chain and effects.
public sealed partial class ActionEventManager
{
    [ClipEventHandler]
    private void DebugLog(ClipEvent e) => Log.Info(e.Text);

    [ClipEventHandler]
    private void AddStateExitCallback(ClipEvent e) => ProcessStateExitCallback(Json(e));

    [ClipEventHandler]
    private void HitEventHandler(ClipEvent e)
    {
        // Subscribers are promised an animator, so without one, as after OnDestroy, the event is
        // dropped. The two relays below keep the same rule.
        if (_animator is { } animator)
        {
            willHit?.Invoke(animator, e);
        }
    }

    [ClipEventHandler]
    private void ChainBreakEventHandler(ClipEvent e)
    {
        if (_animator is { } animator)
        {
            chainBroken?.Invoke(animator, e);
        }
    }

    [ClipEventHandler]
    private void HitCurrentEnemyInsideEventHandler(ClipEvent e)
    {
        if (_animator is { } animator)
        {
            hitCurrentEnemyInsideCallback?.Invoke(animator, e);
        }
    }

    [ClipEventHandler]
    private void ActivatePlayerRigEffect(ClipEvent e)
    {
        JsonObject json = Json(e);
        // The exit action is how an effect ends with its state: an exit whose foo is
        // DeactivatePlayerRigEffect, with the name in params, becomes DoDeactivatePlayerRigEffect
        // and switches it off when the state is left.
        ProcessStateExitCallback(json);
        PlayerRigParticles.ActivateEffects(json["name"]?.GetValue<string>() ?? "");
    }

    [ClipEventHandler]
    private void DeactivatePlayerRigEffect(ClipEvent e) => DoDeactivatePlayerRigEffect(Json(e));

    [ClipEventHandler]
    private void PlayParticleOnRig(ClipEvent e)
    {
        JsonObject json = Json(e);
        ProcessStateExitCallback(json);
        if (json["effectName"]?.GetValue<string>() is not { } effect || json["rigName"]?.GetValue<string>() is not { } rigName
            || GetInChildren<RigDictionary>()?.FindRigTransformByName(rigName) is not { } rig)
        {
            return;
        }

        // Only an explicit false takes this branch. When "once" is absent the comparison is null
        // == false, which is not true, so the particle plays once.
        if (json["once"]?.GetValue<bool>() == false)
        {
            QuillmooreEffects.Get().OrNull()?.EnableEffect(effect, rig.Position);
        }
        else
        {
            QuillmooreEffects.Get().OrNull()?.EnableOnceParticle(effect, rig.Position);
        }
    }

    [ClipEventHandler]
    private void EnableSlowMotion(ClipEvent e)
    {
        JsonObject json = Json(e);
        Manager?.EnableSlowMotion(json["timeScale"]?.GetValue<float>() ?? 1);
        // A scale of 0.3 with a duration of 0.5 slows the fight and asks for normal speed after a
        // delay of 0.5. Without a duration the delay is 0. No exit action is read here, so the
        // timer is what ends the slowdown.
        this.SetDelayCall(json["duration"]?.GetValue<float>() ?? 0, DisableManagerSlowMotion);
    }

    [ClipEventHandler]
    private void DisableSlowMotion() => Manager?.DisableSlowMotion();

    [ClipEventHandler]
    private void SetPlayerAnimatorParameters(ClipEvent e) => RunWithExit(e, DoSetPlayerAnimatorParameters);

    [ClipEventHandler]
    private void SetAnimatorParameters(ClipEvent e) => RunWithExit(e, DoSetAnimatorParameters);

    [ClipEventHandler]
    private void ResetAnimatorTrigger(ClipEvent e) => _animator?.ResetTrigger(e.Text);

    [ClipEventHandler]
    private void SetPlayerActionType(ClipEvent e) => RunWithExit(e, DoSetPlayerActionType);

    [ClipEventHandler]
    private void EnableChainAttack(ClipEvent e) => ProcessStateExitCallback(Json(e));

    /// <summary>
    /// The text is parsed and the result dropped, so the only effect is that text which is not a
    /// JSON object throws.
    /// </summary>
    [ClipEventHandler]
    private void DisableChainAttack(ClipEvent e) => Json(e);

    [ClipEventHandler]
    private void BreakChain()
    {
        // Outside the chain rule a break event leaves the chain as it is.
        if (PrototypeCoreMechanicMgr.IsChainRule)
        {
            ChainMgr.Instance?.ResetChain();
        }
    }

    [ClipEventHandler]
    private void PromoteCallChainDetection() => ChainMgr.Instance?.IsPromoteToChain = true;

    [ClipEventHandler]
    private void CallChainDetection()
    {
        // Ends the promotion that PromoteCallChainDetection began earlier in the clip.
        ChainMgr.Instance?.IsPromoteToChain = false;
        Manager?.SetMotionBlur(true);
    }

    [ClipEventHandler]
    private void CameraShakeEventHandler(ClipEvent e)
    {
        JsonObject json = Json(e);
        CameraShakeEffect.Shake(
            json["intensity"]?.GetValue<float>() ?? 0, json["decay"]?.GetValue<float>() ?? 0, json["degree"]?.GetValue<int>() ?? 0);
    }

    [ClipEventHandler]
    private void AdditiveEffectEventHandler() => FlashEffectTest.PlayFightAdditiveEffect();

    [ClipEventHandler]
    private void DoTapUIHint(ClipEvent e) => Json(e);

    [ClipEventHandler]
    private void DoSwipeUpUIHint(ClipEvent e)
    {
        if (SceneMenuMgr.Instance.NowSelectScene is not (SCENE_TYPE.Combat_NewChainRule or SCENE_TYPE.Combat_NewChainRule_Push
            or SCENE_TYPE.Combat_TapEnemyToThrow))
        {
            Json(e);
        }
    }

    /// <summary>
    /// The manager is looked up when the timer fires, so one that has gone by then is simply
    /// skipped.
    /// </summary>
    private void DisableManagerSlowMotion() => Manager?.DisableSlowMotion();

    /// <summary>Registers the exit action first, then runs the action with the whole object.</summary>
    private void RunWithExit(ClipEvent e, Action<JsonNode?> action)
    {
        // An error in the action goes up to the caller here, whereas InvokeJsonCallback logs the
        // common ones when the same action runs as an exit.
        JsonObject json = Json(e);
        ProcessStateExitCallback(json);
        action(json);
    }
}
