namespace Brawler.Game.Fight.Enemies;

/// <summary>A flinch, during which a special attack can come to its end.</summary>
public class EnemyGetHurt : EnemyActionState
{
    protected override void Listen(bool on)
    {
        base.Listen(on);
        Hook(ref Enemy.SpecialAttackEndAnimEvent, SpecialAttackEndHandler, on);
    }
}
