using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>
/// Slides an enemy's model to where the rules take it to be. Any move can be cut short by an order to idle, which would
/// otherwise leave the model stranded between two places.
/// </summary>
public sealed class ReturnToPlace : BaseAnimationState
{
    private const float UnitsPerSecond = 30;

    private EnemyCtrlPhase4? _enemy;

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        _enemy ??= animator.GetInParent<EnemyCtrlPhase4>();
        if (_enemy is not { IsDead: false, IsTransiting: false, IsInAttackAct: false, OriginTransform: not null }
            || animator.IsInTransition(layer))
        {
            return;
        }
        var place = _enemy.IsInner || EnemyInA == _enemy ? Manager.AttackPositionA : _enemy.OriginTransform;
        var gap = place.Position - animator.Transform.Position;
        if (gap != Vector3.Zero)
        {
            animator.Transform.Position += gap * MathF.Min(1, UnitsPerSecond * Time.Delta / gap.Length());
        }
    }
}
