namespace Brawler.Game.Debug;

/// <summary>The state descriptions of the hero, the enemies, the camera and the running hero, loaded once for the logs.</summary>
public sealed class DebugAnimatorInfo
{
    public static readonly string RODA_DESC = AnimatorStateDescription.RODA_PATH;
    public static readonly string ENEMY_DESC = AnimatorStateDescription.ENEMY_PATH;
    public static readonly string CAMERA_DESC = AnimatorStateDescription.CAMERA_PATH;
    public static readonly string RODA_RUNNER_DESC = AnimatorStateDescription.RODA_RUNNER_PATH;

    private static DebugAnimatorInfo? ms_Instance;

    /// <summary>Descriptions made for graphs that none of the four describes, one a graph.</summary>
    private readonly Dictionary<AnimationGraph, AnimatorStateDescription> made = [];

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
        if (Array.Find(loaded, description => description?.RuntimeAnimatorController == graph) is { } known)
        {
            return known;
        }

        if (!made.TryGetValue(graph, out AnimatorStateDescription? own))
        {
            own = made[graph] = AnimatorStateDescription.From(graph);
        }

        return own;
    }
}
