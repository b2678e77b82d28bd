namespace Brawler.Game.Debug;

/// <summary>
/// Tries the two ways of executing without the KO icon in a scene: it turns both switches on as the scene is built, gives
/// every enemy who joins the fight, from the roster or from the crowd, both detectors on his body's collider, and turns the
/// switches off when the scene ends. The switches belong to the whole run, and while either is on every fight refuses the KO
/// icon's drag.
/// </summary>
public sealed class ExecutionGestureTrial : Component
{
    public const string BodyColliderName = "BodyCollider";

    private readonly HashSet<EnemyCtrlPhase4> _equipped = [];

    /// <summary>Gives an enemy both detectors, on the collider of his body, unless he has them.</summary>
    public static void Equip(EnemyCtrlPhase4 enemy)
    {
        if (enemy.Transform.FindDeep(BodyColliderName)?.Owner is { } body && body.Get<ExecuDoubleTapDetector>() is null)
        {
            body.Add<ExecuDoubleTapDetector>();
            body.Add<ScribbleDetector>();
        }
    }

    protected override void OnCreate() => SetSwitches(true);

    protected override void OnUpdate()
    {
        if (PrototypePhase4Manager.Instance.OrNull() is not { } manager)
        {
            return;
        }

        foreach (EnemyCtrlPhase4 enemy in manager.LstEnemySet)
        {
            if (_equipped.Add(enemy))
            {
                Equip(enemy);
            }
        }
    }

    protected override void OnDestroy() => SetSwitches(false);

    private static void SetSwitches(bool on)
    {
        SceneMenuMgr switches = SceneMenuMgr.Instance;
        switches.DoubleTapToExecution = switches.ScribbleToExecution = on;
    }
}
