/*
 * Follows the hurled can from Throw to its hit on the hero or on an enemy. The animator moves it
 * toward the hero, while the base class only turns it and measures the distance. A swipe settles
 * the target in BeBreak, which queues the can for the kick; BeKick then swaps the clip for a
 * tween. IsThrowBrickNow goes up in Throw and comes down at the kick or at the hit on the hero,
 * which closes the swipe check.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>The can that the far thrower hurls. Its own clip flies it; the swipe's direction picks who gets it back.</summary>
public partial class ProjectileCtrl : KickableObject
{
    protected override float TumbleSpeed => 600;

    protected override float HitDistance => 10;

    /// <summary>Sets the pace of the projectile in flight, if there is one.</summary>
    public static void SetFlightSpeed(float speed) =>
        LocatorManager.Get().GetLocator(eLocatorType.PROJETILE_ROOT)?.GetInChildren<ProjectileCtrl>()?.Require<Animator>().Speed = speed;

    public void Throw()
    {
        IsBreak = false;
        Transform.SetParent(Place(eLocatorType.PROJETILE_ROOT));
        GetInChildren<TrailRenderer>()?.Enabled = true;
        IsTumbling = true;
        BrickDetect.Instance.IsThrowBrickNow = true;
        Chain.ChainTimeOutDisable();
        // The clip does the flying, so on the way in this point serves only to measure when the
        // hero is hit.
        TargetPosition = HeroPlace;
    }

    /// <summary>Breaks toward <paramref name="target"/>, or toward the thrower when that place is empty.</summary>
    public void BeBreak(EnemyCtrlPhase4? target)
    {
        // The base class checks this too, but only after Enemy is set; a second swipe would
        // redirect a can that is already broken.
        if (IsBreak)
        {
            return;
        }
        Enemy = target.OrNull() ?? World.Find("ProjectileThrower")?.Get<EnemyCtrlPhase4>();
        // With neither a target nor a thrower the can stays unbroken and flies on at the hero.
        if (Enemy is not null)
        {
            BeBreak();
        }
    }

    public override void BeKick()
    {
        Chain.AddChain(eExecutionPointType.REGULAR_ATK);
        BrickDetect.Instance.IsThrowBrickNow = false;
        EnemyInA?.RegularWindUp();
        // A running clip would keep moving the can against the tween that sends it back.
        Require<Animator>().Enabled = false;
        GetInChildren<TrailRenderer>()?.Enabled = false;
        TurnAround(Enemy!);
        Invoke(DoFlyToEnemy, 0.01f);
    }

    protected override void QueueForKick() => BrickDetect.Instance.LstProjectileObj.Add(this);

    protected override void OnHeroHit()
    {
        BrickDetect.Instance.IsThrowBrickNow = false;
        BrickDetect.Instance.LstProjectileObj.Remove(this);
        EnemyInA?.IsAbleToPushCounterInA = false;
        FollowUpHit();
    }

    protected override void OnEnemyHit(EnemyCtrlPhase4 enemy)
    {
        bool isThrower = enemy.Transform.Parent == LocatorManager.Get().GetLocator(eLocatorType.D_1);
        // The thrower on D_1 loses no health to his own can, yet still goes through the hit
        // reaction in FollowUpKick.
        if (!isThrower)
        {
            int damage = Tuning.BrickAtkDamage;
            // Passed by reference, so the enemy's ability can change the damage before it is taken
            // off.
            enemy.SpecialAbilityCheck(eEnemyType.LARGE, ref damage);
            enemy.EnemyHPCtrl.ReduceHP(damage, 0);
        }
        FollowUpKick(enemy);
        EnemyInA?.IsAbleToPushCounterInA = false;
    }
}
