namespace Brawler.Game.Fight.Enemies;

/// <summary>Turns an enemy's head and hands a little toward the hero, on top of whatever clip is playing.</summary>
public sealed class EnemyAnimatorTargetMatcher : Component
{
    private const float LookWeight = 0.3f;
    private const float HandWeight = 0.1f;

    internal Transform _head = null!;

    /// <summary>Each hand hangs from the forearm that is turned to aim it.</summary>
    internal Transform[] _hands = [];

    /// <summary>How far above the hero's feet his body is.</summary>
    internal float _bodyHeight = 4.5f;

    private Animator? _playerAnimator;

    protected override void OnCreate() => _playerAnimator = World.FindWithTag("Player")?.GetInChildren<Animator>();

    protected override void OnLateUpdate()
    {
        if (!_playerAnimator.IsAlive())
        {
            return;
        }
        var body = _playerAnimator.Transform.Position + _bodyHeight * Vector3.UnitY;
        Turn(_head, _head.Forward, Vector3.Lerp(_head.Forward, (body - _head.Position).Normalized(), LookWeight));
        foreach (var hand in _hands)
        {
            var forearm = hand.Parent!;
            Turn(forearm, hand.Position - forearm.Position, Vector3.Lerp(hand.Position, body, HandWeight) - forearm.Position);
        }
    }

    private static void Turn(Transform bone, Vector3 from, Vector3 to) =>
        bone.Rotation = Quaternion.Concatenate(bone.Rotation, Rotations.FromTo(from, to));
}
