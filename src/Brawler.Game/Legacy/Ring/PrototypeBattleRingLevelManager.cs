namespace Brawler.Game.Legacy;

/// <summary>The battle ring: on every bar of the metronome one enemy at random is promoted to attack, unless it is the one engaged.</summary>
public sealed class PrototypeBattleRingLevelManager : Component
{
    internal PlayerActionController_br? _playerActionController;
    internal EnemyManager_br[] _enemies = [];
    internal EnemyManager_br? _currentAttackEnemy;

    public static PrototypeBattleRingLevelManager? Instance => instance.OrNull();

    public static PlayerActionController_br? PlayerActionController => Instance?._playerActionController;

    public static EnemyManager_br? CurrentAttackEnemy => Instance?._currentAttackEnemy;

    public IReadOnlyList<EnemyManager_br> Enemies => _enemies;

    /// <summary>Bars so far on which an enemy was promoted, and on which the pick was the engaged one.</summary>
    public (int Promoted, int Skipped) Bars { get; private set; }

    private static PrototypeBattleRingLevelManager? instance;
    private bool hasStarted;

    /// <summary>Makes the enemy the engaged one and sends every other that looks engaged home.</summary>
    public static void SetCurrentAttackEnemy(EnemyManager_br enemy)
    {
        if (Instance is not { } manager)
        {
            return;
        }

        manager._currentAttackEnemy = enemy;
        foreach (EnemyManager_br other in manager._enemies)
        {
            if (other != enemy && other.Animator is { } animator && animator.GetBool(HashIDs.IsInCombat))
            {
                animator.SetBool(HashIDs.IsInCombat, false);
                other.ResetPosition();
            }
        }
    }

    /// <summary>The first enemy in order that is winding up, which stops winding up; none if none is.</summary>
    public static EnemyManager_br? GetNextPrepareAttackEnemy()
    {
        foreach (EnemyManager_br enemy in Instance?._enemies ?? [])
        {
            if (enemy.Animator?.GetBool(HashIDs.AttackTag) == true)
            {
                enemy.StopPromoteAttack();
                return enemy;
            }
        }

        return null;
    }

    /// <summary>Promotes the picked enemy on a bar, unless it is the one engaged.</summary>
    public void TriggerEnemyPrepareToAttack()
    {
        if (_enemies.Length == 0)
        {
            return;
        }

        EnemyManager_br picked = _enemies[Rng.Play.Range(0, _enemies.Length)];
        if (picked == _currentAttackEnemy)
        {
            Bars = Bars with { Skipped = Bars.Skipped + 1 };
            return;
        }

        Bars = Bars with { Promoted = Bars.Promoted + 1 };
        picked.PromoteAttack();
    }

    protected override void OnCreate()
    {
        instance = this;
        Array.ForEach(_enemies, enemy => enemy.ResetPosition());
        Metronome.MajorTickHandler += TriggerEnemyPrepareToAttack;
    }

    protected override void OnStart()
    {
        Metronome.StartMetronome();
        hasStarted = true;
    }

    /// <summary>Switching the ring off stops its routines: back on, a wind-up that was cut short ends and the clock starts again.</summary>
    protected override void OnEnable()
    {
        if (!hasStarted)
        {
            return;
        }

        foreach (EnemyManager_br enemy in _enemies.Where(enemy => enemy.IsPromoted))
        {
            enemy.StopPromoteAttack();
        }

        Metronome.StartMetronome();
    }

    protected override void OnDestroy()
    {
        Metronome.MajorTickHandler -= TriggerEnemyPrepareToAttack;
        Metronome.StopMetroneme();
        if (instance == this)
        {
            instance = null;
        }
    }
}
