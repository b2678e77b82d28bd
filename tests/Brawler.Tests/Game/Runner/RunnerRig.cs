using System.Reflection;

namespace Brawler.Tests.Game.Runner;

/// <summary>
/// A fight's stage turned into a bare run: the fight is taken off, and the hero gets a body capsule, a ground probe, a world
/// joint and the runner controller, standing on nothing until a test lays floors round him. His graph is a small one that
/// holds the states the runner states play by name and no rules of its own, so the test sees the logic states alone.
/// </summary>
internal sealed class RunnerRig : IDisposable
{
    private const float Lift = 20;

    public RunnerRig(InputKind input = InputKind.Touch, Action<ParameterDescription>? tune = null)
    {
        Street = new Street(input);
        Street.Start(new(Thug.Plain())
        {
            Tune = tuning =>
            {
                Street.Calm(tuning);
                tune?.Invoke(tuning);
            },
        });
        Enter(Run);
        Hero.CharacterStateMachine.SetState(new DummyState());

        // Well above the lowest height that the ground probe reports, so that every floor of a test is seen as it is.
        Hero.Transform.Position += new Vector3(0, Lift, 0);
        SceneObject model = Hero.AM.Owner;
        Hero.AM.Graph = Graph();
        model.Tag = RunnerNames.PlayerTag;
        Body = model.Add(new CapsuleCollider { IsTrigger = true, Center = new Vector3(0, 4, 0), Radius = 2, Height = 8 });
        PlayerRunnerBelowRaycast probe = model.Add<PlayerRunnerBelowRaycast>();
        _ = new SceneObject(RunnerNames.WorldJoint, model);
        Runner = Hero.Owner.Add(new PlayerCtrlRunnerExt { _belowRaycast = probe });
        model.Add(new TriggerMessenger
        {
            _onTriggerEnter = Runner.OnBodyTriggerEnter,
            _onTriggerStay = Runner.OnBodyTriggerStay,
            _onTriggerExit = Runner.OnBodyTriggerExit,
        });
        Game.Step();
    }

    public Street Street { get; }

    public Playthrough Game => Street.Game;

    public QuietRun Run { get; } = new();

    public PlayerCtrlPhase4 Hero => PlayerCtrlPhase4.Instance;

    public PlayerCtrlRunnerExt Runner { get; }

    public CapsuleCollider Body { get; }

    /// <summary>The height of his feet, where floors are measured from.</summary>
    public float Feet => Hero.Transform.Position.Y;

    /// <summary>Makes the strategy current without the selector's table, as a developer scene would.</summary>
    public static void Enter(BaseStrategy strategy) => typeof(BaseStrategySelector)
        .GetMethod("SetStrategy", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(GameplayStrategy.Get(), [strategy]);

    /// <summary>A Terrain slab under him (20 wide, 40 long) whose top is so far above his feet.</summary>
    public SceneObject Floor(float top, ePlatformType kind = ePlatformType.DEFAULT, float length = 40)
    {
        SceneObject floor = GroundProbeTests.Floor(Feet + top, kind, length);
        floor.Transform.Position += new Vector3(Hero.Transform.Position.X, 0, Hero.Transform.Position.Z);
        return floor;
    }

    /// <summary>A swipe of 120 pixels in one frame, as a player's thumb makes it.</summary>
    public void Swipe(Vector2 direction)
    {
        Vector2 middle = Screen.Size / 2;
        Game.Drag(middle, middle + direction * 120, frames: 1);
    }

    public void Ride(BaseState state) => Hero.CharacterStateMachine.SetState(state);

    public bool IsIn<T>() where T : BaseState => Hero.CharacterStateMachine.IsInState<T>();

    public void Dispose() => Street.Dispose();

    private static AnimationGraph Graph()
    {
        var graph = new AnimationGraph("Runner test");
        graph.Base.Add("Ride");
        graph.Base.Add(RunnerNames.DescendState).PlayedByName();
        graph.Base.Add(RunnerNames.ForceFallState).PlayedByName();
        return graph;
    }

    /// <summary>A run with none of the run's set-up: only its id, which sets the hero and the streamer going.</summary>
    internal sealed class QuietRun : TestRunnerStrategy
    {
        public override void OnEnter()
        {
        }

        public override void OnExit()
        {
        }
    }
}
