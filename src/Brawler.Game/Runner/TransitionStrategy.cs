namespace Brawler.Game.Runner;

/// <summary>
/// The ride from a fight into a run: the hero rides past a row of caged citizens, they are unlocked, and a trigger at the end
/// of the row switches to the runner strategy. The scenery manager lays the ride out; the hero's ride controller listens.
/// </summary>
public sealed class TransitionStrategy : BaseStrategy
{
    private const float ReportDelay = 1.5f;

    public static event Action? OnEnterTransitionStrategyEvent;

    public override eStrategy StrategyEnumId => eStrategy.TRANSITION;

    public override void OnEnter()
    {
        base.OnEnter();
        SceneObjectManager.Get().DoTransitionProcess();
        SceneObjectManager.Get().StartRunning();
        OnEnterTransitionStrategyEvent?.Invoke();
        if (UIKOResource.Instance.IsAlive())
        {
            UIKOResource.Instance.grp_KOIcon.SetActive(false);
        }

        this.SetDelayCall(ReportDelay, Report);
    }

    public override void OnExit()
    {
        base.OnExit();
        this.RemoveDelayCall(Report);
        SceneObjectManager.Get().OrNull()?.CleanTransitionSpawningObjects();
    }

    private static void Report()
    {
        if (PlayerCtrlPhase4.Instance.IsAlive())
        {
            Log.Warning(Player.CharacterStateMachine.DebugName);
        }

        Log.Warning("Finger tap listeners: " + PokrinTouch.FingerTapListeners);
    }
}

/// <summary>The stub that the ride's scenes carry.</summary>
public sealed class TransitionExtendManager : Component
{
    public const string MOVING_SCENE_NAME = "MovingScenes";

    private bool _stopUpdate;

    public static TransitionExtendManager? Instance { get; private set; }

    public bool IsStopped => _stopUpdate;

    public static TransitionExtendManager? Get() => Instance.OrNull();

    public void Activate() => Enabled = true;

    public void Deactivate() => Enabled = false;

    public void Stop() => _stopUpdate = true;

    public void Resume() => _stopUpdate = false;

    public void Initial()
    {
    }

    public void RemoveAllScenes()
    {
    }

    protected override void OnCreate()
    {
        Instance = this;
        Enabled = false;
    }
}

/// <summary>A template and where it goes, relative to the ride's reference point.</summary>
public sealed class CustomPrefabLocalPosition
{
    internal Template? _prefab;
    internal Vector3 _localPosition;

    public Template? Prefab => _prefab;

    public Vector3 LocalPosition => _localPosition;
}

/// <summary>The layout of the fight-to-run ride: its three triggers and the row of cages.</summary>
public sealed class SpawningTransitionSceneObjects
{
    internal CustomPrefabLocalPosition _triggerPlayerDoUnlockAnim = new();
    internal CustomPrefabLocalPosition _triggerDoUnlockToRunnerAnim = new();
    internal CustomPrefabLocalPosition _triggerSwitchToRunnerStrategy = new();
    internal Vector3 _spawnFirstCageLocalPosition;
    internal int _spawnPlaneAfterHowManyCitizen = 9;
    internal float _distanceBetweenEachCage = 10;

    public CustomPrefabLocalPosition TriggerPlayerDoUnlockAnim => _triggerPlayerDoUnlockAnim;
    public CustomPrefabLocalPosition TriggerDoUnlockToRunnerAnim => _triggerDoUnlockToRunnerAnim;
    public CustomPrefabLocalPosition TriggerSwitchToRunnerStrategy => _triggerSwitchToRunnerStrategy;
    public Vector3 SpawnFirstCageLocalPosition => _spawnFirstCageLocalPosition;
    public int SpawnPlaneAfterHowManyCitizen => _spawnPlaneAfterHowManyCitizen;
    public float DistanceBetweenEachCage => _distanceBetweenEachCage;
}
