/*
 * Passes animation clip events on to the ring's objects. Events about one citizen, or about the
 * scaffold's meshes, go to the owner found above the model; those that concern the shared scaffold
 * or the whole ring go through RotateSceneManager. When the target isn't found, the event does
 * nothing.
 */
using Brawler.Game.Bosses.Ring;

namespace Brawler.Game.Animation;

// The ring's citizens and scaffold: the receiver sits on the animated model and finds its owner above it.
public sealed partial class MiscAniEventReceiver
{
    [ClipEventHandler]
    public void CitizenMoveToRope(ClipEvent e) => GetInParent<Boss003Phase002CitizenCtrl>()?.CitizenMoveToRope();

    [ClipEventHandler]
    public void RescueCitizen(ClipEvent e) => GetInParent<Boss003Phase002CitizenCtrl>()?.TryAddRescueCitizen();

    [ClipEventHandler]
    public void DestroyCitizen(ClipEvent e) => GetInParent<Boss003Phase002CitizenCtrl>()?.Owner.Destroy();

    /// <summary>
    /// Sent by a citizen's clip but meant for the scaffold, so it is reached through the ring.
    /// </summary>
    [ClipEventHandler]
    public void CitizenShakeScaffold(ClipEvent e) =>
        RotateSceneManager.Get()?.ScaffoldObjectMgr?.Animator.SetTrigger(NameHash.Of("DoShake"));

    [ClipEventHandler]
    public void CitizenDetachScaffold(ClipEvent e) => RotateSceneManager.Get()?.ScaffoldObjectMgr?.TryDetach();

    [ClipEventHandler]
    public void HideScaffoldMeshes(ClipEvent e) => GetInParent<ScaffoldObjectManager>()?.HideScaffoldMeshes();

    [ClipEventHandler]
    public void ShowScaffoldMeshes(ClipEvent e) => GetInParent<ScaffoldObjectManager>()?.ShowScaffoldMeshes();

    /// <summary>
    /// False tells the slots that this break is not the boss's attack.
    /// </summary>
    [ClipEventHandler]
    public void Boss003_02_ScaffoldBreakAllObjects(ClipEvent e) => RotateSceneManager.Get()?.BreakAllObjects(false);
}
