namespace Brawler.Game.Legacy;

/// <summary>
/// The walking side of the prototype's hero: it runs his body over the ball towards the current encounter, hands him over
/// to the battle area, and gives the press-and-hold heavy attack.
/// </summary>
public sealed class PlayerController : Component, IScreenGestureHandler
{
    public const int MAX_ATTACK_TYPE = 3;

    internal eHeavyAttackMethod _useHeavyAttackMethod = eHeavyAttackMethod.ONLY_SWIPE_LEFT;
    internal Transform _playerGraphics = null!;
    internal PlayerCtrl _playerCtrl = null!;
    internal Animator _animator = null!;
    internal Transform _attractor = null!;

    /// <summary>Degrees a frame.</summary>
    internal float _moveSpeed = 1;

    internal float _autoMoveSpeed = 0.5f;

    private Vector3 _moveDirection;
    private TargetFacing? _targetFacing;
    private int _currentAttackType;

    public bool AutoMove { get; set; } = true;

    public void EnterBattleAreaProcess(Collider other)
    {
        Transform.SetParent(other.Transform.Parent, keepWorld: false);
        Transform.SetLocal(Vector3.Zero, Quaternion.Identity, Transform.LocalScale);
        _playerGraphics.SetLocal(Vector3.Zero, Quaternion.Identity, _playerGraphics.LocalScale);
        _targetFacing?.Enabled = true;
    }

    public void ExitBattleAreaProcess() => _targetFacing?.Enabled = false;

    public void SetPressToHeavyAttack(eHeavyAttackMethod method)
    {
        _useHeavyAttackMethod = method;
        _animator.SetInt(HashIDs.HeavyAttackMethod, (int)method);
    }

    public eHeavyAttackMethod GetUsePressHeavyAttack() => _useHeavyAttackMethod;

    public void HandlePlayerInput(ScreenGestures gesture)
    {
        if (_useHeavyAttackMethod != eHeavyAttackMethod.PRESS_AND_HOLD)
        {
            return;
        }

        switch (gesture)
        {
            case ScreenGestures.StartPress:
                _animator.SetInt(HashIDs.ThrowType, 0);
                break;
            case ScreenGestures.Press:
                _animator.ResetTrigger(HashIDs.DoHeavyAttackTrigger);
                PrototypeCoreMechanicMgr.Instance?.SetMotionBlur(false);
                _animator.SetInt(HashIDs.HeavyAttackType, _currentAttackType + 1);
                _animator.SetBool(HashIDs.IsWindUpHeavyAttack, true);
                _playerCtrl.IdleTimerRestart();
                break;
            case ScreenGestures.PressOut:
                _playerCtrl.ChainCheck();
                _animator.SetBool(HashIDs.IsWindUpHeavyAttack, false);
                _animator.SetInt(HashIDs.AttackType, (int)eAttackType.HEAVY);
                _animator.SetTrigger(HashIDs.DoHeavyAttackTrigger);
                _currentAttackType = (_currentAttackType + 1) % MAX_ATTACK_TYPE;
                break;
        }
    }

    protected override void OnCreate()
    {
        _moveDirection = Vector3.Zero;
        _targetFacing = GetInChildren<TargetFacing>();
    }

    protected override void OnStart() => _animator.SetInt(HashIDs.HeavyAttackMethod, (int)_useHeavyAttackMethod);

    protected override void OnUpdate()
    {
        if (PrototypeCoreMechanicMgr.IsInBattleMode())
        {
            return;
        }

        Vector3 centre = _attractor.Position;
        if (AutoMove)
        {
            _moveDirection = PrototypeCoreMechanicMgr.GetCurrentEncounter() is { } encounter
                ? Flat(Quaternion.Inverse(_playerGraphics.Rotation).Rotate(encounter.Position - _playerGraphics.Position))
                : Vector3.Normalize(new Vector3(_autoMoveSpeed, 0, 0));
            Orbit(centre, _playerGraphics.Right, _moveDirection.Z * _moveSpeed);
            Orbit(centre, _playerGraphics.Forward, -(_moveDirection.X * _moveSpeed));
            return;
        }

        float horizontal = ArrowAxis(Key.Right, Key.D) - ArrowAxis(Key.Left, Key.A);
        float vertical = ArrowAxis(Key.Up, Key.W) - ArrowAxis(Key.Down, Key.S);
        if (horizontal == 0 && vertical == 0)
        {
            return;
        }

        var direction = new Vector3(-horizontal, 0, 0).Normalized();
        Vector3 step = Vector3.Lerp(_moveDirection, direction, Math.Clamp(Time.Delta * 100, 0, 1));
        _moveDirection = direction;
        Orbit(centre, Vector3.UnitX, step.X * _moveSpeed);
        Orbit(centre, Vector3.UnitZ, step.Z * _moveSpeed);
    }

    /// <summary>
    /// The way to the encounter on the ground under him, in his own space. Taken flat in the world's, as near the top of the
    /// ball, it would vanish a quarter of the way round, where the encounter stands level with him, and he would stop short.
    /// </summary>
    private static Vector3 Flat(Vector3 offset)
    {
        var flat = new Vector3(offset.X, 0, offset.Z);
        return flat == Vector3.Zero ? flat : Vector3.Normalize(flat);
    }

    /// <summary>1 while either key is held. The prototype reads the keyboard only: the pad has its own fight.</summary>
    private static float ArrowAxis(Key one, Key other) => RawInput.Key(one).IsDown || RawInput.Key(other).IsDown ? 1 : 0;

    /// <summary>Turns the body about an axis through the ball's centre.</summary>
    private void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        if (degrees == 0)
        {
            return;
        }

        Quaternion turn = Rotations.AngleAxis(degrees, axis);
        _playerGraphics.Position = centre + turn.Rotate(_playerGraphics.Position - centre);
        _playerGraphics.Rotation = turn * _playerGraphics.Rotation;
    }
}
