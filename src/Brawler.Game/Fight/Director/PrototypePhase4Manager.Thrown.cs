/*
 * Launches bombs and goodie bags from object pools and spawns seed bursts that destroy themselves.
 * Bombs and bags enter the register of thrown things when they set off and leave it when they
 * land, break or vanish. LandProjectile reads that shared count to decide whether the hero may
 * still dodge, then settles the hit and the enemies' next attack.
 */
namespace Brawler.Game.Fight;

// Short-lived things: bombs, goodie bags and bursts of seeds.
public sealed partial class PrototypePhase4Manager
{
    /// <summary>
    /// The places are reached by counting up from GD_V2_A1, so the enum must keep these eight
    /// values in one unbroken run.
    /// </summary>
    private const int GoodieBagPlaces = 8;
    private const float AttackDelayAfterBomb = 1f;
    private const float SeedBurstSeconds = 2f;
    private static readonly Vector3 SeedBurstOffset = new(10, 5, 0);

    public Template SeedExplosionTemplate { get; internal set; } = null!;

    public void DoProjectileAttack()
    {
        SceneObject projectile = TakeFromPool(eObjetPoolType.CORE_COMBAT_PROJECTILE, Place(eLocatorType.D_1).Position);
        CoreCombatBombCtrl bomb = projectile.Require<CoreCombatBombCtrl>();
        bomb.Initial();
        // The callbacks are set before FlyToVud so that they are in place when the flight starts.
        // The register holds the projectile object, not its controller, and must be given the same
        // object to remove it.
        bomb.IsAbleToReactCallback = () => Player.IsAbleToDodgeProjectile = true;
        bomb.ProjectileStartCallback = () => RegisterThrowingBomb(projectile);
        bomb.ProjectileGoalCallback = () => LandProjectile(projectile);
        bomb.FlyToVud();
    }

    /// <summary>A wave of bags, each on a place of its own.</summary>
    public void DoGoodieBagV2()
    {
        // Played once for the whole wave, which is why PlaceGoodieBag itself makes no sound.
        Sound.PlayLoopSound(SoundNames.CoreCombatSonelParams.GoodieBagAppearEvent);
        int amount = Tuning.GoodieBagParameter.GetSpawnAmount();
        List<int> places = [.. Enumerable.Range((int)eLocatorType.GD_V2_A1, GoodieBagPlaces)];
        places.Shuffle();
        // Taking from a shuffled list gives no place twice and caps the wave: an amount of 3 gives
        // three bags, 10 gives eight, and 0 none.
        foreach (int place in places.Take(amount))
        {
            PlaceGoodieBag(Place((eLocatorType)place).Position);
        }
    }

    public GoodieBagV2Ctrl DoGoodieBagV2(Vector3 position)
    {
        Sound.PlayLoopSound(SoundNames.CoreCombatSonelParams.GoodieBagAppearEvent);
        return PlaceGoodieBag(position);
    }

    public void ShowAllGoodieBags() => ForEachGoodieBag(bag => bag.Activate());

    public void HideAllGoodieBags() => ForEachGoodieBag(bag => bag.Deactivate());

    public void CreateSeedExplosion(eLocatorType locator) => CreateSeedExplosion(Place(locator), SeedBurstOffset, isRooted: true);

    /// <summary>A burst that is not rooted stays where it appeared while <paramref name="root"/> moves on.</summary>
    public void CreateSeedExplosion(Transform root, Vector3 offset, bool isRooted)
    {
        SceneObject burst = SeedExplosionTemplate.Spawn(root);
        burst.Transform.LocalScale = Vector3.One;
        burst.Transform.LocalPosition = offset;
        burst.Transform.LocalRotation = Quaternion.Identity;
        burst.Destroy(SeedBurstSeconds);
        Sound.PlayOneShot(SoundNames.CoreCombatSonelParams.GoodieBagPlusOneParticleEvent);
        if (!isRooted)
        {
            // Released only now, because the offset above is measured from the root.
            burst.Transform.SetParent(null);
        }
    }

    private static void ForEachGoodieBag(Action<GoodieBagV2Ctrl> action)
    {
        // Destroyed bags are dropped first so that the action meets only living ones. The action
        // must not add to or remove from the list, since List.ForEach throws when the list changes
        // under it.
        GoodieBagV2Ctrl.ActiveGoodieBags.RemoveAll(bag => !bag.IsAlive());
        GoodieBagV2Ctrl.ActiveGoodieBags.ForEach(action);
    }

    private static SceneObject TakeFromPool(eObjetPoolType type, Vector3 position)
    {
        SceneObject taken = ObjectPoolManager.Get().GetObjectForType(type, false)
            ?? throw new InvalidOperationException($"The scene has no pool of {type}.");
        // Moved before it is switched on, so that it does not show for a moment where it was last
        // used.
        taken.Transform.Position = position;
        taken.SetActive(true);
        return taken;
    }

    private GoodieBagV2Ctrl PlaceGoodieBag(Vector3 position)
    {
        GoodieBagV2Ctrl bag = TakeFromPool(eObjetPoolType.GOODIE_BAG_V2, position).Require<GoodieBagV2Ctrl>();
        bag.Initial();
        RegisterThrowingBomb(bag);
        QuillmooreUIManager.Get().EnableTIASwipeEffect();
        // Both endings share one handler. If both fire, the second finds nothing to remove and
        // changes nothing.
        bag.GoodieBagV2BreakEvent = bag.GoodieBagV2DestroySelfEvent = () => UnRegisterThrowingBomb(bag);
        return bag;
    }

    private void LandProjectile(SceneObject projectile)
    {
        // Must come before the count below. With two bombs in the air, the first landing leaves 1
        // and dodging stays possible; the second leaves 0 and ends it. A bag in the air counts
        // too.
        UnRegisterThrowingBomb(projectile);
        UIExecution.Instance.EnableDragExecuBtn();
        if (GetThrowingBombCounts() == 0)
        {
            Player.IsAbleToDodgeProjectile = false;
        }

        // Interrupting the last blow would leave the hero unable ever to throw another.
        bool isDecided = IsGameEnd || Player.IsLastHitPredicted;
        // A parry or a dodge in progress also spares the hero, though the bomb is already off the
        // register.
        if (isDecided || Player.CharacterStateMachine.GetCurrentState() is VudParryA or VudParryB or VudDodgeProjectile)
        {
            return;
        }

        Player.GetHit(null, eRodaGetHitType.BRICK_GET_HIT);
        Player.RodaHPCtrl.ReduceHP(Tuning.BrickAtkDamage);
        if (CurrentEnemyInA is { } inFront)
        {
            // The enemy in front loses his opening for a push counter and winds up again, so the
            // brick does not hand the hero a free counter.
            inFront.IsAbleToPushCounterInA = false;
            inFront.RegularWindUp();
        }
        else
        {
            // With nobody in front, the current wait is dropped and the scheduler is called afresh
            // one second after the hit.
            StopWaitingNextEnemyAttack();
            this.SetDelayCall(AttackDelayAfterBomb, CallNextOuterEnemyAttack_Delay);
        }
    }
}
