namespace Brawler.Game.Presentation;

/// <summary>While the hero runs out to parry, leans the camera a little of the way after him.</summary>
public sealed class CameraPanningInBattle : CameraPanner
{
    private const float PanSeconds = 0.3f;
    private const float HomeSeconds = 0.25f;

    internal Transform _referenceTarget = null!;

    /// <summary>Within this distance of where it started the target counts as home.</summary>
    internal float _resetDistance;

    /// <summary>Smaller moves than this are jitter.</summary>
    internal float _ignoreDistance;

    /// <summary>How far the camera moves for each unit that the target does.</summary>
    internal float _movingScale;

    /// <summary>The prototype's slow motion when the last enemy of an encounter falls.</summary>
    private const float FinalDeadSlowMotion = 0.3f;

    private bool _isInBattle;
    private bool _doingFinalDeadPanning;
    private Vector3 _originReferencePoint;
    private Vector3 _originCameraRootPosition;
    private Vector3 _lastValidWorldPos;

    public static CameraPanningInBattle Instance { get; private set; } = null!;

    public static CameraPanningInBattle Get() => Instance;

    public void EnterBattleProcess()
    {
        _isInBattle = true;
        RememberOrigins();
    }

    public void ExitBattleProcess()
    {
        _isInBattle = false;
        _doingFinalDeadPanning = false;
        ReturnToRest(PanSeconds);
    }

    public void StartTweenCameraParent(Transform to, float duration, Action? callback = null)
    {
        TweenCameraWorldPos(to.Position, duration, callback: () =>
        {
            _cameraRootNode.SetParent(to);
            _cameraRootNode.LocalPosition = PIVOT_LOCAL_POSTION;
            _cameraRootNode.LocalRotation = PIVOT_LOCAL_ROTATION;
            callback?.Invoke();
        });
        TweenCameraWorldRot(to.Rotation, duration);
    }

    /// <summary>The prototype's last enemy of an encounter has fallen: a moment of slow motion, 1 s of game time.</summary>
    public void LastEnemyInEncounterDiedHandler()
    {
        _doingFinalDeadPanning = true;
        PrototypeCoreMechanicMgr.Instance?.EnableSlowMotion(FinalDeadSlowMotion);
        this.SetDelayCall(1, EndFinalDeadPanning);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
        EnemyCtrl.LastEnemyInEncounterDied += LastEnemyInEncounterDiedHandler;
    }

    protected override void OnDestroy() => EnemyCtrl.LastEnemyInEncounterDied -= LastEnemyInEncounterDiedHandler;

    protected override void OnEnable() => RememberOrigins();

    protected override void OnDisable() => StopTweenCamera(true);

    protected override void OnUpdate()
    {
        if (!_isInBattle)
        {
            return;
        }

        if (_doingFinalDeadPanning)
        {
            PrototypeCoreMechanicMgr.Instance?.EnableSlowMotion(FinalDeadSlowMotion);
            return;
        }

        var target = _referenceTarget.Position;
        if (target != _lastValidWorldPos && Vector3.Distance(target, _lastValidWorldPos) >= _ignoreDistance)
        {
            var panned = _originCameraRootPosition + _movingScale * (target - _originReferencePoint);
            TweenCameraWorldPos(panned, PanSeconds, ignoreScale: true);
            _lastValidWorldPos = target;
        }
        else if (Vector3.Distance(target, _originReferencePoint) <= _resetDistance)
        {
            ReturnToRest(HomeSeconds);
            _lastValidWorldPos = target;
        }
    }

    private void EndFinalDeadPanning()
    {
        _doingFinalDeadPanning = false;
        PrototypeCoreMechanicMgr.Instance?.DisableSlowMotion();
    }

    private void RememberOrigins()
    {
        _lastValidWorldPos = _originReferencePoint = _referenceTarget.Position;
        _originCameraRootPosition = _cameraRootNode.Position;
    }
}
