namespace Brawler.Game.Debug;

/// <summary>The state descriptions of the hero, the enemies, the camera and the running hero, loaded once for the logs.</summary>
public sealed class DebugAnimatorInfo
{
    public static readonly string RODA_DESC = "Descriptions/RodaAnimatorStateDescription";
    public static readonly string ENEMY_DESC = "Descriptions/EnemyAnimatorStateDescription";
    public static readonly string CAMERA_DESC = "Descriptions/CameraAnimatorStateDescription";
    public static readonly string RODA_RUNNER_DESC = "Descriptions/RodaRunnerAnimatorStateDescription";

    private static DebugAnimatorInfo? ms_Instance;

    private AnimatorStateDescription? _rodaAnimatorStateDesc;
    private AnimatorStateDescription? _enemyAnimatorStateDesc;
    private AnimatorStateDescription? _cameraAnimatorStateDesc;
    private AnimatorStateDescription? _rodaRunnerAnimatorStateDesc;

    /// <summary>How many times the descriptions were loaded: once a run.</summary>
    internal static int Loads { get; private set; }

    public AnimatorStateDescription? RodaAnimatorStateDesc => _rodaAnimatorStateDesc;

    public AnimatorStateDescription? EnemyAnimatorStateDesc => _enemyAnimatorStateDesc;

    public AnimatorStateDescription? CameraAnimatorStateDesc => _cameraAnimatorStateDesc;

    public AnimatorStateDescription? RodaRunnerAnimatorStateDesc => _rodaRunnerAnimatorStateDesc;

    public static DebugAnimatorInfo Get()
    {
        if (ms_Instance is null)
        {
            ms_Instance = new DebugAnimatorInfo();
            ms_Instance.Initial();
        }

        return ms_Instance;
    }

    public void Initial()
    {
        Loads++;
        _rodaAnimatorStateDesc = Assets.Load<AnimatorStateDescription>(RODA_DESC);
        _enemyAnimatorStateDesc = Assets.Load<AnimatorStateDescription>(ENEMY_DESC);
        _cameraAnimatorStateDesc = Assets.Load<AnimatorStateDescription>(CAMERA_DESC);
        _rodaRunnerAnimatorStateDesc = Assets.Load<AnimatorStateDescription>(RODA_RUNNER_DESC);
    }

    /// <summary>
    /// The description of the graph that an animator plays: one of the four when it describes that graph, else one made from
    /// the graph, so that a state is never looked up among another graph's hashes.
    /// </summary>
    public AnimatorStateDescription? DescriptionOf(Animator animator)
    {
        if (animator.Graph is not { } graph)
        {
            return null;
        }

        AnimatorStateDescription?[] loaded = [_rodaAnimatorStateDesc, _enemyAnimatorStateDesc, _cameraAnimatorStateDesc, _rodaRunnerAnimatorStateDesc];
        return Array.Find(loaded, description => description?.RuntimeAnimatorController == graph) ?? AnimatorStateDescription.Of(graph);
    }
}
