namespace Brawler.Game.Legacy;

/// <summary>Decides which of the available enemies attacks.</summary>
public abstract class EnemyAttackManager : Component
{
    public abstract List<EnemyManager>? AvailableEnemies { get; set; }
}

/// <summary>
/// Each frame an enemy may attack by a 3 % roll, or once no one has attacked for 2 to 3 s; while his 2 s of attack last in
/// combat he holds one of the few places. An enemy who acts is passed over.
/// </summary>
public sealed class RandomAttacks : EnemyAttackManager
{
    public const float LuckyRoll = 0.03f;

    internal float randomAttackTimeout = 2;
    internal int maxAttackingEnemies = 1;
    internal float maxTimeNotAttacked = 3;
    internal float timeSinceLastAttack;

    private readonly Dictionary<Animator, float> _randomAttackTimeouts = [];
    private List<EnemyManager>? _availableEnemies;

    /// <summary>Setting it frees at once the places of the enemies that it leaves out.</summary>
    public override List<EnemyManager>? AvailableEnemies
    {
        get => _availableEnemies;
        set
        {
            if (value is not null && _availableEnemies is not null)
            {
                foreach (EnemyManager gone in _availableEnemies.Where(enemy => !value.Contains(enemy)))
                {
                    if (gone.Animator is { } animator)
                    {
                        _randomAttackTimeouts.Remove(animator);
                    }
                }
            }

            _availableEnemies = value;
        }
    }

    /// <summary>How many enemies hold a place.</summary>
    public int Attacking => _randomAttackTimeouts.Count;

    public float TimeSinceLastAttack => timeSinceLastAttack;

    protected override void OnUpdate()
    {
        timeSinceLastAttack += Time.Delta;
        if (Try(Time.Delta))
        {
            timeSinceLastAttack = 0;
        }
    }

    private bool Try(float dt)
    {
        if (_availableEnemies is null)
        {
            return false;
        }

        bool attacked = false;
        foreach (EnemyManager enemy in _availableEnemies)
        {
            if (enemy.Animator is not { } animator || enemy.ActionControl is not { } control || animator.CurrentState().TagHash == HashIDs.ActingTag)
            {
                continue;
            }

            if (_randomAttackTimeouts.TryGetValue(animator, out float entry))
            {
                float remaining = entry - dt;
                if (animator.GetBool(HashIDs.IsInCombat) && remaining > 0)
                {
                    _randomAttackTimeouts[animator] = remaining;
                }
                else
                {
                    _randomAttackTimeouts.Remove(animator);
                }

                continue;
            }

            if (_randomAttackTimeouts.Count < maxAttackingEnemies
                && (Rng.Play.Value < LuckyRoll || timeSinceLastAttack >= maxTimeNotAttacked + (Rng.Play.Value - 1)))
            {
                control.DoRandomAttack();
                _randomAttackTimeouts[animator] = randomAttackTimeout;
                attacked = true;
            }
        }

        return attacked;
    }
}
