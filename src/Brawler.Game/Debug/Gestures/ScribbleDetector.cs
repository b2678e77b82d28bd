/*
 * Counts how often a dragging finger passes onto one enemy's collider and executes him on the
 * third entry. Finger down resets the count, each drag casts a ray to tell entering from leaving,
 * and finger up clears the outline effects. The switch must already be on when the component is
 * enabled and started, because the touch events are hooked and the enemy is looked up only then.
 */
namespace Brawler.Game.Debug;

/// <summary>
/// A trial way of executing an enemy without the KO icon: scribbling across him three times in one touch. It sits on a
/// collider three levels below the enemy and acts only while <see cref="SceneMenuMgr.ScribbleToExecution"/> is on.
/// </summary>
public sealed class ScribbleDetector : Component
{
    /// <summary>How far in front of the camera the finger's marker follows it.</summary>
    private const float FingerDepth = 10;

    private const int EntriesToExecute = 3;

    /// <summary>Every layer but the one that rays ignore.</summary>
    public int LayerMask = -5;

    /// <summary>
    /// Entries in the current touch, not drag events: resting on the enemy adds nothing.
    /// </summary>
    public int HitTimes;
    public bool IsFingerInEnemy;
    public SceneObject? FingerObj;

    private EnemyCtrlPhase4? _Enemy;
    private MaterialEffects? mes;
    private MaterialEffect? me;

    private static bool IsOn => SceneMenuMgr.Instance.ScribbleToExecution;

    private static PrototypePhase4Manager Manager => PrototypePhase4Manager.Instance;

    public void OnFingerDown(PokrinFinger finger)
    {
        if (IsOn && Manager.CanExecution && _Enemy is { IsDead: false })
        {
            // With the flag cleared too, a touch that begins on the enemy counts as its first
            // entry at the first drag.
            HitTimes = 0;
            IsFingerInEnemy = false;
        }
    }

    public void OnDrag(PokrinFinger finger)
    {
        if (!IsOn || !Manager.CanExecution || _Enemy is not { IsDead: false } enemy)
        {
            return;
        }

        FingerObj?.Transform.Position = finger.GetWorldPosition(FingerDepth);
        Ray ray = finger.GetRay();
        // A ray that hits nothing leaves the flag as it was; only a hit on something else counts
        // as leaving.
        if (!PhysicsWorld.Raycast(ray, out _, mask: LayerMask))
        {
            return;
        }

        // All hits are searched, so the enemy still counts when another collider is in front of
        // him.
        bool found = Array.Exists(PhysicsWorld.RaycastAll(ray, mask: LayerMask), hit => hit.Collider.Owner == Owner);
        if (found && !IsFingerInEnemy)
        {
            IsFingerInEnemy = true;
            // Equality makes only the third entry execute; a fourth raises the count to 4 and just
            // plays the outline effect.
            if (++HitTimes == EntriesToExecute)
            {
                UITelegraph.UnRegister(null);
                PlayerCtrlPhase4.Instance.Execution(enemy, null);
            }
            else
            {
                mes = enemy.AM.Owner.Get<MaterialEffects>();
                me = mes?.GetMaterialEffect(QuillmooreDefine.ME_OUTLINE_COLOR_CHANGE_TEST);
                me?.PlaySimpleForward();
            }
        }
        else if (!found && IsFingerInEnemy)
        {
            IsFingerInEnemy = false;
            CloseAllEnemyEffect();
        }
    }

    public void OnFingerUp(PokrinFinger finger)
    {
        if (IsOn && Manager.CanExecution)
        {
            CloseAllEnemyEffect();
        }
    }

    public static void CloseAllEnemyEffect()
    {
        // Resets both outline effects on the whole enemy set, not only on this detector's enemy.
        foreach (EnemyCtrlPhase4 enemy in Manager.LstEnemySet)
        {
            if (enemy.IsAlive() && enemy.GetInChildren<MaterialEffects>() is { } effects)
            {
                effects.GetMaterialEffect(QuillmooreDefine.ME_OUTLINE_TEST).ResetMaterial();
                effects.GetMaterialEffect(QuillmooreDefine.ME_OUTLINE_COLOR_CHANGE_TEST).ResetMaterial();
            }
        }
    }

    protected override void OnEnable()
    {
        if (IsOn)
        {
            PokrinTouch.OnFingerDown += OnFingerDown;
            PokrinTouch.OnFingerDrag += OnDrag;
            PokrinTouch.OnFingerUp += OnFingerUp;
        }
    }

    protected override void OnDisable()
    {
        // Unhooks without asking the switch, which may have gone off since; removing a handler
        // that was never added does nothing.
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnFingerDrag -= OnDrag;
        PokrinTouch.OnFingerUp -= OnFingerUp;
    }

    protected override void OnStart()
    {
        if (IsOn)
        {
            _Enemy = Owner.Transform.Parent?.Parent?.Parent?.Owner.Get<EnemyCtrlPhase4>();
            FingerObj = Manager.BrickDetector;
        }
    }
}
