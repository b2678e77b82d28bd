namespace Brawler.Game.Debug;

/// <summary>
/// A trial way of executing an enemy without the KO icon: two taps on him within 0.3 s of game time. It sits on a collider
/// three levels below the enemy and acts only while <see cref="SceneMenuMgr.DoubleTapToExecution"/> is on.
/// </summary>
public sealed class ExecuDoubleTapDetector : Component
{
    /// <summary>How long after a first tap a second one executes, in seconds of game time.</summary>
    public const float Window = 0.3f;

    /// <summary>Every layer but the one that rays ignore.</summary>
    public int LayerMask = -5;

    public bool TapOnce;

    private EnemyCtrlPhase4? _Enemy;
    private Routine? _timer;

    public EnemyCtrlPhase4? Enemy => _Enemy;

    public void OnTapMe(PokrinFinger finger)
    {
        if (!SceneMenuMgr.Instance.DoubleTapToExecution || _Enemy is not { IsDead: false } enemy)
        {
            return;
        }

        Ray ray = finger.GetRay();
        if (!PhysicsWorld.Raycast(ray, out _, mask: LayerMask)
            || !Array.Exists(PhysicsWorld.RaycastAll(ray, mask: LayerMask), hit => hit.Collider.Owner == Owner))
        {
            return;
        }

        StopRoutine(_timer);
        if (TapOnce)
        {
            TapOnce = false;
            PlayerCtrlPhase4.Instance.Execution(enemy, null);
        }
        else
        {
            TapOnce = true;
            _timer = StartRoutine(DoubleTapTimer());
        }
    }

    public IEnumerator<Wait> DoubleTapTimer()
    {
        yield return Wait.Seconds(Window);
        TapOnce = false;
    }

    protected override void OnEnable() => PokrinTouch.OnFingerTap += OnTapMe;

    protected override void OnDisable() => PokrinTouch.OnFingerTap -= OnTapMe;

    protected override void OnStart() => _Enemy = Owner.Transform.Parent?.Parent?.Parent?.Owner.Get<EnemyCtrlPhase4>();
}
