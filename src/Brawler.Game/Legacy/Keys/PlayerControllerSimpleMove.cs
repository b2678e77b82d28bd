/*
 * Turns held keys into a push, smooths it in two stages and hands the result to TestMoveAnimator,
 * which adds it to the position. CurrentSpeed climbs towards 1 while a key is held and falls
 * towards 0 otherwise; it is both the second stage's blend weight and the animator's speed, so it
 * is updated first.
 */
namespace Brawler.Game.Legacy;

/// <summary>Pushes an animated object about with W, A, S and D, a whole push a frame, whatever the frame's length.</summary>
public sealed class PlayerControllerSimpleMove : Component
{
    internal float MAX_RUN_DISTANCE = 0.5f;
    internal float START_RUN_SPEED = 2;
    internal float STOP_RUN_SPEED = 4;
    internal float _ignoreDistance = 0.2f;
    internal Animator _animator = null!;
    internal TestMoveAnimator _moveAnimator = null!;

    private Vector3 _maxMoveDirection;
    private Vector3 _moveDirection;

    public float CurrentSpeed { get; private set; }

    public Vector3 MaxMoveDirection => _maxMoveDirection;

    protected override void OnUpdate()
    {
        bool moving = IsDown(Key.W) || IsDown(Key.A) || IsDown(Key.S) || IsDown(Key.D);
        bool jump = RawInput.Key(Key.Space).WasPressed;
        CurrentSpeed = float.Lerp(CurrentSpeed, moving ? 1 : 0, MathF.Min(1, (moving ? START_RUN_SPEED : STOP_RUN_SPEED) * Time.Delta));
        // Halves the gap to the new push: from rest, W gives Z 0.25, then 0.375, nearing 0.5.
        _maxMoveDirection = (_maxMoveDirection + Push()) / 2;
        _moveDirection = Vector3.Lerp(_moveDirection, _maxMoveDirection, CurrentSpeed);
        // A smaller offset is not applied, but it stays in the field and can grow next frame.
        if (_moveDirection.Length() > _ignoreDistance)
        {
            _moveAnimator.Move(_moveDirection);
        }

        _animator.SetBool("Jump", jump);
        _animator.SetBool("Run", moving);
        _animator.SetFloat("MoveSpeed", CurrentSpeed);
    }

    private static bool IsDown(Key key) => RawInput.Key(key).IsDown;

    private Vector3 Push()
    {
        Vector3 push = Vector3.Zero;
        // W wins over S, and A over D. The two axes add up unnormalised, so a diagonal push is
        // longer.
        push += IsDown(Key.W) ? Vector3.UnitZ * MAX_RUN_DISTANCE : IsDown(Key.S) ? -Vector3.UnitZ * MAX_RUN_DISTANCE : Vector3.Zero;
        push += IsDown(Key.A) ? -Vector3.UnitX * MAX_RUN_DISTANCE : IsDown(Key.D) ? Vector3.UnitX * MAX_RUN_DISTANCE : Vector3.Zero;
        return push;
    }
}
