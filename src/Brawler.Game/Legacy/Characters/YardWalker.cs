namespace Brawler.Game.Legacy;

/// <summary>
/// A small enemy of the early framework that walks a route of waypoints, blending from its walk to its run as it speeds up,
/// reels from each click, and when beaten starts again from its first waypoint at full health.
/// </summary>
public sealed class YardWalker : EnemyBehaviour, IPointerClick
{
    public const int ClickDamage = 30;
    private const float ReelingSeconds = 0.9f;
    private const float SyncBlend = 0.2f;

    internal EnemyWaypoint[] _route = [];

    private Vector3 _spawn;

    public override bool EligableForParry => false;

    public int Defeats { get; private set; }

    /// <summary>The solids that he has come to touch while walking, in turn.</summary>
    public List<string> Touched { get; } = [];

    protected override IBehaviourState InitialState => Walking.Instance;

    public override void Stun(float stunDuration)
    {
    }

    public override void Throw(float magnitude)
    {
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        ApplyDamage(ClickDamage);
        if (CurrentHealth > 0)
        {
            SetState(HitLockedState.Instance, force: true, interrupt: false);
        }
    }

    public override void CharacterDefeated()
    {
        Defeats++;
        position = _spawn;
        CurrentWaypoint = _route.Length > 0 ? _route[0] : null;
        CurrentHealth = MaxHealth;
        ShowHealth();
        State = Walking.Instance;
    }

    protected override void OnStart()
    {
        _spawn = position;
        CurrentWaypoint = _route.Length > 0 ? _route[0] : null;
        base.OnStart();
        ShowHealth();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (InState(GameStateFlags.HitLocked) && TimeInState > ReelingSeconds)
        {
            State = Walking.Instance;
        }
    }

    /// <summary>Walks the route, its walk and run kept in step and mixed by how fast it goes.</summary>
    private sealed class Pacing : CharacterState<YardWalker>
    {
        public static readonly Pacing Instance = new();

        public override void HandleCollisionContact(YardWalker context, Collider collision) => context.Touched.Add(collision.Name);

        public override uint StateFlags => GameStateFlags.Running;

        public override Waypoint? GetNextWaypoint(YardWalker context)
        {
            int index = Array.IndexOf(context._route, context.CurrentWaypoint);
            return context._route.Length == 0 ? null : context._route[(index + 1) % context._route.Length];
        }

        public override void Update(YardWalker? context)
        {
            if (context is not null)
            {
                float pace = context.Velocity / context.characterData.maxSpeed;
                context.characterAnimator.Sync("Walk", "Run", pace, SyncBlend);
            }
        }
    }

    /// <summary>Walking as a composite over his pacing: the monitor names it, and contacts reach the pacing inside.</summary>
    private sealed class Walking() : CompositeCharacterState<Pacing, YardWalker>(Pacing.Instance)
    {
        public static readonly Walking Instance = new();
    }
}
