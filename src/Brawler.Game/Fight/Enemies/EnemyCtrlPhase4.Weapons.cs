/*
 * Keeps the model in the enemy's hand and its animation clips in step with ArmedState. Spawning
 * sets that level from the record or to 0, DoDisarmed lowers it and TakeOutWeapon restores it;
 * each change must be followed by CheckSpecialEquipments, which reads the level and updates what
 * is seen. Drawing the weapon again takes two stages: ReArm keeps rescheduling itself until the
 * fight is quiet and then only sets an animator trigger, while the level itself returns in
 * TakeOutWeapon.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

// Weapons and armour: starting armed, losing the weapon a level at a time, and drawing it again.
public partial class EnemyCtrlPhase4
{
    /// <summary>The name of the streak that lies beside a small enemy's bottles.</summary>
    public const string BottleTrailName = "BottleTrailEffect";

    /// <summary>
    /// Filled by the first successful search. A null result is not kept, so an enemy without
    /// equipment is searched again on each call.
    /// </summary>
    private EnemyEquipments? _equipments;

    /// <summary>The levels that the weapon has left; 0 is unarmed.</summary>
    public int ArmedState { get; set; }

    /// <summary>Plates that burst off at a knock-out.</summary>
    public EquipmentBoom? ArmorCtrl { get; internal set; }

    public EquipmentBoom? HelmetCtrl { get; internal set; }

    public EnemyEquipments? GetEquipments() => _equipments ??= GetInChildren<EnemyEquipments>();

    /// <summary>
    /// ArmedState has to be final before the switch, because the models and clips chosen there
    /// depend on it.
    /// </summary>
    public void InitSpecialEnemyEquipmentsAndArmor()
    {
        ArmedState = Record.ArmedLevel;
        if (Record.Weapon != eWeaponType.NONE)
        {
            // An enemy in the crowd, or one that loses the even roll under the hero's buff, starts
            // unarmed with no draw scheduled here. Only the others go on to the roll that may
            // delay their weapon.
            if (LocatorManager.Get().CheckIsCrowdCLocator(Transform.Parent!) || (Player.EnemyLessWeapon && Rng.Play.Value >= 0.5f))
            {
                ArmedState = 0;
            }
            else
            {
                CheckDontTakeWeaponAndReArm();
            }
        }

        switch (EnemyType)
        {
            case eEnemyType.SMALL:
                CheckSpecialEquipments();
                DressBottles();
                break;
            case eEnemyType.MEDIUM:
                CheckSpecialEquipments();
                break;
            case eEnemyType.LARGE:
                GetCostumeCtrl().SetArmorStage(Record.SpawnedLevel);
                CheckSpecialEquipments();
                break;
        }
    }

    /// <summary>Rolls whether the enemy comes empty-handed and draws its weapon only later.</summary>
    public void CheckDontTakeWeaponAndReArm()
    {
        // With a chance of 0.7, a roll of 0.8 leaves the enemy empty-handed and a roll of 0.6
        // leaves it armed.
        if (Rng.Play.Value > Record.ChanceToSpawnWeapon)
        {
            ArmedState = 0;
            float delay = Rng.Play.Range(Record.ReArmTimer_Min, Record.ReArmTimer_Max);
            // The buff doubles the rolled wait: 5 becomes 10.
            this.SetDelayCall(Player.LongerRearmTimeBuff ? 2 * delay : delay, ReArm);
        }
    }

    /// <summary>Shows the weapon model and plays the clips that go with <see cref="ArmedState"/>.</summary>
    public void CheckSpecialEquipments()
    {
        if (GetEquipments() is not { } equipments)
        {
            return;
        }
        // The old model is hidden even when the set lacks the wanted kind, which leaves the hand
        // empty.
        equipments.HandWeapons.ActiveEquipment(EnemyDataMgr.Instance.GetCurrentWeaponEquipmentType(this));
        var size = EnemyType switch
        {
            eEnemyType.SMALL => Tuning.SMLParam,
            eEnemyType.MEDIUM => Tuning.MEDParam,
            eEnemyType.LARGE => Tuning.LRGParam,
            _ => null,
        };
        // Any level other than 0 takes the weapon clips, so losing one of two levels changes the
        // model at most, not the clips. Enemy types without a size entry keep the clips they have.
        if (size is not null)
        {
            AM.ChangeClips(ArmedState != 0 ? size.WeaponAniController : size.DefaultAniController);
        }
    }

    /// <summary>
    /// Hiding leaves ArmedState alone, so showing again can rebuild the right weapon from it.
    /// </summary>
    public void SpecialEqupimentVisible(bool open)
    {
        ArmorCtrl.OrNull()?.Owner.SetActive(open);
        HelmetCtrl.OrNull()?.Owner.SetActive(open);
        if (open)
        {
            CheckSpecialEquipments();
        }
        else
        {
            GetEquipments()?.HandWeapons.DeactiaveAllEquipments();
        }
    }

    /// <summary>Shows or hides the streak behind a swung bottle. Other weapons have none.</summary>
    public void SetBottleTrailVisible(bool visible) =>
        GetEquipments()?.HandWeapons.GetCurrentEquipment()?.Transform.Parent?.Find(BottleTrailName)?.Owner.SetActive(visible);

    /// <summary>
    /// Gives back the full level, not just one. An enemy next to the hero then raises its guard,
    /// unless it is already blocking.
    /// </summary>
    public void TakeOutWeapon()
    {
        ArmedState = Record.ArmedLevel;
        CheckSpecialEquipments();
        if (IsInner && !IsBlocking)
        {
            CallEnterBlockingState();
        }
    }

    /// <summary>The weapon loses one level.</summary>
    public void DoDisarmed()
    {
        // Call this only while armed. From 2 the level drops to 1 and the enemy still fights
        // armed; from 1 it reaches 0, which alone counts as a disarm. From 0 it would become -1,
        // which the clip choice takes for armed.
        ArmedState--;
        CheckSpecialEquipments();
        if (ArmedState == 0)
        {
            Manager.NumberOfDisarmEnemies++;
            CheckDisarmedRelatedAchievement();
        }
    }

    /// <summary>
    /// A small enemy matches whatever its weapon is, while the larger ones need a listed weapon.
    /// Any other pair gives null and reports nothing.
    /// </summary>
    public void CheckDisarmedRelatedAchievement()
    {
        string? id = (EnemyType, Record.Weapon) switch
        {
            (eEnemyType.SMALL, _) => "ACHIEVE11",
            (eEnemyType.MEDIUM, eWeaponType.BOARD) => "ACHIEVE12",
            (eEnemyType.MEDIUM, eWeaponType.PAN) => "ACHIEVE13",
            (eEnemyType.LARGE, eWeaponType.SEWER_COVER) => "ACHIEVE14",
            (eEnemyType.LARGE, eWeaponType.RIOT_SHIELD) => "ACHIEVE15",
            _ => null,
        };
        if (id is not null)
        {
            AchievementDataMgr.Instance.SetAchievementDataValue(id, 1);
        }
    }

    /// <summary>Draws the weapon at the next quiet moment.</summary>
    public void ReArm()
    {
        // Returning without a new delay ends the chain of retries for good.
        if (IsDead || !AM.IsAlive() || IsRodaLastAttack)
        {
            return;
        }
        if (SecondsUntilReArmRetry() is { } wait)
        {
            // Each retry runs all the checks afresh, so the draw may be put off any number of
            // times.
            this.SetDelayCall(wait, ReArm);
        }
        else
        {
            AM.SetTrigger(HashIDs.DoReArm);
        }
    }

    /// <summary>
    /// Null means that the weapon can be drawn now. The longest waits are tested first, so a
    /// running pattern gives 3 even if the hero is busy too.
    /// </summary>
    private float? SecondsUntilReArmRetry()
    {
        if (UIIAPatterns.Get().HasPatternRunning())
        {
            return 3;
        }
        if (Player.WaitingForExecutionByPerfectTIA)
        {
            return 2;
        }
        bool heroBusy = Player.IsInState<VudDodgeAndCounter>() || Player.IsInState<VudPushAndCounter>() || Player.IsInState<VudExecution>()
            || Player.IsInState<VudParryB>() || Player.IsInState<VudParryB_Retreat>() || Player.IsInState<VudPushAndCounterInA>();
        // One outer enemy that is out of its idle, or still blending, is enough to hold up the
        // draw.
        bool ringBusy = Manager.GetOuterEnemies().Exists(
            enemy => !enemy.IsInAnimationState(eAnimationStateHashType.ENEMY_IDLE_B) || enemy.IsInAnimationTransition());
        // The conditional binds more loosely than the || chain, so any single true flag gives a
        // wait of 1.
        return heroBusy || ringBusy || IsInAttackAct || IsRodaParryMe || IsTransiting || IsStunned ? 1 : null;
    }

    /// <summary>
    /// Dresses the whole and the broken model together, so that the two match when one replaces the
    /// other. Levels other than 1 and 2 are left as they are, and so is a model that is missing or
    /// has no renderer.
    /// </summary>
    private void DressBottles()
    {
        if (Record.ArmedLevel is not (1 or 2) || GetEquipments()?.HandWeapons is not { } weapons)
        {
            return;
        }
        var (whole, broken) = WeaponModelDescription.BottleNames(beer: Record.ArmedLevel == 1);
        Dress(eEnemyEquipmentType.SMALL_COMPLETE_CHAMPANE_BOTTLE, whole);
        Dress(eEnemyEquipmentType.SMALL_BROKEN_CHAMPANE_BOTTLE, broken);

        void Dress(eEnemyEquipmentType kind, string model)
        {
            if (weapons.GetEquipment(kind)?.Get<MeshRenderer>() is { } renderer)
            {
                WeaponModelDescription.Get().Dress(renderer, model);
            }
        }
    }
}
