/*
 * Execute draws a waiting time for the enemy's size and books TryEscapeFromBattle on the delay
 * timer. That attempt gives up, books itself again through Retry, or calls Escape. Escape starts
 * the departure and the smoke, and books EscapeComplete, which reports to the manager and destroys
 * the enemy.
 */
using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>A jailer's plan: stay for a while, then vanish in a puff of smoke unless it has been beaten by then.</summary>
public sealed class SpawnTreasureGoblinCommand(EnemyCtrlPhase4 enemy) : BaseCommandOfEnemy(enemy)
{
    public override void Execute() =>
        this.SetDelayCall(Tuning.TreasureGoblinProbability.GetRandomEscapeTime(Enemy.EnemyType), TryEscapeFromBattle);

    public void TryEscapeFromBattle()
    {
        // The call comes from a timer, so the enemy or its animator may be gone by now. Returning
        // without a new delay ends the plan for good.
        if (IsRunnerStage || !Enemy.IsAlive() || !Enemy.AM.IsAlive())
        {
            return;
        }
        if (Enemy.IsDead)
        {
            Log.Info("Dead.");
        }
        else if (!Enemy.IsInAnimationState(eAnimationStateHashType.ENEMY_IDLE_B))
        {
            // An escape starts only from idle B and outside an attack, so a busy enemy is asked
            // again shortly.
            Retry("Not in idle B, set delay.", 1.5f);
        }
        else if (Enemy.IsInAttackAct)
        {
            Retry("Not the right timing, set delay.", 0.5f);
        }
        else if (UIIAPatterns.Get().HasPatternRunning())
        {
            Retry("UIIAPatterns.Get().HasPatternRunning", 2.5f);
        }
        else
        {
            Escape();
        }
    }

    public void EscapeComplete()
    {
        Log.Info("escape!");
        Manager.NoJailerEscape = false;
        // The manager receives the enemy before DestroyNow, while the object still exists.
        Manager.CheckBackendEnemy(Enemy);
        Enemy.Owner.DestroyNow();
    }

    private void Retry(string reason, float delay)
    {
        Log.Info(reason);
        this.SetDelayCall(delay, TryEscapeFromBattle);
    }

    private void Escape()
    {
        Player.StopPlayerIdleTimer();
        Enemy.LeaveFight();
        var effects = QuillmooreEffects.Get();
        if (effects.GetHitEffectEventData(QuillmooreDefine.HE_SPECIAL_ENEMY_ESCAPE_SMOKE_PUFF) is { } smoke)
        {
            effects.EnableOnceParticle(smoke, Enemy.RigDictionary);
        }
        this.SetDelayCall(EnemyCtrlPhase4.EscapeSeconds, EscapeComplete);
    }
}
