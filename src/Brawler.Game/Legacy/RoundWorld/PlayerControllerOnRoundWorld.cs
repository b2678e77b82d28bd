/*
 * Moves the figure by turning it about the planet's centre, on the axes of the camera's pilot
 * point. Each update eases the direction towards the tilt, walks, then raises the speed; a locked
 * slide instead slows down along the last direction. Without a live camera there are no axes, and
 * the figure stays put.
 */
namespace Brawler.Game.Legacy;

/// <summary>Walks a figure over a planet by tilting the phone; on the desktop the tilt comes from the arrows and the stick.</summary>
public sealed class PlayerControllerOnRoundWorld : Component
{
    /// <summary>
    /// Degrees turned per update for a direction component of 1; a component of 2 turns 0.22.
    /// </summary>
    public const float MAX_MOVE_SPEED = 0.11f;
    private const float Smoothing = 10;
    private const float SlowingSeconds = 5;
    /// <summary>
    /// Seconds to gain a whole unit of speed, so the top speed of 0.11 is reached after about 0.66
    /// s.
    /// </summary>
    private const float SpeedingSeconds = 6;

    internal Animator _playerAnimator = null!;
    internal Transform _playerGraphics = null!;
    internal Transform _attractor = null!;
    internal float _moveSpeed;

    private Vector3 _moveDirection;
    private bool _slideAnimLock;

    public bool UseVirtualJoyStick { get; set; }

    public float MoveSpeed => _moveSpeed;

    public Vector3 MoveDirection => _moveDirection;

    public void HandlePlayerInput(ScreenGestures gesture)
    {
        // Input comes by a direct call, which would reach a disabled component too.
        if (Enabled && gesture == ScreenGestures.Tap)
        {
            _playerAnimator.SetTrigger(HashIDs.Jump);
        }
    }

    protected override void OnUpdate()
    {
        Log.Info("PlayerControllerOnRoundWorld Update");
        _playerAnimator.SetFloat(HashIDs.MoveSpeed, _moveSpeed);
        if (CameraOnRoundWorld.PilotTransform is not { } pilot)
        {
            return;
        }

        if (_moveSpeed == 0)
        {
            _slideAnimLock = false;
        }
        else if (_slideAnimLock)
        {
            _moveSpeed = MathF.Max(0, _moveSpeed - Time.Delta / SlowingSeconds);
            Walk(pilot);
            _playerAnimator.ResetTrigger(HashIDs.Jump);
            _playerAnimator.ResetTrigger(HashIDs.IdleToRun);
            _playerAnimator.SetTrigger(HashIDs.RunToIdle);
            return;
        }

        Vector3 target = UseVirtualJoyStick ? _moveDirection : TargetOf(Tilt.Acceleration);
        // The cap keeps a long frame from overshooting: 0.02 s closes a fifth of the gap, 0.1 s or
        // more all of it.
        _moveDirection = Vector3.Lerp(_moveDirection, target, MathF.Min(1, Smoothing * Time.Delta));
        Walk(pilot);
        _playerGraphics.SetForward(new Vector3(-_moveDirection.X, _moveDirection.Y, _moveDirection.Z));
        // Raised after walking, so the first update from a standstill does not move the figure.
        _moveSpeed = MathF.Min(MAX_MOVE_SPEED, _moveSpeed + Time.Delta / SpeedingSeconds);
        _slideAnimLock = false;
        // Clears the opposite trigger first, so that one left pending cannot fire later.
        _playerAnimator.ResetTrigger(HashIDs.RunToIdle);
        _playerAnimator.SetTrigger(HashIDs.IdleToRun);
    }

    /// <summary>The walking direction that a reading of the accelerometer asks for.</summary>
    internal static Vector3 TargetOf(Vector3 acceleration) => new(-acceleration.X * 2, 0, acceleration.Y * 3.5f);

    private void Walk(Transform pilot)
    {
        Vector3 centre = _attractor.Position;
        // Turning about the centre keeps the figure's distance from it, so walking does not change
        // its height.
        _playerGraphics.RotateAround(centre, pilot.Forward, _moveDirection.X * _moveSpeed);
        _playerGraphics.RotateAround(centre, pilot.Right, _moveDirection.Z * _moveSpeed);
    }
}
