/*
 * Resolves the hero's blows in two separate halves: BeHit changes the pools, chain and power, and
 * GetHitAnimation picks the clips. Both go by NowState: a heavy blow wears a block, a light one a
 * dodge, and a counter gets through either. CoreHit handles blows once the stance is broken. A
 * reaction's clip leads on to the next state through HPOverToNextState, and the end of a shake can
 * also start a fall.
 */
namespace Brawler.Game.Legacy;

// Blows that land on it, and how it shows them.
public sealed partial class EnemyCtrl
{
    private const int CounterDamage = 30;
    private const int CounterPower = 30;

    /// <summary>A stance pool that a counter would take below 0 is left at this.</summary>
    private const int CounterFloor = 5;

    /// <summary>
    /// Offsets from the resting place, not from the step before; ten steps of 0.01 s make a shake
    /// of about 0.1 s.
    /// </summary>
    private static readonly Vector2[] ShakeSteps =
    [
        new(-0.1f, 0.1f), new(0.1f, -0.1f), new(0.1f, 0.1f), new(-0.1f, -0.1f), new(0, -0.1f),
        new(0.1f, 0.1f), new(-0.1f, 0.1f), new(0.1f, -0.1f), new(0, 0.1f), new(-0.1f, -0.1f),
    ];

    /// <summary>A hero's blow lands.</summary>
    public void BeHit(eAttackType type, bool isMajor)
    {
        ParameterEditor_Ver2? editor = ParameterEditor_Ver2.Instance;
        // Read before the chain grows, so a blow is paid by the multiplier reached before it.
        float multiplier = ChainMgr.Instance?.NowChainMultiplier ?? 1;
        int light = editor?.PowerPoint_Light ?? 10, heavy = editor?.PowerPoint_Heavy ?? 30;
        // A pairing not listed, such as a light blow on a block, changes nothing. Counters skip
        // the IsFree test in both stances, so they land even during an attack from A or a push.
        switch (NowState)
        {
            case eEnemyState.BLOCK when type == eAttackType.DODGE_COUNTER_ATTACK:
                BlockHP = Countered(BlockHP);
                Shake();
                GivePower(CounterPower);
                break;
            case eEnemyState.BLOCK when type == eAttackType.HEAVY && IsFree:
                BlockHP = Math.Max(0, BlockHP - Hero.HeavyATK);
                Shake();
                AddChainByRule();
                // The cast drops the fraction: 30 points at a multiplier of 1.25 give 37.
                GivePower((int)(heavy * multiplier));
                break;
            case eEnemyState.DODGE when type == eAttackType.DODGE_COUNTER_ATTACK:
                DodgeHP = Countered(DodgeHP);
                Shake();
                AddChainByRule();
                GivePower(CounterPower);
                break;
            case eEnemyState.DODGE when type == eAttackType.LIGHT && IsFree:
                DodgeHP = Math.Max(0, DodgeHP - Hero.LightATK);
                Shake();
                AddChainByRule();
                GivePower((int)(light * multiplier));
                break;
            case eEnemyState.CORE_DAMAGE:
                CoreHit(type, multiplier, light, heavy);
                break;
        }
    }

    /// <summary>The hero's blow meets its stance: a reaction, or a block or a dodge.</summary>
    public void GetHitAnimation(string aniType)
    {
        // The type comes from the hero's animator, so it must still hold the current attack when
        // this is called.
        int attack = Hero.AM.GetInt(HashIDs.AttackType);
        if (attack == (int)eAttackType.DODGE_COUNTER_ATTACK)
        {
            AM?.SetTrigger("GetHit_" + aniType);
            return;
        }

        switch (NowState)
        {
            case eEnemyState.BLOCK when IsFree:
                if (attack == (int)eAttackType.HEAVY)
                {
                    AM?.SetTrigger("GetHit_" + aniType);
                    break;
                }

                // Anything but a heavy blow is repelled here: the enemy only shakes, and the hero
                // plays his failed attack.
                Shake();
                Hero.AM.SetTrigger("ToLightFail");
                QuillmooreEffects.Get().OrNull()?.EnableOnceParticle(
                    "BlockedHitEffect_01", Transform.Position + 5 * Transform.Up + 8 * Transform.Right);
                break;
            case eEnemyState.DODGE when IsFree:
                if (attack == (int)eAttackType.LIGHT)
                {
                    AM?.SetTrigger("GetHit_" + aniType);
                    break;
                }

                AM?.SetTrigger("ToDodge");
                Hero.AM.SetTrigger("ToHeavyFail");
                break;
            // An emptied core gets no reaction, while an enemy under execution reacts whatever its
            // core or flags.
            case eEnemyState.CORE_DAMAGE when CoreHP >= 1 && IsFree:
            case eEnemyState.BE_EXECU:
                AM?.SetTrigger("GetHit_" + aniType);
                break;
        }
    }

    public void GetCounterAnimation(string aniType) => AM?.SetTrigger(HashIDs.CounterByVudTrigger);

    /// <summary>The end of a reaction: back to the stance it stands in.</summary>
    public void BackToPreStateAfterGetHit()
    {
        switch (NowState)
        {
            case eEnemyState.BLOCK:
                // Chosen from the block that is left, so a worn block does not look whole again
                // after a reaction.
                AM?.SetTrigger(BlockLevel());
                break;
            case eEnemyState.DODGE:
                AM?.SetTrigger("GetDodging");
                break;
            // With the core at 0 no trigger is set, so the enemy is not sent back to its core
            // damage pose.
            case eEnemyState.CORE_DAMAGE when CoreHP >= 1:
            case eEnemyState.BE_EXECU:
                AM?.SetTrigger("GetCoreDamage");
                break;
        }
    }

    /// <summary>
    /// From 100, counters leave 70, 40, 10 and then 5, where the pool stays. A pool of exactly 30
    /// does reach 0, as only a negative result is replaced.
    /// </summary>
    private static int Countered(int pool) => pool - CounterDamage < 0 ? CounterFloor : pool - CounterDamage;

    private static void GivePower(int power) => UIPowerBar.Instance?.SetPowerBar(power);

    private static void AddChainByRule()
    {
        if (PrototypeCoreMechanicMgr.IsChainRule)
        {
            ChainMgr.Instance?.AddChain();
        }
    }

    private void CoreHit(eAttackType type, float multiplier, int light, int heavy)
    {
        bool counter = type == eAttackType.DODGE_COUNTER_ATTACK;
        // A push shuts out every blow, counters included; an attack from A lets only counters
        // through.
        if (IsPushNow || (IsAttackInANow && !counter))
        {
            return;
        }

        int damage = counter ? CounterDamage
            : type == eAttackType.HEAVY ? (int)(Hero.HeavyATK * HeavyAttackmultipliers)
            : (int)(Hero.LightATK * LightAttackmultipliers);
        int before = CoreHP;
        CoreHP = Math.Max(0, CoreHP - damage);
        ShowHurt();
        Shake();
        // The core as it was before this blow: the one that empties it still adds to the chain,
        // later ones do not.
        if (before >= 1)
        {
            AddChainByRule();
        }

        // Counters are paid the light points here, not CounterPower.
        GivePower((int)((type == eAttackType.HEAVY ? heavy : light) * multiplier));
        if (counter)
        {
            return;
        }

        // With a core of 100, a blow that leaves 1 to 49 has two chances in ten of provoking a
        // push.
        if (CoreHP > 0 && CoreHP < MaxCoreHP / 2 && Rng.Play.Range(0, 10) <= 1)
        {
            Hero.IdleTimerCounting = false;
            // Blocks further core hits until PushComplete or a change of stance clears it.
            IsPushNow = true;
            AM?.SetTrigger("ToPush");
            Dizzy(false);
        }
    }

    /// <summary>Reddens it by how much of its core is gone, fading back; a fallen enemy's glow is reset.</summary>
    private void ShowHurt()
    {
        MaterialEffects? effects = Get<MaterialEffects>() ?? Body.GetInChildren<MaterialEffects>();
        if (effects?.GetMaterialEffect(QuillmooreDefine.ME_HURT) is not { } hurt)
        {
            return;
        }

        if (CoreHP > 0)
        {
            // The cast avoids whole-number division, which would give 0. With 70 of 100 left the
            // value is 0.3; with 90 left, 0.1 is raised to 0.2 so that a small wound still shows.
            hurt.SetProgressValue(MathF.Max(0.2f, (MaxCoreHP - CoreHP) / (float)MaxCoreHP));
            hurt.PlaySimpleBackwards();
        }
        else
        {
            hurt.ResetMaterial();
        }
    }

    private void Shake() => StartRoutine(ShakeEnemy());

    private IEnumerator<Wait> ShakeEnemy()
    {
        Vector3 start = Body.LocalPosition;
        foreach (Vector2 step in ShakeSteps)
        {
            Body.LocalPosition = start + new Vector3(step.X, step.Y, 0);
            yield return Wait.Seconds(0.01f);
        }

        Body.LocalPosition = start;
        // Catches a core emptied just before the enemy was sent to idle, a state that
        // HPOverToNextState ignores. IsDead is set first, so that another shake ending later does
        // not start a second fall.
        if (NowState == eEnemyState.IDLE && CoreHP == 0 && !IsDead)
        {
            IsDead = true;
            CoreHPOver_CurrentAttackEnemyChanged();
        }
    }
}
