/*
 * Clip keys drive the guard's cycle and the state of the hand weapon, while _EC holds the rules.
 * ActiveBlockingIcon completes the raising of the guard and books its first attack;
 * BlockingAtkDamage lands that attack and books the next. The weapon keys show, swap, break or
 * throw what the enemy holds.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// The keys of the guard and of the hand weapon.
public partial class EnemyAniEventRecevier
{
    [ClipEventHandler]
    public void ActiveBlockingIcon(ClipEvent e) => Gated(ActiveBlockingIcon, e, _EC.ShowRaisedGuard);

    /// <summary>
    /// RenewGuard books the next block attack and resets the hero's progress; without it the guard
    /// would not strike again by itself.
    /// </summary>
    [ClipEventHandler]
    public void BlockingAtkDamage(ClipEvent e) => Gated(BlockingAtkDamage, e, () =>
    {
        _EC.DealBlockingDamage();
        _EC.RenewGuard();
    });

    [ClipEventHandler]
    public void EnemyPushStart(ClipEvent e) => Gated(EnemyPushStart, e, static () => Player.AM.SetTrigger(HashIDs.DoBePushed));

    /// <summary>
    /// Deals damage only, because DoBlockingPush has already renewed the guard when the push began.
    /// </summary>
    [ClipEventHandler]
    public void BlockingPushDamage(ClipEvent e) => Gated(BlockingPushDamage, e, _EC.DealBlockingDamage);

    [ClipEventHandler]
    public void SMLEnterBlockingEffect(ClipEvent e)
    {
        // The flag is set in EnterBlockingState and cleared once the guard is up or lowered, so
        // the effect belongs to the raising alone.
        if (_EC.AM.GetBool(HashIDs.IsInBlockingEnter))
        {
            PlayOnceEffect(e);
        }
    }

    [ClipEventHandler]
    public void OpenValidHitWindow(ClipEvent e) => Gated(OpenValidHitWindow, e, () => _EC.SetBottleTrailVisible(true));

    [ClipEventHandler]
    public void CloseValidHitWindow(ClipEvent e) => Gated(CloseValidHitWindow, e, () => _EC.SetBottleTrailVisible(false));

    [ClipEventHandler]
    public void ShowWeapon(ClipEvent e) => Gated(ShowWeapon, e, _EC.TakeOutWeapon);

    [ClipEventHandler]
    public void ActiveCurrentHandWeapon() => _EC.GetEquipments()?.HandWeapons.ActiveCurrentEquipment();

    /// <summary>
    /// The level stops at 0: 2 becomes 1, and 0 stays 0.
    /// </summary>
    [ClipEventHandler]
    public void DecreaseEnemyLevel(ClipEvent e) =>
        Gated(DecreaseEnemyLevel, e, () => _EC.CurrentLevel = Math.Max(_EC.CurrentLevel - 1, 0));

    [ClipEventHandler]
    public void BreakWeopon(ClipEvent e) => DecreaseEnemyLevel(e);

    [ClipEventHandler]
    public void ShowSmlBottle(ClipEvent e)
    {
        // The level drops for an enemy of any size, if the gate agrees; the bottle below is for
        // small ones and does not ask the gate.
        BreakWeopon(e);
        if (_EC.EnemyType == eEnemyType.SMALL)
        {
            _EC.GetEquipments()?.HandWeapons.ActiveEquipment(eEnemyEquipmentType.SMALL_COMPLETE_CHAMPANE_BOTTLE);
        }
    }

    [ClipEventHandler]
    public void DeactiaveAllEquipments()
    {
        if (_EC.GetEquipments() is { } equipments)
        {
            Log.Info("DeactiaveAllEquipments");
            equipments.HandWeapons.DeactiaveAllEquipments();
        }
    }

    /// <summary>A small enemy that has just lost its bottle leaves it tumbling to the ground.</summary>
    [ClipEventHandler]
    public void HideBottleAndSwitchToDummy(ClipEvent e) => Gated(HideBottleAndSwitchToDummy, e, () =>
    {
        // The pool is asked last, so no bottle is taken from it unless the enemy is unarmed and
        // still has a current hand weapon.
        if (_EC.ArmedState == 0 && _EC.GetEquipments()?.HandWeapons.GetCurrentEquipment() is not null
            && ObjectPoolManager.Get().GetObjectForType(eObjetPoolType.SML_BLOCKING_DUMMY_WEAPONS, false) is { } bottle)
        {
            Seat(bottle.Transform, Place(eLocatorType.POSITION_A));
        }
    });

    [ClipEventHandler]
    public void CreateProjectile(ClipEvent e) => Gated(CreateProjectile, e, () => BrickDetect.Instance.CreateProjectile(_EC));

    /// <summary>
    /// BrickDetect.Instance is read here before the gate is asked, whereas the lambda in
    /// CreateProjectile reads it only once the gate has passed.
    /// </summary>
    [ClipEventHandler]
    public void ThrowGarbageCan(ClipEvent e) => Gated(ThrowGarbageCan, e, BrickDetect.Instance.ThrowGarbageCan);
}
