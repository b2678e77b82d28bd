/*
 * Passes the keys of animation clips on to the BottleWeaponCtrl that Get finds. Keys that bring a
 * ClipEvent go through BottleIfCurrent first, so the bottle acts on them only if EventPreProcess
 * accepts the event; the keys without one reach it directly. With no bottle there, nothing is
 * forwarded.
 */
namespace Brawler.Game.Fight.Enemies;

/// <summary>Receives the keys of the clips of stand-in bottles and dropped weapons.</summary>
public sealed class EquipmentsAniEventRecevier : BaseAnimationEventHandler
{
    private BottleWeaponCtrl? Bottle => Get<BottleWeaponCtrl>();

    [ClipEventHandler]
    public void ActiveOwnerOwnerHandEquipments(ClipEvent e) =>
        BottleIfCurrent(ActiveOwnerOwnerHandEquipments, e)?.ActiveOwnerOwnerHandEquipments();

    [ClipEventHandler]
    public void DeactiveOwnerHandEquipments() => Bottle?.DeactiveOwnerHandEquipments();

    [ClipEventHandler]
    public void ActiveCompleteBottle(ClipEvent e) => BottleIfCurrent(ActiveCompleteBottle, e)?.ActiveCompleteBottle();

    [ClipEventHandler]
    public void ActiveBroeknBottle(ClipEvent e) => BottleIfCurrent(ActiveBroeknBottle, e)?.ActiveBroeknBottle();

    [ClipEventHandler]
    public void ActiveBottleMesh() => Bottle?.ActiveBottleMesh();

    [ClipEventHandler]
    public void DeactiveBottleMesh() => Bottle?.DeactiveBottleMesh();

    [ClipEventHandler]
    public void BottleDeadShow(ClipEvent e) => BottleIfCurrent(BottleDeadShow, e)?.BottleDeadShow();

    /// <summary>The show is over: back into the pool.</summary>
    [ClipEventHandler]
    public void DeadShow(ClipEvent e)
    {
        if (BottleIfCurrent(DeadShow, e) is not null)
        {
            ObjectPoolManager.Get().PoolObject(Owner);
        }
    }

    /// <summary>
    /// Null means either a refused event or a missing bottle, so callers need a single check, and
    /// DeadShow pools Owner in neither case.
    /// </summary>
    private BottleWeaponCtrl? BottleIfCurrent(Action<ClipEvent> key, ClipEvent e) => EventPreProcess(key, e) ? Bottle : null;
}
