/*
 * Scatter chooses the debris by the enemy's type and the weapon in his hand, and does nothing if
 * that hand is empty. A medium or large enemy also goes through DropIfDisarmed, which brings out a
 * dummy weapon only once ArmedState is 0. The debris effect and the dummies are taken from the
 * object pool, while the shield chips are built as new objects on each call.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>What flies off an enemy's weapon when his guard breaks, and the weapon itself once he has lost it.</summary>
internal static class WeaponWreckage
{
    public static void Scatter(EnemyCtrlPhase4 enemy)
    {
        if (enemy.GetEquipments()?.HandWeapons.GetCurrentEquipment().OrNull() is not { } weapon)
        {
            return;
        }

        switch (enemy.EnemyType)
        {
            case eEnemyType.SMALL:
                weapon.Transform.Parent?.Find("BottleTrailEffect")?.Owner.SetActive(false);
                break;
            case eEnemyType.MEDIUM:
                Take(eObjetPoolType.MED_TIA_BROKEN_BOARD_DEBRIS_ANIM_EFFECT)?.Transform.Position = weapon.Transform.Position;
                DropIfDisarmed(enemy, eObjetPoolType.MED_BLOCKING_DUMMY_WEAPONS, "Med_DummyWeapon_Ani_grp");
                break;
            case eEnemyType.LARGE:
                LRGShieldChipsExplosion(weapon);
                DropIfDisarmed(enemy, eObjetPoolType.LRG_BLOCKING_DUMMY_WEAPONS, "Lrg_DummyWeapon_Ani_grp");
                break;
        }
    }

    /// <summary>Throws off a copy of each of the shield's chips.</summary>
    public static void LRGShieldChipsExplosion(SceneObject shield)
    {
        // The list is a snapshot, as each copy is created on the shield's own transform while the
        // loop runs. The copies' name does not begin with a lower-case "chip", so a later call
        // does not copy them again.
        foreach (Transform chip in shield.Transform.Children.Where(child => child.Name.StartsWith("chip", StringComparison.Ordinal)).ToList())
        {
            var copy = new SceneObject("ExplosionChip", shield.Transform);
            copy.Transform.LocalPosition = chip.LocalPosition;
            copy.Transform.LocalRotation = chip.LocalRotation;
            copy.Transform.LocalScale = chip.LocalScale;
            if (chip.Get<MeshRenderer>() is { } look)
            {
                copy.Add(new MeshRenderer { Mesh = look.Mesh, SharedMaterial = look.SharedMaterial });
            }

            copy.Add<RigidBody>();
            copy.Add<EquipmentBoom>().RandomBoom();
        }
    }

    private static SceneObject? Take(eObjetPoolType type) => ObjectPoolManager.Get().GetObjectForType(type, false);

    private static void DropIfDisarmed(EnemyCtrlPhase4 enemy, eObjetPoolType pool, string groupName)
    {
        // The armed check comes first, so that nothing leaves the pool for an enemy who still
        // holds his weapon.
        if (enemy.ArmedState != 0 || Take(pool) is not { } dropped)
        {
            return;
        }

        Seat(dropped.Transform, Place(eLocatorType.POSITION_A));
        string shown = EnemyDataMgr.Instance.GetDummyWeaponObjName(RecordOf(enemy).Weapon);
        // Both on and off are set, because a pooled dummy may still show the model of its last
        // use.
        foreach (Transform model in dropped.Transform.Find(groupName)?.Children ?? [])
        {
            model.Owner.SetActive(model.Name == shown);
        }
    }
}
