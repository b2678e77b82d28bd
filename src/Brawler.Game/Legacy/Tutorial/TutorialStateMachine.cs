namespace Brawler.Game.Legacy;

/// <summary>
/// The earlier tutorial's machine. It starts in a state that does nothing; later steps are entered through
/// <see cref="SetState(BaseState?)"/>. It can put a prepared group of enemies in front of the hero.
/// </summary>
public sealed class TutorialStateMachine : BaseStateMachine
{
    internal EnemySet[] TutorialEnemyGroup = [];

    /// <summary>Whether the machine starts at all; which state it starts in is fixed.</summary>
    internal string? _initialState;

    private string _debugStateName = "";

    public static TutorialStateMachine? Instance { get; private set; }

    public string DebugName => _debugStateName;

    public override void SetState(BaseState? state)
    {
        base.SetState(state);
        if (state is not null)
        {
            _debugStateName = state.Name;
        }
    }

    /// <summary>Replaces the street's enemies with group <paramref name="idx"/>, every one of them in front of the hero.</summary>
    public void CreateEnemySet(int idx)
    {
        EnemySet set = TutorialEnemyGroup[idx];
        PrototypePhase4Manager manager = Manager;
        manager.LstEnemySet.Clear();
        manager.EnemyCount = 0;
        Array.Clear(manager.arrEnemy);
        for (int i = 0; i < set.enemiesLoc.Length; i++)
        {
            EnemyLoc record = set.enemiesLoc[i];
            SceneObject body = record.EnemyTemplate.Spawn(record.location);
            body.Transform.LocalPosition = manager.AttackPositionA.LocalPosition;
            body.Transform.LocalRotation = Quaternion.Identity;
            body.Transform.LocalScale = Vector3.One;
            EnemyCtrlPhase4 enemy = body.Require<EnemyCtrlPhase4>();
            enemy.InitEnemy();
            manager.arrEnemy[i] = enemy;
            manager.EnemyCount++;
            manager.LstEnemySet.Add(enemy);
            manager.SetCurrentEnemyInA(enemy);
            enemy.SetEnemyIdleType(eEnemyIdleType.A_IDLE_AWAKE);
            enemy.SetLocatorState(eEnemyLocatorStatePh4.Inner);
        }
    }

    /// <summary>Removes every enemy of the manager's places; the places keep their entries.</summary>
    public void DestroyEnemy()
    {
        foreach (EnemyCtrlPhase4? enemy in Manager.arrEnemy)
        {
            if (enemy.IsAlive())
            {
                enemy.ToIdle();
                enemy.Owner.Destroy();
            }
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(_initialState))
        {
            Log.Error(Name + "'s StateMachine doesn't have a initial State.");
            return;
        }

        SetState(BaseState.Create(typeof(Tutorial.State.NoneToturial).FullName!));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
