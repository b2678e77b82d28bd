namespace Brawler.Game.Legacy;

/// <summary>
/// An older tutorial strategy. It answers the tutorial's id but is not among the prototypes, so no scene selects it: the
/// earlier tutorial's scene runs <see cref="NewTutorialStrategy"/>. It only keeps whose turn it is; its random attack try
/// has no caller.
/// </summary>
public sealed class TutorialStrategy : EarlierTutorialStrategy
{
    private const float MediumNextDelay = 10;
    private const float MediumInADelay = 4;
    private const float NextDelay = 6;
    private const float MediumRestDelay = 3;

    private readonly Action callNext;
    private readonly Action attackInA;

    public TutorialStrategy()
    {
        callNext = DoCallNextEnemyAttack;
        attackInA = AttackInA;
    }

    protected override bool UsesNewPositions => false;

    /// <summary>Moves the turn on past the enemy in front, and once more; nobody is sent.</summary>
    public override void DoCallNextEnemyAttack()
    {
        if (CanCall() is not { } enemies)
        {
            return;
        }

        SkipInner(enemies);
        CurEnemyIndex = (CurEnemyIndex + 1) % enemies.Count;
    }

    /// <summary>Sends the enemy whose turn it is to wind up, at random a plain or a special attack, and calls the next.</summary>
    public void DoCallNextEnemyAttack_Test()
    {
        if (CanCall() is not { } enemies)
        {
            return;
        }

        SkipInner(enemies);
        EnemyCtrlPhase4 enemy = enemies[CurEnemyIndex];
        bool isMedium = enemy.EnemyType == eEnemyType.MEDIUM;
        int roll = Rng.Play.Range(0, 100);
        if (roll <= 20)
        {
            enemy.RegularWindUp();
            if (isMedium)
            {
                this.SetDelayCall(MediumNextDelay, callNext);
                this.SetDelayCall(MediumInADelay, attackInA);
            }
            else
            {
                this.SetDelayCall(NextDelay, callNext);
            }
        }
        else if (roll <= 60 || !isMedium)
        {
            enemy.SpecialAttackWindup();
            this.SetDelayCall(NextDelay, callNext);
        }
        else
        {
            this.SetDelayCall(MediumRestDelay, callNext);
        }

        CurEnemyIndex = (CurEnemyIndex + 1) % enemies.Count;
    }

    /// <summary>Whether a medium enemy waits at the back.</summary>
    public bool IsAnyMedinB() => FirstMediumInB() is not null;

    public void MedBrickAtk() => _ = FirstMediumInB();

    public void AttackInA()
    {
        if (!Manager.IsGameEnd && Manager.CurrentEnemyInA is { IsDead: false } enemy)
        {
            enemy.RegularWindUp();
        }
    }

    public override void DoStopWaitingNextEnemyAttack()
    {
        this.RemoveDelayCall(attackInA);
        this.RemoveDelayCall(callNext);
    }

    private static List<EnemyCtrlPhase4>? CanCall() =>
        Manager.IsGameEnd || Manager.LstEnemySet.Count == 0 ? null : Manager.LstEnemySet;

    private static EnemyCtrlPhase4? FirstMediumInB() =>
        Manager.LstEnemySet.Find(enemy => enemy != Manager.CurrentEnemyInA && enemy.EnemyType == eEnemyType.MEDIUM);
}
