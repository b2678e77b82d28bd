/*
 * Turns the hero from fighter into rider when the transition strategy raises its event. The
 * handler replaces his logic state, spawns the scooter, swaps in the ride graph and sends one
 * outcome trigger to hero, scooter and camera. That outcome hangs on a flag raised by the health
 * controller's HPOverEvent, so his health must run out before the transition event for the failing
 * ride to play. While the strategy is TRANSITION, each update then moves his root forward.
 */
namespace Brawler.Game.Fight.Hero;

/// <summary>Takes the hero over when a fight turns into a run: he mounts his scooter and rides off, in triumph or in tatters.</summary>
public sealed class PlayerCtrlTransitionExt : BaseCharacterCtrl
{
    public const float DEFAULT_H_SPEED = 40f;
    private const float TakeCameraSeconds = 0.01f;
    public static readonly Vector3 H_DIR = Vector3.UnitZ;

    private CharacterStateMachine _csm = null!;
    private bool _enteringFail;

    /// <summary>Where the scooter is mounted.</summary>
    public required Transform WorldJoint { get; init; }

    public required Template ScooterTemplate { get; init; }

    public required AnimationGraph RideGraph { get; init; }

    public ScooterCtrl? Scooter { get; set; }

    public Animator Animator => _animator;

    public void EnterTransitionInFailState() => _enteringFail = true;

    public void OnEnterTransitionStrategyHandler()
    {
        _csm.SetState(new DummyState());
        SceneObject scooter = ScooterTemplate.Spawn(WorldJoint);
        ClearPose(scooter.Transform);
        Scooter = scooter.GetInChildren<ScooterCtrl>()!;
        // Stays out of sight until the scooter's own ride clip calls ShowScooter.
        Scooter.HideScooter();

        Log.Info(_animator.Name + " replaced transition animator");
        _animator.Graph = RideGraph;
        _animator.Get<TargetFacing>()?.SetIsTargeting(false);
        ClearPose(_animator.Transform);

        // Chosen once and sent to all three animators, so that their clips agree. The hero's graph
        // has to be swapped before this, because the trigger is meant for the ride graph.
        int outcome = _enteringFail ? HashIDs.DoCombatFail : HashIDs.DoCombatSuccess;
        _animator.SetTrigger(outcome);
        Scooter.Animator.SetTrigger(outcome);
        CameraCtrl.Get().SetAnimationCamera(TakeCameraSeconds, null);
        CameraCtrl.Get().Animator.SetTrigger(outcome);
    }

    /// <summary>
    /// The ride graph sets the pace through its speed parameter: at 0.5 he covers 40 * 0.5 = 20
    /// units a second, or 0.4 in a step of 0.02 seconds, and at 0 he stands still.
    /// </summary>
    public void MovingPlayer() => Transform.Position += H_DIR * _animator.GetFloat(HashIDs.RunningSpeedMultiplier) * DEFAULT_H_SPEED * Time.Delta;

    protected override void OnCreate()
    {
        base.OnCreate();
        _csm = Require<CharacterStateMachine>();
        _animator = GetInChildren<Animator>()!;
        TransitionStrategy.OnEnterTransitionStrategyEvent += OnEnterTransitionStrategyHandler;
        Require<HPCtrl>().HPOverEvent += EnterTransitionInFailState;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (StrategyId == eStrategy.TRANSITION)
        {
            MovingPlayer();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TransitionStrategy.OnEnterTransitionStrategyEvent -= OnEnterTransitionStrategyHandler;
        Require<HPCtrl>().HPOverEvent -= EnterTransitionInFailState;
    }
}
