/*
 * Turns a debuff on the hero into something the player sees, and takes it away again. ActiveEffect
 * and DeactiveEffect are mirror images: whatever a case sets in the first, the same case must undo
 * in the second. Nothing here remembers which effects are running, so the caller has to pair the
 * calls. Debuffs without a case pass through with no effect.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>Lets the player feel the debuffs that cloud the hero's senses: a swaying view, cold sweat, a blinded screen.</summary>
public sealed class PlayerStatusManager : Component
{
    private const float DrunkSway = 2001f;
    private const float DrunkFov = 21f;
    private const float DrunkCullingFov = 90f;
    private const float SoberFov = 35f;
    private const float TakeCameraSeconds = 0.05f;
    private const float ReturnCameraSeconds = 0.15f;

    private static PlayerStatusManager? ms_Instance;

    /// <summary>
    /// Null before the component is created and after it is destroyed, so callers must allow for
    /// that.
    /// </summary>
    public static PlayerStatusManager? Get() => ms_Instance;

    public void ActiveEffect(eDebuffType statusType)
    {
        switch (statusType)
        {
            case eDebuffType.DRUNK:
                CameraCtrl.Get().SetAnimationCamera(TakeCameraSeconds, this);
                Fighting.Cue(CameraCtrl.Get().Animator, HashIDs.DoTransition, 0);
                // The culling angle is set much wider than the view while he is drunk, 90 against
                // 21. Sober, both go back to the same 35.
                SetView(DrunkSway, DrunkFov, DrunkCullingFov);
                PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_DRUNK);
                break;
            case eDebuffType.SCARED:
                PlayerRigParticles.ActivateEffects(QuillmooreDefine.RE_SCARED);
                break;
            case eDebuffType.BLINDED:
                UIStatusEffects.Get().BlindedUIStatusEffect.Activate();
                break;
        }
    }

    public void DeactiveEffect(eDebuffType statusType)
    {
        switch (statusType)
        {
            case eDebuffType.DRUNK:
                CameraCtrl.Get().SetNonAnimationCamera(ReturnCameraSeconds, this);
                // The cue given on activation moved the camera's animator, so it needs its own
                // reset besides handing the camera back.
                CameraCtrl.Get().Animator.SetTrigger(HashIDs.Reset);
                SetView(0f, SoberFov, SoberFov);
                PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_DRUNK);
                break;
            case eDebuffType.SCARED:
                PlayerRigParticles.DeactivateEffects(QuillmooreDefine.RE_SCARED);
                break;
            case eDebuffType.BLINDED:
                UIStatusEffects.Get().BlindedUIStatusEffect.Deactivate();
                break;
        }
    }

    protected override void OnCreate() => ms_Instance = this;

    protected override void OnDestroy() => ms_Instance = null;

    /// <summary>
    /// Keeps the sway, the lens and the culling angle changing together, so that neither direction
    /// can forget one of them. It needs a main camera, as a missing one is not checked for.
    /// </summary>
    private static void SetView(float idleType, float fov, float cullingFov)
    {
        CameraCtrl.Get().Animator.SetFloat(HashIDs.IdleType, idleType);
        Arcwell_Assistant.SetWideCullFOV(cullingFov);
        Camera.Main!.FieldOfView = fov;
    }
}
