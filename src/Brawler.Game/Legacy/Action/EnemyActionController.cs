namespace Brawler.Game.Legacy;

/// <summary>Fires a left or a right attack, leaning away from the side of the last one until he is hit, and takes hits.</summary>
public sealed class EnemyActionController : Component
{
    internal Animator? _animator;
    private bool anyAttack;
    private bool lastRight;

    /// <summary>Whether the last attack came from the right.</summary>
    public bool LastRight => lastRight;

    /// <summary>
    /// The value of a fair draw above which he attacks from the left: even after an attack; after a hit, or at first, 70 % for
    /// the side opposite the last.
    /// </summary>
    public static float LeftThreshold(bool anyAttack, bool lastRight) => anyAttack ? 0.5f : lastRight ? 0.3f : 0.7f;

    public void DoRandomAttack()
    {
        bool left = Rng.Play.Value > LeftThreshold(anyAttack, lastRight);
        _animator?.SetTrigger(left ? "AttackLeft" : "AttackRight");
        lastRight = !left;
        anyAttack = true;
    }

    public void SetEnemyHit()
    {
        _animator?.SetTrigger(HashIDs.IsHitTrigger);
        anyAttack = false;
    }

    protected override void OnCreate() => _animator ??= GetInChildren<Animator>();
}
