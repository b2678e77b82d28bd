/*
 * Keeps an outer enemy waiting and turns the director's events into attacks. Begin clears what an
 * earlier act may have left on the enemy and sorts him into the crowd or the waiting places.
 * Listen ties the enemy's events to the handlers that start an attack, while Update only picks the
 * idle that the animator blends to. A change of locator state leads on to InnerIdle once the enemy
 * counts as inner.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>An enemy on a waiting place or in the crowd. Every attack that the director orders starts here.</summary>
public partial class OuterIdle : EnemyIdleState
{
    /// <summary>
    /// Chosen in Begin and written again by each Update, so a crowd member keeps one idle for the
    /// whole stay instead of flickering between them.
    /// </summary>
    private eEnemyIdleType _eCIdleType = eEnemyIdleType.C_IDLE_01;

    public override void Update()
    {
        // The order is a priority: a dead hero overrides the crowd idle, and the crowd idle
        // overrides the damage idle. Both early returns also skip the time scale below.
        if (Player.RodaHPCtrl.IsDead())
        {
            AM.SetFloat(HashIDs.EnemyFloatIdleType, (float)eEnemyIdleType.VUD_DEAD_IDLE_01);
            return;
        }
        if (CrowdEnemyManager.Get().IsInCrowdEnemy(Enemy))
        {
            AM.SetFloat(HashIDs.EnemyFloatIdleType, (float)_eCIdleType);
            return;
        }

        UpdateDamageIdleState();
        float timeScale = AM.GetFloat(HashIDs.GlobalTimeScaleFactor);
        if (timeScale != 1)
        {
            Timer.SetEnemyTimeScale(timeScale);
        }
    }

    /// <summary>The less health he has left, the more battered the idle he waits in.</summary>
    private void UpdateDamageIdleState()
    {
        var life = Enemy.EnemyHPCtrl;
        // Full health gives 0, the undamaged idle, and no health gives B_IDLE_DAMAGED. A MaxHP of
        // 0 counts as full health, which also avoids dividing by zero.
        float health = life.MaxHP > 0 ? life.NowHP / life.MaxHP : 1;
        AM.SetFloat(HashIDs.EnemyFloatIdleType, Scalar.Lerp((float)eEnemyIdleType.B_IDLE_DAMAGED, 0, health));
    }

    /// <summary>
    /// The same list serves both directions, because on is handed to each Hook. An event added here
    /// is therefore also released when the state stops listening.
    /// </summary>
    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.RegularWindUpEvent, DoRegularOuterWindUp, on);
        Hook(ref Enemy.ForceRegularAttackInBEvent, DoForceRegularAttackInB, on);
        Hook(ref Enemy.ToBeThrowEvent, DoToBeThrow, on);
        Hook(ref Enemy.ToBeMultiParriedEvent, DoToBeMultiParried, on);
        Hook(ref Enemy.SpecialAttackWindupEvent, DoSpecialAttackWindup, on);
        Hook(ref Enemy.SpecialAttackEvent, DoSpecialAttack, on);
        Hook(ref Enemy.TimedInputAttackEvent, DoTimedInputAttackHandler, on);
        Hook(ref Enemy.ProjectileFromDEvent, DoProjectileFromD, on);
        Hook(ref Enemy.RegularWindUp_B_EndAnimEvent, RegularWindUp_B_EndHandler, on);
        Hook(ref Enemy.RegularAttack_B_EndAnimEvent, RegularAttack_B_EndHandler, on);
    }

    protected override void Begin(BaseStateMachine machine)
    {
        Enemy.IsInAttackAct = false;
        Enemy.IsAbleToPushCounterInA = false;
        Enemy.SetLocatorState(eEnemyLocatorStatePh4.Outer);
        Enemy.SetEnemyIdleType(eEnemyIdleType.B_IDLE_DEFAULT);
        Enemy.ResetAllTrigger();
        Enemy.HPBarVisible(false);
        Enemy.DizzyStarVisible(false);
        if (CrowdEnemyManager.Get().IsInCrowdEnemy(Enemy))
        {
            // The crowd keeps the deeper haze that it was spawned with.
            _eCIdleType = eEnemyIdleType.C_IDLE_01 + Rng.Cosmetic.Range(0, 3);
        }
        else
        {
            Enemy.EnableFartherEffect();
        }
    }

    protected override void DoLocatorStateChangeEvent()
    {
        // Other locator changes leave the enemy waiting here.
        if (Enemy.IsInner)
        {
            SetState(typeof(InnerIdle));
        }
    }

    protected override void TryPopNextAttackAnimationHandler()
    {
        if (!PlayNextTimedSwing())
        {
            Log.Info("This should not be happening, attacktype = -1");
        }
    }

    /// <summary>Makes room next to the hero.</summary>
    private void SendEnemyInABack()
    {
        // Nobody is sent back if the place is empty, its enemy is dead, or this enemy already
        // holds it.
        if (EnemyInA is { IsDead: false } other && other != Enemy)
        {
            other.BackToB();
        }
    }

    private void DoProjectileFromD()
    {
        // BrickDetect ignores swipes until this flag is up, so it is raised before the clip that
        // throws.
        BrickDetect.Instance.IsThrowBrickNow = true;
        SetTrigger("DoThrowFromD");
    }
}
