namespace Brawler.Game.Legacy;

/// <summary>A stance label with a random roll; nothing else reads it.</summary>
public sealed class EnemyStance : Component
{
    internal EnemyStanceType _stanceType;

    public enum EnemyStanceType
    {
        NONE,
        BLOCKING,
        DODGING,
        EN_GARDE,
        BROKEN,
    }

    public EnemyStanceType StanceType { get => _stanceType; set => _stanceType = value; }

    public static EnemyStanceType RandomStance() => Rng.Play.Value > 0.5f ? EnemyStanceType.BLOCKING : EnemyStanceType.DODGING;
}
