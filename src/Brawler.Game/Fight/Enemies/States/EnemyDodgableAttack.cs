namespace Brawler.Game.Fight.Enemies;

/// <summary>An attack whose counter is the hero's push-and-counter instead of a parry.</summary>
public class EnemyDodgableAttack : BaseStateOfEnemy
{
    protected override void Begin(BaseStateMachine machine) => Enemy.IsInAttackAct = true;

    protected override void End() => Enemy.IsInAttackAct = false;
}
