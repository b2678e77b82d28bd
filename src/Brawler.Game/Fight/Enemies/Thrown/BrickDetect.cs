using static Brawler.Game.Fight.Enemies.EnemyContext;

namespace Brawler.Game.Fight.Enemies;

/// <summary>Launches the thrower's projectile, and watches for a swipe across anything that is flying at the hero.</summary>
public class BrickDetect : Component
{
    /// <summary>The tag of a thrown object that a swipe can still break.</summary>
    public const string BrickTag = "Brick";

    private const float SwipeReach = 500;

    internal int LayerMask = ~(1 << 2);
    internal Template ProjectileTemplate = null!;

    private PokrinFinger? _draggingFinger;
    private SceneObject? _heldProjectile;

    /// <summary>Raised for every thrown object that a swipe crosses.</summary>
    public static event Action? SwipeOnEvent;

    public static BrickDetect Instance { get; private set; } = null!;

    /// <summary>Something thrown is in the air.</summary>
    public bool IsThrowBrickNow { get; set; }

    public bool CanNotSwipeNow { get; set; }

    /// <summary>Bricks that a swipe has broken and that wait for the hero's kick, oldest first.</summary>
    public List<BrickCtrl> LstBrickObj { get; } = [];

    /// <summary>Projectiles that a swipe has broken and that wait for the hero's kick, oldest first.</summary>
    public List<ProjectileCtrl> LstProjectileObj { get; } = [];

    /// <summary>Puts a projectile into the thrower's hand.</summary>
    public void CreateProjectile(EnemyCtrlPhase4 enemy)
    {
        LstProjectileObj.Clear();
        _heldProjectile = ProjectileTemplate.Spawn(enemy.Bone("Hand"));
        _heldProjectile.Transform.LocalPosition = new Vector3(-5, -5, 0);
        _heldProjectile.Transform.LocalRotation = Rotations.Euler(0, 0, 90);
    }

    public void ThrowGarbageCan()
    {
        if (_heldProjectile.OrNull() is { } projectile)
        {
            projectile.Require<Animator>().SetTrigger("ThrowProjectile");
            projectile.Require<ProjectileCtrl>().Throw();
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        PokrinTouch.OnFingerDown += OnFingerDown;
        PokrinTouch.OnFingerUp += OnFingerUp;
    }

    protected override void OnDisable()
    {
        PokrinTouch.OnFingerDown -= OnFingerDown;
        PokrinTouch.OnFingerUp -= OnFingerUp;
    }

    protected override void OnLateUpdate()
    {
        if (!IsThrowBrickNow || _draggingFinger is not { } finger || CanNotSwipeNow || finger.SwipeDelta == Vector2.Zero)
        {
            return;
        }
        foreach (var hit in PhysicsWorld.RaycastAll(finger.GetRay(), SwipeReach))
        {
            if (hit.Collider.Owner.Tag == BrickTag)
            {
                SwipeOnEvent?.Invoke();
                Break(hit.Collider, finger);
            }
        }
    }

    private static void Break(Collider crossed, PokrinFinger finger)
    {
        if (!Switches.ProjectileFromPosD)
        {
            crossed.GetInParent<BrickCtrl>()?.BeBreak();
        }
        else if (Switches.Projectile_Ori)
        {
            crossed.GetInParent<ProjectileCtrl>()?.OpenArrow(finger.ScreenPosition.X, finger.ScreenPosition.Y);
        }
        else
        {
            // Counter-clockwise from screen right. The tuned angle tilts the line between left and right.
            float angle = Scalar.Repeat(MathF.Atan2(finger.SwipeDelta.Y, finger.SwipeDelta.X) / Scalar.DegToRad, 360);
            bool toLeft = angle >= 180 - Tuning.ProjectileSwipeAngle && angle < 360 - Tuning.ProjectileSwipeAngle;
            crossed.GetInParent<ProjectileCtrl>()?.BeBreak(Manager.arrEnemy[toLeft ? 0 : 2]);
        }
    }

    private void OnFingerDown(PokrinFinger finger)
    {
        if (PhysicsWorld.Raycast(finger.GetRay(), out _, float.PositiveInfinity, LayerMask))
        {
            _draggingFinger = finger;
        }
    }

    private void OnFingerUp(PokrinFinger finger)
    {
        if (finger == _draggingFinger)
        {
            _draggingFinger = null;
        }
    }
}
